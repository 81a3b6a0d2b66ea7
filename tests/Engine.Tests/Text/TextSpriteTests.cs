/*
 * Checks how sprite tags inside text are measured, ordered and drawn. Each test gets its own
 * engine, whose tags are resolved by the nested Sprites source, and disposes it afterwards. System
 * fonts are left out so that the widths do not depend on the machine.
 */
namespace Spider.Engine.Tests.Text;

public sealed class TextSpriteTests : IDisposable
{
    private static readonly TextStyle Style = new() { FontSize = 40 };

    private readonly TextEngine engine = new(FontLibrary.LoadShipped(RepoPaths.Fonts, useSystemFonts: false), sprites: new Sprites());

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_sprite_is_one_font_size_tall_and_as_wide_as_its_proportions_say()
    {
        var layout = engine.Layout("<sprite name=square><sprite name=wide>", Style);

        var runs = layout.Runs.ToList();
        // The height is the font size and the width follows the proportions: 40 * 1 / 1 = 40 and
        // 40 * 2 / 1 = 80, together 120.
        Assert.Equal([40f, 80f], runs.Select(r => r.Width));
        Assert.Equal(120f, layout.Width, 3);
    }

    [Fact]
    public void An_unknown_sprite_takes_no_room()
    {
        Assert.Equal(engine.Measure("ab", Style).X, engine.Measure("a<sprite name=nothing>b", Style).X, 3);
    }

    [Fact]
    public void Digit_sprites_inside_arabic_keep_their_left_to_right_order()
    {
        var layout = engine.Layout("مرحبا <sprite name=square><sprite name=wide>", Style);

        Assert.True(layout.RightToLeft);
        var sprites = layout.Runs.Where(r => r.Sprite is not null).ToList();
        // The source widths 1 and 2 tell the square from the wide sprite.
        Assert.Equal([1, 2], sprites.Select(r => r.Sprite!.Width));
        Assert.True(sprites[0].X < sprites[1].X);
        // The line reads from the right, so the Arabic word that comes first in the text lies to
        // the right of both sprites.
        Assert.True(sprites[1].X < layout.Runs.Single(r => r.Sprite is null && r.GlyphCount > 1).X);
    }

    [Fact]
    public void Sprites_are_drawn_in_their_own_colours_on_the_baseline()
    {
        var image = engine.Render("<color=#ffffff><sprite name=square></color>", Style);

        // Byte offset of the middle pixel: row times width plus column, times four bytes.
        var centre = ((image.Height / 2) * image.Width + image.Width / 2) * 4;
        Assert.Equal([255, 0, 0, 255], image.Pixels[centre..(centre + 4)]);
    }

    private sealed class Sprites : ITextSpriteSource
    {
        public TextSprite? Find(string name) => name switch
        {
            "square" => Solid(1, 1),
            "wide" => Solid(2, 1),
            _ => null,
        };

        private static TextSprite Solid(int width, int height) =>
            new(width, height, [.. Enumerable.Range(0, width * height).SelectMany(_ => new byte[] { 255, 0, 0, 255 })]);
    }
}
