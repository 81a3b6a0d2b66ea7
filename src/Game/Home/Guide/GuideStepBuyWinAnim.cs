using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// The win-animation step of the player bag, in three stages: the finger at the win-animation tab;
/// once the tab shows, at the first animation to buy (when the player owns exactly one); then at
/// the navigation bar's home tab, whose tap ends the step. One instance exists while the step runs.
/// </summary>
public sealed class GuideStepBuyWinAnim(string tipKey, params ViewId[] windows) : GuideStepBase(tipKey, windows)
{
    public const string AnimTabName = "PlayerBagAnimTab";
    public const string AnimScrollName = "AnimScroll";
    public const string FirstRowPath = "AnimScroll/Viewport/Content/Row_0";
    public const string HomeTabName = "HomeTab";
    public const string BuyTipKey = "guide_tip_buy_win_animation";
    public const string HomeTipKey = "guide_tip_go_home";
    public const float BuyDelay = 0.5f;
    public static readonly Vector2 BuyFingerOffset = new(0, -120);
    public static readonly Vector2 HomeFingerOffset = new(0, 10);

    public static GuideStepBuyWinAnim? instance;

    public Canvas? canvasTitle, canvasBuy, canvasHome;
    public ScrollRect? scrollRect;
    public Node? winAniItem;

    public override void StartStep(Node target)
    {
        instance = this;
        guiding = true;
        canvasTitle = Lift(target, canvasTitle);
        ShowFinger(target.Transform.Position, TipKey);
    }

    /// <summary>The bag shows its win-animation tab: with exactly one animation owned, point at the next one to buy; otherwise go home.</summary>
    public void GuideBuy(int unlockedWinAnimCount)
    {
        Drop(ref canvasTitle);
        NewPlayerGuideUI.instance?.HideFinger();
        InputBlockMgr.Instance.AddLockToView();
        Foundation.DelayCallMgr.Instance.DelayCall(BuyDelay, () =>
        {
            InputBlockMgr.Instance.RemoveLockFromView();
            if (unlockedWinAnimCount != 1 || FindAnimTab() is not { } tab || tab.Find(FirstRowPath)?.Children.ElementAtOrDefault(1) is not { } item)
            {
                GuideToHome();
                return;
            }
            winAniItem = item;
            scrollRect = tab.Find(AnimScrollName)?.GetComponent<ScrollRect>();
            if (scrollRect is not null) scrollRect.Vertical = false;
            canvasBuy = Lift(item, canvasBuy);
            ShowFinger(item.Transform.Position + BuyFingerOffset, BuyTipKey);
        });
    }

    /// <summary>A win animation was bought (or none was to buy): the finger moves to the home tab.</summary>
    public void GuideToHome()
    {
        if (scrollRect is not null) scrollRect.Vertical = true;
        Drop(ref canvasBuy);
        NewPlayerGuideUI.instance?.HideFinger();
        if (UIMgr.Instance?.NavigationBar?.buttonsLayer?.Node.FindChild(HomeTabName) is not { } home) return;
        canvasHome = Lift(home, canvasHome);
        ShowFinger(home.Transform.Position + HomeFingerOffset, HomeTipKey);
    }

    public override void FinishStep()
    {
        Drop(ref canvasHome);
        Drop(ref canvasTitle);
        Drop(ref canvasBuy);
        base.FinishStep();
        if (instance == this) instance = null;
    }

    /// <summary>The win-animation tab was shown again outside the step: the item pointed at is redrawn once and forgotten.</summary>
    public void RefreshGuideWinAnimItem()
    {
        if (winAniItem is not { } item) return;
        item.SetActive(false);
        item.SetActive(true);
        winAniItem = null;
    }

    private static Node? FindAnimTab() =>
        UIMgr.Instance?.GetViewActiveByID(ViewId.PlayerBagUI)?.Node is { } bag ? Descendant(bag, AnimTabName) : null;

    private static Node? Descendant(Node node, string name)
    {
        foreach (var child in node.Children)
        {
            if (child.Name == name) return child;
            if (Descendant(child, name) is { } found) return found;
        }
        return null;
    }
}
