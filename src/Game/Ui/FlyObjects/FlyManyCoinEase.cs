namespace Spider.Game.Ui;

/// <summary>Start layouts of a flight; callers in other screens pass the numbers, so they never change.</summary>
public enum FlyManyCoinEase
{
    Normal = 0,
}
