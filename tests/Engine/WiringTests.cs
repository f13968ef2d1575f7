/*
 * Checks how contexts, views, mediators and commands are wired together, with a root context and a
 * child context beside it in the scene. Both map the sign's mediator and a command that writes
 * down its key and context, and they write into one Diary, so a single list shows who reacted and
 * in what order. Bridged keys are bound to cross from one context to the other, while Local keys
 * stay where they are dispatched. Most tests clear the diary after their setup, because
 * registering and starting have already written to it.
 */
namespace Torvan.Tests.Engine;

public sealed class WiringTests : IDisposable
{
    readonly Bootstrap<RootContext> root = new();
    readonly Bootstrap<ChildContext> child = new();
    readonly HeadlessGame game;

    /// <summary>
    /// The early sign is in the tree before the child context starts, which lets the first test see
    /// its registration come before the Start command.
    /// </summary>
    public WiringTests() => game = Stage.With(new SceneObject("Root", root), new SceneObject("Child", child, new SceneObject("Early", new Sign())));

    enum Bridged { Ping }

    /// <summary>
    /// Has a Ping as Bridged does, but the keys are of different types, so a listener for one is
    /// not called for the other.
    /// </summary>
    enum Local { Ping, Chain }

    Dispatcher Root => root.Context!.Dispatcher;

    Dispatcher Child => child.Context!.Dispatcher;

    Diary Calls => game.Get<Diary>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_context_starts_after_its_views_have_registered_and_shares_the_singletons_of_the_root()
    {
        Assert.Equal(["register in Child", "command Start in Child"], Calls);
        Assert.Same(Calls, child.Context!.Injector.Get<Diary>());
    }

    [Fact]
    public void A_view_registers_with_the_nearest_context_above_it_or_else_with_the_root()
    {
        Calls.Clear();
        // The sign is two levels below the child context, so the search has to climb past a plain
        // object.
        child.Object.Add(new SceneObject("Deep", new SceneObject("Sign", new Sign())));
        World.ActiveScene.Add(new SceneObject("Loose", new Sign()));
        var unbound = child.Object.Add(new SceneObject("Unbound", new Unbound()));

        Assert.Equal(["register in Child", "register in Root"], Calls);
        // No context maps this view to a mediator, so it is left without one.
        Assert.Null(unbound.Get<Mediator>());
    }

    [Fact]
    public void A_mediator_relays_its_view_and_stops_listening_when_the_view_is_destroyed()
    {
        var sign = game.Find<Sign>();
        Calls.Clear();

        // Sent on the view's own dispatcher. The mediator passes it to the context and hears it
        // there, so the 7 in the diary has gone the whole way round.
        sign.dispatcher.Dispatch(Local.Ping, 7);
        sign.Object.DestroyNow();
        Child.Dispatch(Local.Ping, 8);

        Assert.Equal(["heard 7", "remove"], Calls);
    }

    [Fact]
    public void A_sequence_waits_for_a_retained_command_and_a_once_binding_fires_once()
    {
        Calls.Clear();
        Root.Dispatch(Local.Chain);
        // The slow command has retained itself, so the second command of the sequence has not run
        // yet.
        Assert.Equal(["slow"], Calls);

        game.Frames(2);
        // The binding was used up by the first dispatch, so this one adds nothing.
        Root.Dispatch(Local.Chain);
        game.Frames(2);
        Assert.Equal(["slow", "command Chain in Root"], Calls);
    }

    [Fact]
    public void A_bridged_key_reaches_every_context_once_and_the_listeners_of_the_sender_last()
    {
        foreach (object key in new object[] { Bridged.Ping, Local.Ping })
        {
            Root.AddListener(key, () => Calls.Add("root listener"));
            Child.AddListener(key, () => Calls.Add("child listener"));
        }
        Calls.Clear();

        Child.Dispatch(Bridged.Ping);
        // Commands run before listeners, the sender's own command first, but among the listeners
        // the sender's come last.
        Assert.Equal(["command Ping in Child", "command Ping in Root", "root listener", "child listener"], Calls);

        Calls.Clear();
        // Not bridged, so the child's listener stays silent. The "remove" that follows comes from
        // the early sign, destroyed with the child, which the next bridged dispatch no longer
        // reaches.
        Root.Dispatch(Local.Ping);
        child.Object.DestroyNow();
        Root.Dispatch(Bridged.Ping);
        Assert.Equal(["root listener", "remove", "command Ping in Root", "root listener"], Calls);
    }

