namespace Spider.Game.Ui;

/// <summary>A pixel rectangle of an atlas page, recycled through the atlas manager's free list.</summary>
public sealed class IntegerRectangle
{
    public int x;
    public int y;
    public int width;
    public int height;

    public int right => x + width;

    public int top => y + height;

    public int size => width * height;

    public Rect rect => new(x, y, width, height);

    public bool Contains(IntegerRectangle other) =>
        other.x >= x && other.y >= y && other.right <= right && other.top <= top;

    public override string ToString() => $"x{x}_y:{y}_width:{width}_height{height}_top:{top}_right{right}";
}
