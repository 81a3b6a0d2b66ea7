namespace Spider.Game.Solitaire;

/// <summary>The kind of a pile; every card lying in a pile carries a copy.</summary>
public enum HolderType
{
    None = 0,
    Help = 1,
    Begin = 2,
    Play = 3,
    Result = 4,
    Magic = 5,
    Hint = 6,
}
