using System.Reflection;
using Torvan.Editor;
using Torvan.Game.Garage.Map;
using Torvan.Game.Garage.Showroom;
using Torvan.Game.Race;
using Torvan.Game.Race.Environments;
using Torvan.Platform;
using Torvan.Previews.Harness;
using Torvan.Previews.Menus;
using static Torvan.Tests.Support.KeyScan;
using RaceTestContext = Torvan.Previews.Racing.LevelTestContext;
using Found = (Torvan.Tests.Support.KeyScan.Use Use, Torvan.Tests.Support.KeyScan.Channel Channel, object Key, System.Type By, System.Collections.Generic.SortedSet<string> At);

namespace Torvan.Tests.Game.Core.Events;

/// <summary>
/// A command or a listener that waits for a key which nothing sends where it waits is either missing its sender or kept on
/// purpose; the key says which by a <see cref="DormantAttribute"/> with its reason. A key that is sent where nothing hears it,
/// such as the finish line's StopTime on its own dispatcher, shows here as the listener on the context that waits for it in vain.
/// </summary>
public sealed class EventKeyTests
{
    // The game's scenes open beneath the root that loads them: the garage, the map and the race into the middle layer, which holds
    // one of them at a time (LoadGarageCommand, the garage screen's way to the map, LoadLevelCommand), and an environment into the
    // background, whose scenes make no context but for which EnvironmentContext stands. The race preview loads the race again by
    // LoadLevelCommand, and the map preview loads the map. The editor's contexts and the other previews' bridge no key, so what may
    // open beneath them shares none with them, and each counts as a root alone.
    static readonly KeyScan Program = new(
        TypesOf(
            typeof(Context).Assembly, typeof(Sdks).Assembly, typeof(Theme).Assembly, typeof(GameEvent).Assembly,
            typeof(LevelEditorContext).Assembly, typeof(PreviewContext).Assembly),
        new(typeof(MainContext), [typeof(GarageContext), typeof(RouteContext), typeof(LevelContext)], [typeof(EnvironmentContext)]),
        new(typeof(RaceTestContext), [typeof(LevelContext)], [typeof(EnvironmentContext)]),
        new(typeof(LevelScreenTestContext), [typeof(RouteContext)]));

    // The uses whose key only the running program makes, so that no reading of the code can tell it.
    static readonly (Use Use, Type By, string Reason)[] Unreadable =
    [
        (Use.Sent, typeof(KeyboardListenerMediator), "It sends as a key the text typed in a frame; the digits that the previews bind to it count as sent (IsTyped)."),
    ];

    // The keys that a preview binds or hears though nothing that the preview binds sends them, while the game sends them where it
    // waits for them. They take no mark, which is for what nothing in the game uses.
    static readonly (Type Context, object Key, string Reason)[] Gaps =
    [
        (typeof(RaceTestContext), GameEvent.Resume,
            "The countdown's view sends it, and only the countdown's mediator, which only the main context binds, relays it to a context: the race preview's ResumeCommand waits for it in vain."),
    ];

    [Fact]
    public void Every_key_that_is_bound_or_heard_is_sent_where_it_is_heard_or_is_marked_as_kept_or_listed_as_a_previews_gap()
    {
        var unmarked = Unsent(Program).Where(use => !IsMarked(use.Key) && !IsGap(use))
            .Select(use => Describe(Program, use) + (InPreviewsOnly(use) ? "; if the preview is to keep it so, list it among the previews' gaps" : "")).ToList();

        Assert.True(unmarked.Count == 0, string.Join('\n', unmarked));
    }

