using Spider.Game.Home;
using Spider.Game.Ui;

namespace Spider.Game.Collection;

/// <summary>Fills the slots through which lower subsystems reach the bag: the navigation bar's bag tab and its card refresh on leaving, and the daily tasks' card-face claim.</summary>
public static class CollectionStartup
{
    public static void Register()
    {
        NavigationBarHooks.ShowPlayerBag = origin => PlayerBagUI.Show(new PlayerBagUIData { origin = origin });
        NavigationBarHooks.IsNeedToRefreshCard = window => window is PlayerBagUI bag && bag.IsNeedToRefreshCard();
        DailyTaskWindows.ShowCardFaceClaim = static (face, value) => CardFaceClaimUI.Show(face, value, null);
    }

    public static void Reset()
    {
        NavigationBarHooks.ShowPlayerBag = null;
        NavigationBarHooks.IsNeedToRefreshCard = static _ => false;
        DailyTaskWindows.Reset();
    }
}
