/*
 * Turns garden themes, sizes and art kinds into PNG bytes. Each public painter hands a drawing
 * callback to Paint, which makes the bitmap and scales the canvas, so the callbacks work in design
 * units throughout. Inside them the small helpers (Fill, Oval, Rect, Line) lay shapes from back to
 * front, and later shapes cover earlier ones. Scattered details take their places from one noise
 * source with a fixed seed, indexed by item. Ground also reads the garden's site list, so that
 * pond, soil and trail lie where the nodes will stand.
 */
using SkiaSharp;
using Spider.ContentGen.Art;

namespace Spider.ContentGen.Garden;

/// <summary>
/// Paints the gardens' pictures as vector drawings, at half the design size: the scene under the
/// nodes, the buildings old and new, weeds, rubble, paths, fences, benches, lamps, fountains, and
/// the plants in their parts (soil, flowers; trunk, crown) for their skeletons.
/// </summary>
internal static class GardenPainter
{
    /// <summary>
    /// GardenArtGenerator.Preview multiplies its crop's rows by this value but writes the crop's
    /// width as 540, which is 1080 * 0.5, so a different scale needs that number changed with it.
    /// </summary>
    public const float Scale = 0.5f;

    /// <summary>
    /// Calls pass the item's index and a number belonging to one property, such as 11 for a grass
    /// blade's x and 23 for its y, so that the two don't vary together. A new scattered property
    /// should take a number not yet in use; changing the seed rearranges the scattered details in
    /// the pictures.
    /// </summary>
    private static readonly HashNoise Noise = new(0x6A12);

    /// <summary>
    /// Sizes round up so a fractional last pixel is kept: a width of 101 gives 50.5 and so 51
    /// pixels. The floor of 1 keeps a zero size from asking for an empty bitmap.
    /// </summary>
    public static byte[] Paint(float w, float h, Action<SKCanvas> draw) =>
        ArtImage.Png(Math.Max(1, (int)MathF.Ceiling(w * Scale)), Math.Max(1, (int)MathF.Ceiling(h * Scale)), canvas =>
        {
            // Has to come before the callback, since a canvas transform affects only what is drawn
            // after it.
            canvas.Scale(Scale);
            draw(canvas);
        });

    /// <summary>
    /// Disposes its own paint but not the path, which stays with the caller; hence the using around
    /// the paths passed in.
    /// </summary>
    private static void Fill(SKCanvas c, SKPath path, SKColor colour)
    {
        using var paint = ArtImage.Fill(colour);
        c.DrawPath(path, paint);
    }

    private static void Oval(SKCanvas c, float cx, float cy, float rx, float ry, SKColor colour)
    {
        using var paint = ArtImage.Fill(colour);
        c.DrawOval(cx, cy, rx, ry, paint);
    }

    /// <summary>
    /// Takes a corner and a size, where SKRect wants edges, hence the sums. The default round of 0
    /// leaves square corners.
    /// </summary>
    private static void Rect(SKCanvas c, float x, float y, float w, float h, SKColor colour, float round = 0)
    {
        using var paint = ArtImage.Fill(colour);
        c.DrawRoundRect(new SKRect(x, y, x + w, y + h), round, round, paint);
    }

    private static void Line(SKCanvas c, float x0, float y0, float x1, float y1, SKColor colour, float width)
    {
        using var paint = ArtImage.Stroke(colour, width);
        c.DrawLine(x0, y0, x1, y1, paint);
    }

    /// <summary>
    /// Scales each channel and drops the fraction, leaving alpha alone: 0xF4 (244) by 0.1 gives
    /// 219. The cast doesn't clamp, so by has to stay between 0 and 1.
    /// </summary>
    private static SKColor Darker(SKColor colour, float by) =>
        new((byte)(colour.Red * (1 - by)), (byte)(colour.Green * (1 - by)), (byte)(colour.Blue * (1 - by)), colour.Alpha);

    /// <summary>
    /// Moves each channel the given share of the way to 255: 0x4E (78) by 0.25 gives 122. White
    /// stays white, and by has the same 0 to 1 range as in Darker.
    /// </summary>
    private static SKColor Lighter(SKColor colour, float by) =>
        new((byte)(colour.Red + (255 - colour.Red) * by), (byte)(colour.Green + (255 - colour.Green) * by), (byte)(colour.Blue + (255 - colour.Blue) * by), colour.Alpha);

