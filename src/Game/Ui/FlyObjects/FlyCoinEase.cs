namespace Spider.Game.Ui;

/// <summary>Start layouts of a flight; callers in other screens pass the numbers, so they never change.</summary>
public enum FlyCoinEase
{
    FromMid = 0,
    FromLeftTwo = 1,
    FromLeftThree = 2,
    FromRightTwo = 3,
}
