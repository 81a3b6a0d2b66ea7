/*
 * Turns the hand-written text blocks into the rows of the text table. The blocks of all listed
 * classes are joined and parsed in one go, the language names are added, and the result is checked
 * for repeated keys before anything is written. Each entry then becomes one row, whose language
 * columns are filled by matching field names to language codes. A malformed block, an unknown
 * alias or a repeated key throws, so the table is not written from faulty texts.
 */
using Spider.ContentGen.Data.Texts;
using Spider.Game.Data;

namespace Spider.ContentGen.Data;

/// <summary>Writes the text table: every text key of the game in the 15 display languages, one row per line.</summary>
public sealed class TextTableGenerator : IContentGenerator
{
    public string Name => "texts";

    public void Generate(ContentWriter output) =>
        output.WriteText(ConfigPaths.Plain(AllConfigs.TextConfigAddress), ConfigTableText.Of(Rows()));

    /// <summary>Every entry, language names included, in a fixed order.</summary>
    public static IReadOnlyList<TextBlockReader.Entry> Entries()
    {
        var blocks = string.Join("\n\n", TextsCommon.Blocks, TextsNames.Blocks, TextsGame.Blocks, TextsFeatures.Blocks, TextsScreens.Blocks, TextsRewards.Blocks, TextsDownload.Blocks, TextsShop.Blocks, TextsHome.Blocks, TextsLaunch.Blocks, TextsRewardTip.Blocks, TextsDailyVisits.Blocks, TextsGuide.Blocks, TextsSettingRows.Blocks, TextsDialogs.Blocks, TextsJigsawScreens.Blocks, TextsFishPond.Blocks, TextsGarden.Blocks);
        // The reader is a lazy iterator, so its format errors surface here, when the list is
        // built. The list also keeps the parsing to one run, as the entries are gone through again
        // for the check below and by the caller.
        var entries = TextBlockReader.Read(blocks)
            .Concat(LanguageNameEntries())
            .ToList();
        // The reader lets a later block replace an earlier one of the same key in its lookup and
        // still yields both, so repeats have to be caught here. Plural rows ("key#category") and
        // language names are compared as well.
        var repeated = entries.GroupBy(e => e.Key).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        if (repeated.Count > 0) throw new InvalidOperationException("TextTableGenerator: repeated keys " + string.Join(", ", repeated));
        return entries;
    }

    private static IEnumerable<TextConfig> Rows() => Entries().Select(ToRow);

    /// <summary>
    /// A language's name is the same text in every column, so it reads alike whichever language is
    /// on. All codes are therefore marked as the same on purpose, as "=text" does for a written
    /// block.
    /// </summary>
    private static IEnumerable<TextBlockReader.Entry> LanguageNameEntries() =>
        TextsNames.LanguageNames.Select(l => new TextBlockReader.Entry(
            TextConfigMgr.LANG_KEY_PREFIX + l.code,
            TextBlockReader.Codes.ToDictionary(c => c, _ => l.name),
            TextBlockReader.Codes.ToHashSet()));

    /// <summary>
    /// Columns are found by reflection: each public field other than the key must bear the exact
    /// name of a language code, or the lookup throws. Plural rows pass as well, because the reader
    /// fills languages without that form with an empty string instead of leaving them out.
    /// </summary>
    private static TextConfig ToRow(TextBlockReader.Entry entry)
    {
        var row = new TextConfig { TextKey = entry.Key };
        foreach (var field in typeof(TextConfig).GetFields().Where(f => f.Name != nameof(TextConfig.TextKey)))
            field.SetValue(row, entry.Texts[field.Name]);
        return row;
    }
}
