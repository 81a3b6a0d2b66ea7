namespace Spider.Game.Home;

/// <summary>The medal bit of each of a day's three challenge deals; a day's medal value is their OR.</summary>
[Flags]
public enum ChallengeType
{
    Default = 0,
    Challenge1 = 1,
    Challenge2 = 2,
    Challenge3 = 4,
}
