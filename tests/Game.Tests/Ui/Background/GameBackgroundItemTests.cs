/*
 * Drives the view that shows the game background through loading, failure, queued swaps, previews
 * and zoom, with fake background objects in place of real art. Start registers a template per
 * background, puts one in use in the bag and initialises the view; Frames then moves the game, the
 * resource answers and the headless host on together. The fakes read their state from a static
 * table at each query, so a test can change how a load goes while it is under way. That table and
 * the list of built nodes are shared by the tests and must be emptied after each.
 */
using Spider.Engine.Backends.Headless;
using Spider.Engine.Rendering;
using Spider.Game.Tests.Data;
using Spider.Game.Tests.Data.PlayerBag;

namespace Spider.Game.Tests.Ui.Background;

[Collection(GameStatics.Name)]
public sealed class GameBackgroundItemTests : IDisposable
{
    private const int Default = 30001, Sea = 30011, Forest = 30012, Desert = 30013;

    private readonly DataScope scope = new();
    private readonly HeadlessHost host = new();
    private readonly PlayerBagModel bag;
    private readonly GameBackgroundItem view;
    private readonly List<int> previewsLoaded = [];

    /// <summary>
    /// Sea, Forest and Desert get table rows and are free like the default, so the bag can put any
    /// of the four in use. The view is built here but not initialised; that waits for Start, after
    /// a test has set its faults.
    /// </summary>
    public GameBackgroundItemTests()
    {
        var tables = new BagTables();
        tables.Backgrounds.AddRange([BagTables.Background(Sea, ItemSourceType.Common), BagTables.Background(Forest, ItemSourceType.Common), BagTables.Background(Desert, ItemSourceType.Common)]);
        tables.FreeBackgrounds = [Default, Sea, Forest, Desert];
        bag = tables.Loaded(scope);
        view = GameBackgroundItem.Build(host.CanvasNode);
        EventMgr<GameEventType>.Instance.AddListener<int>(GameEventType.LoadingGameBackgroundPreviewSucceed, previewsLoaded.Add);
    }

    public void Dispose()
    {
        // The event manager is static, so a listener left behind would go on filling this test's
        // list. Both uses of previewsLoaded.Add make equal delegates, as they share target and
        // method.
        EventMgr<GameEventType>.Instance.RemoveListener<int>(GameEventType.LoadingGameBackgroundPreviewSucceed, previewsLoaded.Add);
        FakeBackground.States.Clear();
        FakeBackground.Live.Clear();
        view.Node.Destroy();
        scope.Dispose();
    }

    /// <summary>
    /// One round ticks the game, delivers pending resource answers and then steps the host. A test
    /// that drove just one of the three would leave loads or components waiting.
    /// </summary>
    private void Frames(int count = 3, double seconds = HeadlessHost.FrameSeconds)
    {
        for (var i = 0; i < count; i++)
        {
            scope.Game.Frame(seconds);
            GameResources.PumpFrameAnswers();
            host.Step(1, seconds);
        }
    }

    /// <summary>
    /// Gives 0 when nothing is on show.
    /// </summary>
    private int Shown => FakeBackground.IdOf(view.curGameObject);

    /// <summary>
    /// A NoObject state must be set before this call, because it decides whether a template is
    /// registered. Waits and Fails may also be set later, since the built object looks them up each
    /// time.
    /// </summary>
    private void Start(int inUse)
    {
        // A background with no template and no picture file has no object to show.
        foreach (var id in new[] { Default, Sea, Forest, Desert }.Where(id => FakeBackground.States.GetValueOrDefault(id) != State.NoObject))
            AAGameobjectPool.Prefabs.Register(GameBackgroundItem.GetPrefabAddress(id), () => FakeBackground.Build(id));
        bag.SwitchGameBackground(inUse);
        view.Init(bag);
        Frames();
    }

    public enum Fault { Fails, NeverReady, NoObject }

    [Theory]
    [InlineData(Fault.Fails)]
    [InlineData(Fault.NeverReady)]
    [InlineData(Fault.NoObject)]
    public void A_background_in_use_that_cannot_be_shown_gives_way_to_the_default_and_the_bag_follows(Fault fault)
    {
        // The fault is set before Start, so the very first load meets it. Default has no entry and
        // therefore counts as ready.
        FakeBackground.States[Sea] = fault switch { Fault.Fails => State.Fails, Fault.NeverReady => State.Waits, _ => State.NoObject };

        Start(Sea);
        // Runs ten frames of 1/64 s beyond the load timeout, so that even the background that
        // never gets ready is given up.
        Frames((int)(GameBackgroundItem.LoadTimeoutSeconds * 64) + 10, 1.0 / 64);

        Assert.Equal(Default, Shown);
        Assert.Equal(Default, view.CurGameBgIdInView);
        // The bag must follow the view, or it would still name a background that is not the one
        // shown.
        Assert.Equal(Default, bag.profileData.usingGameBackground);
        Assert.False(view.IsFadingInView);
    }

    [Fact]
    public void A_default_that_cannot_be_shown_either_ends_the_wait_with_nothing_on_show()
    {
        FakeBackground.States[Default] = State.Fails;

        Start(Default);

        // The first load counts as over even though it failed, so whoever waits for it is not held
        // up for good.
        Assert.True(view.IsFirstBgLoadOver);
        Assert.False(view.IsFadingInView);
        Assert.Null(view.curGameObject);
    }

