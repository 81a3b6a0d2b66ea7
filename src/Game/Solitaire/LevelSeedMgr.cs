using Spider.Game.Foundation;

namespace Spider.Game.Solitaire;

/// <summary>
/// The deal chooser. So far it only holds the current game mode; choosing deals comes with the
/// card game subsystem.
/// </summary>
public sealed class LevelSeedMgr : Singleton<LevelSeedMgr>
{
    public GameMode curGameMode = GameMode.Normal;

    public static bool IsDailyChallengeMode() =>
        Instance.curGameMode is GameMode.DailyChallenge1 or GameMode.DailyChallenge2 or GameMode.DailyChallenge3;
}
