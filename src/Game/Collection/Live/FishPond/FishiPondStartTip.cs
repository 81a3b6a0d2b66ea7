using Spider.Game.Ui;

namespace Spider.Game.Collection;

/// <summary>The fish pond's start tip: play closes it and opens the pond screen.</summary>
public sealed class FishiPondStartTip : FishPondWindow
{
    public static void Show(FishPondUIData data) => UIMgr.Show(ViewId.FishiPondStartTip, data);

    public static Node Build() => Build<FishiPondStartTip>(nameof(FishiPondStartTip), [("Play", UiStyle.ButtonGreen)], withHelp: false);

    protected override (string, string, string[]) TextKeys => ("fishpond_title", "fishpond_start_des", ["common_play"]);

    protected override void Bind() => parts!.Buttons[0].Init(() =>
    {
        CloseView();
        if (ctrl is { } pond) FishPondUI.Show(pond);
    });
}
