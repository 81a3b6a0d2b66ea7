using Spider.Game.Boot;
using Spider.Game.Events;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// The collect-item guide of a new player: a shade over the table with a tip under the card that
/// carries a jigsaw piece or a passport badge, the card lifted above the shade. A tap on the
/// shade fades it away.
/// </summary>
public sealed partial class SolitaireGameUI
{
    public const int GuideCardSortingOrder = 1001;
    public const float GuideTipBelowCard = 310;
    public const float GuideInputLockSeconds = 0.5f;
    public const float GuideCloseFadeSeconds = 0.3f;
    public const string GuideTextPath = "Panel/Text";

    private Node passportGuideUI = null!;
    private Node passportGuideContent = null!;
    private Canvas? passportGuideCardCanvas;
    private CanvasGroup passportGuideUICg = null!;
    private BaseTween? passportGuideFade;

    public Node PassportGuideUI => passportGuideUI;

    public Node PassportGuideContent => passportGuideContent;

    /// <summary>The canvas that lifts the guided card above the shade while the guide shows; null otherwise.</summary>
    public Canvas? PassportGuideCardCanvas => passportGuideCardCanvas;

    public CanvasGroup PassportGuideUICg => passportGuideUICg;

    /// <summary>
    /// While the new-player guide runs: marks the guide of <paramref name="rewardType"/> as seen and,
    /// when the deal has a guide card, shows the tip under it with the card above the shade.
    /// </summary>
    public void ShowCollectItemGuideUI(CardRewardType rewardType)
    {
        var hub = LogicCenter.Instance;
        if (hub.newPlayerGuideCtrl?.IsGuideEnabled != true) return;
        if (rewardType == CardRewardType.Jigsaw) hub.jigsawCtrl?.SetGuideInGameShowed();
        else if (rewardType == CardRewardType.Passport) hub.passportActivityCtrl?.SetUnlockState(PassportUnlockState.Complete);
        if (HolderMgr.Instance.collectItemGuideCard is not { } card) return;
        SolitaireHost.Current.LockFewSeconds(GuideInputLockSeconds);
        StopClosing();
        passportGuideUICg.Alpha = 1;
        PlaceTipUnder(card);
        ShowGuideText(rewardType == CardRewardType.Jigsaw ? "jigsawpuzzle_level_guide" : "passport_game_tip");
        passportGuideUI.SetActive(true);
        LiftGuideCard(card.Node);
    }

    /// <summary>Fades the guide out, then lets the card down and hides the guide; more taps while it fades change nothing.</summary>
    public void ClosePassportGuideUI()
    {
        if (passportGuideFade is not null) return;
        passportGuideFade = TweenShortcuts.DoFade(passportGuideUICg, 0, GuideCloseFadeSeconds);
        passportGuideFade.onComplete = () =>
        {
            passportGuideFade = null;
            passportGuideCardCanvas?.Destroy();
            passportGuideCardCanvas = null;
            passportGuideUI.SetActive(false);
        };
    }

    // A guide shown again while the last one fades must not be hidden by the end of that fade.
    private void StopClosing()
    {
        if (passportGuideFade is { } fade) TweenShortcuts.DoKill(fade);
        passportGuideFade = null;
    }

    // The tip is nearly as wide as the screen: it keeps its centred x so that a card near an
    // edge does not push it off the screen.
    private void PlaceTipUnder(CardBehav card)
    {
        var tip = passportGuideContent.Transform;
        tip.Position = new Vector2(tip.Position.X, card.Position.Y - GuideTipBelowCard);
    }

    private void ShowGuideText(string key)
    {
        if (passportGuideContent.Find(GuideTextPath)?.GetComponent<Label>() is { } text) text.Text = ScreenTexts.Get(key);
        else GameLogger.Log("Error in ShowCollectItemGuideUI textTrans is null", LogLevel.Error);
    }

    private void LiftGuideCard(Node card)
    {
        passportGuideCardCanvas?.Destroy();
        passportGuideCardCanvas = card.AddComponent<Canvas>();
        passportGuideCardCanvas.OverrideSorting = true;
        passportGuideCardCanvas.SortOrder = GuideCardSortingOrder;
    }

    private void BuildCollectGuide(Node window)
    {
        passportGuideUI = ScreenParts.Fill(window, "PassportGuideUI");
        passportGuideUICg = passportGuideUI.AddComponent<CanvasGroup>();
        var black = ScreenParts.Fill(passportGuideUI, "Black");
        ScreenParts.Panel(black, ScreenParts.Shade);
        black.AddComponent<Button>().Clicked += ClosePassportGuideUI;
        passportGuideContent = ScreenParts.Place(passportGuideUI, "Content", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900, 220));
        var panel = ScreenParts.Fill(passportGuideContent, "Panel");
        ScreenParts.Panel(panel, ScreenParts.PanelColor).RaycastTarget = false;
        ScreenParts.Text(ScreenParts.Fill(panel, "Text"), "", 44, TextAlignment.Center).RaycastTarget = false;
        passportGuideUI.SetActive(false);
    }
}
