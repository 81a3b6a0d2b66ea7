/*
 * Assembles the package bar's node tree and hands its pieces to a new controller. Build puts the
 * token and the stage bar in a holder on the panel, while the receiver and the fliers' node go on
 * the separate layer. The controller's Init adds the chests later, because their number depends on
 * the garden. The receiver stays switched off until ShowReceive slides it in for a claimed
 * package.
 */
using Spider.Game.Ui;

namespace Spider.Game.Garden;

// The bar's objects, built in code: the progress token and its count, the bar of stages (its chests
// are laid when a garden is shown), the receiver panel with its coin and card targets, and the
// layer the rewards fly in.
public sealed partial class GardenPackageProgressCtrl
{
    /// <summary>
    /// The token is 90 wide, so it ends at x -355, clear of the bar, which is centred on BarX (60)
    /// and starts at 60 - 320 = -260.
    /// </summary>
    public const float Height = 170, TokenX = -400;
    public static readonly Vector2 ReceiverSize = new(560, 150), ThemeSize = new(90, 120);

    /// <summary>The bar in <paramref name="panel"/> at <paramref name="at"/>; its receiver and fliers over <paramref name="layer"/>.</summary>
    public static GardenPackageProgressCtrl Build(Node panel, Node layer, Vector2 at)
    {
        var holder = UiBuilder.Place(panel, "Package", at, new Vector2(Width, Height));
        UiBuilder.Sliced(holder, UiArt.Button(GardenArt.BarBack));
        var token = UiBuilder.Place(holder, "Token", new Vector2(TokenX, 14), new Vector2(90, 90));
        token.AddComponent(new Image { Sprite = GardenArt.Icon("token"), RaycastTarget = false });
        var bar = ProgressBarPrefab.Build<MultiStageProgressBarUIController>(holder, new Vector2(BarX, -10), BarWidth);
        bar.stageWidth = StageGap;
        if (bar.contentText is { } caption)
        {
            // The caption belongs to the bar, so BarX is taken off to bring it back under the
            // token: -400 - 60 = -460.
            caption.Transform.AnchoredPosition = new Vector2(TokenX - BarX, -36);
            caption.Transform.SizeDelta = new Vector2(130, 48);
            caption.Style = caption.Style with { Color = Color.White };
        }
        // The offset is 85 + 75 + 20 = 180, half of each panel's height plus a gap of 20, so the
        // receiver sits just below the bar.
        var receiver = UiBuilder.Place(layer, "PackReceiver", at - new Vector2(0, Height / 2 + ReceiverSize.Y / 2 + 20), ReceiverSize);
        UiBuilder.Sliced(receiver, UiArt.Button(GardenArt.BarBack));
        var coinTarget = UiBuilder.Place(receiver, "Coin", new Vector2(-190, 0), new Vector2(100, 100));
        coinTarget.AddComponent(new Image { Sprite = CoinSprite, RaycastTarget = false });
        var coinNum = UiBuilder.Text(receiver, "CoinNum", new Vector2(-10, 0), new Vector2(240, 90), UiStyle.TitleSize, Color.White, bold: true);
        var themeTarget = UiBuilder.Place(receiver, "Theme", new Vector2(200, 0), ThemeSize);
        UiBuilder.Sliced(themeTarget, UiArt.Button(GardenArt.BarBack));
        var fliers = UiBuilder.Stretch(layer, "PackFliers");
        // receiverRest can only be set here and must be read before the panel first moves, since
        // ShowReceive starts it above this point and slides it back. The clip names given to
        // HitPulse are the ones PlayCollectCoinAnim and PlayCollectThemeAnim play.
        var ctrl = holder.AddComponent(new GardenPackageProgressCtrl
        {
            progressCtrl = bar, tokenTrans = token.Transform, packParentTrans = fliers.Transform,
            packReceiverTrans = receiver.Transform, receiverRest = receiver.Transform.AnchoredPosition, packReceiverCanvas = receiver.AddComponent(new CanvasGroup()), packReceiverCoinNum = coinNum,
            packReceiverCoinTrans = coinTarget.Transform, packReceiverThemeTrans = themeTarget.Transform,
            collectCoinAnim = ReceiverBars.HitPulse(coinTarget, GardenConst.GARDEN_COLLECT_COIN_ANIM_NAME),
            collectThemeAnim = ReceiverBars.HitPulse(themeTarget, GardenConst.GARDEN_COLLECT_THEME_ANIM_NAME),
            coinObj = new SceneTemplate("FlyingCoin", () =>
            {
                // The coin FlyItem uses; it gets its parent and start position there, so neither
                // is set here.
                var coin = new Node("FlyingCoin");
                coin.Transform.SizeDelta = new Vector2(70, 70);
                coin.AddComponent(new Image { Sprite = CoinSprite, RaycastTarget = false });
                return coin;
            }),
        });
        receiver.SetActive(false);
        return ctrl;
    }

    private static Sprite? CoinSprite => SpriteLoadUtil.Load(Home.RewardParts.ItemIcon(ItemIds.GoldID));
}
