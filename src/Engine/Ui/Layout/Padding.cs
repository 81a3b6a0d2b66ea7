namespace Spider.Engine.Ui.Layout;

/// <summary>Space kept inside a layout group's edges, in canvas units.</summary>
public readonly record struct Padding(float Left = 0, float Right = 0, float Top = 0, float Bottom = 0)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;
}
