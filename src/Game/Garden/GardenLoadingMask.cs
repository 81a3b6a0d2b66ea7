using Spider.Game.Ui;

namespace Spider.Game.Garden;

/// <summary>
/// The full-screen cover that hides the garden while it is built, torn down or exchanged, driven
/// by the app bus: it fades in and holds the input, says when it covers the screen, and fades out
/// on the hide event. Should the hide never come (a scene that did not arrive, a window that went
/// away), the cover takes itself down after <see cref="LongestCover"/> and says so, so the input is
/// never held for good (and before the input lock's own ten-second rescue, which would leave this
/// cover up without its lock).
/// </summary>
public sealed class GardenLoadingMask : Behaviour, ILoadingMask
{
    public const string TemplateAddress = "Prefabs_GardenUI_GardenLoadingMask";

    /// <summary>The length of the cover's opening ("GardenLoading_Open").</summary>
    public const float OpenClipSeconds = 0.25f;

    /// <summary>Over every window, popup and flight, under the banner and the tips: the windows change unseen beneath it.</summary>
    public const int SortOrder = GlobalTipItem.SortOrder - 10;

    public const float HideDelay = 0.35f;
    public const float LongestCover = 8f;

    public CanvasGroup? gardenLoadingAnimator { get; set; }
    public RectTransform? objTrans { get; set; }
    public RectTransform? bgTrans { get; set; }
    public RectTransform? loadingTextAnim { get; set; }
    public CanvasGroup? rotateCardBackAnimator { get; set; }

    /// <summary>The view locks this cover holds: one per show not yet hidden.</summary>
    public int heldLocks { get; private set; }

    private int showCount;

    private static EventMgr<GameEventType> Bus => EventMgr<GameEventType>.Instance;

    public static Node Build()
    {
        var root = new Node(nameof(GardenLoadingMask));
        root.Transform.Stretch();
        root.AddComponent(new Canvas { OverrideSorting = true, SortOrder = SortOrder });
        var garden = UiBuilder.Stretch(root, "GardenCover");
        var group = garden.AddComponent(new CanvasGroup());
        var bg = UiBuilder.Stretch(garden, "Bg");
        bg.AddComponent(new Image { Color = GardenArt.CoverGreen });
        var sun = UiBuilder.Place(garden, "Sun", new Vector2(0, 80), new Vector2(220, 220));
        sun.AddComponent(new Image { Sprite = GardenArt.Sunshine });
        var text = UiBuilder.Text(garden, "Loading", new Vector2(0, -100), new Vector2(800, 90), UiStyle.TitleSize, Color.White, bold: true);
        Home.HomeTexts.Bind(text, "garden_loading");
        var cardBack = UiBuilder.Stretch(root, "CardBackCover");
        var cardGroup = cardBack.AddComponent(new CanvasGroup());
        cardBack.AddComponent(new Image { Color = UiStyle.Felt });
        var mask = root.AddComponent(new GardenLoadingMask
        {
            gardenLoadingAnimator = group, objTrans = root.Transform, bgTrans = bg.Transform, loadingTextAnim = sun.Transform, rotateCardBackAnimator = cardGroup,
        });
        return mask.Node;
    }

    public void Init()
    {
        Node.SetActive(false);
        objTrans?.Stretch();
        if (bgTrans is not null) bgTrans.LocalScale = new Vector2(BackgroundScale());
        Bus.RemoveListener(GameEventType.GardenLoadingAppear, ShowGardenLoading);
        Bus.RemoveListener(GameEventType.GardenLoadingDisappear, HideGardenLoading);
        Bus.RemoveListener(GameEventType.RotateCardBackLoadingAppear, ShowRotateCardBackLoading);
        Bus.RemoveListener(GameEventType.RotateCardBackLoadingDisappear, HideRotateCardBackLoading);
        Bus.AddListener(GameEventType.GardenLoadingAppear, ShowGardenLoading);
        Bus.AddListener(GameEventType.GardenLoadingDisappear, HideGardenLoading);
        Bus.AddListener(GameEventType.RotateCardBackLoadingAppear, ShowRotateCardBackLoading);
        Bus.AddListener(GameEventType.RotateCardBackLoadingDisappear, HideRotateCardBackLoading);
    }