    [Fact]
    public void A_key_stays_marked_or_listed_as_a_previews_gap_only_while_something_waits_for_it_in_vain()
    {
        var unsent = Unsent(Program).ToList();
        var waiting = unsent.Where(use => !InPreviewsOnly(use)).Select(use => use.Key).ToHashSet();
        var marked = Program.Uses.Keys.Select(use => use.Key).OfType<Enum>().Select(key => key.GetType()).Distinct()
            .SelectMany(type => Enum.GetValues(type).Cast<object>()).Where(IsMarked);

        var stale = marked.Where(key => !waiting.Contains(key)).Select(key => unsent.Any(use => use.Key.Equals(key))
                ? $"{Name(key)} is marked as kept without a sender, but only a preview waits for it in vain: list that among the previews' gaps"
                : $"{Name(key)} is marked as kept without a sender, but is sent wherever it is heard")
            .Concat(Gaps.Where(gap => !typeof(PreviewContext).IsAssignableFrom(gap.Context)).Select(gap => $"{Name(gap.Context)} is listed with a preview's gap, but is no preview"))
            .Concat(Gaps.Where(gap => !unsent.Any(use => use.Key.Equals(gap.Key) && Program.ContextsOf(use.By).Contains(gap.Context)))
                .Select(gap => $"{Name(gap.Key)} is listed as a gap of {Name(gap.Context)} (\"{gap.Reason}\"), but nothing there waits for it in vain"))
            .ToList();

        Assert.True(stale.Count == 0, string.Join('\n', stale));
    }

    [Fact]
    public void Every_key_that_is_sent_bound_or_heard_can_be_read_but_the_one_that_is_listed_with_its_reason()
    {
        var unread = Program.Unreadable.Where(use => !Unreadable.Any(allowed => (allowed.Use, allowed.By) == use.Key))
            .Select(use => $"{use.Key.Use} by {string.Join(", ", use.Value)}: the check cannot read its key (a property, a method's result, an instance field, a computation, or a parameter of a delegate)")
            .Concat(Unreadable.Where(allowed => !Program.Unreadable.ContainsKey((allowed.Use, allowed.By)))
                .Select(allowed => $"{allowed.By.Name} is listed as making a use that the check cannot read (\"{allowed.Reason}\"), but makes none"))
            .ToList();

        Assert.True(unread.Count == 0, string.Join('\n', unread));
    }

    [Fact]
    public void The_scan_follows_a_key_through_branches_arrays_closures_and_methods_to_the_contexts_live_with_it_and_names_each_use_it_cannot_read()
    {
        var scan = Fixture.Scan();

        Assert.Equal(
            [
                "Key.Answered heard on the context by Hearer", "Key.Captured heard on a view", "Key.Direct bound on the context by Root",
                "Key.Direct heard on a view", "Key.Direct heard on the context by Hearer", "Key.Either heard on a view",
                "Key.Greeted heard on the context by Loner", "Key.Listed heard on a view", "Key.Loose heard on the context by Stranger",
                "Key.Or heard on a view", "Key.Reported heard on a view", "Row.Seven heard on a view", "Row.Zero heard on a view",
                "Shared.Across heard on the context by Stranger", "Shared.Sideways heard on the context by Hearer",
                "Shared.Upward heard on the context by Stranger",
            ],
            Waiting(scan).Where(Fixture.Holds).Except(Unsent(scan)).Select(Case).Order());
        Assert.Equal(
            [
                "Key.Answered heard on the context by Stranger", "Key.Ghost heard on a view", "Key.Greeted heard on the context by Hearer",
                "Key.Local heard on the context by Hearer", "Key.Lonely heard on the context by Hearer", "Key.Unheard bound on the context by Root",
                "Shared.Across heard on the context by Loner", "Shared.Sideways heard on the context by Stranger",
            ],
            Unsent(scan).Where(Fixture.Holds).Select(Case).Order());
        Assert.Equal(
            ["Heard by Deaf.OnRegister", "Sent by Blind.Send", "Sent by Blind.SendKept", "Sent by Blind.SendNamed", "Sent by Blind.SendPicked"],
            scan.Unreadable.SelectMany(use => use.Value.Select(at => $"{use.Key.Use} by {at[(at.LastIndexOf('+') + 1)..]}")).Order());
    }

    static IEnumerable<Found> Waiting(KeyScan scan) =>
        from entry in scan.Uses
        let use = entry.Key
        where use.Use is Use.Bound or Use.Heard && !IsTyped(use.Key)
        orderby Name(use.Key)
        select (use.Use, use.Channel, use.Key, use.By, entry.Value);

