/*
 * Shows one finished puzzle's picture and the date it was completed. InitExternalData keeps the
 * puzzle handed over by Show; InitContent then writes the date, hides the picture and calls
 * LoadWebpResource. That reuses the picture in view when strAddressKeyInView matches, or else
 * loads and decodes another, and both ways end in Shown, which fades the picture in. The view lock
 * taken when a load starts is given back by Shown or, if the window closes first, by AfterClose.
 */
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Ui;

namespace Spider.Game.Events;

/// <summary>
/// A finished picture at full size with its completion date. It keeps the picture it showed last,
/// so opening it again on the same puzzle shows it at once; touches wait while a picture loads.
/// </summary>
public sealed class JigsawPuzzleGalleryDetailUI : CommonDialogWindow
{
    public const string HideState = "Hide", OpenState = "Open";
    public const float OpenTime = 0.25f;
    private static readonly Vector2 PictureSize = new(900, 1200);

    /// <summary>
    /// Kept after the window closes, along with the picture it shows, and released when a different
    /// address is about to load.
    /// </summary>
    private AddressableLoadHandle<TextAsset>? loadAssetAsyncHandler;
    /// <summary>
    /// True while this window holds its view lock; it keeps the adds and removes in pairs.
    /// </summary>
    private bool loading;

    public BaseButtonController closeBtn { get; private set; } = null!;
    public Image rawImage { get; private set; } = null!;
    public Label finishedDateText { get; private set; } = null!;
    public CanvasGroup animator { get; private set; } = null!;
    public JigsawGalleryDetailUIData? uiData { get; private set; }
    public JigsawCtrl? jigsawCtrl { get; private set; }
    /// <summary>
    /// Address of the picture now in rawImage. It changes on a successful decode, so a picture that
    /// failed is tried again at the next opening.
    /// </summary>
    public string strAddressKeyInView { get; private set; } = string.Empty;

    /// <summary>The state last played: <see cref="HideState"/> or <see cref="OpenState"/>.</summary>
    public string animatorState { get; private set; } = HideState;

    public static void Show(CompletedPuzzleData data) => UIMgr.Show(ViewId.JigsawPuzzleGalleryDetailUI, new JigsawGalleryDetailUIData(data));

    public static Node Build()
    {
        var (root, panel, _, close) = RewardParts.Frame(nameof(JigsawPuzzleGalleryDetailUI), PictureSize + new Vector2(80, 360), "jigsawpuzzle_gallery_title");
        var picture = UiBuilder.Place(panel, "Picture", new Vector2(0, -20), PictureSize);
        root.AddComponent(new JigsawPuzzleGalleryDetailUI
        {
            closeBtn = close,
            rawImage = picture.AddComponent(new Image { RaycastTarget = false }),
            animator = picture.AddComponent(new CanvasGroup()),
            finishedDateText = RewardParts.Caption(panel, "Date", new Vector2(0, -PictureSize.Y / 2 - 90), new Vector2(800, 60), UiStyle.TitleSize * 0.7f, UiStyle.Title, bold: true),
        });
        return root;
    }

    public override void InitExternalData(object? data)
    {
        // Data of another type, or null, leaves the previous puzzle in place.
        if (data is JigsawGalleryDetailUIData given) uiData = given;
        jigsawCtrl ??= LogicCenter.Instance?.jigsawCtrl;
        base.InitExternalData(data);
        closeBtn.Init(OnClickClose);
        InitContent();
    }

    /// <summary>
    /// Goes straight to the base close, past the override in this class and its log line.
    /// </summary>
    private void OnClickClose() => base.CloseView();

    public void InitContent()
    {
        if (uiData is null) return;
        finishedDateText.Text = JigsawPuzzleGalleryImg.GetFinishTimeText(uiData.completeData.time);
        // Must come before the load: a picture already in view is shown within the
        // LoadWebpResource call, and hiding afterwards would leave it invisible.
        Play(HideState, animate: false);
        LoadWebpResource();
    }

    public void LoadWebpResource()
    {
        if (uiData is null || jigsawCtrl is null) return;
        var address = jigsawCtrl.GetResourceAddressById(uiData.completeData.id)[JigsawConst.WebpAddressIndex];
        // Taken before the address check because both ways out of it go through Shown, which
        // unlocks.
        Lock(true);
        if (strAddressKeyInView == address)
        {
            Shown();
            return;
        }
        ReleaseRes(loadAssetAsyncHandler);
        loadAssetAsyncHandler = AddressableResMgr.LoadAssetAsync(address, (asset, _) =>
        {
            // The answer can come after the window is destroyed; its labels and image must not be
            // touched then.
            if (Node.IsDestroyed) return;
            ShowPicture(asset, address);
            Shown();
        });
    }

    // A picture not on the device, or one that does not decode, leaves the last one shown and says it is missing.
    private void ShowPicture(TextAsset? asset, string address)
    {
        // Stands as the reason when there is no asset; Decode replaces it with its own.
        var error = "no data";
        var picture = asset is null ? null : PictureBytes.Decode(asset.bytes, address, out error);
        if (picture is null)
        {
            finishedDateText.Text = RewardParts.Text("jigsawpuzzle_gallery_missing");
            GameLogger.Log("webp Load Error from up bytes data : " + error, LogLevel.Error);
            return;
        }
        // Sprite and key change together, so the key names what is on screen even after a later
        // load fails.
        rawImage.Sprite = picture;
        strAddressKeyInView = address;
    }

    /// <summary>
    /// Runs after a failed load too, so the last picture fades back in and touches work again.
    /// </summary>
    private void Shown()
    {
        Play(OpenState, animate: true);
        Lock(false);
    }

    // One view lock from the start of a load until its picture is shown.
    private void Lock(bool on)
    {
        // Asking for the state already held does nothing, so Shown followed by AfterClose removes
        // the lock once.
        if (on == loading) return;
        loading = on;
        if (on) InputBlockMgr.Instance.AddLockToView();
        else InputBlockMgr.Instance.RemoveLockFromView();
    }

    private void Play(string state, bool animate)
    {
        // Set at once, although the fade to that state may still be running.
        animatorState = state;
        var alpha = state == OpenState ? 1f : 0f;
        if (animate) TweenShortcuts.DoFade(animator, alpha, OpenTime);
        else animator.Alpha = alpha;
    }

    public static void ReleaseRes(AddressableLoadHandle<TextAsset>? handle)
    {
        if (handle is not null) AddressableResMgr.ReleaseAssetResByHandle(handle);
    }

    // A load still under way when the window goes keeps no touch blocked.
    public override void AfterClose()
    {
        base.AfterClose();
        Lock(false);
    }

    public override void BeforeClose()
    {
        base.BeforeClose();
        GameLogger.Log("JigsawPuzzleGalleryDetailUI BeforeClose...");
    }

    public override void CloseView()
    {
        base.CloseView();
        GameLogger.Log("JigsawPuzzleGalleryDetailUI CloseView...");
    }

    protected override IEnumerable<BaseButtonController?> Buttons => [closeBtn];
}
