/*
 * Follows the gold number pictures from file to screen: found by sprite name, measured by the text
 * layout, then drawn into a label's texture on a headless host. The look-up tests build their own
 * TextSpritePictures, while the layout and label tests share the engine field. xUnit creates the
 * class anew for each test case, so each gets its own engine and scratch path, and Dispose clears
 * both up.
 */
using System.Numerics;
using Spider.ContentGen;
using Spider.Engine.Backends.Headless;
using Spider.Engine.Resources;
using Spider.Engine.Text;
using Spider.Game.Ui.Text;

namespace Spider.Game.Tests.Art;

/// <summary>The shipped gold number pictures, found by sprite name and drawn inside a label.</summary>
public sealed class GoldNumberTextTests : IDisposable
{
    private const float FontSize = 40;
    /// <summary>
    /// No text stands between the tags, so the layout's width comes from the three sprites alone.
    /// </summary>
    private const string PlusFifty = "<sprite name=gold_num_plus><sprite name=gold_num_5><sprite name=gold_num_0>";

    private static readonly string Content = ContentBuild.FindContentRoot(AppContext.BaseDirectory);

    private readonly string scratch = Path.Combine(Path.GetTempPath(), "spider-sprites-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// System fonts are off so that the layout does not depend on what the machine has installed.
    /// </summary>
    private readonly TextEngine engine = new(FontLibrary.LoadShipped(Path.Combine(Content, "fonts"), useSystemFonts: false),
        sprites: new TextSpritePictures(new ResourceLocator(Content)));

    public void Dispose()
    {
        engine.Dispose();
        // Only the missing-or-unreadable test creates this folder, hence the check.
        if (Directory.Exists(scratch)) Directory.Delete(scratch, recursive: true);
    }

    public static TheoryData<string> Names() => [.. ExpectedArt.GoldNumberSprites];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_gold_number_sprite_is_found_with_its_picture(string name)
    {
        var sprite = new TextSpritePictures(new ResourceLocator(Content)).Find(name);

        Assert.NotNull(sprite);
        Assert.Equal((72, 96, 72 * 96 * 4), (sprite.Width, sprite.Height, sprite.Pixels.Length));
        // Four bytes make one pixel; a single gold one is enough here.
        Assert.Contains(sprite.Pixels.Chunk(4), IsGold);
    }

    [Theory]
    [InlineData("gold_num_x", null)]
    [InlineData("broken", new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 1, 2, 3 })]
    public void A_missing_or_unreadable_picture_counts_as_no_sprite(string name, byte[]? file)
    {
        Directory.CreateDirectory(scratch);
        // With null no file is written, which is the missing case. The other file starts like a
        // PNG but holds no image.
        if (file is not null) File.WriteAllBytes(Path.Combine(scratch, TextSpritePictures.AddressPrefix + name + ".png"), file);
        var pictures = new TextSpritePictures(new ResourceLocator(scratch));

        Assert.Null(pictures.Find(name));
        // Asked again so that a repeated look-up must also give null rather than throw.
        Assert.Null(pictures.Find(name));
    }

    [Fact]
    public void A_coin_amount_lays_out_one_sprite_per_sign_each_as_wide_as_its_picture()
    {
        var layout = engine.Layout(PlusFifty, new TextStyle { FontSize = FontSize });

        // A run without a sprite counts as 0, so stray text between the signs fails the
        // comparison.
        Assert.Equal([72, 72, 72], layout.Runs.Select(r => r.Sprite?.Width ?? 0));
        // A sprite is scaled to the font size by its height: 40 x 72 / 96 = 30 each, 90 for three.
        Assert.Equal(3 * FontSize * 72 / 96, layout.Width, 2);
    }

    [Fact]
    public void A_label_with_a_coin_amount_draws_the_gold_signs()
    {
        var host = new HeadlessHost();
        var node = host.CanvasNode.CreateChild("amount");
        node.Transform.SizeDelta = new Vector2(600, 200);
        var label = node.AddComponent<Label>();
        label.Engine = engine;
        label.Style = new TextStyle { FontSize = FontSize };
        label.Text = PlusFifty;
        host.Step();

        var uploaded = Assert.IsType<HeadlessTexture>(Assert.Single(host.Backend.Quads).Texture);
        Assert.True(uploaded.Pixels!.Chunk(4).Count(IsGold) > 100, "the label's picture holds no gold ink");
    }

    /// <summary>
    /// Full opacity leaves out soft edges, and the cap on blue leaves out white: (255, 200, 50)
    /// passes, (255, 255, 255) does not.
    /// </summary>
    private static bool IsGold(byte[] rgba) => rgba[3] == 255 && rgba[0] > 200 && rgba[1] > 110 && rgba[2] < 120;
}
