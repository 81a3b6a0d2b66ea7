using System.Globalization;
using System.Numerics;
using Spider.Engine.Scene;
using Spider.Game.Boot;
using Spider.Game.Data;
using Spider.Game.Foundation;
using Spider.Game.Solitaire;
using Spider.Game.Ui;

namespace Spider.App.Gallery;

/// <summary>
/// Reward flights on the fly-to layer: a grant of coins, wands and stars flies into their counters,
/// and a card back and a card face into the player bag, at once when the page opens and again on
/// each press of the button; the navigation bar stands at the bottom.
/// </summary>
public sealed class RewardFlyPage : GalleryPage
{
    public const int CoinGrant = 50, WandGrant = 2, StarGrant = 3;
    public const float ButtonLeft = 340, ButtonTop = 1180, ButtonWidth = 400, ButtonHeight = 110;
    public static readonly Vector2 CoinBarAt = new(-320, 640), WandBarAt = new(320, 640), StarStart = new(0, -150);

    public override string Title => "Reward flights";

    public override void Build(Node root, IRenderBackend backend)
    {
        QuietBuildSettings.UseWhenMissing();
        // The navigation bar's play button is drawn in the style's button look.
        UiArt.Backend = backend;
        var icons = new GalleryIcons(backend);
        SpriteLoadUtil.Load = icons.Get;
        LogicCenter.Instance.playerPropertyCtrl ??= NewWallet();
        root.AddComponent<GameTicker>();
        FakeCardTemplate.RegisterForFlights();
        FlyObjects.CreateInstance(root.Transform);
        var layer = FlyObjects.Instance!;
        var coins = ReceiverBars.CoinBar(root, "CoinBar", CoinBarAt);
        coins.Init(ViewId.ShopUI);
        layer.AddTargetCoinBar(coins);
        var wands = ReceiverBars.MagicWandBar(root, "WandBar", WandBarAt);
        wands.Init();
        layer.SetTargetMagicWandPos(wands.TargetIconPoint);
        StarCounter(root);
        var bar = NavigationBar(root);
        layer.SetTargetPlayerBagPos(bar.GetBtnTargetPos(NavigationBtnType.PlayerBag));
        var button = GalleryControls.Button(root, ButtonLeft, ButtonTop, ButtonWidth, ButtonHeight);
        var caption = button.Node.FindChild("Button text")?.GetComponent<Label>();
        if (caption is not null) caption.Text = "Grant rewards";
        button.Clicked += () => Grant(layer);
        layer.Node.SetAsLastSibling();
        Grant(layer);
    }

    /// <summary>Grants the rewards as counts in flight, then flies them.</summary>
    public static void Grant(FlyObjects layer)
    {
        var wallet = LogicCenter.Instance.playerPropertyCtrl!;
        wallet.AddItem(ItemIds.GoldID, CoinGrant, ItemSourceType.Common, true);
        wallet.AddItem(ItemIds.MagicWand, WandGrant, ItemSourceType.Common, true);
        wallet.AddItem(ItemIds.Star, StarGrant, ItemSourceType.Common, true);
        layer.FlyManyCoin(CoinGrant, FlyManyCoinEase.Normal, false, null);
        layer.FlyMagicWand(0.3f, FlyMagicWandEase.FromMid, false, true, WandGrant, false);
        layer.FlyStar(layer.Transform.LocalToWorld(StarStart), 0.5f, false, false);
        layer.FlyCardBack(new CardBackgroundInfo { ID = 40002, Url = "ListCardBack_CardBack_40002_card_bg" }, 0.7f, false, FlyCardBackEase.FromRightTwo, false);
        layer.FlyCardFace1(new CardValue(CardSuit.heart, CardRank.King), new CardSurfaceInfo { ID = ItemIds.DefaultCardFace }, FlyCardFaceEase.FromLeftTwo, 0.7f, false, false);
    }

    private static PlayerPropertyCtrl NewWallet()
    {
        var wallet = new PlayerPropertyCtrl { saveData = new PlayerPropertySaveData() };
        wallet.AddItemInner(ItemIds.GoldID, 100);
        wallet.AddItemInner(ItemIds.MagicWand, 5);
        return wallet;
    }

    private static void StarCounter(Node root)
    {
        var star = FlyObjectsTemplate.Place(root, "StarCounter", FlyObjectsTemplate.StarEnd + new Vector2(0, 0), ReceiverBars.BarSize);
        ReceiverBars.Panel(star);
        FlyObjectsTemplate.Icon(star, "Icon", new Vector2(-95, 0), "Images_ItemIcon_item_icon_star", 90);
        var count = FlyObjectsTemplate.Place(star, "Count", new Vector2(45, 0), new Vector2(190, 90)).AddComponent<Label>();
        count.Style = new TextStyle { FontSize = 56, Bold = true, Alignment = TextAlignment.Center, Color = Color.White };
        star.AddComponent<StarCount>().Label = count;
    }

    private static Spider.Game.Ui.NavigationBar NavigationBar(Node root)
    {
        var node = NavigationBarTemplate.Build();
        node.SetParent(root);
        var bar = node.GetComponent<Spider.Game.Ui.NavigationBar>()!;
        bar.Init(new HomeBagGuideContext());
        bar.ShowBar(true, false);
        return bar;
    }

    /// <summary>Shows the stored star balance: stars join it as they land.</summary>
    private sealed class StarCount : Behaviour
    {
        public Label? Label { get; set; }

        protected override void Update()
        {
            if (Label is not null && LogicCenter.Instance.playerPropertyCtrl is { } wallet)
                Label.Text = wallet.GetItemCount(ItemIds.Star, false).ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The game's per-frame tick for the gallery, which runs without the game's launcher.</summary>
    private sealed class GameTicker : Behaviour
    {
        protected override void Update()
        {
            if (GameHost.Loop is not null) return;
            ManagedSingletonBase.BasicUpdate();
            TaskRunner.SharedHost.Tick();
        }
    }
}
