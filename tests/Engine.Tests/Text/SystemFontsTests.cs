namespace Spider.Engine.Tests.Text;

public sealed class SystemFontsTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_font_in_the_folders_stands_in_for_its_characters_with_the_asked_weight()
    {
        var nested = Directory.CreateDirectory(Path.Combine(folder.Path, "truetype", "thai")).FullName;
        foreach (var weight in new[] { "Regular", "Bold" })
            File.Copy(Path.Combine(RepoPaths.Fonts, $"NotoSansThai-{weight}.ttf"), Path.Combine(nested, $"NotoSansThai-{weight}.ttf"));
        File.WriteAllText(Path.Combine(nested, "broken.ttf"), "not a font");
        using var fonts = new SystemFonts([folder.Path, Path.Combine(folder.Path, "missing")]);

        Assert.Equal("NotoSansThai-Regular", fonts.Find('ก', bold: false)?.Name);
        Assert.Equal("NotoSansThai-Bold", fonts.Find('ก', bold: true)?.Name);
        Assert.Same(fonts.Find('ข', bold: false), fonts.Find('ก', bold: false));
        Assert.Null(fonts.Find('क', bold: false));
    }

    [Fact]
    public void Without_any_font_text_still_lays_out_and_renders_without_failing()
    {
        using var engine = new TextEngine(new FontLibrary([], useSystemFonts: false));

        Assert.Same(engine.Fonts.Primary.Regular, engine.Fonts.FaceFor('x', bold: false));
        Assert.True(engine.Measure("nothing to draw with", new TextStyle()).Y > 0);
        Assert.True(engine.Render("nothing to draw with", new TextStyle()).Width > 0);
    }
}
