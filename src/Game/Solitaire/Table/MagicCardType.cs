namespace Spider.Game.Solitaire;

/// <summary>The class of a card for the wand's search, best first within each search.</summary>
public enum MagicCardType
{
    Empty = -1,
    CanMoveSingleCard = 1,
    CanMoveHeadCard = 2,
    CanMoveTailCard = 3,
    CanMoveBreakCard = 4,
    GraySingleCard = 5,
    GrayHeadCard = 6,
    GrayTailCard = 7,
    GrayBreakCard = 8,
    BackCard = 9,
    HelpCard = 10,
}
