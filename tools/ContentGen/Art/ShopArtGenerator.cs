/*
 * Renders the shop icons and the house ad art, sending each picture through Write, which makes the
 * PNG and stores it in the shop folder under its address. The square ads go through Poster, which
 * lays down the background and a clip and then runs a callback that draws the subject in 900-unit
 * coordinates. IconPoster builds on it to enlarge a picture borrowed from RewardIcons or
 * HomeEntryIcons. Coin, Crown and the other drawing methods keep no state, so the order of the
 * writes does not matter.
 */
using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>Writes the shop's pictures (coin piles, the VIP crown, the free-video mark) and the house ads' posters and balloon.</summary>
public sealed class ShopArtGenerator : IContentGenerator
{
    private static readonly SKColor Gold = new(0xFF, 0xD3, 0x4A);
    private static readonly SKColor GoldDeep = new(0xE8, 0x9A, 0x12);
    private static readonly SKColor GoldRim = new(0xA8, 0x62, 0x08);

    public string Name => "shop-art";

    public void Generate(ContentWriter output)
    {
        for (var size = 1; size <= 4; size++)
        {
            // Sizes 1 to 4 give 3, 5, 7 and 9 coins, the counts that fill whole rows in CoinPile.
            // The local is new on each pass, so each lambda holds its own count.
            var coins = size * 2 + 1;
            Write(output, "Images_Shop_coins_" + size, 256, 256, c => CoinPile(c, coins));
        }
        // The centre sits below the middle because a crown reaches further up than down: here it
        // spans y = 70 to 195.
        Write(output, "Images_Shop_vip", 256, 256, c => Crown(c, 128, 140, 100));
        Write(output, "Images_Shop_free_video", 256, 256, FreeVideo);
        Write(output, "Images_HouseAd_garden", 900, 900, Garden);
        Write(output, "Images_HouseAd_puzzle", 900, 900, Puzzle);
        Write(output, "Images_HouseAd_collection", 900, 900, Collection);
        Write(output, "Images_HouseAd_vip", 900, 900, c => Poster(c, new SKColor(0x3A, 0x1E, 0x5C), new SKColor(0x7B, 0x3F, 0xA8), () => Crown(c, 450, 470, 300)));
        Write(output, "Images_HouseAd_challenge", 900, 900, c => IconPoster(c, new SKColor(0x4C, 0x9E, 0xF0), new SKColor(0x1E, 0x4E, 0x9A), Icon(RewardIcons.All, "calendar_trophy")));
        Write(output, "Images_HouseAd_wheel", 900, 900, c => IconPoster(c, new SKColor(0xB8, 0x7C, 0xF0), new SKColor(0x4A, 0x22, 0x8A), Icon(HomeEntryIcons.All, "spin")));
        Write(output, "Images_HouseAd_tasks", 900, 900, c => IconPoster(c, new SKColor(0x7F, 0xD8, 0x8A), new SKColor(0x1E, 0x76, 0x36), Icon(HomeEntryIcons.All, "daily_task")));
        Write(output, "Images_HouseAd_balloon", 220, 300, Balloon);
    }

    private static void Write(ContentWriter output, string address, int width, int height, Action<SKCanvas> draw) =>
        output.WriteBytes(ArtAddresses.File(ArtAddresses.ShopFolder, address), ArtImage.Png(width, height, draw));

    /// <summary>
    /// Rim width and inner ring are fractions of the radius, so a coin keeps its look at any size.
    /// At radius 46 the rim is about 3.7 wide and the ring's radius about 33.
    /// </summary>
    private static void Coin(SKCanvas canvas, float x, float y, float radius)
    {
        using var disc = IconPaint.Circle(x, y, radius);
        IconPaint.Solid(canvas, disc, Gold, GoldDeep, GoldRim, radius * 0.08f);
        using var ring = ArtImage.Stroke(GoldRim.WithAlpha(0x90), radius * 0.06f);
        canvas.DrawCircle(x, y, radius * 0.72f, ring);
        IconPaint.Shine(canvas, new SKRect(x - radius, y - radius, x + radius, y + radius));
    }

