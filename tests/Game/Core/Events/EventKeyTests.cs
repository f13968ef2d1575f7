using System.Reflection;
using Torvan.Editor;
using Torvan.Platform;
using Torvan.Previews.Harness;
using static Torvan.Tests.Support.KeyScan;
using Found = (Torvan.Tests.Support.KeyScan.Use Use, Torvan.Tests.Support.KeyScan.Channel Channel, object Key, System.Type By, System.Collections.Generic.SortedSet<string> At);

namespace Torvan.Tests.Game.Core.Events;

/// <summary>
/// A command or a listener that waits for a key which nothing sends where it waits is either missing its sender or kept on
/// purpose; the key says which by a <see cref="DormantAttribute"/> with its reason. A key that is sent where nothing hears it,
/// such as the finish line's StopTime on its own dispatcher, shows here as the listener on the context that waits for it in vain.
/// </summary>
public sealed class EventKeyTests
{
    // The game's scenes open beneath a root that loads them: the main context, or the race preview's. The editor's scenes replace
    // the game's and every preview stands by itself, so each of their contexts, like the main one, opens as a root.
    static readonly KeyScan Program = new(
        TypesOf(
            typeof(Context).Assembly, typeof(Sdks).Assembly, typeof(Theme).Assembly, typeof(GameEvent).Assembly,
            typeof(LevelEditorContext).Assembly, typeof(PreviewContext).Assembly),
        opensBeneath: context => context.Assembly == typeof(MainContext).Assembly && context != typeof(MainContext));

    [Fact]
    public void Every_key_that_is_bound_or_heard_is_sent_where_it_is_heard_or_is_marked_as_kept()
    {
        var unmarked = Unsent(Program).Where(use => !IsMarked(use.Key)).Select(use => Describe(Program, use)).ToList();

        Assert.True(unmarked.Count == 0, string.Join('\n', unmarked));
    }

    [Fact]
    public void A_key_stays_marked_only_while_something_waits_for_it_in_vain()
    {
        var waiting = Unsent(Program).Select(use => use.Key).ToHashSet();
        var marked = Program.Uses.Keys.Select(use => use.Key).OfType<Enum>().Select(key => key.GetType()).Distinct()
            .SelectMany(type => Enum.GetValues(type).Cast<object>()).Where(IsMarked);

        var stale = marked.Where(key => !waiting.Contains(key)).Select(key => $"{Name(key)} is marked as kept without a sender, but is sent wherever it is heard").ToList();

        Assert.True(stale.Count == 0, string.Join('\n', stale));
    }

    [Fact]
    public void The_scan_follows_a_key_through_branches_arrays_closures_and_methods_to_the_contexts_that_it_reaches_and_not_through_dormant_code()
    {
        var scan = Fixture.Scan();

        Assert.Equal(
            [
                "Key.Answered heard on the context by Hearer", "Key.Captured heard on a view", "Key.Direct bound on the context by Root",
                "Key.Direct heard on a view", "Key.Direct heard on the context by Hearer", "Key.Either heard on a view",
                "Key.Greeted heard on the context by Loner", "Key.Listed heard on a view", "Key.Loose heard on the context by Stranger",
                "Key.Or heard on a view", "Key.Reported heard on a view", "Shared.Across heard on the context by Stranger",
            ],
            Waiting(scan).Where(Fixture.Holds).Except(Unsent(scan)).Select(Case).Order());
        Assert.Equal(
            [
                "Key.Answered heard on the context by Stranger", "Key.Ghost heard on a view", "Key.Greeted heard on the context by Hearer",
                "Key.Local heard on the context by Hearer", "Key.Lonely heard on the context by Hearer", "Key.Unheard bound on the context by Root",
                "Shared.Across heard on the context by Loner",
            ],
            Unsent(scan).Where(Fixture.Holds).Select(Case).Order());
    }

    static IEnumerable<Found> Waiting(KeyScan scan) =>
        from entry in scan.Uses
        let use = entry.Key
        where use.Use is Use.Bound or Use.Heard && !IsTyped(use.Key)
        orderby Name(use.Key)
        select (use.Use, use.Channel, use.Key, use.By, entry.Value);

    static IEnumerable<Found> Unsent(KeyScan scan) =>
        Waiting(scan).Where(use => !scan.IsSent(use.Channel, use.Key, use.By));

    // The previews bind the digits that the developer types, which their keyboard listener sends as the text typed.
    static bool IsTyped(object key) => key is string { Length: 1 } typed && char.IsAsciiDigit(typed[0]);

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

        public enum Shared { Across }

        /// <summary>The engine and these classes: Beneath opens beneath a root, and Root, which bridges, and Alone, which does not, are roots.</summary>
        public static KeyScan Scan() => new(TypesOf(typeof(Context).Assembly).Concat(Within(typeof(Fixture))), opensBeneath: context => context == typeof(Beneath));

        public static bool Holds(Found use) => use.Key is Key or Shared;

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
                DispatchToContext(Key.Direct);
                OnContext(Key.Direct, () => { });
                OnContext(Key.Lonely, () => { });
                OnContext(Key.Local, () => { });
                OnContext(Key.Answered, () => dispatcher.Dispatch(Shared.Across));
                OnContext(Key.Greeted, () => { });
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
            }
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
