/*
 * Copies shipped fonts into a temporary folder and checks that SystemFonts finds a face there by
 * character and weight, opening no file it does not need. xUnit creates the class anew for each
 * test, so each has its own folder. The last test goes without fonts altogether and expects the
 * engine to keep working.
 */
namespace Spider.Engine.Tests.Text;

public sealed class SystemFontsTests : IDisposable
{
    private readonly TempFolder folder = new();

    /// <summary>
    /// Runs after the test method, whose own using has by then released the fonts that map these
    /// files.
    /// </summary>
    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_font_in_the_folders_stands_in_for_its_characters_with_the_asked_weight()
    {
        var nested = Directory.CreateDirectory(Path.Combine(folder.Path, "truetype", "thai")).FullName;
        foreach (var weight in new[] { "Regular", "Bold" })
            File.Copy(Path.Combine(RepoPaths.Fonts, $"NotoSansThai-{weight}.ttf"), Path.Combine(nested, $"NotoSansThai-{weight}.ttf"));
        File.WriteAllText(Path.Combine(nested, "broken.ttf"), "not a font");
        // The search has to go down into nested folders and pass over both the broken file and the
        // folder that does not exist.
        using var fonts = new SystemFonts([folder.Path, Path.Combine(folder.Path, "missing")]);

        Assert.Equal("NotoSansThai-Regular", fonts.Find('ก', bold: false)?.Name);
        Assert.Equal("NotoSansThai-Bold", fonts.Find('ก', bold: true)?.Name);
        // Two characters of one font give the same object, so a face is opened once and reused.
        Assert.Same(fonts.Find('ข', bold: false), fonts.Find('ก', bold: false));
        Assert.Null(fonts.Find('क', bold: false));
    }

    // A machine holds dozens of fonts; one that cannot have the character must not be opened (mapped) to find that out.
    [Fact]
    public void Only_the_font_that_draws_the_character_is_opened()
    {
        foreach (var name in new[] { "NotoSans-Regular", "NotoSansArabic-Regular", "NotoSansThai-Regular" })
            File.Copy(Path.Combine(RepoPaths.Fonts, name + ".ttf"), Path.Combine(folder.Path, name + ".ttf"));
        using var fonts = new SystemFonts([folder.Path]);

        Assert.Equal("NotoSansThai-Regular", fonts.Find('ก', bold: false)?.Name);

        // Linux lists the files mapped into the process here. The folder's unique path keeps fonts
        // mapped by other tests from matching.
        var mapped = File.ReadAllText("/proc/self/maps");
        Assert.Contains(Path.Combine(folder.Path, "NotoSansThai-Regular.ttf"), mapped);
        Assert.DoesNotContain(Path.Combine(folder.Path, "NotoSans-Regular.ttf"), mapped);
        Assert.DoesNotContain(Path.Combine(folder.Path, "NotoSansArabic-Regular.ttf"), mapped);
        // Asked last, since it opens the very file that must be absent above; it also shows that
        // the file could have been found.
        Assert.Equal("NotoSans-Regular", fonts.Find('a', bold: false)?.Name);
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