    static IEnumerable<Found> Unsent(KeyScan scan) =>
        Waiting(scan).Where(use => !scan.IsSent(use.Channel, use.Key, use.By));

    // The previews bind the digits that the developer types, which their keyboard listener sends as the text typed (see Unreadable).
    static bool IsTyped(object key) => key is string { Length: 1 } typed && char.IsAsciiDigit(typed[0]);

    static bool InPreviewsOnly(Found use) => Program.ContextsOf(use.By).All(typeof(PreviewContext).IsAssignableFrom);

    static bool IsGap(Found use) =>
        Program.ContextsOf(use.By).All(context => Gaps.Any(gap => gap.Context == context && gap.Key.Equals(use.Key)));

    static bool IsMarked(object key) =>
        key is Enum && key.GetType().GetField(key.ToString()!)?.IsDefined(typeof(DormantAttribute)) == true;

    static string Case(Found use) =>
        $"{Name(use.Key)} {use.Use.ToString().ToLowerInvariant()} on {(use.Channel == Channel.View ? "a view" : $"the context by {use.By.Name}")}";

    static string Describe(KeyScan scan, Found use)
    {
        string by = string.Join(", ", use.At), how = use.Use.ToString().ToLowerInvariant();
        if (use.Channel == Channel.View)
            return $"{Name(use.Key)}, {how} on a view's dispatcher by {by}, is sent on no view's dispatcher";
        var elsewhere = scan.Contexts.Select(wiring => wiring.Context).Where(context => scan.Reaches(context, use.Key)).Select(Name).ToList();
        return $"{Name(use.Key)}, {how} on the dispatcher of {string.Join(" or ", scan.ContextsOf(use.By).Select(Name))} by {by}, "
            + (elsewhere.Count == 0 ? "is sent there by nothing" : $"never gets there: it reaches only {string.Join(", ", elsewhere)}");
    }

    // The editor's test run and the race preview have contexts of one short name.
    static string Name(Type context) => context.FullName!.Replace("Torvan.", "", StringComparison.Ordinal);

    static string Name(object key) => key is Enum ? $"{key.GetType().Name}.{key}" : $"\"{key}\"";

