namespace Spider.Game.Data;

/// <summary>The "PlayerBag" record: what the player owns and uses of backgrounds, card backs, card faces and winning animations.</summary>
public sealed class PlayerBagSaveData
{
    public int version;
    public List<int> unlockedGameBackgrounds = [];
    public List<int> unlockedCardBackgrounds = [];
    public Dictionary<int, CardMask> unlockedCardSurfaces = new();
    public List<int> unlockedWinningAnimations = [];
    public int usingGameBackground;
    public int usingCardBackground;
    public int collectingCardSurface;
    public List<int> usingCardFaces = [];
    public List<int> usingWinningAnimations = [];
    public bool needShowRedPointInHome;
    public bool needShowRedPointInCardBack;
}
