using Spider.Engine.Rendering;

namespace Spider.Game.Home;

/// <summary>
/// The wheel's face, drawn in code: a gold rim and <see cref="Sectors"/> coloured sectors laid
/// counter-clockwise from the top, so sector i lies under the pointer when the wheel is turned
/// clockwise by i sector widths and a little more.
/// </summary>
public sealed class PrizeWheelGraphic : Graphic
{
    private const int StepsPerSector = 10;
    private static readonly Color Rim = Color.FromHex("#E0A526");
    private static readonly Color RimDark = Color.FromHex("#9C5D12");
    private static readonly Color[] Palette =
    [
        Color.FromHex("#F4564E"), Color.FromHex("#FFC83D"), Color.FromHex("#3DAE5A"), Color.FromHex("#3C8DDA"),
        Color.FromHex("#A65BD8"), Color.FromHex("#F28C28"),
    ];

    public PrizeWheelGraphic() => RaycastTarget = false;

    public int Sectors { get; set; } = 8;

    /// <summary>The direction from the centre of the middle of sector <paramref name="index"/> (y up).</summary>
    public Vector2 SectorDirection(int index)
    {
        var angle = MathF.PI / 2 + (index + 0.5f) * Width;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }

    private float Width => 2 * MathF.PI / Math.Max(1, Sectors);

    protected override void OnDraw(DrawContext context)
    {
        var rect = Transform.Rect;
        var centre = rect.Center;
        var radius = Math.Min(rect.Width, rect.Height) / 2;
        Disc(context, centre, radius, RimDark, 0, 2 * MathF.PI, 64);
        Disc(context, centre, radius * 0.97f, Rim, 0, 2 * MathF.PI, 64);
        for (var i = 0; i < Sectors; i++)
        {
            Disc(context, centre, radius * 0.9f, Palette[i % Palette.Length], MathF.PI / 2 + i * Width, Width, StepsPerSector);
        }
        Disc(context, centre, radius * 0.16f, RimDark, 0, 2 * MathF.PI, 32);
        Disc(context, centre, radius * 0.13f, Rim, 0, 2 * MathF.PI, 32);
    }

    private static void Disc(DrawContext context, Vector2 centre, float radius, Color colour, float start, float sweep, int steps)
    {
        var uv = new QuadVertex(centre, Vector2.Zero);
        for (var s = 0; s < steps; s++)
        {
            var a = start + sweep * s / steps;
            var b = start + sweep * (s + 1) / steps;
            var p = new QuadVertex(centre + radius * new Vector2(MathF.Cos(a), MathF.Sin(a)), Vector2.Zero);
            var q = new QuadVertex(centre + radius * new Vector2(MathF.Cos(b), MathF.Sin(b)), Vector2.Zero);
            context.DrawQuad(null, uv, p, q, q, colour);
        }
    }
}
