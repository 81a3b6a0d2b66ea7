/*
 * Exercises the static AddressObjectPool, which keeps scene objects and loaded assets by address,
 * together with PreloadStep, PreloadCtrl and TemplatePreloader. Each test starts with one template
 * registered under Address; its factory counts in built, which shows whether a request made a new
 * node or reused a parked one. Loads are pending until Loads.Finish runs them, so tests call it
 * between a request and the checks on its callback. Refusals are checked through the log lines
 * held by ContentScope, whose disposal ends each test.
 */
namespace Spider.Game.Tests.Data.Resources;

[Collection(GameStatics.Name)]
public sealed class AddressObjectPoolTests : IDisposable
{
    private const string Address = "Prefabs_Test_Thing";
    private readonly ContentScope scope = new();
    /// <summary>
    /// Starts at 0 in each test, since xUnit makes a new instance of the class for every one.
    /// </summary>
    private int built;

    /// <summary>
    /// Registration relies on the scope, which already exists here because field initializers run
    /// before the constructor body.
    /// </summary>
    public AddressObjectPoolTests() => AddressObjectPool.Prefabs.Register(Address, () => new Node("Thing" + ++built));

    public void Dispose() => scope.Dispose();

    [Fact]
    public void The_object_handed_back_last_is_handed_out_first_switched_on_again()
    {
        var first = AddressObjectPool.GetSceneObjectSync(Address)!;
        var second = AddressObjectPool.GetSceneObjectSync(Address)!;
        AddressObjectPool.RecycleSceneObject(first, true);
        AddressObjectPool.RecycleSceneObject(second, true);

        var again = new List<Node>();
        AddressObjectPool.GetSceneObject(Address, again.Add);
        AddressObjectPool.GetSceneObject(Address, again.Add);
        // The two parked nodes are used up by now, so this call builds the third.
        AddressObjectPool.GetSceneObject(Address, again.Add);

        // Handing back first and then second leaves second on top, so it is the one given out
        // first.
        Assert.Equal([second, first], again.Take(2));
        Assert.All(again, node => Assert.True(node.ActiveSelf));
        Assert.Equal(3, built);
    }

    [Fact]
    public void Handing_an_object_back_twice_warns_and_leaves_it_parked_once()
    {
        var node = AddressObjectPool.GetSceneObjectSync(Address)!;
        AddressObjectPool.RecycleSceneObject(node, true);

        AddressObjectPool.RecycleSceneObject(node, true);

        Assert.Contains("[Default] not from this pool", scope.Data.Messages);
        // The first request takes the only parked copy and the next one must build. A double entry
        // would give the same node to two callers.
        Assert.Same(node, AddressObjectPool.GetSceneObjectSync(Address));
        Assert.NotSame(node, AddressObjectPool.GetSceneObjectSync(Address));
    }

    [Fact]
    public void A_destroyed_object_is_forgotten_and_never_handed_out_again()
    {
        var parked = AddressObjectPool.GetSceneObjectSync(Address)!;
        var used = AddressObjectPool.GetSceneObjectSync(Address)!;
        AddressObjectPool.RecycleSceneObject(parked, true);
        // Taken with one node parked and one in use; both are known to the pool, so destroying
        // them must lower the count by 2.
        var known = AddressObjectPool.KnownObjectCount;

        parked.Destroy();
        used.Destroy();

        Assert.Equal(known - 2, AddressObjectPool.KnownObjectCount);
        Assert.NotSame(parked, AddressObjectPool.GetSceneObjectSync(Address));
    }

    [Fact]
    public void An_asset_asked_for_before_it_was_downloaded_is_loaded_once_it_is_there()
    {
        // The starting values are the opposite of what is expected, so each check fails if its
        // callback never ran.
        TextAsset? early = new([]), late = null;
        // The asset is not there yet, so the callback receives null. That null must not be cached
        // despite withCache, or the second request would never see the download.
        AddressObjectPool.GetObjectByAddress(ContentScope.Remote, (asset, _) => early = asset, withCache: true);
        Loads.Finish();

        scope.Download();
        AddressObjectPool.GetObjectByAddress(ContentScope.Remote, (asset, _) => late = asset, withCache: true);
        Loads.Finish();

        Assert.Null(early);
        Assert.Equal([1, 2, 3], late!.bytes);
        // The second load was made with caching, so the address now counts as preloaded.
        Assert.True(AddressObjectPool.CheckObjectPreloadByAddress(ContentScope.Remote));
    }

