namespace Spider.Game.Solitaire;

/// <summary>One day of the challenge table: the level ids of that day's one-, two- and four-suit deals.</summary>
public sealed class ChallengeLevelConfig
{
    public int index { get; set; }

    public int suit1Id { get; set; }

    public int suit2Id { get; set; }

    public int suit4Id { get; set; }
}
