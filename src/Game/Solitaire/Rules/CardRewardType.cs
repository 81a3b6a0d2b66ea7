namespace Spider.Game.Solitaire;

/// <summary>Badge that a card can carry during one deal.</summary>
public enum CardRewardType
{
    None = 0,
    Passport = 1,
    Jigsaw = 2,
}
