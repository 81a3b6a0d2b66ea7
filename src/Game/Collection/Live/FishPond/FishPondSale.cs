using Spider.Game.Ui;

namespace Spider.Game.Collection;

/// <summary>The fish sale: back goes home, ending the pond's preview; play starts a deal.</summary>
public sealed class FishPondSale : FishPondWindow
{
    public static void Show(FishPondUIData data) => UIMgr.Show(ViewId.FishPondSale, data);

    public static Node Build() => Build<FishPondSale>(nameof(FishPondSale), [("Play", UiStyle.ButtonGreen)], withHelp: false);

    protected override (string, string, string[]) TextKeys => ("fishpond_sale", "fishpond_sale_des", ["common_play"]);

    protected override void Bind() => parts!.Buttons[0].Init(() => PlayDeal(GameFrom.Garden));

    public override void OnCloseBtnClick()
    {
        CloseView();
        GoHome();
    }
}
