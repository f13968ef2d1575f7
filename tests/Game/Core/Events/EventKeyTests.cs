using System.Reflection;
using Torvan.Editor;
using Torvan.Platform;
using Torvan.Previews.Harness;
using static Torvan.Tests.Support.KeyScan;

namespace Torvan.Tests.Game.Core.Events;

/// <summary>
/// A command or a listener that waits for a key which nothing sends is either missing its sender or kept on purpose; the key
/// says which by a <see cref="DormantAttribute"/> with its reason. A key that is sent where nothing hears it, such as the
/// finish line's StopTime on its own dispatcher, shows here as the listener on the context that waits for it in vain.
/// </summary>
public sealed class EventKeyTests
{
    static readonly KeyScan Program = new(TypesOf(
        typeof(Context).Assembly, typeof(Sdks).Assembly, typeof(Theme).Assembly, typeof(GameEvent).Assembly,
        typeof(LevelEditorContext).Assembly, typeof(PreviewContext).Assembly));

    [Fact]
    public void Every_key_that_is_bound_or_heard_is_sent_where_it_is_heard_or_is_marked_as_kept()
    {
        var unmarked = Unsent(Program).Where(use => !IsMarked(use.Key)).Select(Describe).ToList();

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
    public void The_scan_follows_a_key_through_branches_arrays_closures_and_methods_that_pass_it_on_and_not_through_dormant_code()
    {
        var scan = new KeyScan(TypesOf(typeof(Context).Assembly).Concat(Within(typeof(Fixture))));

        Assert.Equal(
            [
                (Channel.View, Fixture.Key.Ghost), (Channel.Context, Fixture.Key.Lonely), (Channel.Context, Fixture.Key.Local),
                (Channel.Context, Fixture.Key.Unheard),
            ],
            Unsent(scan).Where(use => use.Key is Fixture.Key).Select(use => (use.Channel, (Fixture.Key)use.Key)).Order());
        Assert.True(scan.IsSent(Channel.Context, Fixture.Key.Direct));
    }

    static IEnumerable<(Use Use, Channel Channel, object Key, SortedSet<string> At)> Unsent(KeyScan scan) =>
        from entry in scan.Uses
        let use = entry.Key
        where use.Use is Use.Bound or Use.Heard && !scan.IsSent(use.Channel, use.Key) && !IsTyped(use.Key)
        orderby Name(use.Key)
        select (use.Use, use.Channel, use.Key, entry.Value);

    // The previews bind the digits that the developer types, which their keyboard listener sends as the text typed.
    static bool IsTyped(object key) => key is string { Length: 1 } typed && char.IsAsciiDigit(typed[0]);

    static bool IsMarked(object key) =>
        key is Enum && key.GetType().GetField(key.ToString()!)?.IsDefined(typeof(DormantAttribute)) == true;

    static string Describe((Use Use, Channel Channel, object Key, SortedSet<string> At) use) =>
        $"{Name(use.Key)}, {use.Use.ToString().ToLowerInvariant()} on the {use.Channel.ToString().ToLowerInvariant()}'s dispatcher by {string.Join(", ", use.At)}, is sent there by nothing";

    static string Name(object key) => key is Enum ? $"{key.GetType().Name}.{key}" : $"\"{key}\"";

    static IEnumerable<Type> Within(Type type) => type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic).SelectMany(Within).Prepend(type);

    static class Fixture
    {
        public enum Key { Direct, Either, Or, Reported, Listed, Captured, Lonely, Ghost, Local, Unheard }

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
            }

            void Hear(Key key) => OnView(key, () => { });
        }

        sealed class Binder : Context
        {
            protected override void MapBindings() => On(Key.Unheard).To<Nothing>();
        }

        sealed class Nothing : Command
        {
            public override void Execute() { }
        }
    }
}
