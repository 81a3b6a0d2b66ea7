/*
 * Drives LruCache to each of its limits: number of entries, total weight and time since last use.
 * The caches take a callback that collects the values they let go, so a test can compare both
 * which entries left and in what order. GetOrAdd runs its factory only on a miss, and a TryGet
 * that hits counts as a use.
 */
namespace Spider.Engine.Tests.Text;

public class LruCacheTests
{
    [Fact]
    public void The_least_recently_used_entry_leaves_first_and_is_reported()
    {
        var evicted = new List<string>();
        var cache = new LruCache<string, string>(2, evicted.Add);
        cache.GetOrAdd("a", k => k + "!");
        cache.GetOrAdd("b", k => k + "!");
        // This use makes b the older of the two, so adding c to the full cache pushes out b and
        // not a.
        cache.TryGet("a", out _);

        cache.GetOrAdd("c", k => k + "!");

        Assert.Equal(["b!"], evicted);
        Assert.True(cache.TryGet("a", out var a));
        Assert.Equal("a!", a);
        Assert.False(cache.TryGet("b", out _));
    }

    [Fact]
    public void A_hit_does_not_create_again_and_clear_reports_everything()
    {
        var created = 0;
        var evicted = new List<int>();
        var cache = new LruCache<int, int>(4, evicted.Add);
        cache.GetOrAdd(1, k => ++created);
        cache.GetOrAdd(1, k => ++created);

        cache.Clear();

        Assert.Equal(1, created);
        Assert.Equal([1], evicted);
        Assert.Equal(0, cache.Count);
    }

    [Fact]
    public void A_weight_budget_evicts_oldest_first_but_keeps_the_newest_however_heavy()
    {
        var evicted = new List<int>();
        var cache = new LruCache<int, int>(10, evicted.Add, weigh: v => v, maxWeight: 10);
        cache.GetOrAdd(4, k => k);
        cache.GetOrAdd(5, k => k);

        // 4 + 5 = 9 fits the budget of 10, but 3 more makes 12, so the oldest leaves and 8
        // remains.
        cache.GetOrAdd(3, k => k);
        Assert.Equal([4], evicted);
        Assert.Equal(8, cache.Weight);

        // 50 is over the budget by itself: 5 and 3 go, yet the newest entry stays, so Weight can
        // exceed maxWeight.
        cache.GetOrAdd(50, k => k);
        Assert.Equal([4, 5, 3], evicted);
        Assert.Equal(1, cache.Count);
        Assert.Equal(50, cache.Weight);
    }

    [Fact]
    public void Entries_not_used_for_a_while_are_let_go_and_reported_while_those_used_since_stay()
    {
        var now = 0.0;
        var evicted = new List<string>();
        var cache = new LruCache<string, string>(10, evicted.Add, clock: () => now);
        cache.GetOrAdd("timer 00:01", k => k);
        now = 1;
        cache.GetOrAdd("timer 00:02", k => k);
        cache.GetOrAdd("title", k => k);
        now = 20;
        cache.TryGet("title", out _);

        now = 31.5;
        // At 31.5 the two timers have been idle for 31.5 and 30.5, over the limit of 30, but the
        // title for only 11.5.
        cache.ForgetUnusedFor(30);

        Assert.Equal(["timer 00:01", "timer 00:02"], evicted);
        Assert.True(cache.TryGet("title", out _));
        Assert.Equal(1, cache.Count);
    }

    [Fact]
    public void A_cache_of_no_room_is_refused()
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => new LruCache<int, int>(0));
        Assert.Contains("LruCache", error.Message);
    }
}
