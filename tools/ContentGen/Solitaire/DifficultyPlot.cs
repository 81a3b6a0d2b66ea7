/*
 * Reads the stored level tables back from disk, so the chart shows what was last written and no
 * deal is solved again. Write loads one table per suit count, has Draw paint them on a bitmap,
 * then saves it as PNG. The lines share both axes: the longest table sets the horizontal scale and
 * the hardest deal the vertical one.
 */
using System.Text.Json;
using SkiaSharp;
using Spider.Game.Data;

namespace Spider.ContentGen.Solitaire;

/// <summary>
/// Draws the stored tables' difficulty against the level number, one line per suit count, on a
/// log scale of positions expanded, for the documentation (`ContentGen --plot FILE`).
/// </summary>
public static class DifficultyPlot
{
    private const int Width = 720;
    private const int Height = 400;
    private const float Left = 70, Right = 20, Top = 30, Bottom = 50;

    /// <summary>
    /// Draw looks up each suit count here, so a new enum value without a colour throws
    /// KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<SuitHardType, SKColor> Colors = new()
    {
        [SuitHardType.OneSuit] = new SKColor(0x2E, 0x7D, 0x32),
        [SuitHardType.TwoSuit] = new SKColor(0x15, 0x65, 0xC0),
        [SuitHardType.FourSuit] = new SKColor(0xC6, 0x28, 0x28),
    };

    public static void Write(string contentRoot, string file)
    {
        var tables = Enum.GetValues<SuitHardType>().ToDictionary(s => s, s => JsonSerializer.Deserialize<List<LevelTableRow>>(
            File.ReadAllText(Path.Combine(contentRoot, LevelTableGenerator.TablePath(s))))!);
        using var bitmap = new SKBitmap(Width, Height);
        // The canvas is disposed before the bitmap is encoded, so all drawing is finished by then.
        using (var canvas = new SKCanvas(bitmap)) Draw(canvas, tables, Path.Combine(contentRoot, "fonts", "NotoSans-Regular.ttf"));
        using var data = SKImage.FromBitmap(bitmap).Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, data.ToArray());
    }

    private static void Draw(SKCanvas canvas, Dictionary<SuitHardType, List<LevelTableRow>> tables, string fontFile)
    {
        canvas.Clear(SKColors.White);
        using var font = new SKFont(SKTypeface.FromFile(fontFile), 13);
        using var ink = new SKPaint { IsAntialias = true, Color = SKColors.DimGray };
        var rows = tables.Values.Max(t => t.Count);
        // Rounds up to whole powers of ten: a hardest deal of 250,000 has log 5.4 and gives 6
        // decades.
        var decades = (int)Math.Ceiling(Math.Log10(tables.Values.SelectMany(t => t).Max(r => r.Difficulty)));
        // Canvas y grows downwards, hence the subtraction: with 6 decades, difficulty 1000 lies
        // halfway up, at 350 - 320 * 3 / 6 = 190. Difficulty 0 is raised to 1 because its
        // logarithm is minus infinity.
        SKPoint At(int row, int difficulty) => new(Left + (Width - Left - Right) * row / (rows - 1f),
            Height - Bottom - (Height - Top - Bottom) * (float)(Math.Log10(Math.Max(difficulty, 1)) / decades));
        for (var d = 0; d <= decades; d++)
        {
            var y = At(0, (int)Math.Pow(10, d)).Y;
            canvas.DrawLine(Left, y, Width - Right, y, new SKPaint { Color = new SKColor(0xE0, 0xE0, 0xE0) });
            canvas.DrawText($"1e{d}", 20, y + 4, SKTextAlign.Left, font, ink);
        }
        for (var row = 0; row < rows; row += 100) canvas.DrawText(row.ToString(), At(row, 1).X - 8, Height - Bottom + 18, SKTextAlign.Left, font, ink);
        canvas.DrawText("level (row of the table)", Width / 2f - 70, Height - 10, SKTextAlign.Left, font, ink);
        canvas.DrawText("positions expanded to the first win (log)", Left, 18, SKTextAlign.Left, font, ink);
        // Three entries of 85 pixels take 255 of these 260.
        var legend = Width - Right - 260f;
        foreach (var (suits, table) in tables)
        {
            using var line = new SKPaint { IsAntialias = true, Color = Colors[suits], Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
            // Polygon mode joins neighbouring points and leaves the line open.
            canvas.DrawPoints(SKPointMode.Polygon, table.Select((r, row) => At(row, r.Difficulty)).ToArray(), line);
            canvas.DrawLine(legend, 14, legend + 16, 14, line);
            canvas.DrawText(suits.ToString(), legend + 20, 18, SKTextAlign.Left, font, ink);
            legend += 85;
        }
    }
}
