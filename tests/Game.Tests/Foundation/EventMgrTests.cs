/*
 * Exercises EventMgr on one enum of test keys: each test registers listeners, broadcasts, and
 * reads the result from the calls list or the captured log. The bus is a process-wide instance
 * that outlives a test, so the constructor clears its keys before each one, and the class belongs
 * to the collection that does not run in parallel. GameScope supplies the log capture, where type
 * conflicts between a key and a listener appear as messages starting with MismatchText.
 */
namespace Spider.Game.Tests.Foundation;

[Collection(GameStatics.Name)]
public sealed class EventMgrTests : IDisposable
{
    public enum Key
    {
        A,
        B,
        C,
    }

    private readonly EventMgr<Key> bus = EventMgr<Key>.Instance;
    private readonly GameScope scope = new();
    private readonly List<string> calls = [];

    public EventMgrTests()
    {
        // Clear is used rather than removing listeners because it also drops the argument types a
        // key is bound to; a binding left by an earlier test would make this one log mismatches.
        foreach (var key in Enum.GetValues<Key>()) bus.Clear(key);
    }

    public void Dispose() => scope.Dispose();

    private int Mismatches => scope.Log.Messages.Count(line => line.StartsWith(EventMgr<Key>.MismatchText, StringComparison.Ordinal));

    /// <summary>
    /// Each call captures its own name in a fresh closure, so two Note results are not equal even
    /// for the same name. A test that removes a listener must keep the delegate in a local.
    /// </summary>
    private Action Note(string name) => () => calls.Add(name);

    [Fact]
    public void Broadcasting_a_key_without_listeners_does_nothing_and_writes_nothing()
    {
        bus.Broadcast(Key.A);
        bus.Broadcast(Key.B, 5);
        Assert.Empty(scope.Log.Lines);
    }

    [Fact]
    public void A_listener_is_held_once_and_adding_it_again_moves_it_to_the_end()
    {
        Action a = Note("a"), b = Note("b");
        bus.AddListener(Key.A, a);
        bus.AddListener(Key.A, b);
        // Adding an equal delegate takes out the earlier entry and appends the new one, so the
        // order a, b becomes b, a and a single broadcast calls a once.
        bus.AddListener(Key.A, a);
        bus.Broadcast(Key.A);
        Assert.Equal(["b", "a"], calls);
    }

    [Fact]
    public void Equal_delegates_of_one_target_and_method_count_as_the_same_listener()
    {
        var counter = new List<int>();
        // Each method group conversion may create a new delegate object, but delegates compare by
        // target and method. The second add therefore replaces the first, and the removal below
        // finds it: 7 arrives once and 8 not at all.
        bus.AddListener<int>(Key.A, counter.Add);
        bus.AddListener<int>(Key.A, counter.Add);
        bus.Broadcast(Key.A, 7);
        bus.RemoveListener<int>(Key.A, counter.Add);
        bus.Broadcast(Key.A, 8);
        Assert.Equal([7], counter);
    }

    [Fact]
    public void The_first_typed_listener_fixes_the_key_and_other_types_are_logged_not_added()
    {
        var ints = new List<int>();
        bus.AddListener<int>(Key.A, ints.Add);
        bus.AddListener<bool>(Key.A, _ => calls.Add("bool"));
        // A listener without arguments is accepted on a key already bound to int and logs nothing,
        // which is why the mismatch count stays at 1 for the bool listener alone.
        bus.AddListener(Key.A, Note("plain"));
        // A broadcast whose types differ from the binding reaches nobody and is not logged; only
        // the one without arguments runs the plain listener.
        bus.Broadcast(Key.A, true);
        bus.Broadcast(Key.A);
        Assert.Equal(["plain"], calls);
        Assert.Empty(ints);
        Assert.Equal(1, Mismatches);
        Assert.Contains(scope.Log.Messages, line => line.Contains("Key.A is bound to (Int32), the listener takes (Boolean)"));
    }

    [Fact]
    public void A_key_first_used_without_arguments_refuses_typed_listeners()
    {
        bus.AddListener(Key.B, Note("plain"));
        bus.AddListener<string>(Key.B, text => calls.Add(text));
        // This lambda was never registered, yet the removal still logs a mismatch, so the types
        // are checked on removal as well as on adding: two messages in all.
        bus.RemoveListener<string>(Key.B, text => calls.Add(text));
        bus.Broadcast(Key.B, "x");
        Assert.Empty(calls);
        Assert.Equal(2, Mismatches);
    }

    [Fact]
    public void Argument_order_is_part_of_the_types()
    {
        bus.AddListener<int, string>(Key.C, (n, text) => calls.Add($"{n}{text}"));
        bus.AddListener<string, int>(Key.C, (text, n) => calls.Add("swapped"));
        // The arguments (string, int) do not match the bound (int, string), so this call is silent
        // and only the next one yields "1x".
        bus.Broadcast(Key.C, "x", 1);
        bus.Broadcast(Key.C, 1, "x");
        Assert.Equal(["1x"], calls);
        Assert.Equal(1, Mismatches);
    }

    [Fact]
    public void Six_typed_arguments_reach_the_listener()
    {
        bus.AddListener<int, long, float, double, string, bool>(Key.C, (a, b, c, d, e, f) => calls.Add($"{a}{b}{c}{d}{e}{f}"));
        bus.Broadcast(Key.C, 1, 2L, 3f, 4d, "5", true);
        Assert.Equal(["12345True"], calls);
    }

