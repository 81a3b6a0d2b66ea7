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
        window.coinBar.Init(ViewId.FishPondUI);
        return root;
    }

    protected override (string, string, string[]) TextKeys => ("fishpond_title", "fishpond_des", ["fishpond_buy", "fishpond_fish", "common_play"]);

    protected override void Bind()
    {
        SetHelpShown(ctrl?.IsActivityFirstStart() == true);
        parts!.Buttons[0].Init(() => FishPondShop.Show(Data));
        parts.Buttons[1].Init(() => FishPondMap.Show(Data));
        parts.Buttons[2].Init(() => PlayDeal(GameFrom.FishPond));
    }

    public override void OnCloseBtnClick()
    {
        CloseView();
        GoHome();
    }
}
