namespace Spider.Engine.Ui.Layout;

/// <summary>The corner the first cell sits in.</summary>
public enum GridCorner
{
    UpperLeft,
    UpperRight,
    LowerLeft,
    LowerRight,
}
