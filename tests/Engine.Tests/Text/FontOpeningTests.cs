/*
 * Loads font libraries from the repository's fonts, or from a temporary folder of copies, and
 * watches OpenedCount and FaceFor to see which families a text brings in. Two tests look at
 * FontCoverage by itself, which learns a file's characters from its path without a FontFace.
 * System fonts stay off, so a font of the machine cannot supply a glyph and change a count.
 */
namespace Spider.Engine.Tests.Text;

/// <summary>
/// The shipped families open only when a text first needs a glyph the families before them lack,
/// and only a family whose file names that character.
/// </summary>
public sealed class FontOpeningTests
{
    [Theory]
    [InlineData("Deal again", 1, "NotoSans-Regular")]
    [InlineData("مرحبا", 2, "NotoSansArabic-Regular")]
    [InlineData("สวัสดี", 2, "NotoSansThai-Regular")]
    [InlineData("ようこそ", 2, "NotoSansCJKjp-Regular.subset")]
    [InlineData("환영합니다", 2, "NotoSansCJKkr-Regular.subset")]
    public void Rendering_a_text_opens_the_first_family_and_the_one_that_draws_it(string text, int opened, string face)
    {
        using var engine = new TextEngine(FontLibrary.LoadShipped(RepoPaths.Fonts, useSystemFonts: false));

        // Latin text goes first so that the first family is open already; the later count then
        // shows what the tested text adds, nothing for Latin and one family for each other script.
        engine.Render("Level 1", new TextStyle());
        Assert.Equal(1, engine.Fonts.OpenedCount);

        engine.Render(text, new TextStyle());
        Assert.Equal(opened, engine.Fonts.OpenedCount);
        // Asked after the count is checked, because choosing a face can itself open a family.
        Assert.Equal(face, engine.Fonts.FaceFor(char.ConvertToUtf32(text, 0), bold: false).Name);
    }

    [Fact]
    public void A_character_no_shipped_family_has_opens_none_of_the_others()
    {
        using var engine = new TextEngine(FontLibrary.LoadShipped(RepoPaths.Fonts, useSystemFonts: false));

        engine.Render("\u2713 I agree", new TextStyle());

        Assert.Equal(1, engine.Fonts.OpenedCount);
    }

    [Theory]
    [InlineData("NotoSans-Regular.ttf")]
    [InlineData("NotoSansArabic-Bold.ttf")]
    [InlineData("NotoSansThai-Regular.ttf")]
    [InlineData("NotoSansCJKjp-Regular.subset.otf")]
    [InlineData("NotoSansCJKkr-Bold.subset.otf")]
    public void The_character_map_read_alone_names_every_character_the_opened_font_has(string file)
    {
        var path = Path.Combine(RepoPaths.Fonts, file);
        var coverage = FontCoverage.Read(path)!;
        using var face = FontFace.FromFile(path, false)!;

        // Covers U+0000 to U+2FFFF without the surrogates, which are not characters. A character
        // the map misses would keep a family closed that could draw it, so that is the direction
        // tested here; Take(5) ends the scan early and keeps the failure message short.
        var missed = Enumerable.Range(0, 0x30000).Where(cp => cp is < 0xD800 or > 0xDFFF && face.HasGlyph(cp) && !coverage.Contains(cp)).Take(5).ToList();

        Assert.Empty(missed);
        Assert.False(coverage.Contains(0x2713));
    }

    [Fact]
    public void A_file_that_is_not_a_font_has_no_known_coverage()
    {
        var path = Path.GetTempFileName();
        try
        {
            File.WriteAllText(path, "not a font");
            Assert.Null(FontCoverage.Read(path));
            File.WriteAllBytes(path, [0, 1, 0, 0, 0, 9, 0, 0, 0, 0, 0, 0]);
            Assert.Null(FontCoverage.Read(path));
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void A_family_whose_file_is_not_a_font_is_passed_over_for_the_next()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            File.Copy(Path.Combine(RepoPaths.Fonts, "NotoSans-Regular.ttf"), Path.Combine(folder, "NotoSans-Regular.ttf"));
            File.WriteAllText(Path.Combine(folder, "NotoSansArabic-Regular.ttf"), "not a font");
            File.Copy(Path.Combine(RepoPaths.Fonts, "NotoSansThai-Regular.ttf"), Path.Combine(folder, "NotoSansThai-Regular.ttf"));
            using var fonts = FontLibrary.LoadShipped(folder, useSystemFonts: false);

            // Bold is asked for, but the folder holds only the regular Thai file, so the regular
            // face has to serve.
            Assert.Equal("NotoSansThai-Regular", fonts.FaceFor('ก', bold: true).Name);
            // The one file meant for Arabic is unreadable, so the letter falls back to the first
            // family instead of failing.
            Assert.Equal("NotoSans-Regular", fonts.FaceFor('ا', bold: false).Name);
            Assert.Equal(2, fonts.Families.Count);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
