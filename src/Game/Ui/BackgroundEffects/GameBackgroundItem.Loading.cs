/*
 * Loads one background at a time and swaps it in once its art is ready. A request becomes a
 * BackgroundLoad held in loading, or waits in queued if another load is open. StartLoad asks for
 * the object, Arrived parks it in the next layer, and Update polls it each frame until Place shows
 * it or FallBack swaps in the default. An ordinary load ends in the current layer, while a preview
 * stays in the next layer until the switch or remain event settles it. Both endings clear loading
 * before starting what is queued.
 */
namespace Spider.Game.Ui;

public sealed partial class GameBackgroundItem
{
    private const string WebpChildName = "WebpRawImage";

    /// <summary>
    /// Non-null from StartLoad until Place or FallBack; its identity also tells a late answer from
    /// the current one.
    /// </summary>
    private BackgroundLoad? loading;
    private (int Id, bool ForPreview)? queued;

    /// <summary>The background asked for while another was loading; it loads next, and only the last one asked for does.</summary>
    public int? QueuedGameBgId => queued?.Id;

    /// <summary>
    /// A class rather than a record, so two loads of the same id still compare as different in
    /// Arrived.
    /// </summary>
    private sealed class BackgroundLoad(int id, bool forPreview)
    {
        public int Id { get; } = id;
        public bool ForPreview { get; } = forPreview;
        public Node? Object { get; set; }
        /// <summary>
        /// Tells "no answer yet" from "answered with nothing", since Object is null in both cases.
        /// </summary>
        public bool Answered { get; set; }
        public float Waited { get; set; }
        public WebpBgItem? Webp { get; set; }
    }

    private void Listen() => Bind(true);

    protected override void OnDestroy() => Bind(false);

    // One list for adding and for removing, so the two never drift apart.
    private void Bind(bool add)
    {
        Bind(add, GameEventType.GameBackgroundChangeStart, ExchangeGameBackground);
        Bind(add, GameEventType.GameBackgroundZoomIn, OnEventZoomIn);
        Bind(add, GameEventType.GameBackgroundZoomOut, OnEventZoomOut);
        Bind(add, GameEventType.BeforePreviewGameBackground, PreviewGameBackground);
        Bind(add, GameEventType.SwitchGameBackgroundAndFinishPreview, SwitchGameBackgroundAndFinishPreview);
        Bind(add, GameEventType.RemainGameBackgroundAndFinishPreview, RemainGameBackgroundAndFinishPreview);
        Bind(add, GameEventType.ShowBlurGameBgDirectly, ShowBlur);
        Bind(add, GameEventType.HideBlurGameBgDirectly, HideBlur);
        if (add) EventMgr<PlayerBagEventType>.Instance.AddListener(PlayerBagEventType.UsingGameBackgroundChanged, FollowBackgroundInUse);
        else EventMgr<PlayerBagEventType>.Instance.RemoveListener(PlayerBagEventType.UsingGameBackgroundChanged, FollowBackgroundInUse);
    }

    private static void Bind(bool add, GameEventType key, Action handler)
    {
        if (add) EventMgr<GameEventType>.Instance.AddListener(key, handler);
        else EventMgr<GameEventType>.Instance.RemoveListener(key, handler);
    }

    private static void Bind(bool add, GameEventType key, Action<int> handler)
    {
        if (add) EventMgr<GameEventType>.Instance.AddListener(key, handler);
        else EventMgr<GameEventType>.Instance.RemoveListener(key, handler);
    }

    private void ShowBlur() => gaussianBlurItem?.ShowBlurImageDirectly(true);

    private void HideBlur() => gaussianBlurItem?.ShowBlurImageDirectly(false);

    // A background put in use outside a preview (a reward, a repair) shows without anyone asking.
    private void FollowBackgroundInUse()
    {
        // During a preview the switch and remain events decide what is shown, so bag changes are
        // ignored.
        if (isForPreview || playerBagCtrl is null) return;
        var inUse = playerBagCtrl.profileData.usingGameBackground;
        // The id in view is set when a load starts, so equality alone is not enough while loading:
        // with 5 loading, 7 queued and the bag back on 5, asking again puts 5 in the queue in
        // place of 7.
        if (inUse != CurGameBgIdInView || loading is not null) ExchangeGameBackground(inUse);
    }

    /// <summary>Shows <paramref name="id"/> in place of the background on show, or for the preview in progress.</summary>
    public void ExchangeGameBackground(int id)
    {
        // Only an idle, ordinary request can be skipped. A preview of the background on show still
        // needs an object of its own in the next layer.
        if (id == CurGameBgIdInView && !isForPreview && loading is null)
        {
            GameLogger.Log(string.Format(CultureInfo.InvariantCulture, "TargetGameBgId is equals to the curGameBgId: {0}.", id));
            return;
        }
        LoadNextGameBackground(id);
    }