    [Fact]
    public void A_listener_removed_during_the_broadcast_before_its_turn_is_still_called_by_it()
    {
        var b = Note("b");
        bus.AddListener(Key.A, () =>
        {
            calls.Add("a");
            // The running broadcast works through the listeners as they stood when it began, so b
            // still runs in the first round; the second round sees the shortened list.
            bus.RemoveListener(Key.A, b);
        });
        bus.AddListener(Key.A, b);
        bus.Broadcast(Key.A);
        bus.Broadcast(Key.A);
        Assert.Equal(["a", "b", "a"], calls);
    }

    [Fact]
    public void A_listener_that_removes_itself_runs_once_and_the_others_go_on()
    {
        // Declared before the lambda so that the body can capture the variable; it is read when
        // the listener runs, by which time it holds the registered delegate.
        Action? self = null;
        self = () =>
        {
            calls.Add("self");
            bus.RemoveListener(Key.A, self);
        };
        bus.AddListener(Key.A, self);
        bus.AddListener(Key.A, Note("next"));
        bus.Broadcast(Key.A);
        bus.Broadcast(Key.A);
        Assert.Equal(["self", "next", "next"], calls);
    }

    [Fact]
    public void A_listener_added_during_the_broadcast_waits_for_the_next_one()
    {
        bus.AddListener<int>(Key.A, n =>
        {
            calls.Add($"first{n}");
            // Registered while broadcast 1 is running, so it first hears 2. What the second run
            // adds is likewise not called within broadcast 2, leaving a single "late2".
            bus.AddListener<int>(Key.A, m => calls.Add($"late{m}"));
        });
        bus.Broadcast(Key.A, 1);
        Assert.Equal(["first1"], calls);
        bus.Broadcast(Key.A, 2);
        Assert.Equal(["first1", "first2", "late2"], calls);
    }

    [Fact]
    public void Clear_during_a_broadcast_does_not_stop_it_and_a_nested_broadcast_finishes_first()
    {
        bus.AddListener(Key.A, () =>
        {
            calls.Add("a1");
            // The nested call runs to its end before a1 continues, which puts b ahead of a2. The
            // Clear that follows empties the key for the second broadcast, but a2 still runs in
            // the current one.
            bus.Broadcast(Key.B);
            bus.Clear(Key.A);
        });
        bus.AddListener(Key.A, Note("a2"));
        bus.AddListener(Key.B, Note("b"));
        bus.Broadcast(Key.A);
        bus.Broadcast(Key.A);
        Assert.Equal(["a1", "b", "a2"], calls);
    }

    [Fact]
    public void Clear_lets_a_key_take_other_types_but_removing_every_listener_does_not()
    {
        Action<int> ints = n => calls.Add($"int{n}");
        bus.AddListener(Key.A, ints);
        bus.RemoveListener(Key.A, ints);
        // The key has no listeners left but is still bound to int, so this string listener is
        // refused and logged; only Clear releases the types.
        bus.AddListener<string>(Key.A, text => calls.Add(text));
        Assert.Equal(1, Mismatches);

        bus.Clear(Key.A);
        bus.AddListener<string>(Key.A, text => calls.Add(text));
        bus.Broadcast(Key.A, "after clear");
        Assert.Equal(["after clear"], calls);
    }

    [Fact]
    public void A_failing_listener_stops_the_broadcast_and_reaches_the_broadcaster()
    {
        // The exception passes through Broadcast to its caller unwrapped, and listeners later in
        // the order are skipped.
        bus.AddListener(Key.A, () => throw new InvalidOperationException("listener failed"));
        bus.AddListener(Key.A, Note("after"));
        Assert.Throws<InvalidOperationException>(() => bus.Broadcast(Key.A));
        Assert.Empty(calls);
    }

    [Fact]
    public void Missing_listeners_and_unknown_keys_are_ignored()
    {
        bus.AddListener(Key.A, null);
        bus.AddListener<int>(Key.A, null);
        bus.RemoveListener(Key.B, Note("never added"));
        bus.RemoveListener<int>(Key.C, null);
        bus.Clear(Key.C);
        bus.Broadcast(Key.A);
        Assert.Empty(scope.Log.Lines);
    }

    [Fact]
    public void The_named_dispatchers_reach_the_one_bus_of_their_key()
    {
        Assert.Same(EventMgr<GameEventType>.Instance, EventMgr<GameEventType>.Instance);
        Assert.Same(EventMgr<GardenEventType>.Instance, EventMgr<GardenEventType>.Instance);
        Assert.Same(EventMgr<PlayerBagEventType>.Instance, EventMgr<PlayerBagEventType>.Instance);
    }

    [Theory]
    [InlineData(typeof(GameEventType), 135, "FlyItemHitCoin", 85)]
    [InlineData(typeof(GameEventType), 135, "EnterGameLevel", 19)]
    [InlineData(typeof(GameEventType), 135, "LaunchDebugConsole", 134)]
    [InlineData(typeof(GardenEventType), 28, "StartFlySunshine", 14)]
    [InlineData(typeof(GardenEventType), 28, "CollectPackTheme", 27)]
    [InlineData(typeof(PlayerBagEventType), 15, "OnRefreshCardFace", 10)]
    [InlineData(typeof(PlayerBagEventType), 15, "SkipCollectingCard", 14)]
    public void Event_keys_keep_their_numbers(Type keys, int count, string member, int number)
    {
        // GetValues returns the members in numeric order, so equality with 0 to count - 1 shows
        // the numbers have no gap or duplicate. Inserting a member in the middle would shift those
        // after it and fail here.
        var values = Enum.GetValues(keys).Cast<int>().ToArray();
        Assert.Equal(Enumerable.Range(0, count), values);
        Assert.Equal(number, (int)Enum.Parse(keys, member));
    }
}
