using SkiaSharp;
using Spider.ContentGen.Art;
using Spider.Game.Data;
using Spider.Game.Events;

namespace Spider.ContentGen.Jigsaw;

/// <summary>
/// The puzzles' pictures, painted at 3:4 for the board and made smaller for the previews, and
/// the bundles they travel in: the first puzzle ships with the game, so it can be played without
/// the content server; the others each come in a bundle of their own, one for the picture and
/// one for the preview, so a preview can be fetched without its picture.
/// </summary>
public static class PuzzlePictures
{
    public const int ThumbWidth = 180, ThumbHeight = 240;
    private const int WebpQuality = 90;

    /// <summary>The shipped puzzle.</summary>
    public static int ShippedId => PuzzleDesigns.All[0].Id;

    public static byte[] Webp(PuzzleDesign puzzle) => ArtImage.LossyWebp(PuzzleBrush.Width, PuzzleBrush.Height, WebpQuality, canvas => Paint(canvas, puzzle));

    public static byte[] Thumb(PuzzleDesign puzzle) => ArtImage.OpaquePng(ThumbWidth, ThumbHeight, canvas =>
    {
        canvas.Scale(ThumbWidth / (float)PuzzleBrush.Width);
        Paint(canvas, puzzle);
    });

    /// <summary>Each bundle: its name, whether it is downloaded, and its files (address, extension, bytes).</summary>
    public static IEnumerable<(string Name, bool IsRemote, (string Address, string Extension, byte[] Bytes)[] Files)> Bundles() =>
        PuzzleDesigns.All.SelectMany(puzzle => new[]
        {
            ($"jigsaw_{puzzle.Id}", puzzle.Id != ShippedId, new[] { (JigsawAddresses.Webp(puzzle.Id), ".webp", Webp(puzzle)) }),
            ($"jigsaw_{puzzle.Id}_thumb", puzzle.Id != ShippedId, new[] { (JigsawAddresses.Preview(puzzle.Id), ".png", Thumb(puzzle)) }),
        });

    public static void Paint(SKCanvas canvas, PuzzleDesign puzzle)
    {
        switch (puzzle.Type)
        {
            case JigsawPuzzleType.Scenery: SceneryPainter.Paint(canvas, puzzle.Motif); break;
            case JigsawPuzzleType.Constellation: StarMapPainter.Paint(canvas, puzzle.Motif); break;
            case JigsawPuzzleType.Life: StillLifePainter.Paint(canvas, puzzle.Motif); break;
            case JigsawPuzzleType.Animal: AnimalPainter.Paint(canvas, puzzle.Motif); break;
            case JigsawPuzzleType.Cartoon: CartoonPainter.Paint(canvas, puzzle.Motif); break;
            default: throw new ArgumentException($"PuzzlePictures: no painter for the type {puzzle.Type} of puzzle {puzzle.Id}");
        }
    }
}