    public void PreviewGameBackground(int id)
    {
        isForPreview = true;
        ExchangeGameBackground(id);
    }

    /// <summary>Starts loading <paramref name="id"/>; during another load it waits its turn, the last one asked for winning.</summary>
    public void LoadNextGameBackground(int id)
    {
        if (loading is not null)
        {
            GameLogger.Log("GameBgIsFading now. call it later...");
            // The preview flag is stored as it stands now, because isForPreview may have changed
            // by the time the queue runs.
            queued = (id, isForPreview);
            return;
        }
        StartLoad(new BackgroundLoad(id, isForPreview));
    }

    private void StartLoad(BackgroundLoad load)
    {
        loading = load;
        // The id is recorded before the object exists, so repeated requests are compared with the
        // newest target; a preview leaves the current id alone.
        if (load.ForPreview) PreviewGameBgIdInView = load.Id;
        else CurGameBgIdInView = load.Id;
        if (nextLayer is null) return;
        // The next layer goes behind the current one, which keeps a half-loaded object covered
        // until Place raises it.
        nextLayer.Node.SiblingIndex = 0;
        var address = GetPrefabAddress(load.Id);
        // A registered template is instantiated through a callback; any other address becomes a
        // still picture, or a null answer if no such resource exists.
        if (AAGameobjectPool.Prefabs.Contains(address))
        {
            AddressableResMgr.InstantiateAsync(address, made => Arrived(load, made), new InstantiationParameters(Vector2.Zero, nextLayer.Node, true));
            return;
        }
        Arrived(load, GameResources.Find(address) is null ? null : GameBackgroundPicture.Build(address));
    }

    private void Arrived(BackgroundLoad load, Node? made)
    {
        // The load was given up, for example after its timeout, so nobody else holds this object
        // and it has to be released here.
        if (loading != load)
        {
            if (made is not null) Release(made);
            return;
        }
        // Set for a null answer too, so Update falls back on its next run instead of waiting out
        // the timeout.
        load.Answered = true;
        load.Object = made;
        if (made is null || nextLayer is null) return;
        made.SetParent(nextLayer.Node);
        made.Transform.LocalPosition = Vector2.Zero;
        made.Transform.LocalScale = Vector2.One;
        load.Webp = StartWebp(load.Id, made);
    }

    /// <summary>
    /// Returns null when there is no animated image to wait for, and IsArtReady then looks at the
    /// other content alone.
    /// </summary>
    private static WebpBgItem? StartWebp(int id, Node made)
    {
        if (made.FindChild(WebpChildName) is not { } child) return null;
        var webp = made.GetComponent<WebpBgItem>() ?? made.AddComponent(new WebpBgItem());
        webp.webpRawImage = child.GetComponent<Image>();
        if (webp.webpRawImage is null)
        {
            GameLogger.Log(string.Format(CultureInfo.InvariantCulture, "GameBackground, WebpRawImage is null. gamebgId: {0}", id), LogLevel.Error);
            return null;
        }
        webp.LoadWebpImageById(id);
        return webp;
    }

    protected override void Update()
    {
        if (loading is not { } load) return;
        load.Waited += EngineTime.UnscaledDeltaTime;
        var content = Content(load.Object);
        if (!load.Answered && load.Waited < LoadTimeoutSeconds) return;
        // A missing object or failed content falls back at once; art that is merely unfinished
        // does so only when the timeout is reached. Art that is ready by then is still placed.
        if (load.Object is null || content is { Failed: true } || load.Waited >= LoadTimeoutSeconds && !IsArtReady(load, content))
        {
            FallBack(load);
            return;
        }
        if (IsArtReady(load, content)) Place(load, load.Object);
    }

    /// <summary>
    /// An object without background content counts as ready, but a webp on it must have finished
    /// loading as well.
    /// </summary>
    private static bool IsArtReady(BackgroundLoad load, IGameBackgroundContent? content) =>
        content is null or { IsReady: true } && (load.Webp is null || load.Webp.IsWebpLoadOver());