    [Fact]
    public void Swaps_asked_for_during_a_swap_wait_and_only_the_last_one_is_shown()
    {
        Start(Default);
        FakeBackground.States[Sea] = State.Waits;

        view.ExchangeGameBackground(Sea);
        Frames();
        view.ExchangeGameBackground(Forest);
        // Sea is still loading, so Forest is queued and Desert then takes its place; the queue
        // holds a single id.
        view.ExchangeGameBackground(Desert);
        Frames();
        Assert.Equal(Default, Shown);
        Assert.Equal(Desert, view.QueuedGameBgId);

        // Once Sea reports ready the swap under way can end and the queued Desert gets its turn.
        FakeBackground.States[Sea] = State.Ready;
        Frames(6);

        Assert.Equal(Desert, Shown);
        Assert.Equal(Desert, view.CurGameBgIdInView);
        Assert.Null(view.QueuedGameBgId);
        // Live keeps destroyed nodes too, so the count of undestroyed ones shows that replaced
        // backgrounds were destroyed and not just hidden.
        Assert.Equal(1, FakeBackground.Live.Count(node => !node.IsDestroyed));
    }

    [Theory]
    [InlineData(true, Forest)]
    [InlineData(false, Default)]
    public void A_preview_shows_over_the_background_and_is_then_taken_or_dropped(bool take, int shownAfter)
    {
        Start(Default);

        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.BeforePreviewGameBackground, Forest);
        Frames();
        Assert.Equal([Forest], previewsLoaded);
        // During a preview the current background stays loaded but fully transparent, and the
        // previewed one sits in the next slot. Dropping the preview can thus bring the old one
        // back.
        Assert.Equal((0f, Forest), (view.curCG!.Alpha, FakeBackground.IdOf(view.nextGameObject)));

        // The bag is switched before the broadcast that ends the preview, so the new choice is
        // already in use when the view hears of it.
        if (take) bag.SwitchGameBackground(Forest);
        EventMgr<GameEventType>.Instance.Broadcast(take ? GameEventType.SwitchGameBackgroundAndFinishPreview : GameEventType.RemainGameBackgroundAndFinishPreview, Forest);
        Frames();

        Assert.Equal((shownAfter, 1f), (Shown, view.curCG.Alpha));
        Assert.Null(view.nextGameObject);
        Assert.False(view.isForPreview);
        Assert.Equal(1, FakeBackground.Live.Count(node => !node.IsDestroyed));
    }

    [Fact]
    public void A_background_put_in_use_by_the_bag_is_shown_without_being_asked()
    {
        Start(Default);

        bag.SwitchGameBackground(Sea);
        Frames();

        Assert.Equal(Sea, Shown);
    }

    /// <summary>
    /// At 1080 by 1920 the scale stays 1, though 1920 / 2048 is about 0.94. At 1080 by 2400 the
    /// height decides, about 1.17. At 1200 by 2400 the width decides, about 1.11, although the
    /// height's ratio is larger, so the result is not simply the greater of the two.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1f)]
    [InlineData(1080, 2400, 2400 / 2048f)]
    [InlineData(1200, 2400, 1200 / 1080f)]
    public void The_device_scale_fits_the_wider_or_taller_screen(float width, float height, float scale) =>
        Assert.Equal(scale, GameBackgroundItem.DeviceScale(width, height), 5);

    /// <summary>
    /// The address must be a thumbnail's and its id a number; a prefab address or the id 3001x
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData("ListGameBackground_Bg_30012_Thumb_game_bg_thumb", 30012)]
    [InlineData("ListGameBackground_Bg_30012_Prefab_GameBackground", 0)]
    [InlineData("ListGameBackground_Bg_3001x_Thumb_game_bg_thumb", 0)]
    public void The_background_id_is_read_back_from_a_thumbnail_address_only(string address, int id) =>
        Assert.Equal(id, GameBackgroundItem.GetGameBgIdByAddress(address));

    [Fact]
    public void A_preview_window_shows_the_background_unzoomed_and_gives_the_zoom_back_after()
    {
        Start(Default);
        view.OnEventZoomIn();
        Frames(30);

        view.OnEnterPreviewUI();
        // No frame runs between entering, reading and leaving, so both scale changes must take
        // effect at once and not through an animation.
        var during = view.animScaleLayer!.LocalScale.X;
        view.OnExitPreviewUI();

        Assert.Equal((1f, GameBackgroundItem.ZoomedScale), (during, view.animScaleLayer.LocalScale.X));
    }

    public enum State { Ready, Waits, Fails, NoObject }

    /// <summary>A background object whose art arrives, waits or fails as the test says.</summary>
    private sealed class FakeBackground(int id) : Component, IGameBackgroundContent
    {
        public int Id => id;

        /// <summary>
        /// Ids without an entry count as Ready, so tests name just the exceptions.
        /// </summary>
        public static readonly Dictionary<int, State> States = [];
        public static readonly List<Node> Live = [];

        public bool IsReady => StateOf(id) == State.Ready;

        public bool Failed => StateOf(id) == State.Fails;

        public ITexture? Picture => null;

        public UIGaussianBlurLayer? BlurLayer { get; set; }

        private static State StateOf(int id) => States.GetValueOrDefault(id, State.Ready);

        public static Node Build(int id)
        {
            var node = new Node("Background" + id);
            node.AddComponent(new FakeBackground(id));
            Live.Add(node);
            return node;
        }

        public static int IdOf(Node? node) => node?.GetComponent<FakeBackground>()?.Id ?? 0;
    }
}
