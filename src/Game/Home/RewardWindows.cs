/*
 * Ties the reward windows to the rest of the game: Register files their Build methods in the
 * prefab registry under their view ids, and Start also points the navigation bar's calendar hook
 * at ChallengeCalendarUI.Show. Reset puts back an empty hook and drops the tip instance but leaves
 * the registry filled, so Start can run again after it.
 */
using Spider.Engine.Input;
using Spider.Engine.Resources;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// The daily reward windows' templates under their views' addresses and the navigation bar's way
/// into the calendar.
/// </summary>
public static class RewardWindows
{
    public static void Start()
    {
        var prefabs = AddressObjectPool.Prefabs;
        // The calendar's address stands for the whole set, since Register adds them together; a
        // window added elsewhere would escape this check.
        if (!prefabs.Contains(UiPrefabs.Address(ViewId.ChallengeCalendarUI))) Register(prefabs);
        NavigationBarHooks.ShowChallengeCalendar = ChallengeCalendarUI.Show;
    }

    public static void Reset()
    {
        NavigationBarHooks.ShowChallengeCalendar = static _ => { };
        GlobalRewardsTip.ResetInstance();
    }

    public static void Register(PrefabRegistry<Node> prefabs)
    {
        UiPrefabs.Window(prefabs, ViewId.ChallengeCalendarUI, ChallengeCalendarUI.Build);
        UiPrefabs.Window(prefabs, ViewId.ChallengeCalendarPopUI, ChallengeCalendarPopUI.Build);
        UiPrefabs.Window(prefabs, ViewId.DailyTaskUI, DailyTaskUI.Build);
        UiPrefabs.Window(prefabs, ViewId.ChestClaimUI, ChestClaimUI.Build);
        UiPrefabs.Window(prefabs, ViewId.RewardClaimUI, RewardClaimUI.Build);
        UiPrefabs.Window(prefabs, ViewId.BoxClaimUI, BoxClaimUI.Build);
        UiPrefabs.Window(prefabs, ViewId.PlayerLevelUI, PlayerLevelUI.Build);
        UiPrefabs.Window(prefabs, ViewId.StarChestUI, StarChestUI.Build);
        UiPrefabs.Window(prefabs, ViewId.StarChestClaimUI, StarChestClaimUI.Build);
    }
}
