using Spider.Game.Ui;

namespace Spider.Game.Collection;

/// <summary>The pond map: its help, shop and fish buttons all show its help; its play button starts a deal.</summary>
public sealed class FishPondMap : FishPondWindow
{
    public static void Show(FishPondUIData data) => UIMgr.Show(ViewId.FishPondMap, data);

    public static Node Build() =>
        Build<FishPondMap>(nameof(FishPondMap), [("Buy", UiStyle.ButtonBlue), ("Fish", UiStyle.ButtonOrange), ("Play", UiStyle.ButtonGreen)], withHelp: true);

    protected override (string, string, string[]) TextKeys => ("fishpond_map", "fishpond_map_des", ["fishpond_buy", "fishpond_fish", "common_play"]);

    protected override void Bind()
    {
        parts!.Buttons[0].Init(ShowHelp);
        parts.Buttons[1].Init(ShowHelp);
        parts.Buttons[2].Init(() => PlayDeal(GameFrom.Garden));
    }
}
