namespace Spider.Game.Data;

/// <summary>The colour of a reward chest; the chest windows pick the chest picture by it.</summary>
public static class ChestIds
{
    public const int ChestIdGreen = 1;
    public const int ChestIdBlue = 2;
    public const int ChestIdRed = 3;
    public const int ChestIdPurple = 4;
}
