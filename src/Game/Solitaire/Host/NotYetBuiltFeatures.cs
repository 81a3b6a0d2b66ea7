using Spider.Game.Data;

namespace Spider.Game.Solitaire;

/// <summary>
/// The card game's questions to features no subsystem offers yet (level-ups, jigsaw,
/// passport, rewarded video, garden, the balloon), answered as a game
/// without them would, and the one-off events held for this run only. Both hosts stand on it; a
/// member moves to the hub's host when its feature arrives.
/// </summary>
public abstract class NotYetBuiltFeatures
{
    public HashSet<string> OneOffEvents { get; } = [];

    public bool HasOneOffEvent(string name) => OneOffEvents.Contains(name);
    public void RecordOneOffEvent(string name) => OneOffEvents.Add(name);
    public void AddExpOfCache(int exp) { }
    public bool CanLevelUp() => false;
    public bool NeedShowJigsawGuideInGame() => false;
    public int GetJigsawPieceCountOnEnterLevel() => 0;
    public void AddJigsawPiece(int count) { }
    public bool IsPassportCorePlayGuide() => false;
    public bool CanPlacePassportBadge() => false;
    public void PassportOnLevelPass(int points) { }
    public bool HasRewardedVideo() => false;
    public bool IsGardenEnabled() => false;
    public void ResetBalloon() { }
    public void HideBalloon() { }
    public void CheckBalloonFly() { }
    public void ClearJustWin() { }
}