    static IEnumerable<Type> Within(Type type) => type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic).SelectMany(Within).Prepend(type);

    static class Fixture
    {
        public enum Key { Direct, Either, Or, Reported, Listed, Captured, Lonely, Ghost, Local, Unheard, Answered, Loose, Greeted }

        public enum Shared { Across, Sideways, Upward }

        public enum Row { Zero, One, Two, Three, Four, Five, Six, Seven }

        /// <summary>
        /// The engine and these classes: Beneath and Sibling open into one layer beneath Root, which bridges, and Behind into another;
        /// Alone, which does not bridge, is a root by itself.
        /// </summary>
        public static KeyScan Scan() => new(
            TypesOf(typeof(Context).Assembly).Concat(Within(typeof(Fixture))), new Opening(typeof(Root), [typeof(Beneath), typeof(Sibling)], [typeof(Behind)]));

        public static bool Holds(Found use) => use.Key is Key or Shared or Row;

        sealed class Sender : View
        {
            static readonly object[] Listed = [Key.Listed];

            public void Send(bool either)
            {
                dispatcher.Dispatch(Key.Direct);
                dispatcher.Dispatch(either ? Key.Either : Key.Or);
                Report(Key.Reported);
                foreach (var key in Listed)
                    dispatcher.Dispatch(key);
                Later(Key.Captured);
                dispatcher.Dispatch(Key.Local);
                SendRows();
            }

            // The compiler lays out the first array as data, and stores no element of the second that is an enumeration's value 0.
            void SendRows()
            {
                Row[] laidOut = [Row.Seven, Row.Six, Row.Five, Row.Four, Row.Three, Row.Two, Row.One, Row.One], stored = [Row.Zero, Row.One];
                foreach (var key in laidOut)
                    dispatcher.Dispatch(key);
                foreach (var key in stored)
                    dispatcher.Dispatch(key);
            }

            [Dormant("Never runs.")]
            public void Haunt() => dispatcher.Dispatch(Key.Ghost);

            void Report(Key key) => dispatcher.Dispatch(key);

            void Later(Key key) => After(Wait.Frame, () => dispatcher.Dispatch(key));
        }

        // A view without a mediator, which takes the dispatcher of whichever context it registers with.
        sealed class Loose : View
        {
            [Inject] public Dispatcher contextDispatcher { get; init; } = null!;

            public void Ring() => contextDispatcher.Dispatch(Key.Loose);
        }

        sealed class Hearer : EventMediator<Sender>
        {
            public override void OnRegister()
            {
                Hear(Key.Direct);
                Hear(Key.Either);
                Hear(Key.Or);
                Hear(Key.Reported);
                Hear(Key.Listed);
                Hear(Key.Captured);
                Hear(Key.Ghost);
                OnView(Row.Seven, () => { });
                OnView(Row.Zero, () => { });
                DispatchToContext(Key.Direct);
                OnContext(Key.Direct, () => { });
                OnContext(Key.Lonely, () => { });
                OnContext(Key.Local, () => { });
                OnContext(Key.Answered, () => dispatcher.Dispatch(Shared.Across));
                OnContext(Key.Greeted, () => { });
                OnContext(Shared.Sideways, () => { });
            }

            void Hear(Key key) => OnView(key, () => { });
        }

        sealed class Stranger : EventMediator<Sender>
        {
            public override void OnRegister()
            {
                OnContext(Key.Answered, () => { });
                OnContext(Shared.Across, () => { });
                OnContext(Key.Loose, () => { });
                OnContext(Shared.Sideways, () => { });
                OnContext(Shared.Upward, () => { });
            }
        }

        // Sends on the context that loads into Beneath's layer in its place, and on the one of the other layer.
        sealed class Neighbour : EventMediator<Sender>
        {
            public override void OnRegister() => dispatcher.Dispatch(Shared.Sideways);
        }

        sealed class Backdrop : EventMediator<Sender>
        {
            public override void OnRegister() => dispatcher.Dispatch(Shared.Upward);
        }

        // Keys named where the scan cannot read them.
        sealed class Blind : View
        {
            readonly Key kept = Key.Direct;

            static Key Named => Key.Direct;

            public void SendNamed() => dispatcher.Dispatch(Named);

            public void SendPicked() => dispatcher.Dispatch(Pick());

            public void SendKept() => dispatcher.Dispatch(kept);

            public void SendEach(List<Key> keys) => keys.ForEach(Send);

            static Key Pick() => Key.Direct;

            void Send(Key key) => dispatcher.Dispatch(key);
        }

        sealed class Deaf : EventMediator<Blind>
        {
            readonly Key awaited = Key.Direct;

            public override void OnRegister() => OnContext(awaited, () => { });
        }

        sealed class Loner : EventMediator<Sender>
        {
            public override void OnRegister()
            {
                OnContext(Shared.Across, () => { });
                OnContext(Key.Greeted, () => { });
                Greet(this);
            }
        }

        // Sends on the context of the mediator that it is given.
        static void Greet(Mediator from) => from.dispatcher.Dispatch(Key.Greeted);

        sealed class Root : Context
        {
            protected override void MapBindings()
            {
                new CrossContextBinder(crossContextBridge).BindEvents<Shared>();
                Mediate<Sender, Hearer>();
                On(Key.Unheard).To<Nothing>();
                On(Key.Direct).To<Answer>();
            }
        }

        sealed class Beneath : Context
        {
            protected override void MapBindings() => Mediate<Sender, Stranger>();
        }

        sealed class Sibling : Context
        {
            protected override void MapBindings() => Mediate<Sender, Neighbour>();
        }

        sealed class Behind : Context
        {
            protected override void MapBindings() => Mediate<Sender, Backdrop>();
        }

        sealed class Alone : Context
        {
            protected override void MapBindings() => Mediate<Sender, Loner>();
        }

        sealed class Nothing : Command
        {
            public override void Execute() { }
        }

        sealed class Answer : Command
        {
            public override void Execute() => dispatcher.Dispatch(Key.Answered);
        }
    }
}
