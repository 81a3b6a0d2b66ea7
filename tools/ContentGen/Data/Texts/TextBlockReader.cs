using Spider.Game.Data;

namespace Spider.ContentGen.Data.Texts;

/// <summary>
/// Reads text blocks: "@key" then one "code: text" line per language. A text written "=text" is
/// the same as the English one on purpose (a word the language shares); every other text must differ.
/// A block "@key = other" gives a key the texts of an earlier one.
/// </summary>
public static class TextBlockReader
{
    public static readonly string[] Codes = Enum.GetNames<LocalizationType>();

    public sealed record Entry(string Key, IReadOnlyDictionary<string, string> Texts, IReadOnlySet<string> SameOnPurpose);

    public static IEnumerable<Entry> Read(string blocks)
    {
        var read = new Dictionary<string, Entry>();
        foreach (var block in blocks.Replace("\r", "").Split("\n\n", StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var entry = block.Contains(" = ") && !block.Contains('\n') ? Alias(block, read) : ReadBlock(block);
            read[entry.Key] = entry;
            yield return entry;
        }
    }

    private static Entry Alias(string line, Dictionary<string, Entry> read)
    {
        var parts = line[1..].Split(" = ");
        if (!read.TryGetValue(parts[1].Trim(), out var source))
            throw new FormatException($"TextBlockReader: {parts[0]} repeats {parts[1]}, which is not written above it");
        return source with { Key = parts[0].Trim() };
    }

    private static Entry ReadBlock(string block)
    {
        var lines = block.Split('\n');
        if (!lines[0].StartsWith('@')) throw new FormatException($"TextBlockReader: a block must start with @key, not \"{lines[0]}\"");
        var key = lines[0][1..].Trim();
        var texts = new Dictionary<string, string>();
        var same = new HashSet<string>();
        foreach (var line in lines.Skip(1))
        {
            var colon = line.IndexOf(": ", StringComparison.Ordinal);
            if (colon < 0) throw new FormatException($"TextBlockReader: {key}: \"{line}\" is not \"code: text\"");
            var code = line[..colon];
            var text = line[(colon + 2)..];
            if (text.StartsWith('=')) (text, _) = (text[1..], same.Add(code));
            if (!texts.TryAdd(code, text)) throw new FormatException($"TextBlockReader: {key} has two {code} lines");
        }
        var missing = Codes.Where(c => !texts.ContainsKey(c) || texts[c].Length == 0).ToList();
        if (missing.Count > 0 || texts.Count != Codes.Length)
            throw new FormatException($"TextBlockReader: {key} lacks {string.Join(", ", missing)} or has unknown languages");
        return new Entry(key, texts, same);
    }
}
