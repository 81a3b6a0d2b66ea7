namespace Spider.Game.Ui;

/// <summary>Start layouts of a flight; callers in other screens pass the numbers, so they never change.</summary>
public enum FlyMagicWandEase
{
    FromMid = 0,
    FromRightTwo = 1,
}