    private void FallBack(BackgroundLoad load)
    {
        var fallback = playerBagCtrl?.config.defaultGameBackground ?? ItemIds.DefaultGameBackground;
        GameLogger.Log(string.Format(CultureInfo.InvariantCulture, "GameBackground {0} could not be shown; the default background {1} is shown instead.", load.Id, fallback), LogLevel.Warning);
        if (load.Object is not null) Release(load.Object);
        loading = null;
        // The default itself failed, so loading it again would loop forever; the load is closed
        // with nothing new placed.
        if (load.Id == fallback)
        {
            Finish(load);
            return;
        }
        // The bag is changed only if it still names the failed background, and never for a
        // preview.
        if (!load.ForPreview && playerBagCtrl is { } bag && bag.profileData.usingGameBackground == load.Id) bag.UseDefaultGameBackground();
        // A newer request takes precedence over the default. The fallback is a new load, so its
        // waiting time starts again from zero.
        if (queued is null) StartLoad(new BackgroundLoad(fallback, load.ForPreview));
        else StartQueued();
    }

    private void Place(BackgroundLoad load, Node made)
    {
        // Cleared first, so that a listener reacting to the broadcasts below can start a load
        // directly; StartQueued then leaves that one alone.
        loading = null;
        nextLayer?.Node.SetAsLastSibling();
        if (load.ForPreview) ShowPreview(made);
        else ShowCurrent(made, load.Id);
        StartQueued();
    }

    private void ShowCurrent(Node made, int id)
    {
        if (nextCG is not null) nextCG.Alpha = 1;
        if (curGameObject is not null) Release(curGameObject);
        TakeAsCurrent(made, id);
        IsFirstBgLoadOver = true;
    }

    private void ShowPreview(Node made)
    {
        // The current background is only hidden, not released, so ending the preview can bring it
        // back without loading.
        if (curCG is not null) curCG.Alpha = 0;
        if (nextCG is not null) nextCG.Alpha = 1;
        if (nextGameObject is not null) Release(nextGameObject);
        nextGameObject = made;
        var events = EventMgr<GameEventType>.Instance;
        events.Broadcast(GameEventType.LoadingGameBackgroundPreviewSucceed, PreviewGameBgIdInView);
        events.Broadcast(GameEventType.CleanGameBackground);
    }

    public void SwitchGameBackgroundAndFinishPreview(int id)
    {
        // Reset before the exchange below, which would otherwise load the background as another
        // preview.
        isForPreview = false;
        if (nextGameObject is not { } previewed)
        {
            GameLogger.Log("SwitchGameBackgroundAndFinishPreview without a previewed background", LogLevel.Warning);
            ExchangeGameBackground(id);
            return;
        }
        if (curGameObject is not null) Release(curGameObject);
        if (curCG is not null) curCG.Alpha = 1;
        // The object now belongs to the current layer; a reference left here would let the next
        // preview release it while it is on show.
        nextGameObject = null;
        TakeAsCurrent(previewed, id);
    }

    public void RemainGameBackgroundAndFinishPreview(int id)
    {
        if (nextGameObject is { } previewed)
        {
            if (curCG is not null) curCG.Alpha = 1;
            Release(previewed);
            nextGameObject = null;
        }
        else
        {
            GameLogger.Log("Error in RemainGameBackgroundAndFinishPreview");
        }
        isForPreview = false;
    }

    /// <summary>
    /// Takes over ownership of the object, so callers release the previous current one first.
    /// </summary>
    private void TakeAsCurrent(Node made, int id)
    {
        if (curLayer is not null) made.SetParent(curLayer.Node);
        curGameObject = made;
        // Needed after a preview, whose load set only PreviewGameBgIdInView.
        CurGameBgIdInView = id;
        usingGameBackgroundId = id;
        RefreshBlur(made);
    }

    // The blur copies the picture at its next drawing and then tells the backdrops; an object with
    // no still picture has nothing to blur, so the change is told at once.
    private void RefreshBlur(Node made)
    {
        if (Content(made) is { Picture: not null } content && gaussianBlurItem is { } blur)
        {
            content.BlurLayer = blur;
            blur.RefreshBlurImage();
            return;
        }
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameBackgroundChangeEnd);
    }

    /// <summary>
    /// Reports the end of a load that placed nothing, so listeners waiting for the change or the
    /// preview are not left hanging.
    /// </summary>
    private void Finish(BackgroundLoad load)
    {
        IsFirstBgLoadOver = true;
        if (load.ForPreview) EventMgr<GameEventType>.Instance.Broadcast(GameEventType.LoadingGameBackgroundPreviewSucceed, load.Id);
        else EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameBackgroundChangeEnd);
        StartQueued();
    }

    private void StartQueued()
    {
        if (queued is not { } next || loading is not null) return;
        queued = null;
        StartLoad(new BackgroundLoad(next.Id, next.ForPreview));
    }

    /// <summary>
    /// Objects the resource manager does not take back, signalled by false, are destroyed directly.
    /// </summary>
    private static void Release(Node node)
    {
        if (!AddressableResMgr.ReleaseGameObject(node)) node.Destroy();
    }
}
