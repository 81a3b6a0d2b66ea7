using System.Globalization;
using System.Text;

namespace Spider.Engine.Text;

/// <summary>
/// Cuts a paragraph into <see cref="BreakUnit"/>s. Lines may break at spaces and between CJK
/// characters, except before closing punctuation or small kana and after opening brackets; a run
/// of Thai (or another script written without spaces) breaks where ICU finds word ends. A word too
/// long for its line is cut into grapheme clusters later, so a Thai vowel or tone mark never
/// leaves its consonant.
/// </summary>
internal static class LineBreaker
{
    private const string NoBreakBefore = "、。，．・：；？！ー」』）］｝〉》〕】ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ々〜…‥%)]},.!?:;";
    private const string NoBreakAfter = "「『（［｛〈《〔【([{";

    public static List<BreakUnit> Units(string text)
    {
        var units = new List<BreakUnit>();
        var wordStart = -1;
        var afterOpening = false;
        for (var i = 0; i < text.Length;)
        {
            var length = StringInfo.GetNextTextElementLength(text, i);
            var kind = KindOf(text, i);
            if (kind == ElementKind.Word)
            {
                if (wordStart < 0) wordStart = i;
            }
            else
            {
                CloseWord(units, text, ref wordStart, i, ref afterOpening);
                AddElement(units, text, i, length, kind, ref afterOpening);
            }
            i += length;
        }
        CloseWord(units, text, ref wordStart, text.Length, ref afterOpening);
        return units;
    }

    /// <summary>The grapheme clusters of one unit, each free to start a line.</summary>
    public static IEnumerable<BreakUnit> Graphemes(string text, BreakUnit unit)
    {
        for (var i = unit.Start; i < unit.End;)
        {
            var length = Math.Min(StringInfo.GetNextTextElementLength(text, i), unit.End - i);
            yield return new BreakUnit(i, length, unit.IsSpace, i > unit.Start || unit.BreakBefore);
            i += length;
        }
    }

    private enum ElementKind { Word, Space, Ideograph }

    private static ElementKind KindOf(string text, int index)
    {
        Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out _);
        if (Rune.IsWhiteSpace(rune)) return ElementKind.Space;
        return IsIdeographic(rune.Value) ? ElementKind.Ideograph : ElementKind.Word;
    }

    /// <summary>Kana, kanji and CJK punctuation break between characters; Hangul breaks at spaces like Latin.</summary>
    private static bool IsIdeographic(int cp) =>
        cp is >= 0x2E80 and <= 0x30FF or >= 0x3190 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF
            or >= 0xFF00 and <= 0xFF60 or >= 0x20000 and <= 0x2FA1F;

    private static void CloseWord(List<BreakUnit> units, string text, ref int wordStart, int end, ref bool afterOpening)
    {
        if (wordStart < 0) return;
        var breakBefore = units.Count > 0 && !afterOpening && !NoBreakBefore.Contains(text[wordStart]);
        var start = wordStart;
        foreach (var inside in DictionaryBreaks(text, wordStart, end))
        {
            units.Add(new BreakUnit(start, inside - start, false, breakBefore));
            (start, breakBefore) = (inside, true);
        }
        units.Add(new BreakUnit(start, end - start, false, breakBefore));
        afterOpening = NoBreakAfter.Contains(text[end - 1]);
        wordStart = -1;
    }

    private static IEnumerable<int> DictionaryBreaks(string text, int start, int end)
    {
        var word = text[start..end];
        return IcuLineBreaks.NeedsDictionary(word) ? IcuLineBreaks.Breaks(word).Select(b => start + b) : [];
    }

    private static void AddElement(List<BreakUnit> units, string text, int start, int length, ElementKind kind, ref bool afterOpening)
    {
        if (kind == ElementKind.Space && units.Count > 0 && units[^1].IsSpace && units[^1].End == start)
        {
            units[^1] = units[^1] with { Length = units[^1].Length + length };
            return;
        }
        var breakBefore = units.Count > 0 && !afterOpening && (kind == ElementKind.Space || !NoBreakBefore.Contains(text[start]));
        units.Add(new BreakUnit(start, length, kind == ElementKind.Space, breakBefore));
        afterOpening = kind == ElementKind.Ideograph && NoBreakAfter.Contains(text[start]);
    }
}