    /// <summary>
    /// Stacks a bottom row of three coins and up to three rows of two above it. Pass 3, 5, 7 or 9:
    /// other counts leave a row unfilled, and a tenth coin would land to the right of the top pair.
    /// </summary>
    private static void CoinPile(SKCanvas canvas, int coins)
    {
        var radius = 46f;
        var rows = coins <= 3 ? 1 : coins <= 5 ? 2 : coins <= 7 ? 3 : 4;
        // Centres the pile vertically on 128. Four rows put the lowest at about 193.6 and the
        // highest at about 62.5, so with the radius added the pile spans roughly 16 to 240 of the
        // 256 pixels.
        var baseY = 128 + (rows - 1) * radius * 0.95f / 2;
        for (var i = 0; i < coins; i++)
        {
            var row = i < 3 ? 0 : i < 5 ? 1 : i < 7 ? 2 : 3;
            // Subtracts the coins in the rows below to get the place within this row. Coin 5 is in
            // row 2 at place 0, so x = 128 - 0.5 * 71.3, about 92.
            var inRow = row == 0 ? i : i - (row == 1 ? 3 : row == 2 ? 5 : 7);
            var count = row == 0 ? 3 : 2;
            var x = 128 + (inRow - (count - 1) / 2f) * radius * 1.55f;
            // Rows are 43.7 apart, less than a coin's diameter of 92, so each higher row, drawn
            // later, overlaps the one beneath.
            var y = baseY - row * radius * 0.95f;
            Coin(canvas, x, y, radius);
        }
    }

    /// <summary>
    /// The point (x, y) is where the notches between the spikes meet, not the middle of the shape,
    /// which spans size to each side, 0.7 of it up and 0.55 down.
    /// </summary>
    private static void Crown(SKCanvas canvas, float x, float y, float size)
    {
        using var crown = Paths.Build(p =>
        {
            p.MoveTo(x - size, y + size * 0.55f);
            p.LineTo(x - size, y - size * 0.45f);
            p.LineTo(x - size * 0.5f, y);
            p.LineTo(x, y - size * 0.7f);
            p.LineTo(x + size * 0.5f, y);
            p.LineTo(x + size, y - size * 0.45f);
            p.LineTo(x + size, y + size * 0.55f);
            p.Close();
        });
        IconPaint.Solid(canvas, crown, Gold, GoldDeep, GoldRim, size * 0.06f);
        using var gem = ArtImage.Fill(new SKColor(0xE5, 0x39, 0x2F));
        canvas.DrawCircle(x, y + size * 0.2f, size * 0.16f, gem);
        using var band = ArtImage.Fill(GoldRim.WithAlpha(0xA0));
        // The band covers 0.4 to 0.55 of size below y, ending flush with the crown's base; change
        // both together.
        canvas.DrawRect(x - size, y + size * 0.4f, size * 2, size * 0.15f, band);
    }

    private static void FreeVideo(SKCanvas canvas)
    {
        using var screen = IconPaint.RoundRect(new SKRect(28, 48, 228, 208), 28);
        IconPaint.Solid(canvas, screen, new SKColor(0x5C, 0xA8, 0xF0), new SKColor(0x2D, 0x6F, 0xC0), new SKColor(0x1C, 0x47, 0x85), 8);
        // The triangle is placed by its centre of mass, at x of about 126.7, close to the screen's
        // middle at 128; centring its bounding box would make it look shifted left.
        using var play = Paths.Build(p =>
        {
            p.MoveTo(104, 88);
            p.LineTo(172, 128);
            p.LineTo(104, 168);
            p.Close();
        });
        using var white = ArtImage.Fill(SKColors.White);
        canvas.DrawPath(play, white);
    }

