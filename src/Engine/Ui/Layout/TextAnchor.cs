namespace Spider.Engine.Ui.Layout;

/// <summary>Where children sit in spare room: row by row from the top, column by column from the left.</summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
