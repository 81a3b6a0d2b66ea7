/*
 * Writes one square PNG per winning animation into the player-bag folder. Generate matches the
 * closed paths to animation ids by position and handles the cross, which has no path, on its own.
 * Write lays the felt tile before running the drawing it is given, so Circling and Cross add only
 * what lies on top, both using Card.
 */
using System.Numerics;
using SkiaSharp;
using Spider.Game.Data;
using Spider.Game.Solitaire.Screens;

namespace Spider.ContentGen.Art;

/// <summary>
/// The bag's winning-animation previews: a felt tile with the animation's closed path traced in
/// gold and a trail of small cards going round it; the cross (the animation with no path) shows
/// its two crossing lines of cards.
/// </summary>
public sealed class WinAnimPreviewGenerator : IContentGenerator
{
    public const int Size = 192;
    private const float Scale = 11f;
    private const int TrailCards = 9;

    private static readonly SKColor Felt = new(0x2A, 0x7A, 0x52), FeltDark = new(0x14, 0x48, 0x30);
    private static readonly SKColor Gold = new(0xFF, 0xD3, 0x4A), CardFace = new(0xFF, 0xFB, 0xF2), CardEdge = new(0x9A, 0x86, 0x6E);

    public string Name => "win-anim-previews";

    public void Generate(ContentWriter output)
    {
        var shapes = WinAniPathShapes.All;
        // The range holds one id more than there are shapes, to make room for the cross. Say 4
        // shapes, a first id of 1 and the cross at 3: the ids left are 1, 2, 4 and 5. Were the
        // cross outside the range, Zip would silently drop the last id.
        var pathIds = Enumerable.Range(WinAniPathItem.FirstWinAniId, shapes.Count + 1).Where(id => id != WinningAnimationInfo.CrossId).ToList();
        foreach (var (id, path) in pathIds.Zip(shapes))
            Write(output, id, canvas => Circling(canvas, path));
        Write(output, WinningAnimationInfo.CrossId, Cross);
    }

    private static void Write(ContentWriter output, int id, Action<SKCanvas> draw) =>
        output.WriteBytes(ArtAddresses.File(ArtAddresses.PlayerBagFolder, WinningAnimationInfo.PreviewAddressPrefix + id.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            ArtImage.Png(Size, Size, canvas =>
            {
                Tile(canvas);
                draw(canvas);
            }));

    private static void Tile(SKCanvas canvas)
    {
        // Plain felt with a darker rim: a gradient would cost the pictures several times their bytes.
        using var rim = ArtImage.Fill(FeltDark);
        using var felt = ArtImage.Fill(Felt);
        canvas.DrawRoundRect(new SKRect(6, 6, Size - 6, Size - 6), 22, 22, rim);
        canvas.DrawRoundRect(new SKRect(12, 12, Size - 12, Size - 12), 18, 18, felt);
    }

    /// <summary>
    /// Puts the path's origin at the tile's middle and flips y, which points down on the canvas:
    /// (1, 2) lands on (107, 74).
    /// </summary>
    private static SKPoint At(Vector2 point) => new(Size / 2f + point.X * Scale, Size / 2f - point.Y * Scale);

    private static void Circling(SKCanvas canvas, ClosedPath path)
    {
        using var line = Paths.Build(builder =>
        {
            builder.MoveTo(At(path.GetPointAtTime(0)));
            // Stops at 119/120 because Close draws the last side back to the start.
            for (var i = 1; i < 120; i++) builder.LineTo(At(path.GetPointAtTime(i / 120f)));
            builder.Close();
        });
        using var gold = ArtImage.Stroke(Gold.WithAlpha(0xC0), 4f);
        canvas.DrawPath(line, gold);
        // The trail takes times from 0 to about 0.53, so the rest of the loop shows bare line.
        for (var i = 0; i < TrailCards; i++) Card(canvas, At(path.GetPointAtTime(i / (float)TrailCards * 0.6f)), 0);
    }

    private static void Cross(SKCanvas canvas)
    {
        // Both lines meet at i = 0, where the second card covers the first.
        for (var i = -3; i <= 3; i++)
        {
            Card(canvas, new SKPoint(Size / 2f + i * 17, Size / 2f + i * 17), 45);
            Card(canvas, new SKPoint(Size / 2f + i * 17, Size / 2f - i * 17), -45);
        }
    }

    private static void Card(SKCanvas canvas, SKPoint centre, float degrees)
    {
        canvas.Save();
        // Moving before rotating turns the card about its own centre; the other way round, the
        // centre would swing about the canvas corner.
        canvas.Translate(centre.X, centre.Y);
        canvas.RotateDegrees(degrees);
        var card = new SKRect(-8, -11, 8, 11);
        using var face = ArtImage.Fill(CardFace);
        using var edge = ArtImage.Stroke(CardEdge, 1.5f);
        canvas.DrawRoundRect(card, 3, 3, face);
        canvas.DrawRoundRect(card, 3, 3, edge);
        canvas.Restore();
    }
}
