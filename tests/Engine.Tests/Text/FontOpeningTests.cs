using Spider.Engine.Text;

namespace Spider.Engine.Tests.Text;

/// <summary>The shipped families open only when a text first needs a glyph the families before them lack.</summary>
public sealed class FontOpeningTests
{
    [Theory]
    [InlineData("Deal again", 1, "NotoSans-Regular")]
    [InlineData("مرحبا", 2, "NotoSansArabic-Regular")]
    [InlineData("สวัสดี", 3, "NotoSansThai-Regular")]
    [InlineData("ようこそ", 4, "NotoSansCJKjp-Regular.subset")]
    [InlineData("환영합니다", 5, "NotoSansCJKkr-Regular.subset")]
    public void Rendering_a_text_opens_the_families_up_to_the_one_that_draws_it(string text, int opened, string face)
    {
        using var engine = new TextEngine(FontLibrary.LoadShipped(RepoPaths.Fonts, useSystemFonts: false));

        engine.Render("Level 1", new TextStyle());
        Assert.Equal(1, engine.Fonts.OpenedCount);

        engine.Render(text, new TextStyle());
        Assert.Equal(opened, engine.Fonts.OpenedCount);
        Assert.Equal(face, engine.Fonts.FaceFor(char.ConvertToUtf32(text, 0), bold: false).Name);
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

            Assert.Equal("NotoSansThai-Regular", fonts.FaceFor('ก', bold: true).Name);
            Assert.Equal("NotoSans-Regular", fonts.FaceFor('ا', bold: false).Name);
            Assert.Equal(2, fonts.Families.Count);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
