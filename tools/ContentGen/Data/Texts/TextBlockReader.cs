using Spider.Game.Data;

namespace Spider.ContentGen.Data.Texts;

/// <summary>
/// Reads text blocks: "@key" then one "code: text" line per language. A text written "=text" is
/// the same as the English one on purpose (a word the language shares); every other text must differ.
/// A block "@key = other" gives a key the texts of an earlier one.
/// A counted text adds "code.category: text" lines for every plural form its language uses besides
/// "other" (the plain line); each form becomes a row "key#category", empty in the languages
/// without that form.
/// </summary>
public static class TextBlockReader
{
    public static readonly string[] Codes = Enum.GetNames<LocalizationType>();

    public sealed record Entry(string Key, IReadOnlyDictionary<string, string> Texts, IReadOnlySet<string> SameOnPurpose)
    {
        /// <summary>The languages that show this row: all of them, or for a plural form those that use it.</summary>
        public IEnumerable<string> Languages => Codes.Where(c => Texts[c].Length > 0);
    }

    public static IEnumerable<Entry> Read(string blocks)
    {
        var read = new Dictionary<string, Entry>();
        foreach (var block in blocks.Replace("\r", "").Split("\n\n", StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var entries = block.Contains(" = ") && !block.Contains('\n') ? [Alias(block, read)] : ReadBlock(block);
            foreach (var entry in entries)
            {
                read[entry.Key] = entry;
                yield return entry;
            }
        }
    }

    private static Entry Alias(string line, Dictionary<string, Entry> read)
    {
        var parts = line[1..].Split(" = ");
        if (!read.TryGetValue(parts[1].Trim(), out var source))
            throw new FormatException($"TextBlockReader: {parts[0]} repeats {parts[1]}, which is not written above it");
        return source with { Key = parts[0].Trim() };
    }

    private static IEnumerable<Entry> ReadBlock(string block)
    {
        var lines = block.Split('\n');
        if (!lines[0].StartsWith('@')) throw new FormatException($"TextBlockReader: a block must start with @key, not \"{lines[0]}\"");
        var key = lines[0][1..].Trim();
        var texts = new Dictionary<string, string>();
        var forms = new Dictionary<(string Code, PluralCategory Category), string>();
        var same = new HashSet<string>();
        foreach (var line in lines.Skip(1))
        {
            var colon = line.IndexOf(": ", StringComparison.Ordinal);
            if (colon < 0) throw new FormatException($"TextBlockReader: {key}: \"{line}\" is not \"code: text\"");
            var code = line[..colon];
            var text = line[(colon + 2)..];
            if (code.Contains('.'))
            {
                if (!forms.TryAdd(Form(key, code), text)) throw new FormatException($"TextBlockReader: {key} has two {code} lines");
                continue;
            }
            if (text.StartsWith('=')) (text, _) = (text[1..], same.Add(code));
            if (!texts.TryAdd(code, text)) throw new FormatException($"TextBlockReader: {key} has two {code} lines");
        }
        var missing = Codes.Where(c => !texts.ContainsKey(c) || texts[c].Length == 0).ToList();
        if (missing.Count > 0 || texts.Count != Codes.Length)
            throw new FormatException($"TextBlockReader: {key} lacks {string.Join(", ", missing)} or has unknown languages");
        return forms.Count == 0 ? [new Entry(key, texts, same)] : [new Entry(key, texts, same), .. PluralForms(key, forms)];
    }

    private static (string, PluralCategory) Form(string key, string codeAndCategory)
    {
        var parts = codeAndCategory.Split('.');
        if (parts.Length != 2 || !Codes.Contains(parts[0]) || !Enum.TryParse<PluralCategory>(parts[1], out var category) || category == PluralCategory.other)
            throw new FormatException($"TextBlockReader: {key}: \"{codeAndCategory}\" is not \"code.category\" of a plural form");
        return (parts[0], category);
    }

    // A counted text must give each language exactly the forms that language tells apart.
    private static IEnumerable<Entry> PluralForms(string key, Dictionary<(string Code, PluralCategory Category), string> forms)
    {
        var wrong = Codes.Where(c => !PluralRules.Categories(Enum.Parse<LocalizationType>(c)).Where(p => p != PluralCategory.other)
            .ToHashSet().SetEquals(forms.Keys.Where(f => f.Code == c).Select(f => f.Category))).ToList();
        if (wrong.Count > 0) throw new FormatException($"TextBlockReader: {key} has the wrong plural forms in {string.Join(", ", wrong)}");
        return forms.Keys.Select(f => f.Category).Distinct().Order().Select(category => new Entry(
            TextConfigMgr.PluralKey(key, category),
            Codes.ToDictionary(c => c, c => forms.GetValueOrDefault((c, category), "")),
            new HashSet<string>()));
    }
}
