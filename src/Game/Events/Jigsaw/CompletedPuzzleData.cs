namespace Spider.Game.Events;

/// <summary>A completed puzzle: its id and the local second of its completion.</summary>
public sealed class CompletedPuzzleData
{
    public int id;
    public int time;
}
