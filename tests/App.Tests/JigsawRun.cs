using SkiaSharp;
using Spider.Game.Data;
using Spider.Game.Events;

namespace Spider.App.Tests;

/// <summary>
/// A player part-way through the first puzzle, its picture and preview on the device: some pieces
/// on the board, more waiting in the cache, maybe finished puzzles in the gallery. The picture is a
/// test painting of bands and discs, so each part of the board looks different.
/// </summary>
public static class JigsawRun
{
    public const int PuzzleId = 80001;

    /// <summary>A data folder of an agreed player with 20 wins at the first puzzle: <paramref name="placed"/> pieces on the board, <paramref name="cached"/> waiting.</summary>
    public static string Seed(string dataDir, int placed, int cached, params int[] completed)
    {
        SeededData.StorePlayerAtHome(dataDir);
        SeededData.StoreWins(dataDir, 20);
        foreach (var id in completed.Append(PuzzleId)) StorePictures(dataDir, id);
        SeededRecords.With(dataDir, DateTime.Now, hub =>
        {
            var ctrl = hub.jigsawCtrl!;
            ctrl.StartNewActivityById(PuzzleId);
            ctrl.saveData.gotPieceCount = placed;
            ctrl.saveData.gotPieceCountCache = cached;
            ctrl.saveData.unlockGuideShowed = true;
            ctrl.saveData.lastEnterUITime = 1;
            foreach (var id in completed) ctrl.saveData.completedPuzzles.Add(new CompletedPuzzleData { id = id, time = ctrl.saveData.startTime - 86400 });
            ctrl.IsNeedSave = true;
        });
        return dataDir;
    }

    // As a download leaves them: the whole picture as WebP bytes and the preview as a picture file, in the download folder.
    private static void StorePictures(string dataDir, int id)
    {
        var folder = Directory.CreateDirectory(Path.Combine(dataDir, DataServices.RemoteCacheFolderName)).FullName;
        File.WriteAllBytes(Path.Combine(folder, JigsawAddresses.Webp(id) + ".webp"), Painting(600, 800, id, SKEncodedImageFormat.Webp));
        File.WriteAllBytes(Path.Combine(folder, JigsawAddresses.Preview(id) + ".png"), Painting(150, 200, id, SKEncodedImageFormat.Png));
    }

    private static byte[] Painting(int width, int height, int seed, SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
        {
            using var sky = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height), [new SKColor(0x3A, 0x7B, 0xD5), new SKColor(0xF2, 0xA6, 0x5A)], SKShaderTileMode.Clamp) };
            canvas.DrawRect(0, 0, width, height, sky);
            var random = new Random(seed);
            for (var i = 0; i < 40; i++)
            {
                using var disc = new SKPaint { IsAntialias = true, Color = new SKColor((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256)) };
                canvas.DrawCircle(random.Next(width), random.Next(height), width / 12f + random.Next(width / 10), disc);
            }
        }
        using var image = SKImage.FromBitmap(bitmap);
        return image.Encode(format, 90).ToArray();
    }
}
