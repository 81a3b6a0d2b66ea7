namespace Spider.Game.Solitaire.Screens;

/// <summary>The cross figure: 26 points on a vertical bar and 26 on a horizontal one, 35 apart, through the centre.</summary>
public sealed class Cross : BaseNoCircleAndRotate
{
    public const float Dis = 35;
    public const int PointCount = 52;

    /// <summary>Point <paramref name="index"/>'s place: 0..25 down the vertical bar, 26..51 along the horizontal one.</summary>
    public static Vector2 PointPosition(int index) => index < 26
        ? new Vector2(0, (index - 13) * Dis + Dis / 2)
        : new Vector2((index - 39) * Dis + Dis / 2, 0);

    public override void SetPointPos()
    {
        for (var i = 0; i < allPoints.Count; i++) allPoints[i].Transform.AnchoredPosition = PointPosition(i);
    }
}
