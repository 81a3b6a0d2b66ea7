/*
 * Makes sure that each visible character in the text table can be drawn by at least one shipped
 * font family. System fonts are switched off, so a glyph found on the build machine alone cannot
 * hide a gap.
 */
using System.Globalization;
using Spider.ContentGen;
using Spider.ContentGen.Data;
using Spider.Engine.Text;

namespace Spider.Game.Tests.Data;

public sealed class TextGlyphTests
{
    [Fact]
    public void EveryCharacterOfTheTextTableHasAGlyphInTheShippedFonts()
    {
        var fonts = Path.Combine(ContentBuild.FindContentRoot(AppContext.BaseDirectory), "fonts");
        using var library = FontLibrary.LoadShipped(fonts, useSystemFonts: false);
        // Code points above U+FFFF are clamped before the cast, which would otherwise wrap:
        // U+12000 would become U+2000, a space, and be skipped. The soft hyphen, 0xAD, needs no
        // glyph.
        var missing = TextTableGenerator.Entries()
            .SelectMany(e => e.Texts.Values)
            .SelectMany(EnumerateCodepoints)
            .Where(cp => !char.IsWhiteSpace((char)Math.Min(cp, char.MaxValue)) && cp != 0xAD)
            .Distinct()
            .Where(cp => !library.Families.Any(f => f.Regular.HasGlyph(cp)))
            .Select(cp => char.ConvertFromUtf32(cp) + " U+" + cp.ToString("X4", CultureInfo.InvariantCulture))
            .ToList();
        Assert.Empty(missing);
    }

    private static IEnumerable<int> EnumerateCodepoints(string text)
    {
        // A surrogate pair is two chars but one code point, so the index moves by two there.
        for (var i = 0; i < text.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
            yield return char.ConvertToUtf32(text, i);
    }
}
