/*
 * Drives the static AAGameobjectPool through handing out, taking back, destroying, loading and
 * preloading, and checks the preload types PreloadStep, PreloadCtrl and TemplatePreloader. The
 * constructor registers a template under Address whose factory raises built, so that count tells a
 * newly made node from a reused one. ContentScope supplies the content and collects the log lines
 * that several tests read. Loads.Finish completes the pending loads, so a test can look at the
 * state before and after the callbacks. Because the pool is static, the scope must be disposed
 * after each test.
 */
namespace Spider.Game.Tests.Data.Resources;

[Collection(GameStatics.Name)]
public sealed class AAGameobjectPoolTests : IDisposable
{
    private const string Address = "Prefabs_Test_Thing";
    private readonly ContentScope scope = new();
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the count starts at 0 each time.
    /// </summary>
    private int built;

    /// <summary>
    /// Field initializers run before the constructor body, so the scope is in place before the
    /// template is registered.
    /// </summary>
    public AAGameobjectPoolTests() => AAGameobjectPool.Prefabs.Register(Address, () => new Node("Thing" + ++built));

    public void Dispose() => scope.Dispose();

    [Fact]
    public void The_object_handed_back_last_is_handed_out_first_switched_on_again()
    {
        var first = AAGameobjectPool.GetGameObjectSync(Address)!;
        var second = AAGameobjectPool.GetGameObjectSync(Address)!;
        AAGameobjectPool.RecycleGameObject(first, true);
        AAGameobjectPool.RecycleGameObject(second, true);

        var again = new List<Node>();
        AAGameobjectPool.GetGameObject(Address, again.Add);
        AAGameobjectPool.GetGameObject(Address, again.Add);
        // Only two nodes are parked, so this third request has to build one, which makes built 3.
        AAGameobjectPool.GetGameObject(Address, again.Add);

        // The parked nodes work as a stack: first went in before second, so second comes out
        // first.
        Assert.Equal([second, first], again.Take(2));
        Assert.All(again, node => Assert.True(node.ActiveSelf));
        Assert.Equal(3, built);
    }

    [Fact]
    public void Handing_an_object_back_twice_warns_and_leaves_it_parked_once()
    {
        var node = AAGameobjectPool.GetGameObjectSync(Address)!;
        AAGameobjectPool.RecycleGameObject(node, true);

        AAGameobjectPool.RecycleGameObject(node, true);

        Assert.Contains("[Default] not from this pool", scope.Data.Messages);
        // Had the node been parked twice, both requests would return it and two callers would
        // share one object.
        Assert.Same(node, AAGameobjectPool.GetGameObjectSync(Address));
        Assert.NotSame(node, AAGameobjectPool.GetGameObjectSync(Address));
    }

    /// <summary>
    /// Public because it is a parameter of a public test method.
    /// </summary>
    public enum Misuse { UnknownKey, MissingTemplate, ForeignObject }

    [Theory]
    [InlineData(Misuse.UnknownKey, "[Default] error in GetGameObjectByKey, keyName is not is dynamic folder or it's empty. NoSuchKey")]
    [InlineData(Misuse.MissingTemplate, "[Default] prefab asset: Prefabs_CommonItems_GlobalTipItem not found")]
    [InlineData(Misuse.ForeignObject, "[Default] error in RecycleGameObject, gameObject that isn't came from AAGameobjectPool can not be recyle")]
    public void A_request_the_pool_cannot_answer_is_logged_and_nothing_is_made_or_kept(Misuse misuse, string line)
    {
        var answered = new List<Node>();
        var foreign = new Node("Foreign");

        switch (misuse)
        {
            case Misuse.UnknownKey: AAGameobjectPool.GetGameObjectByKey("NoSuchKey", answered.Add); break;
            // The key is resolved to the address Prefabs_CommonItems_GlobalTipItem, as the logged
            // line shows, but no template is registered there.
            case Misuse.MissingTemplate: AAGameobjectPool.GetGameObjectByKey("GlobalTipItem", answered.Add); break;
            default: AAGameobjectPool.RecycleGameObject(foreign, true); break;
        }

        Assert.Contains(line, scope.Data.Messages);
        Assert.Empty(answered);
        Assert.Equal(0, AAGameobjectPool.KnownObjectCount);
        // The foreign node is switched off although the pool refuses to keep it. In the other two
        // cases it is not passed in and stays active.
        Assert.Equal(misuse != Misuse.ForeignObject, foreign.ActiveSelf);
    }

