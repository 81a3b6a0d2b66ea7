using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>The star bar: the stars held, up to the need, over the need.</summary>
public static class StarChestSlider
{
    public static void Show(BaseProgressBarUIController bar, StarChestCtrl chest)
    {
        var need = Math.Max(1, chest.GetCurDrawNeedCount());
        var have = Math.Min(chest.GetCurRemainStarCount(), need);
        bar.UpdateProgress(have / (float)need, false);
        bar.UpdateDisplayContent(have.ToString(CultureInfo.InvariantCulture) + "/" + need.ToString(CultureInfo.InvariantCulture));
    }
}
