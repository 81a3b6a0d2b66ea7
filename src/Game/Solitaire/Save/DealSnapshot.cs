namespace Spider.Game.Solitaire;

/// <summary>
/// The deal in play as a save record: the deal's origin, every pile as card letters (a '#'
/// before a face-down card; columns, then stock piles, then result piles), the counters and
/// clock, the card badges still on the table with the rewards this deal has paid so far, and
/// the undo stack as steps that name cards by their place in that pile listing.
/// </summary>
public sealed class DealSnapshot
{
    public const int CurrentVersion = 1;

    public int version = CurrentVersion;
    public int gameId;
    public GameMode mode;
    public GameFrom from;
    public SuitHardType suit;
    public string seed = "";
    public List<string> piles = [];
    public int score;
    public int moves;
    public float playTime;
    public int undoCount;
    public int hintCount;
    public int noMovesCount;
    public int helpCardCount;
    public int resultCardCount;
    public int magicStick;
    public List<UndoStepSnapshot> undo = [];

    /// <summary>The badges still on cards; records written before badges were kept have none.</summary>
    public List<CardBadgeSnapshot> badges = [];

    /// <summary>The card rewards collected so far in this deal.</summary>
    public List<RewardCountSnapshot> gainedRewards = [];
    public int jigsawNum;
    public int passportNum;
}
