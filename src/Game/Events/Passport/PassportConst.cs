using Spider.Game.Ui;

namespace Spider.Game.Events;

/// <summary>The passport's fixed numbers, its addresses, its sounds and the one way into its window.</summary>
public static class PassportConst
{
    public const int OpenDay = 30;
    public const int CloseDay = 3;
    public const int CycleDays = OpenDay + CloseDay;
    public const int DefaultActivityId = 90001;

    /// <summary>Turns an activity index of the earlier store into an id.</summary>
    public const int IdOffset = 90001;
    public const int SoundOffset = 501;
    public const float OpenAnimFadeImgTime = 0.2f;
    public const float OpenAnimFadeSkeletonTime = 0.25f;
    public const float ShowWindowDelay = 0.25f;

    public const string LastOpenTimeKey = "PassportUnlockDateKey";
    public const string UnlockStateKey = "PassportUnlockStateKey";
    public const string DataKey = "PassportDataKey";
    public const string CurActivityKey = "PassportCurActivityKey";
    public const string HasShowedEndPopKey = "PassportHasShowedEndPopKey";
    public const string HasShowedStartPopKey = "PassportHasShowedStartPopKey";

    /// <summary>The chests' lists: coins, one cosmetic item, card-face cards, magic wands.</summary>
    public static readonly int[] Box1Rewards = [300, 1, 5, 2];
    public static readonly int[] Box2Rewards = [500, 1, 10, 5];

    /// <summary>Coins in place of what a chest could not give: no card back, a missing card-face card, no game background.</summary>
    public static readonly int[] NotEnough = [100, 50, 150];

    /// <summary>
    /// Every road into the passport window: the home entries and the bar make way, the input waits
    /// a moment, then the window opens.
    /// </summary>
    public static void ShowPassportUI()
    {
        var bus = EventMgr<GameEventType>.Instance;
        bus.Broadcast(GameEventType.HomeUIItemsClose);
        bus.Broadcast(GameEventType.NavigationBarClose);
        InputBlockMgr.Instance.AddLockToView();
        DelayCallMgr.Instance.DelayCall(ShowWindowDelay, () =>
        {
            InputBlockMgr.Instance.RemoveLockFromView();
            UIMgr.Show(ViewId.PassportActivityUI, null);
        });
    }

    public static SoundName PassportCollectSound(int id) => ThemeSound($"au_passport{id}_collect", SoundName.au_passport90001_collect);

    public static SoundName PassportLevelUpSound(int id) => ThemeSound($"au_passport{id}_level_up", SoundName.au_passport90001_level_up);

    // A theme without its own sound plays the first theme's.
    private static SoundName ThemeSound(string name, SoundName fallback) =>
        Enum.TryParse<SoundName>(name, out var sound) && Enum.IsDefined(sound) ? sound : fallback;

    public static string GetIconPrefabInHomeAddress(int id) => "Prefabs_PassportInHome_IconInHome" + id.ToString(CultureInfo.InvariantCulture);

    public static string GetIconResInHomeAddress(int id, string iconName) =>
        "Prefabs_PassportInHome_Res" + id.ToString(CultureInfo.InvariantCulture) + "_" + iconName;

    public static string PassportUnlockTitleKey(int id) => "passport_unlock_title_" + id.ToString(CultureInfo.InvariantCulture);

    public static string ThemePartAddress(int id, PassportDynamicObjType kind) => PassportThemeAddresses.Part(id, kind.ToString());
}
