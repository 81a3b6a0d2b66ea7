/*
 * Gathers the distinct CJK characters from the files under the text and gallery folders and looks
 * for each in the shipped families; one family with the glyph is enough. The failure message lists
 * up to 40 of the missing characters.
 */
using System.Text;

namespace Spider.Engine.Tests.Text;

/// <summary>The cut-down CJK fonts must still hold every character the game's texts use; this fails when tools/fonts/make-fonts.sh was not rerun.</summary>
public class ShippedFontCoverageTests(TextFixture fixture) : IClassFixture<TextFixture>
{
    [Fact]
    public void Every_cjk_character_of_the_texts_and_the_gallery_has_a_shipped_glyph()
    {
        var missing = UsedCjkCharacters()
            .Where(rune => !fixture.Engine.Fonts.Families.Any(family => family.HasGlyph(rune.Value)))
            .Select(rune => rune.ToString())
            .ToList();

        Assert.True(missing.Count == 0, $"no shipped glyph for {string.Concat(missing.Take(40))}; rerun tools/fonts/make-fonts.sh");
    }

    private static IEnumerable<Rune> UsedCjkCharacters()
    {
        var folders = new[] { Path.Combine(RepoPaths.Root, "content", "text"), Path.Combine(RepoPaths.Root, "src", "App", "Gallery") };
        // A folder that does not exist is skipped and adds no characters.
        return folders.Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            .SelectMany(file => File.ReadAllText(file).EnumerateRunes())
            .Where(IsCjk)
            .Distinct();
    }

    /// <summary>
    /// Takes in kana, Hangul syllables, ideographs and full-width forms; ideographs above U+FFFF
    /// are not checked.
    /// </summary>
    private static bool IsCjk(Rune rune) => rune.Value is >= 0x2E80 and <= 0x9FFF or >= 0xAC00 and <= 0xD7A3 or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF;
}