    [Fact]
    public void A_preload_step_calls_back_once_after_its_last_load_and_leaves_its_objects_parked()
    {
        AddressObjectPool.Prefabs.Register("Prefabs_Test_Other", () => new Node("Other"));
        var calls = 0;
        // The callback belongs to the step as a whole: three items, one of them asking for two
        // nodes, must lead to a single call.
        var step = new PreloadStep(PreloadPhase.InLoading,
        [
            new PreloadItemInfo(Address, 2, null),
            new PreloadItemInfo("Prefabs_Test_Other", 1, null),
            new PreloadItemInfo(ContentScope.InBundle, PreloadObjectType.Asset),
        ], () => calls++);

        AddressObjectPool.PreloadSomething(step);
        // Starting the step does not complete it; the callback comes only when the pending loads
        // are run.
        Assert.Equal(0, calls);
        Loads.Finish();

        Assert.Equal(1, calls);
        // The count leaves out the Prefabs_Test_Other node, whose factory does not raise built.
        Assert.Equal(2, built);
        Assert.True(step.IsFinished());
        Assert.True(AddressObjectPool.CheckObjectPreloadByAddress(ContentScope.InBundle));
        // Preloaded nodes are parked, so they can be taken at once and must be switched on when
        // handed out.
        var warm = new[] { AddressObjectPool.GetSceneObjectSync(Address), AddressObjectPool.GetSceneObjectSync(Address) };
        Assert.All(warm, node => Assert.True(node!.ActiveSelf));
        Assert.Equal(2, built);
    }

    [Fact]
    public void While_a_step_of_a_phase_is_under_way_another_step_of_that_phase_is_ignored()
    {
        var calls = 0;
        // An empty address cannot be loaded: the step logs an error, never calls back here, and so
        // holds its phase.
        AddressObjectPool.PreloadSomething(new PreloadStep(PreloadPhase.InGarden, [new PreloadItemInfo("", 1, null)], () => calls++));

        AddressObjectPool.PreloadSomething(new PreloadStep(PreloadPhase.InGarden, [new PreloadItemInfo(Address, 1, null)], () => calls++));

        // Neither callback ran and no node was built, so the second step was dropped although its
        // address is valid.
        Assert.Equal((0, 0), (calls, built));
        Assert.Contains(scope.Data.Messages, m => m.Contains("error in PreloadSomthing. item.key is not exist.", StringComparison.Ordinal));
    }

    [Fact]
    public void A_step_without_items_has_no_progress_and_never_finishes()
    {
        var step = new PreloadStep(PreloadPhase.Home, [], null);

        // A step with no items gives NaN instead of 0 or 1, so callers cannot compare its progress
        // with a limit.
        Assert.True(float.IsNaN(step.GetProgress()));
        Assert.False(step.IsFinished());
    }

    [Fact]
    public void Each_preload_moment_runs_once_and_leaves_out_templates_nobody_registered()
    {
        var preload = new PreloadCtrl();
        preload.Init(null);

        var first = preload.Preload(PreloadPhase.InLoading);
        var second = preload.Preload(PreloadPhase.InLoading);

        // A repeated phase gives null, not the step from the first call, so a caller must keep
        // that step itself.
        Assert.Null(second);
        // No templates for this phase are registered in the test, so only the sound asset remains
        // in the list.
        Assert.Equal(["Sound_Common_au_coreplay_deal"], first!.preloadList!.Select(i => i.address));
        // Null comes back even on the first request for this phase, so callers have to allow for
        // it there too.
        Assert.Null(preload.Preload(PreloadPhase.InJigsaw));
    }

    [Fact]
    public void A_template_registered_after_the_start_of_preloading_is_refused()
    {
        var preloader = new TemplatePreloader();
        preloader.Init();
        preloader.StartPreload();

        // Templates have to be added between Init and StartPreload; a later one only produces the
        // log line.
        preloader.AddPreloadPrefab(Address);

        Assert.Contains("[Default] Preload has started", scope.Data.Messages);
    }
}