    /// <summary>The scene under the nodes: sky, sun and clouds, hills, the lawn, the pond with its rim, bare soil where beds and the path go.</summary>
    public static byte[] Ground(GardenTheme t, GardenSite[] sites) => Paint(1080, 1920, c =>
    {
        // The gradient ends at 620 while the rectangle runs on to 700; Clamp fills the rest with
        // the bottom colour, so no gap can open behind the hills.
        using (var sky = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 620), [t.SkyTop, t.SkyBottom], SKShaderTileMode.Clamp))
        using (var paint = ArtImage.Shaded(sky)) c.DrawRect(0, 0, 1080, 700, paint);
        Oval(c, 880, 150, 70, 70, new SKColor(0xFF, 0xE4, 0x7A));
        Oval(c, 880, 150, 100, 100, new SKColor(0xFF, 0xE4, 0x7A, 0x40));
        foreach (var (x, y, s) in new[] { (180f, 170f, 1f), (520f, 110f, 0.7f), (700f, 260f, 0.8f) }) Cloud(c, x, y, s);
        using (var hills = Paths.Svg("M0 560 Q180 430 380 520 T760 500 T1080 470 L1080 720 L0 720 Z")) Fill(c, hills, t.Hills);
        // The lawn comes next and starts at y 620, so with an opaque grass colour this ridge shows
        // only where it rises above that line. Its first curve reaches about 595 halfway along,
        // while the second sinks to about 645 and is hidden there.
        using (var far = Paths.Svg("M0 640 Q260 560 540 620 T1080 600 L1080 760 L0 760 Z")) Fill(c, far, Darker(t.Hills, 0.12f));
        using (var grass = SKShader.CreateLinearGradient(new SKPoint(0, 620), new SKPoint(0, 1920), [Lighter(t.Grass, 0.1f), t.GrassDark], SKShaderTileMode.Clamp))
        using (var paint = ArtImage.Shaded(grass)) c.DrawRect(0, 620, 1080, 1300, paint);
        // Blades are rooted from y 700 down, clear of the lawn's upper edge, and drawn before the
        // pond, the beds and the trail so that these cover them.
        for (var i = 0; i < 140; i++)
        {
            var x = Noise.Unit(i, 11) * 1080;
            var y = 700 + Noise.Unit(i, 23) * 1200;
            Line(c, x, y, x + 6, y - 18, Darker(t.Grass, 0.18f), 4);
        }
        // First throws when no site has this art, so a garden's list must contain a fountain; the
        // same goes for the path below. The pond is centred just under the middle of the
        // fountain's box.
        var fountain = sites.First(s => s.Art == "fountain");
        Pond(c, t, fountain.X + fountain.W / 2, fountain.Y + fountain.H * 0.55f);
        // Only plant sites with the "bed" art get soil; other plants stand on the lawn. The oval
        // takes 92% of the site's width and lies between 48% and 96% of its height, where the bed
        // meets the ground.
        foreach (var site in sites.Where(s => s.Type == Spider.Game.Garden.GardenNodeType.Plant && s.Art == "bed"))
            Oval(c, site.X + site.W / 2, site.Y + site.H * 0.72f, site.W * 0.46f, site.H * 0.24f, new SKColor(0x8A, 0x64, 0x40, 0xB0));
        var path = sites.First(s => s.Art == "path");
        // A trapezoid 24% of the site's width at the top and 80% at the bottom, so the trail seems
        // to come towards the viewer.
        using var trail = Paths.Svg($"M{path.X + path.W * 0.38f} {path.Y} L{path.X + path.W * 0.62f} {path.Y} L{path.X + path.W * 0.9f} {path.Y + path.H} L{path.X + path.W * 0.1f} {path.Y + path.H} Z");
        Fill(c, trail, new SKColor(0xB8, 0x9A, 0x6A, 0x90));
    });

    /// <summary>
    /// Offsets and radii all carry the factor s, so the cloud keeps its shape at any size: at 0.7
    /// the main puff is 56 wide from its centre instead of 80.
    /// </summary>
    private static void Cloud(SKCanvas c, float x, float y, float s)
    {
        var white = new SKColor(255, 255, 255, 0xE0);
        Oval(c, x, y, 80 * s, 36 * s, white);
        Oval(c, x - 50 * s, y + 10 * s, 50 * s, 28 * s, white);
        Oval(c, x + 55 * s, y + 8 * s, 56 * s, 30 * s, white);
        Oval(c, x + 10 * s, y - 22 * s, 48 * s, 34 * s, white);
    }

    /// <summary>
    /// The size is fixed and doesn't follow the fountain's. The water is smaller than the stone
    /// oval beneath it, which leaves a rim of 18 at the sides and 16 above and below.
    /// </summary>
    private static void Pond(SKCanvas c, GardenTheme t, float cx, float cy)
    {
        Oval(c, cx, cy, 250, 130, new SKColor(0x9A, 0x8E, 0x7A));
        using (var water = SKShader.CreateRadialGradient(new SKPoint(cx - 40, cy - 30), 260, [Lighter(t.Water, 0.35f), t.Water], SKShaderTileMode.Clamp))
        using (var paint = ArtImage.Shaded(water)) c.DrawOval(cx, cy, 232, 114, paint);
        Oval(c, cx - 90, cy - 30, 60, 10, new SKColor(255, 255, 255, 0x70));
        Oval(c, cx + 70, cy + 40, 40, 7, new SKColor(255, 255, 255, 0x50));
        Oval(c, cx + 150, cy - 20, 34, 16, new SKColor(0x4E, 0x9A, 0x3E));
    }

    /// <summary>The garden's building, run down (grey, holes, boards) or restored.</summary>
    public static byte[] House(GardenTheme t, string kind, bool restored, float w, float h) => Paint(w, h, c =>
    {
        // Wall and roof colours are settled here once, and the shades derived from them below
        // follow the restored state without asking again.
        var wall = restored ? t.Wall : new SKColor(0xA8, 0xA0, 0x94);
        var roof = restored ? t.Roof : new SKColor(0x6E, 0x62, 0x58);
        // A kind with no case of its own gets the plain house of the default branch, not an error,
        // so a misspelt kind shows up only in the picture.
        switch (kind)
        {
            case "pavilion":
                Rect(c, 40, h - 90, w - 80, 50, Darker(wall, 0.2f), 8);
                // The posts end at h - 80, which is 10 inside the base that starts at h - 90, so
                // no gap shows between them.
                foreach (var x in new[] { 90f, w / 2 - 15, w - 120 }) Rect(c, x, 170, 30, h - 250, wall, 6);
                using (var top = Paths.Svg($"M0 210 Q{w * 0.2f} 170 {w * 0.32f} 120 L{w / 2} 50 L{w * 0.68f} 120 Q{w * 0.8f} 170 {w} 210 Z")) Fill(c, top, roof);
                Rect(c, 30, 200, w - 60, 24, Darker(roof, 0.2f), 6);
                Oval(c, w / 2, 40, 22, 22, restored ? new SKColor(0xF2, 0xC1, 0x4E) : Darker(roof, 0.2f));
                break;
            case "greenhouse":
                var glass = restored ? new SKColor(0xCF, 0xEC, 0xF2, 0xD0) : new SKColor(0x9C, 0xA8, 0xA6, 0xD0);
                using (var body = Paths.Svg($"M40 {h - 40} L40 220 L{w / 2} 60 L{w - 40} 220 L{w - 40} {h - 40} Z")) Fill(c, body, glass);
                var frame = Darker(wall, 0.45f);
                // Steps by a fifth of the glazed width: with w = 480 the bars stand at 40, 120,
                // 200, 280, 360 and 440. They start at 220, the height of the eaves, and leave the
                // gable free.
                for (var x = 40f; x <= w - 40; x += (w - 80) / 5) Line(c, x, 220, x, h - 40, frame, 8);
                Line(c, 40, 220, w / 2, 60, frame, 10);
                Line(c, w / 2, 60, w - 40, 220, frame, 10);
                Line(c, 40, 340, w - 40, 340, frame, 6);
                Line(c, 40, h - 40, w - 40, h - 40, frame, 10);
                // Darker keeps the alpha of the glass, so the door is translucent too and the bars
                // behind it stay visible.
                Rect(c, w / 2 - 50, h - 190, 100, 150, Darker(glass, 0.15f), 6);
                break;
            default:
                Rect(c, 70, 210, w - 140, h - 250, wall, 8);
                using (var top = Paths.Svg($"M30 230 L{w / 2} 40 L{w - 30} 230 Z")) Fill(c, top, roof);
                Rect(c, w - 170, 70, 50, 110, Darker(roof, 0.25f), 4);
                Rect(c, w / 2 - 55, h - 190, 110, 150, restored ? new SKColor(0x8A, 0x52, 0x2E) : new SKColor(0x5E, 0x4A, 0x3A), 10);
                // The right window starts at w - 220 because a window is 100 wide; both then stand
                // 120 from their edge.
                foreach (var x in new[] { 120f, w - 220 }) Window(c, x, 290, restored);
                break;
        }
        // Leaves only the drawing callback; the picture is still encoded. The boards and the hole
        // come after the switch so that they lie on top of each kind of building.
        if (restored) return;
        Line(c, 90, 260, w - 120, 330, new SKColor(0x7A, 0x5A, 0x3A), 18);
        Line(c, 120, 360, w - 160, 300, new SKColor(0x6A, 0x4C, 0x30), 16);
        Oval(c, w * 0.3f, 140, 30, 16, new SKColor(0x3A, 0x32, 0x2A));
    });

    /// <summary>
    /// The pane is inset by 8 on all sides, so the white square behind it becomes the frame. The
    /// flower box hangs below the 100 square, down to y + 122, and sticks out 10 to either side.
    /// </summary>
    private static void Window(SKCanvas c, float x, float y, bool restored)
    {
        Rect(c, x, y, 100, 100, new SKColor(0xFF, 0xFF, 0xFF), 6);
        Rect(c, x + 8, y + 8, 84, 84, restored ? new SKColor(0x8F, 0xD0, 0xF0) : new SKColor(0x50, 0x58, 0x5C), 4);
        Line(c, x + 50, y + 8, x + 50, y + 92, new SKColor(0xFF, 0xFF, 0xFF), 6);
        Line(c, x + 8, y + 50, x + 92, y + 50, new SKColor(0xFF, 0xFF, 0xFF), 6);
        if (restored) Rect(c, x - 10, y + 100, 120, 22, new SKColor(0xC0, 0x5A, 0x7A), 8);
    }

    public static byte[] Weeds(GardenTheme t, float w, float h) => Paint(w, h, c =>
    {
        for (var i = 0; i < 26; i++)
        {
            var x = 20 + Noise.Unit(i, 3) * (w - 40);
            var y = h * 0.45f + Noise.Unit(i, 5) * h * 0.5f;
            var tall = 50 + Noise.Unit(i, 7) * 70;
            // Every third tuft is dry, 9 of the 26, and the rest take the theme's dark grass.
            var colour = i % 3 == 0 ? new SKColor(0x8A, 0x7A, 0x3A) : Darker(t.GrassDark, 0.25f);
            // Three blades from one root, the outer two leaning 22 aside and 20 shorter: with tall
            // = 80 the tips are 60, 80 and 60 above the root.
            for (var b = -1; b <= 1; b++) Line(c, x, y, x + b * 22, y - tall + MathF.Abs(b) * 20, colour, 9);
        }
    });

    public static byte[] Rubble(float w, float h) => Paint(w, h, c =>
    {
        Line(c, 30, h - 60, w - 60, h - 110, new SKColor(0x8A, 0x62, 0x3A), 22);
        Line(c, 80, h - 30, w - 30, h - 70, new SKColor(0x7A, 0x56, 0x32), 18);
        for (var i = 0; i < 9; i++)
        {
            var x = 30 + Noise.Unit(i, 13) * (w - 60);
            var y = h * 0.4f + Noise.Unit(i, 17) * h * 0.45f;
            var r = 20 + Noise.Unit(i, 19) * 26;
            Oval(c, x, y, r * 1.3f, r, new SKColor(0x8E, 0x8A, 0x84));
            // The light patch is offset by r, so it scales with the stone: for r = 30 it sits 9
            // left and 9 up, with radii 15 and 9.
            Oval(c, x - r * 0.3f, y - r * 0.3f, r * 0.5f, r * 0.3f, new SKColor(0xB4, 0xB0, 0xAA));
        }
    });

    public static byte[] Path(GardenTheme t, float w, float h) => Paint(w, h, c =>
    {
        var rows = 9;
        for (var r = 0; r < rows; r++)
        {
            // Runs from 0 in the far row to 1 in the near one, and position, spread and size grow
            // with it: half goes from 0.14 to 0.48 of the width and size from 26 to 70. The
            // division needs at least two rows.
            var f = r / (float)(rows - 1);
            var y = h * f * 0.93f + 10;
            var half = w * (0.14f + 0.34f * f);
            var size = 26 + 44 * f;
            // The step of 2 skips 0, so a row has one stone on the left and one, slightly darker,
            // on the right.
            for (var k = -1; k <= 1; k += 2)
                Oval(c, w / 2 + k * half * 0.45f, y + size / 2, size * 1.1f, size * 0.5f, k < 0 ? t.Path : Darker(t.Path, 0.08f));
        }
    });

    public static byte[] Fence(float w, float h) => Paint(w, h, c =>
    {
        var wood = new SKColor(0xF4, 0xEE, 0xE2);
        // The rails come in two pieces with 160 left open between them, matching the pickets left
        // out below.
        foreach (var (x0, x1) in new[] { (0f, w / 2 - 80), (w / 2 + 80, w) })
        {
            Rect(c, x0, h * 0.35f, x1 - x0, 16, Darker(wood, 0.1f), 4);
            Rect(c, x0, h * 0.7f, x1 - x0, 16, Darker(wood, 0.1f), 4);
        }
        // A gap in the middle lets the path through.
        for (var x = 14f; x < w; x += 54)
        {
            // Tests the picket's centre, x + 15. With w = 600 the pickets centred on 245, 299 and
            // 353 are left out, and the nearest that stay are at 191 and 407.
            if (MathF.Abs(x + 15 - w / 2) < 90) continue;
            using var picket = Paths.Svg($"M{x} {h} L{x} 24 L{x + 15} 4 L{x + 30} 24 L{x + 30} {h} Z");
            Fill(c, picket, wood);
        }
    });

    public static byte[] Bench(float w, float h) => Paint(w, h, c =>
    {
        var wood = new SKColor(0xB0, 0x70, 0x3E);
        var iron = new SKColor(0x3A, 0x3A, 0x40);
        Rect(c, 20, 10, w - 40, 26, wood, 6);
        Rect(c, 20, 44, w - 40, 26, wood, 6);
        Rect(c, 10, h * 0.55f, w - 20, 30, Darker(wood, 0.1f), 6);
        // The irons are drawn last, over the planks, and the 16 wide bars at 34 and w - 50 are
        // equally far from their edges.
        foreach (var x in new[] { 34f, w - 50 }) Rect(c, x, 10, 16, h - 14, iron, 4);
    });

    public static byte[] Lamp(float w, float h) => Paint(w, h, c =>
    {
        var iron = new SKColor(0x2E, 0x34, 0x3C);
        Rect(c, w / 2 - 9, 70, 18, h - 90, iron, 4);
        Rect(c, w / 2 - 30, h - 30, 60, 26, iron, 6);
        // The translucent halo goes over the pole but under the lantern, which then hides the
        // pole's top.
        Oval(c, w / 2, 58, 42, 42, new SKColor(0xFF, 0xE8, 0x90, 0x50));
        Rect(c, w / 2 - 26, 30, 52, 56, new SKColor(0xFF, 0xE2, 0x7A), 8);
        using var cap = Paths.Svg($"M{w / 2 - 36} 34 L{w / 2} 4 L{w / 2 + 36} 34 Z");
        Fill(c, cap, iron);
    });

    public static byte[] Fountain(GardenTheme t, float w, float h) => Paint(w, h, c =>
    {
        var stone = new SKColor(0xC8, 0xC2, 0xB8);
        Oval(c, w / 2, h - 50, w / 2 - 6, 44, Darker(stone, 0.15f));
        Oval(c, w / 2, h - 62, w / 2 - 20, 30, Lighter(t.Water, 0.2f));
        Rect(c, w / 2 - 16, h * 0.35f, 32, h * 0.5f, stone, 6);
        Oval(c, w / 2, h * 0.36f, 60, 18, stone);
        using var jet = ArtImage.Stroke(Lighter(t.Water, 0.5f), 8);
        foreach (var k in new[] { -1f, 1f })
        {
            // The sign of k mirrors the jet. The control point at y 0 only pulls the curve
            // upwards; the water itself turns at about 0.2 * h before falling to 0.6 * h.
            using var arc = Paths.Svg($"M{w / 2} {h * 0.3f} Q{w / 2 + k * 60} 0 {w / 2 + k * 90} {h * 0.6f}");
            c.DrawPath(arc, jet);
        }
    });

    public static byte[] Glow(float w, float h) => Paint(w, h, c =>
    {
        // Both stops have the same colour and differ in alpha alone, so the light fades without
        // changing hue. The radius is half the shorter side, so it has faded out by the nearest
        // edges.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(w / 2, h / 2), MathF.Min(w, h) / 2, [new SKColor(0xFF, 0xF2, 0x9A, 0xC0), new SKColor(0xFF, 0xF2, 0x9A, 0)], SKShaderTileMode.Clamp);
        using var paint = ArtImage.Shaded(shader);
        c.DrawRect(0, 0, w, h, paint);
    });

    /// <summary>
    /// The keys are the kinds Flowers accepts; another kind throws on lookup. A flower added here
    /// without a case in Bloom gets the round bloom with eight petals.
    /// </summary>
    public static readonly Dictionary<string, (SKColor Petal, SKColor Heart)> FlowerColours = new()
    {
        ["rose"] = (new SKColor(0xE0, 0x3A, 0x4E), new SKColor(0xA8, 0x1E, 0x34)),
        ["tulip"] = (new SKColor(0xF5, 0x8C, 0xB8), new SKColor(0xF5, 0xD0, 0x4A)),
        ["sunflower"] = (new SKColor(0xF6, 0xC2, 0x2A), new SKColor(0x6A, 0x40, 0x20)),
        ["daisy"] = (new SKColor(0xFF, 0xFF, 0xFF), new SKColor(0xF5, 0xC8, 0x2A)),
        ["lavender"] = (new SKColor(0x9C, 0x7A, 0xD8), new SKColor(0x6E, 0x4E, 0xB0)),
        ["poppy"] = (new SKColor(0xF2, 0x5A, 0x2A), new SKColor(0x2A, 0x20, 0x1A)),
    };

    /// <summary>The bed's soil, drawn on the plant's root so the flowers sway above it.</summary>
    public static byte[] Soil(float w, float h) => Paint(w, h, c =>
    {
        Oval(c, w / 2, h / 2, w / 2 - 4, h / 2 - 4, new SKColor(0x6E, 0x4A, 0x2C));
        // The lighter oval is raised by 6, which leaves a dark lip of 4 at the top and 16 at the
        // bottom, so the soil looks heaped.
        Oval(c, w / 2, h / 2 - 6, w / 2 - 20, h / 2 - 14, new SKColor(0x86, 0x5C, 0x38));
    });

    /// <summary>A bed of one flower: leaves and a dozen blooms over the soil's width.</summary>
    public static byte[] Flowers(string kind, float w, float h) => Paint(w, h, c =>
    {
        var (petal, heart) = FlowerColours[kind];
        var leaf = new SKColor(0x3E, 0x8E, 0x3A);
        for (var i = 0; i < 12; i++)
        {
            // i % 6 is the column and i / 6, an integer division, the row. With w = 360, flower 8
            // is in column 2 of row 1, at 30 + 120 + 18 = 168; the shift of 18 sets the second row
            // between the stems of the first.
            var x = 30 + (i % 6) * (w - 60) / 5 + (i / 6) * 18;
            var top = 30 + (i / 6) * 45 + Noise.Unit(i, 29) * 30;
            Line(c, x, h - 10, x, top + 20, leaf, 7);
            Oval(c, x - 14, (h + top) / 2, 16, 7, leaf);
            // Drawn after the stem, whose top at top + 20 the bloom covers. The second row is
            // lower and painted later, so it stands in front.
            Bloom(c, kind, x, top + 16, petal, heart);
        }
    });

    private static void Bloom(SKCanvas c, string kind, float x, float y, SKColor petal, SKColor heart)
    {
        switch (kind)
        {
            case "tulip":
                using (var cup = Paths.Svg($"M{x - 18} {y - 14} L{x - 9} {y - 2} L{x} {y - 18} L{x + 9} {y - 2} L{x + 18} {y - 14} Q{x + 20} {y + 18} {x} {y + 20} Q{x - 20} {y + 18} {x - 18} {y - 14} Z")) Fill(c, cup, petal);
                break;
            case "lavender":
                // A spike of five ovals, 12 apart, narrowing from 9 to 5 as it climbs from y + 10
                // to y - 38; the heart colour serves for every other oval.
                for (var k = 0; k < 5; k++) Oval(c, x, y - k * 12 + 10, 9 - k, 7, k % 2 == 0 ? petal : heart);
                break;
            default:
                var size = kind == "sunflower" ? 24f : 17f;
                for (var k = 0; k < 8; k++)
                {
                    var a = k * MathF.PI / 4;
                    // Petals sit 0.75 of the size from the centre with a radius of 0.5, close
                    // enough to overlap their neighbours. They leave a small hole in the middle,
                    // which the heart, painted last, fills. The whole bloom has a radius of 1.25
                    // sizes, 30 for a sunflower.
                    Oval(c, x + MathF.Cos(a) * size * 0.75f, y + MathF.Sin(a) * size * 0.75f, size * 0.5f, size * 0.5f, petal);
                }
                Oval(c, x, y, size * 0.5f, size * 0.5f, heart);
                break;
        }
    }

    public static byte[] Trunk(float w, float h) => Paint(w, h, c =>
    {
        // Tapers from 44 wide at the foot to 20 at the top, with both sides mirrored about w / 2.
        using var trunk = Paths.Svg($"M{w / 2 - 22} {h} Q{w / 2 - 12} {h / 2} {w / 2 - 10} 0 L{w / 2 + 10} 0 Q{w / 2 + 12} {h / 2} {w / 2 + 22} {h} Z");
        Fill(c, trunk, new SKColor(0x7A, 0x50, 0x2E));
    });

    public static byte[] Crown(string kind, float w, float h) => Paint(w, h, c =>
    {
        if (kind == "pine")
        {
            for (var k = 0; k < 3; k++)
            {
                // Tiers start a quarter of the height apart but are 0.45 tall, so each overlaps
                // the one above by 0.2 * h and is painted over it. They end at 0.45, 0.70 and 0.95
                // of the height and widen downwards.
                var top = k * h * 0.25f;
                using var tier = Paths.Svg($"M{w / 2} {top} L{w * (0.1f - k * 0.03f) + 10} {top + h * 0.45f} L{w * (0.9f + k * 0.03f) - 10} {top + h * 0.45f} Z");
                Fill(c, tier, k % 2 == 0 ? new SKColor(0x2E, 0x6E, 0x3E) : new SKColor(0x3A, 0x80, 0x48));
            }
            return;
        }
        // Any kind other than "pine" and "cherry" falls through to green leaves and red fruit.
        var leaves = kind == "cherry" ? new SKColor(0xF4, 0xB4, 0xC8) : new SKColor(0x4E, 0x9A, 0x3E);
        // Centres are shares of width and height, but both radii come from the width, so the
        // clumps keep their shape when only the height changes.
        foreach (var (x, y, r) in new[] { (0.5f, 0.4f, 0.36f), (0.3f, 0.55f, 0.26f), (0.7f, 0.55f, 0.26f), (0.5f, 0.65f, 0.28f) })
            Oval(c, w * x, h * y, w * r, w * r * 0.9f, leaves);
        Oval(c, w * 0.42f, h * 0.32f, w * 0.16f, w * 0.1f, Lighter(leaves, 0.25f));
        var fruit = kind == "cherry" ? new SKColor(0xFF, 0xFF, 0xFF) : new SKColor(0xD8, 0x2E, 0x2E);
        // The fruit goes on last, over leaves and highlight, scattered from 0.22 to 0.78 of the
        // width and 0.3 to 0.7 of the height as long as Unit stays within 0 to 1.
        for (var i = 0; i < 9; i++) Oval(c, w * (0.22f + Noise.Unit(i, 31) * 0.56f), h * (0.3f + Noise.Unit(i, 37) * 0.4f), 10, 10, fruit);
    });
}
