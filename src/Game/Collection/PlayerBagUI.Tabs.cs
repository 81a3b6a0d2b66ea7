/*
 * Builds the bag's node tree and switches between its four tabs. Build runs first and fills the
 * properties that the window's other half reads when it opens. The tab buttons then call the Show
 * methods, which do their tab's own work around OnSelectedNewTab. That method moves the marker and
 * swaps the page held in curShowingTabCtrl, so at most one page is swapped out per switch.
 */
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Ui;

namespace Spider.Game.Collection;

public sealed partial class PlayerBagUI
{
    public const float SelectSlideSeconds = 0.2f;
    /// <summary>
    /// Shared by the tab bar and the body below it, so changing it moves both together.
    /// </summary>
    public const float HeaderHeight = 280;

    /// <summary>
    /// Left-to-right order of the buttons; BuildTabBar hands buttons[0] to buttons[3] to named
    /// properties, so reordering the keys alone puts a label on the wrong tab.
    /// </summary>
    private static readonly string[] TabKeys = ["player_bag_tab_backgrounds", "player_bag_tab_card_backs", "player_bag_tab_card_faces", "player_bag_tab_win_animations"];

    public static Node Build()
    {
        var (root, panel, title, close) = RewardParts.Frame(nameof(PlayerBagUI), new Vector2(PanelWidth, PanelHeight), "player_bag_title");
        HomeTexts.Bind(title, "player_bag_title");
        panel.Transform.AnchoredPosition = new Vector2(0, PanelRise);
        // The constructor leaves the non-nullable properties unset; closeBtn comes from the
        // initializer and the rest are filled below, before root is returned.
        var window = root.AddComponent(new PlayerBagUI { closeBtn = close });
        window.coinBar = ReceiverBars.CoinBar(panel, "CoinBar", new Vector2(0, PanelHeight / 2 - 200));
        if (window.coinBar.Node.FindChild("Panel")?.GetComponent<Image>() is { } pill) (pill.Sprite, pill.Type, pill.Color) = (UiArt.Toast, ImageType.Sliced, Color.White);
        window.BuildTabBar(panel);
        var body = panel.CreateChild("Body");
        body.Transform.Stretch();
        // The top edge is inset by 280 + 110 = 390, the header plus the tab bar, which keeps the
        // pages clear of the buttons.
        body.Transform.OffsetMax = new Vector2(-20, -(HeaderHeight + TabBarHeight));
        // Only a starting value for the bottom edge: InitContent sets it again for home or game
        // once the origin is known.
        body.Transform.OffsetMin = new Vector2(20, PlayerBagUIConst.BOTTOM_DISTANCE_IN_GAME);
        window.bodyLayerTransform = body.Transform;
        window.gameBackgroundTabCtrl = PlayerBagGameBgTabCtrl.Build(body);
        window.cardBackgroundTabCtrl = PlayerBagCardBackTabCtrl.Build(body);
        window.cardSurfaceTabCtrl = PlayerBagCardSurfaceTabCtrl.Build(body, root);
        window.winningAnimationTabCtrl = PlayerBagWinAnimTabCtrl.Build(body);
        return root;
    }

    private void BuildTabBar(Node panel)
    {
        var bar = UiBuilder.Place(panel, "TabBar", new Vector2(0, PanelHeight / 2 - HeaderHeight - TabBarHeight / 2 + 10), new Vector2(TabWidth * 4, TabBarHeight));
        var buttons = new List<BaseButtonWithTextController>();
        for (var i = 0; i < TabKeys.Length; i++)
        {
            // Subtracting 1.5 centres four buttons on the bar: with a width of 235 they sit at
            // -352.5, -117.5, 117.5 and 352.5.
            var button = UiBuilder.Button(bar, "Tab" + i.ToString(CultureInfo.InvariantCulture), new Vector2((i - 1.5f) * TabWidth, 0), UiStyle.ButtonOrange);
            button.Transform.SizeDelta = new Vector2(TabWidth - 10, TabBarHeight - 10);
            button.text!.Transform.SizeDelta = new Vector2(TabWidth - 30, TabBarHeight - 20);
            button.text.FontSize = UiStyle.SmallSize;
            HomeTexts.Bind(button.text, TabKeys[i]);
            buttons.Add(button);
        }
        (gameBackgroundTabBtn, cardBackgroundTabBtn, cardSurfaceTabBtn, winningAnimationTabBtn) = (buttons[0], buttons[1], buttons[2], buttons[3]);
        cardBackRedPoint = TabDot(cardBackgroundTabBtn);
        cardFaceRedPoint = TabDot(cardSurfaceTabBtn);
        winAnimRedPoint = TabDot(winningAnimationTabBtn);
        selectIcon = UiBuilder.Place(bar, "SelectIcon", new Vector2(-1.5f * TabWidth, -TabBarHeight / 2 - 8), new Vector2(TabWidth - 40, 12)).Transform;
        selectIcon.Node.AddComponent(new Image { Sprite = UiArt.Button(UiStyle.Gold), Type = ImageType.Sliced, RaycastTarget = false });
    }

