namespace Spider.Game.Foundation;

/// <summary>The shape of a curved fly path made by <see cref="CommonUtil.GetBezierVector3"/>.</summary>
public enum BezierPathType
{
    DailyPuzzleGoal = 0,
    ScoreRight = 1,
    ScoreCenter = 2,
    Bonus = 3,
}