    [Fact]
    public void A_destroyed_object_is_forgotten_and_never_handed_out_again()
    {
        var parked = AAGameobjectPool.GetGameObjectSync(Address)!;
        var used = AAGameobjectPool.GetGameObjectSync(Address)!;
        AAGameobjectPool.RecycleGameObject(parked, true);
        // The count covers nodes in use as well as parked ones, so destroying one of each lowers
        // it by 2.
        var known = AAGameobjectPool.KnownObjectCount;

        // Destroy is called on the nodes themselves, so the pool has to learn of it without being
        // told by the caller.
        parked.Destroy();
        used.Destroy();

        Assert.Equal(known - 2, AAGameobjectPool.KnownObjectCount);
        Assert.NotSame(parked, AAGameobjectPool.GetGameObjectSync(Address));
    }

    [Fact]
    public void An_asset_asked_for_before_it_was_downloaded_is_loaded_once_it_is_there()
    {
        // early starts as a non-null asset, so finding null later proves that the callback ran and
        // delivered null. late starts as null for the opposite reason.
        TextAsset? early = new([]), late = null;
        // Caching is asked for here too, yet the failed result must not be kept, or the request
        // after the download would get null again.
        AAGameobjectPool.GetObjectByAddress(ContentScope.Remote, (asset, _) => early = asset, withCache: true);
        Loads.Finish();

        scope.Download();
        AAGameobjectPool.GetObjectByAddress(ContentScope.Remote, (asset, _) => late = asset, withCache: true);
        Loads.Finish();

        Assert.Null(early);
        Assert.Equal([1, 2, 3], late!.bytes);
        Assert.True(AAGameobjectPool.CheckObjectPreloadByAddress(ContentScope.Remote));
    }

    [Fact]
    public void A_preload_step_calls_back_once_after_its_last_load_and_leaves_its_objects_parked()
    {
        AAGameobjectPool.Prefabs.Register("Prefabs_Test_Other", () => new Node("Other"));
        var calls = 0;
        // Mixes two templates, one of them wanted twice, with a plain asset, so the callback has
        // to wait for loads of both kinds.
        var step = new PreloadStep(PreloadPhase.InLoading,
        [
            new PreloadItemInfo(Address, 2, null),
            new PreloadItemInfo("Prefabs_Test_Other", 1, null),
            new PreloadItemInfo(ContentScope.InBundle, PreloadObjectType.Asset),
        ], () => calls++);

        AAGameobjectPool.PreloadSomething(step);
        Assert.Equal(0, calls);
        Loads.Finish();

        Assert.Equal(1, calls);
        // Only the template at Address raises built; the node made for Prefabs_Test_Other is not
        // counted.
        Assert.Equal(2, built);
        Assert.True(step.IsFinished());
        Assert.True(AAGameobjectPool.CheckObjectPreloadByAddress(ContentScope.InBundle));
        var warm = new[] { AAGameobjectPool.GetGameObjectSync(Address), AAGameobjectPool.GetGameObjectSync(Address) };
        Assert.All(warm, node => Assert.True(node!.ActiveSelf));
        // Still 2 after two requests, so both nodes came from the preload.
        Assert.Equal(2, built);
    }

    [Fact]
    public void While_a_step_of_a_phase_is_under_way_another_step_of_that_phase_is_ignored()
    {
        var calls = 0;
        // The empty address is logged as an error and the step's callback does not run, so the
        // InGarden phase stays occupied.
        AAGameobjectPool.PreloadSomething(new PreloadStep(PreloadPhase.InGarden, [new PreloadItemInfo("", 1, null)], () => calls++));

        // This step has a usable address; only the unfinished step before it keeps it from being
        // run.
        AAGameobjectPool.PreloadSomething(new PreloadStep(PreloadPhase.InGarden, [new PreloadItemInfo(Address, 1, null)], () => calls++));

        Assert.Equal((0, 0), (calls, built));
        Assert.Contains(scope.Data.Messages, m => m.Contains("error in PreloadSomthing. item.key is not exist.", StringComparison.Ordinal));
    }

    [Fact]
    public void A_step_without_items_has_no_progress_and_never_finishes()
    {
        var step = new PreloadStep(PreloadPhase.Home, [], null);

        // Ordered comparisons with NaN are false, so code that waits for the progress of an empty
        // step to reach 1 would wait for ever.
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

        Assert.Null(second);
        // The sound is an asset and needs no template. It is the only item left because this test
        // registers none of the templates the phase would warm up.
        Assert.Equal(["Sound_Common_au_coreplay_deal"], first!.preloadList!.Select(i => i.address));
        // This phase has not been asked for before, so null does not only mean that a phase has
        // already run.
        Assert.Null(preload.Preload(PreloadPhase.InJigsaw));
    }

    [Fact]
    public void A_template_registered_after_the_start_of_preloading_is_refused()
    {
        var preloader = new TemplatePreloader();
        preloader.Init();
        preloader.StartPreload();

        // The late call is answered with a log line, not an exception.
        preloader.AddPreloadPrefab(Address);

        Assert.Contains("[Default] Preload has started", scope.Data.Messages);
    }
}