    private static void Poster(SKCanvas canvas, SKColor top, SKColor bottom, Action art)
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 900), [top, bottom], SKShaderTileMode.Clamp);
        using var fill = ArtImage.Shaded(shader);
        // The rounded clip is set before anything is painted and stays in force while art runs, so
        // a subject may draw past the edges and is still cut to the poster's shape. The corners
        // outside it are left unpainted here.
        canvas.ClipRoundRect(new SKRoundRect(new SKRect(0, 0, 900, 900), 60), antialias: true);
        canvas.DrawRect(new SKRect(0, 0, 900, 900), fill);
        using var glow = ArtImage.Fill(SKColors.White.WithAlpha(0x22));
        canvas.DrawCircle(450, 430, 330, glow);
        art();
    }

    /// <summary>
    /// Single throws if the key is absent or listed twice, so renaming an icon in either list stops
    /// the generator until the key here is changed too.
    /// </summary>
    private static Action<SKCanvas> Icon(IReadOnlyList<(string Key, Action<SKCanvas> Draw)> icons, string key) => icons.Single(i => i.Key == key).Draw;

    // A poster of a 256-pixel icon drawn large in the middle.
    private static void IconPoster(SKCanvas canvas, SKColor top, SKColor bottom, Action<SKCanvas> icon) => Poster(canvas, top, bottom, () =>
    {
        canvas.Save();
        // Moves the icon's centre (128, 128) to (450, 440): the offsets are 130 and 120, and at
        // scale 2.5 the icon covers 640 pixels each way. The translation must precede the scale,
        // or the offsets would be enlarged as well.
        canvas.Translate(450 - 128 * IconScale, 440 - 128 * IconScale);
        canvas.Scale(IconScale);
        icon(canvas);
        canvas.Restore();
    });

    private const float IconScale = 2.5f;

    private static void Garden(SKCanvas canvas) => Poster(canvas, new SKColor(0x7F, 0xC8, 0xF8), new SKColor(0x5B, 0xB0, 0x4E), () =>
    {
        using var sun = ArtImage.Fill(Gold);
        canvas.DrawCircle(690, 200, 90, sun);
        using var ground = ArtImage.Fill(new SKColor(0x3E, 0x8E, 0x3A));
        // The oval is wider than the poster and runs below it; the poster's clip leaves just a
        // gentle hill.
        canvas.DrawOval(new SKRect(-100, 620, 1000, 1100), ground);
        var petals = new[] { new SKColor(0xF2, 0x5C, 0x8A), new SKColor(0xFF, 0xB3, 0x2E), new SKColor(0xB5, 0x6C, 0xE8) };
        for (var i = 0; i < 5; i++)
        {
            var x = 170 + i * 140f;
            // Flowers alternate between y = 600 and 530, while each stem ends at 780, well inside
            // the ground.
            var y = 600 - (i % 2) * 70f;
            using var stem = ArtImage.Stroke(new SKColor(0x2F, 0x7A, 0x2C), 14);
            canvas.DrawLine(x, y, x, 780, stem);
            using var petal = ArtImage.Fill(petals[i % petals.Length]);
            // Six petals sit 60 degrees apart, 38 from the centre. With radius 30 they leave a gap
            // of 8 around the centre, which the final disc of 24 covers.
            for (var k = 0; k < 6; k++)
            {
                var a = k * MathF.PI / 3;
                canvas.DrawCircle(x + MathF.Cos(a) * 38, y + MathF.Sin(a) * 38, 30, petal);
            }
            canvas.DrawCircle(x, y, 24, sun);
        }
    });

    private static void Puzzle(SKCanvas canvas) => Poster(canvas, new SKColor(0xF6, 0xA3, 0x4B), new SKColor(0xD9, 0x5B, 0x3A), () =>
    {
        var colours = new[] { new SKColor(0x4F, 0xA3, 0xE0), new SKColor(0x6C, 0xC6, 0x5B), new SKColor(0xF2, 0xD0, 0x4B), new SKColor(0xE8, 0x6A, 0x9A) };
        for (var row = 0; row < 2; row++)
        {
            for (var col = 0; col < 2; col++)
            {
                // The last piece is pushed 40 right and down, to (500, 500), so it looks not yet
                // fitted; the others sit on a grid of 250.
                var left = 210 + col * 250f + (row == 1 && col == 1 ? 40 : 0);
                var topY = 210 + row * 250f + (row == 1 && col == 1 ? 40 : 0);
                using var piece = Paths.Build(p =>
                {
                    p.AddRoundRect(new SKRect(left, topY, left + 240, topY + 240), 18, 18);
                    // The knobs stick out 44 to the right and below. Neighbours there come later
                    // in the loop and are painted over them, so swapping the loop direction
                    // changes which edges show.
                    p.AddCircle(left + 240, topY + 120, 44);
                    p.AddCircle(left + 120, topY + 240, 44);
                });
                IconPaint.Solid(canvas, piece, colours[row * 2 + col], colours[row * 2 + col].WithAlpha(0xD0), SKColors.White.WithAlpha(0xC0), 8);
            }
        }
    });

    private static void Collection(SKCanvas canvas) => Poster(canvas, new SKColor(0x2B, 0x7A, 0x5A), new SKColor(0x13, 0x46, 0x32), () =>
    {
        var backs = new[] { new SKColor(0x2D, 0x5B, 0xC8), new SKColor(0xC8, 0x3A, 0x3A), new SKColor(0x8E, 0x4F, 0xC9) };
        for (var i = 0; i < 3; i++)
        {
            canvas.Save();
            // The pivot lies below the cards, so turns of -18, 0 and 18 degrees spread them like a
            // hand. Save and Restore keep the turns apart; without them they would add up to -18,
            // -18 and 0.
            canvas.RotateDegrees(-18 + i * 18, 450, 700);
            using var card = IconPaint.RoundRect(new SKRect(330, 230, 570, 570), 26);
            IconPaint.Solid(canvas, card, SKColors.White, new SKColor(0xEE, 0xE6, 0xD8), new SKColor(0xB8, 0xA8, 0x90), 6);
            using var inner = ArtImage.Fill(backs[i]);
            canvas.DrawRoundRect(new SKRect(352, 252, 548, 548), 18, 18, inner);
            using var mark = ArtImage.Fill(Gold);
            StarShape.Draw(canvas, 450, 400, 60, mark);
            canvas.Restore();
        }
    });

    private static void Balloon(SKCanvas canvas)
    {
        var stripes = new[] { new SKColor(0xE5, 0x39, 0x2F), new SKColor(0xFF, 0xD3, 0x4A), new SKColor(0x3C, 0x8D, 0xDA) };
        using var envelope = Paths.Build(p =>
        {
            p.MoveTo(110, 200);
            p.CubicTo(20, 150, 0, 20, 110, 12);
            p.CubicTo(220, 20, 200, 150, 110, 200);
            p.Close();
        });
        canvas.Save();
        canvas.ClipPath(envelope, antialias: true);
        // Five stripes of 44 fill the width of 220, and the height of 210 passes the envelope's
        // lowest point at 200, so the clipped shape is fully coloured.
        for (var i = 0; i < 5; i++)
        {
            using var stripe = ArtImage.Fill(stripes[i % stripes.Length]);
            canvas.DrawRect(i * 44f, 0, 44, 210, stripe);
        }
        // The clip has to end before the rim is drawn, or the outer half of its stroke would be
        // cut off.
        canvas.Restore();
        using var rim = ArtImage.Stroke(new SKColor(0x7A, 0x3E, 0x12), 5);
        canvas.DrawPath(envelope, rim);
        using var rope = ArtImage.Stroke(new SKColor(0x7A, 0x3E, 0x12), 4);
        canvas.DrawLine(92, 200, 88, 246, rope);
        canvas.DrawLine(128, 200, 132, 246, rope);
        // Drawn after the ropes, whose ends at 246 it covers from 244 on.
        using var basket = IconPaint.RoundRect(new SKRect(80, 244, 140, 292), 8);
        IconPaint.Solid(canvas, basket, new SKColor(0xC8, 0x8A, 0x4A), new SKColor(0x8A, 0x55, 0x25), new SKColor(0x5A, 0x34, 0x14), 4);
        IconPaint.Shine(canvas, new SKRect(30, 20, 190, 190));
    }
}
