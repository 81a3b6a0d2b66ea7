using Spider.Game.Ui;

namespace Spider.Game.Collection;

/// <summary>
/// The pond screen, over the pond's background shown as a preview: the pond's coin bar, help on
/// the first visit, the shop, the fish and a deal to play. Its close button goes home, ending the preview.
/// </summary>
public sealed class FishPondUI : FishPondWindow
{
    public FlyCoinBar? coinBar { get; private set; }

    public static void Show(FishPondCtrl ctrl) => UIMgr.Show(ViewId.FishPondUI, new FishPondUIData(ctrl));

    public static Node Build()
    {
        var root = Build<FishPondUI>(nameof(FishPondUI), [("Buy", UiStyle.ButtonBlue), ("Fish", UiStyle.ButtonOrange), ("Play", UiStyle.ButtonGreen)], withHelp: true);
        var window = root.GetComponent<FishPondUI>()!;
        window.coinBar = ReceiverBars.CoinBar(root, "CoinBar", new Vector2(0, FishPondParts.Height / 2 + 90));
        return root;
    }

    protected override (string, string, string[]) TextKeys => ("fishpond_title", "fishpond_des", ["fishpond_buy", "fishpond_fish", "common_play"]);

    protected override void Bind()
    {
        // The bar hears the coin events only while the pond screen is open, so a closed one leaves no listener behind.
        coinBar?.Init(ViewId.FishPondUI);
        SetHelpShown(ctrl?.IsActivityFirstStart() == true);
        parts!.Buttons[0].Init(() => FishPondShop.Show(Data));
        parts.Buttons[1].Init(() => FishPondMap.Show(Data));
        parts.Buttons[2].Init(() => PlayDeal(GameFrom.FishPond));
    }

    public override void AfterOpen()
    {
        base.AfterOpen();
        if (coinBar is not null) FlyObjects.Instance?.AddTargetCoinBar(coinBar);
    }

    public override void BeforeClose()
    {
        base.BeforeClose();
        if (coinBar is null) return;
        FlyObjects.Instance?.RemoveTargetCoinBar(coinBar);
        coinBar.RemoveAllListener();
    }

    public override void OnCloseBtnClick()
    {
        CloseView();
        GoHome();
    }
}
