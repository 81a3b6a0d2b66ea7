namespace Spider.Game.Events;

/// <summary>What a puzzle picture shows; <see cref="Count"/> is the number of types, never a puzzle's.</summary>
public enum JigsawPuzzleType
{
    Other = 0,
    Scenery = 1,
    Animal = 2,
    Life = 3,
    Cartoon = 4,
    Constellation = 5,
    Count = 6,
}
