/*
 * Draws five square signs and hands them to the ContentWriter as PNG bytes. Generate pairs an
 * address and a pixel size with a drawing callback, and Write turns them into one image. The
 * callbacks share no state and place shapes in fixed coordinates centred on (128, 128), so a sign
 * of another size must scale its canvas first, as the badge does.
 */
using SkiaSharp;
using Spider.ContentGen.Art;

namespace Spider.ContentGen.Jigsaw;

/// <summary>
/// Writes the jigsaw's signs: the piece (the table's badge, the receiver and the pieces waiting
/// for their picture), the lock and download signs of the home entry and the burst of a repeat piece.
/// </summary>
public sealed class JigsawArtGenerator : IContentGenerator
{
    public const string Folder = "art/jigsaw";

    public string Name => "jigsaw-art";

    public void Generate(ContentWriter output)
    {
        Write(output, "Images_Jigsaw_piece", IconPaint.Size, c => Piece(c, new SKColor(0xFF, 0xB3, 0x4D), new SKColor(0xE0, 0x6A, 0x10)));
        Write(output, "Images_Jigsaw_badge", 96, c =>
        {
            // This scale holds for the disc and the piece. The translate, scale, translate further
            // down shrinks the piece alone about the centre: its left edge at 46 moves to 128 - 82
            // * 0.62, about 77.
            c.Scale(96f / IconPaint.Size);
            using var disc = IconPaint.Circle(128, 128, 118);
            IconPaint.Solid(c, disc, new SKColor(0x5E, 0xC2, 0xFF), new SKColor(0x1E, 0x7C, 0xD0), SKColors.White, 12);
            c.Translate(128, 128);
            c.Scale(0.62f);
            c.Translate(-128, -128);
            Piece(c, SKColors.White, new SKColor(0xDD, 0xEE, 0xFF));
        });
        Write(output, "Images_Jigsaw_lock", IconPaint.Size, Lock);
        Write(output, "Images_Jigsaw_download", IconPaint.Size, Download);
        Write(output, "Images_Jigsaw_burst", IconPaint.Size, Burst);
    }

    private static void Write(ContentWriter output, string address, int size, Action<SKCanvas> draw) =>
        output.WriteBytes(ArtAddresses.File(Folder, address), ArtImage.Png(size, size, draw));

    private static void Piece(SKCanvas c, SKColor top, SKColor bottom)
    {
        // Knobs stand out at the top and right, and the left side has a socket. The curves go
        // three quarters of the way to their control points, so the right knob ends at x = 240.
        using var piece = Paths.Svg("M46 70 L104 70 C96 24 160 24 152 70 L210 70 L210 120 C250 112 250 178 210 170 L210 226 L46 226 L46 170 C86 178 86 112 46 120 Z");
        IconPaint.Solid(c, piece, top, bottom, SKColors.White, 8);
    }

    private static void Lock(SKCanvas c)
    {
        using var shackle = ArtImage.Stroke(new SKColor(0xC9, 0xD2, 0xDE), 26);
        // The arc is the upper half of its oval and ends at y = 100, where the two legs take over.
        // They run to 130, past the body's top at 118, so the body painted next hides their ends.
        c.DrawArc(new SKRect(72, 40, 184, 160), 180, 180, false, shackle);
        c.DrawLine(72, 100, 72, 130, shackle);
        c.DrawLine(184, 100, 184, 130, shackle);
        using var body = IconPaint.RoundRect(new SKRect(48, 118, 208, 236), 26);
        IconPaint.Solid(c, body, new SKColor(0xFF, 0xCF, 0x4A), new SKColor(0xD8, 0x8E, 0x12), new SKColor(0x8A, 0x55, 0x08));
        using var hole = ArtImage.Fill(new SKColor(0x6A, 0x3E, 0x05));
        c.DrawCircle(128, 168, 16, hole);
        c.DrawRect(new SKRect(121, 172, 135, 206), hole);
    }

    private static void Download(SKCanvas c)
    {
        using var disc = IconPaint.Circle(128, 128, 108);
        IconPaint.Solid(c, disc, new SKColor(0x5C, 0xD6, 0x7A), new SKColor(0x1F, 0x9A, 0x48), SKColors.White, 10);
        using var arrow = Paths.Svg("M108 58 L148 58 L148 122 L184 122 L128 186 L72 122 L108 122 Z");
        using var white = ArtImage.Fill(SKColors.White);
        c.DrawPath(arrow, white);
        c.DrawRoundRect(new SKRoundRect(new SKRect(72, 194, 184, 210), 8), white);
    }

    private static void Burst(SKCanvas c)
    {
        // The outer colour has alpha 0 at radius 128, the radius of the circle below, so the glow
        // ends without a visible edge.
        using var glow = SKShader.CreateRadialGradient(new SKPoint(128, 128), 128, [new SKColor(0xFF, 0xF3, 0xB0, 0xF0), new SKColor(0xFF, 0xC8, 0x3A, 0)], SKShaderTileMode.Clamp);
        using var paint = ArtImage.Shaded(glow);
        c.DrawCircle(128, 128, 128, paint);
        using var spark = ArtImage.Fill(new SKColor(0xFF, 0xFF, 0xFF, 0xE0));
        for (var i = 0; i < 8; i++) StarShape.Draw(c, 128 + 78 * MathF.Cos(i * MathF.PI / 4), 128 + 78 * MathF.Sin(i * MathF.PI / 4), i % 2 == 0 ? 22 : 14, spark);
    }
}