    [Fact]
    public void A_dispatch_inside_a_dispatch_runs_whole_before_the_outer_one_goes_on()
    {
        Root.AddListener(Local.Ping, () =>
        {
            Calls.Add("first listener");
            // Commands and listeners of the inner key in both contexts are done before the second
            // listener of the outer key is called.
            Root.Dispatch(Bridged.Ping);
        });
        Root.AddListener(Local.Ping, () => Calls.Add("second listener"));
        Root.AddListener(Bridged.Ping, () => Calls.Add("root listener"));
        Calls.Clear();

        Root.Dispatch(Local.Ping);

        Assert.Equal(["first listener", "command Ping in Root", "command Ping in Child", "root listener", "second listener"], Calls);
    }

    [Fact]
    public void A_binding_group_takes_in_smaller_ones_but_gives_a_view_one_mediator()
    {
        var signs = new Mediations().With<Sign, SignMediator>();
        // The same pair met again, through a group given twice or a repeated With, is accepted.
        // Only a different mediator for the same view throws.
        _ = new Mediations(signs, signs).With<Sign, SignMediator>();

        Assert.Throws<ArgumentException>(() => new Mediations(signs).With<Sign, OtherSignMediator>());
        Assert.Throws<ArgumentException>(() => new Mediations(signs, new Mediations().With<Sign, OtherSignMediator>()));
    }

    sealed class Diary : List<string>;

    sealed class RootContext : Context
    {
        protected override void MapBindings()
        {
            new CrossContextBinder(crossContextBridge).BindEvents<Bridged>();
            // Mapped in the root alone; the child's commands and mediators are given the same
            // instance.
            Singleton<Diary, Diary>();
            Mediate<Sign, SignMediator>();
            On(Bridged.Ping).To<NoteCommand>();
            // In sequence, the note waits until the slow command is released, and Once drops the
            // binding after its first use.
            On(Local.Chain).To<SlowCommand>().To<NoteCommand>().InSequence().Once();
        }
    }

    sealed class ChildContext : Context
    {
        protected override void MapBindings()
        {
            Mediate<Sign, SignMediator>();
            On(ContextEvent.Start).To<NoteCommand>();
            On(Bridged.Ping).To<NoteCommand>();
        }
    }

    sealed class Sign : View;

    sealed class Unbound : View;

    sealed class SignMediator : EventMediator<Sign>
    {
        [Inject] public required Diary diary { get; init; }
        [Inject] public required Bootstrap contextView { get; init; }

        public override void OnRegister()
        {
            diary.Add($"register in {contextView.Object.Name}");
            // Relays the view's Ping to the context, and the next line listens for it there with
            // its data.
            DispatchToContext(Local.Ping);
            OnContext(Local.Ping, e => diary.Add($"heard {e.Data}"));
        }

        public override void OnRemove() => diary.Add("remove");
    }

    sealed class OtherSignMediator : EventMediator<Sign>;

    sealed class NoteCommand : Command
    {
        [Inject] public required Diary diary { get; init; }

        public override void Execute() => diary.Add($"command {evt.Key} in {contextView.Object.Name}");
    }

    sealed class SlowCommand : Command
    {
        [Inject] public required Diary diary { get; init; }

        public override void Execute()
        {
            diary.Add("slow");
            // Keeps the command open after Execute returns, until Release is called a frame later.
            // Without it the sequence would go on at once.
            Retain();
            contextView.After(Wait.Frame, Release);
        }
    }
}
