using Spider.Engine.Animation;
using Spider.Game.Solitaire;

namespace Spider.Game.Ui;

/// <summary>One tab of the navigation bar: its button, icon (the fly-to target), red dot and select look.</summary>
public sealed class NavigationBtnItem : BaseBehaviour
{
    public NavigationBtnType navigationBtnType;
    public OldTextButtonController? clickBtn;
    public RectTransform? targetIcon;
    public Node? redPointImage;
    public ClipPlayer? animation;
    public ClipPlayer? hitAnimator;
    public bool isSelectInView;
    public NavigationBar? navigationBar;

    private bool IsHome => navigationBtnType == NavigationBtnType.Home;

    /// <summary>Wires the button and the hit listeners; a repeated call replaces them instead of doubling them.</summary>
    public void Init(Action clickAction, NavigationBar pNavigationBar)
    {
        clickBtn?.Init(clickAction);
        navigationBar = pNavigationBar;
        RemoveListeners();
        var bus = EventMgr<GameEventType>.Instance;
        bus.AddListener(GameEventType.FlyItemHitCardBack, OnCollectionHit);
        bus.AddListener(GameEventType.FlyItemHitCardFace, OnCardFaceHit);
        bus.AddListener(GameEventType.FlyItemHitGameBackground, OnCollectionHit);
        bus.AddListener<SpiderGameState>(GameEventType.GameStateChange, OnGameStateChange);
    }

    /// <summary>Plays the tab's select or normal clip, animated or still; nothing when the look does not change.</summary>
    public void SetSelect(bool pIsSelect, bool withAni)
    {
        if (pIsSelect == isSelectInView) return;
        isSelectInView = pIsSelect;
        animation?.Play(ClipName(pIsSelect, IsHome, withAni));
    }

    public static string ClipName(bool selected, bool home, bool animated) =>
        $"Navigation{(home ? "Home" : "")}Btn{(animated ? "To" : "")}{(selected ? "Select" : "Normal")}";

    public void ShowRedPoint(bool isShow) => redPointImage?.SetActive(isShow);

    public void SetButtonState(bool isEnable) => clickBtn?.SetButtonState(isEnable);

    public RectTransform? GetTargetIconPos() => targetIcon;

    protected override void OnDestroy() => RemoveListeners();

    private void RemoveListeners()
    {
        var bus = EventMgr<GameEventType>.Instance;
        bus.RemoveListener(GameEventType.FlyItemHitCardBack, OnCollectionHit);
        bus.RemoveListener(GameEventType.FlyItemHitCardFace, OnCardFaceHit);
        bus.RemoveListener(GameEventType.FlyItemHitGameBackground, OnCollectionHit);
        bus.RemoveListener<SpiderGameState>(GameEventType.GameStateChange, OnGameStateChange);
    }

    // A card back or background brings the bag's red dot back; a card face does not clear the entered tabs.
    private void OnCollectionHit()
    {
        navigationBar?.ClearHasEnterViews();
        OnCardFaceHit();
    }

    private void OnCardFaceHit()
    {
        if (navigationBtnType == NavigationBtnType.PlayerBag) hitAnimator?.Play("FlyItemHit");
        navigationBar?.UpdateAllRedPoint();
    }

    private void OnGameStateChange(SpiderGameState state)
    {
        if (state == SpiderGameState.Pause && IsHome) animation?.Play("NavigationHomeBtnSelect");
    }
}
