namespace Spider.Game.Ui;

/// <summary>Start layouts of a flight; callers in other screens pass the numbers, so they never change.</summary>
public enum FlyCardBackEase
{
    FromMid = 0,
    FromLeftTwo = 1,
    FromRightTwo = 2,
    FromRightThree = 3,
}