    private static Node TabDot(BaseButtonController button)
    {
        var dot = UiBuilder.Place(button.Node, "RedPoint", new Vector2(TabWidth / 2 - 24, TabBarHeight / 2 - 20), new Vector2(36, 36));
        // The dot ignores raycasts, so it does not take presses meant for the button beneath it.
        dot.AddComponent(new Image { Sprite = UiArt.RedDot, RaycastTarget = false });
        return dot;
    }

    /// <summary>
    /// Any value without its own case falls back to the game background; GetTabUICtrl does the
    /// same, so button and page stay paired.
    /// </summary>
    public BaseButtonController GetTabButton(PlayerBagTab tab) => tab switch
    {
        PlayerBagTab.CardBack => cardBackgroundTabBtn,
        PlayerBagTab.CardFace => cardSurfaceTabBtn,
        PlayerBagTab.WinAni => winningAnimationTabBtn,
        _ => gameBackgroundTabBtn,
    };

    public BasePlayerBagTabCtrl GetTabUICtrl(PlayerBagTab tab) => tab switch
    {
        PlayerBagTab.CardBack => cardBackgroundTabCtrl,
        PlayerBagTab.CardFace => cardSurfaceTabCtrl,
        PlayerBagTab.WinAni => winningAnimationTabCtrl,
        _ => gameBackgroundTabCtrl,
    };

    /// <summary>
    /// Marks the tab as current, moves the marker and swaps the page. Pressing the tab already
    /// showing neither hides nor shows its page again.
    /// </summary>
    private void OnSelectedNewTab(PlayerBagTab tab, bool withAnim)
    {
        curTab = tab;
        // Relies on the enum's number being the button's index: value 2 gives 0.5 * 235 = 117.5,
        // the centre of the third button.
        var x = ((int)tab - 1.5f) * TabWidth;
        if (withAnim) TweenShortcuts.DoAnchorXMove(selectIcon, x, SelectSlideSeconds).SetEase(EaseUtil.EaseOutSine);
        else selectIcon.AnchoredPosition = new Vector2(x, selectIcon.AnchoredPosition.Y);
        var next = GetTabUICtrl(tab);
        if (curShowingTabCtrl != next)
        {
            curShowingTabCtrl?.Hide();
            next.Show();
            curShowingTabCtrl = next;
        }
        // The silent selection used on opening stops here, leaving button states untouched and
        // playing no click.
        if (!withAnim) return;
        // The chosen button gets false and the others true.
        foreach (var button in TabButtons) button.SetButtonState(button != GetTabButton(tab));
        SoundMgr.Instance.PlayAudio(nameof(SoundName.au_click));
    }

    public void ShowGameBackgroundTab() => OnSelectedNewTab(PlayerBagTab.GameBackground, true);

    public void ShowGameBackgroundTabWithoutAnim()
    {
        OnSelectedNewTab(PlayerBagTab.GameBackground, false);
        RemoteResDownloadMgr.TryToDownloadsMoreGameBackgroundThumbs();
    }

    public void ShowCardBackgroundTab()
    {
        // The card-back dot goes out on the first visit, without waiting for a purchase.
        cardBackRedPoint.SetActive(false);
        OnSelectedNewTab(PlayerBagTab.CardBack, true);
        RemoteResDownloadMgr.TryToDownloadsMoreCardBack();
    }

    public void ShowCardSurfaceTab()
    {
        // This page gets its data on each press, before it is shown; the other pages are
        // initialised while the window opens.
        cardSurfaceTabCtrl.Init(uiData);
        OnSelectedNewTab(PlayerBagTab.CardFace, true);
        LogicCenter.Instance.newPlayerGuideCtrl?.TryFinish(GuideStep.CardFaceTitle);
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GuideClickBuyCardface);
        RemoteResDownloadMgr.TryToDownloadsMoreCardFaceAndPreview();
    }

    public void ShowWinningAnimationTab()
    {
        OnSelectedNewTab(PlayerBagTab.WinAni, true);
        // Without a guide controller the comparison with null is false, so the item is refreshed,
        // not guided.
        if (LogicCenter.Instance.newPlayerGuideCtrl?.CurStep == (int)GuideStep.WinAniTitleStep) GuideStepBuyWinAnim.instance?.GuideBuy(playerBagCtrl.GetUnlockedWinAnimCount());
        else GuideStepBuyWinAnim.instance?.RefreshGuideWinAnimItem();
    }

    public void GuideClickCardface() => LogicCenter.Instance.newPlayerGuideCtrl?.TryGuide(GuideStep.CardFaceTitle, cardSurfaceTabBtn.Node, 0);

    public void GuideClickWinAni() => LogicCenter.Instance.newPlayerGuideCtrl?.TryGuide(GuideStep.WinAniTitleStep, winningAnimationTabBtn.Node, 1.2f);
}
