namespace Spider.Game.Foundation;

/// <summary>Moves and turns a figure and hands it back, so that calls chain.</summary>
public static class FigureUtil
{
    public static T Translation<T>(T figure, Vector2 offset) where T : ShapeBase
    {
        figure.Translation(offset);
        return figure;
    }

    public static T Rotate<T>(T figure, float angle) where T : ShapeBase
    {
        figure.Rotate(angle);
        return figure;
    }
}