    protected override void OnDestroy()
    {
        Bus.RemoveListener(GameEventType.GardenLoadingAppear, ShowGardenLoading);
        Bus.RemoveListener(GameEventType.GardenLoadingDisappear, HideGardenLoading);
        Bus.RemoveListener(GameEventType.RotateCardBackLoadingAppear, ShowRotateCardBackLoading);
        Bus.RemoveListener(GameEventType.RotateCardBackLoadingDisappear, HideRotateCardBackLoading);
        base.OnDestroy();
    }

    private static float BackgroundScale()
    {
        var (w, h) = (ScreenAdaptInfo.LogicScreenWidth, ScreenAdaptInfo.LogicScreenHeight);
        return w > 1080 ? w / 1080 : h > 1920 ? h / 1920 : 1;
    }

    /// <summary>Covers the screen, holding the input, and says so once the cover is whole.</summary>
    public void ShowGardenLoading()
    {
        InputBlockMgr.Instance.AddLockToView();
        heldLocks++;
        var show = ++showCount;
        Show(gardenLoadingAnimator, rotateCardBackAnimator);
        DelayCallMgr.Instance.DelayCall(HideDelay + OpenClipSeconds, OnLoadingMaskFinished);
        DelayCallMgr.Instance.DelayCall(LongestCover, () => TakeDownForgotten(show));
    }

    public void OnLoadingMaskFinished()
    {
        Bus.Broadcast(GameEventType.GardenLoadingMaskFinished);
        AddressableResMgr.ManualGC();
    }

    /// <summary>Uncovers the screen 0.35 s later and gives the input back.</summary>
    public void HideGardenLoading()
    {
        showCount++;
        DelayCallMgr.Instance.DelayCall(HideDelay, () =>
        {
            AddressableResMgr.ManualGC();
            EventMgr<GardenEventType>.Instance.Broadcast(GardenEventType.OnHideGardenLoading);
            Close(gardenLoadingAnimator);
            ReleaseLock();
        });
    }

    private void ReleaseLock()
    {
        if (heldLocks == 0) return;
        heldLocks--;
        InputBlockMgr.Instance.RemoveLockFromView();
    }

    // A cover nobody took down: the scene it waited for never came.
    private void TakeDownForgotten(int show)
    {
        if (show != showCount || heldLocks == 0) return;
        GameLogger.Log("GardenLoadingMask: the garden cover was not taken down in time; it is taken down and the input given back", LogLevel.Error);
        Close(gardenLoadingAnimator);
        while (heldLocks > 0) ReleaseLock();
    }

    public void ShowRotateCardBackLoading()
    {
        Show(rotateCardBackAnimator, gardenLoadingAnimator);
        DelayCallMgr.Instance.DelayCall(HideDelay + OpenClipSeconds, () => Bus.Broadcast(GameEventType.RotateCardBackLoadingFinished));
    }

    public void HideRotateCardBackLoading() => Close(rotateCardBackAnimator);

    private void Show(CanvasGroup? cover, CanvasGroup? other)
    {
        Node.SetActive(true);
        other?.Node.SetActive(false);
        if (cover is null) return;
        cover.Node.SetActive(true);
        cover.Alpha = 0;
        cover.BlocksRaycasts = true;
        TweenShortcuts.DoFade(cover, 1, OpenClipSeconds);
        if (loadingTextAnim is not null)
        {
            loadingTextAnim.LocalScale = new Vector2(0.6f);
            TweenShortcuts.DoScale(loadingTextAnim, Vector3.One, OpenClipSeconds).SetEase(EaseUtil.EaseOutBack);
        }
    }

    // The closing fade is what makes the cover stop catching touches.
    private static void Close(CanvasGroup? cover)
    {
        if (cover is null || !cover.Node.ActiveSelf) return;
        cover.BlocksRaycasts = false;
        var fade = TweenShortcuts.DoFade(cover, 0, OpenClipSeconds);
        fade.onComplete = () => cover.Node.SetActive(false);
    }
}
