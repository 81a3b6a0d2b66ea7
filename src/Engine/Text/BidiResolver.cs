using System.Globalization;
using System.Text;

namespace Spider.Engine.Text;

/// <summary>
/// Embedding levels for one paragraph, a compact form of the Unicode bidirectional algorithm
/// without explicit embedding controls: strong letters, numbers (with the separators between
/// digits), neutrals resolved from their neighbours, then levels. Even levels run left to right,
/// odd ones right to left. Enough for game texts: whole Arabic sentences with Latin names and
/// numbers in them, or Latin sentences with Arabic words.
/// </summary>
internal static class BidiResolver
{
    /// <summary>One level per UTF-16 unit of <paramref name="text"/>, and whether the paragraph runs right to left.</summary>
    public static (byte[] Levels, bool RightToLeft) Resolve(string text)
    {
        var classes = Classify(text);
        var rtl = ParagraphIsRightToLeft(classes);
        ResolveNumbers(text, classes, rtl);
        ResolveNeutrals(classes, rtl);
        return (AssignLevels(classes, rtl), rtl);
    }

    /// <summary>The visual order of items with the given levels (rule L2: reverse every run at or above each odd level).</summary>
    public static int[] VisualOrder(IReadOnlyList<byte> levels)
    {
        var order = Enumerable.Range(0, levels.Count).ToArray();
        if (levels.Count == 0) return order;
        var highest = levels.Max();
        var lowestOdd = levels.Where(l => l % 2 == 1).DefaultIfEmpty((byte)(highest + 1)).Min();
        for (var level = highest; level >= lowestOdd && level > 0; level--)
            ReverseRunsAtOrAbove(order, levels, level);
        return order;
    }

    internal static BidiClass ClassOf(Rune rune)
    {
        var cp = rune.Value;
        if (IsRightToLeftLetter(cp)) return BidiClass.Right;
        // Inline pictures are mostly digit artwork: keep runs of them left to right.
        if (cp == StyledSpan.SpriteCharacter) return BidiClass.Left;
        return Rune.GetUnicodeCategory(rune) switch
        {
            UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.SpacingCombiningMark => BidiClass.Mark,
            UnicodeCategory.DecimalDigitNumber => BidiClass.Number,
            UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter or UnicodeCategory.TitlecaseLetter
                or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter or UnicodeCategory.LetterNumber => BidiClass.Left,
            _ => BidiClass.Neutral,
        };
    }

    private static bool IsRightToLeftLetter(int cp) =>
        cp is >= 0x0590 and <= 0x08FF and not (>= 0x0660 and <= 0x0669) and not (>= 0x06F0 and <= 0x06F9)
            and not (>= 0x064B and <= 0x065F) and not 0x0670
        || cp is >= 0xFB1D and <= 0xFDFF || cp is >= 0xFE70 and <= 0xFEFF;

    private static BidiClass[] Classify(string text)
    {
        var classes = new BidiClass[text.Length];
        var previous = BidiClass.Neutral;
        for (var i = 0; i < text.Length;)
        {
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var length);
            var cls = ClassOf(rune);
            if (cls == BidiClass.Mark) cls = previous;
            for (var k = 0; k < length; k++) classes[i + k] = cls;
            previous = cls;
            i += length;
        }
        return classes;
    }

    private static bool ParagraphIsRightToLeft(BidiClass[] classes) =>
        classes.FirstOrDefault(c => c is BidiClass.Left or BidiClass.Right) == BidiClass.Right;

    /// <summary>A separator between two digits ("3.5", "1,000") and a sign or percent next to one joins the number; digits after a Latin letter are simply Latin.</summary>
    private static void ResolveNumbers(string text, BidiClass[] classes, bool rtl)
    {
        for (var i = 1; i + 1 < classes.Length; i++)
        {
            if (classes[i] == BidiClass.Neutral && text[i] is '.' or ',' or ':' or '/'
                && classes[i - 1] == BidiClass.Number && classes[i + 1] == BidiClass.Number)
                classes[i] = BidiClass.Number;
        }
        for (var i = 0; i < classes.Length; i++)
        {
            if (classes[i] == BidiClass.Neutral && text[i] is '%' or '+' or '-' or '$' or '#'
                && (i > 0 && classes[i - 1] == BidiClass.Number || i + 1 < classes.Length && classes[i + 1] == BidiClass.Number))
                classes[i] = BidiClass.Number;
        }
        var lastStrong = rtl ? BidiClass.Right : BidiClass.Left;
        for (var i = 0; i < classes.Length; i++)
        {
            if (classes[i] is BidiClass.Left or BidiClass.Right) lastStrong = classes[i];
            else if (classes[i] == BidiClass.Number && lastStrong == BidiClass.Left) classes[i] = BidiClass.Left;
        }
    }

    private static void ResolveNeutrals(BidiClass[] classes, bool rtl)
    {
        var embedding = rtl ? BidiClass.Right : BidiClass.Left;
        for (var start = 0; start < classes.Length; start++)
        {
            if (classes[start] != BidiClass.Neutral) continue;
            var end = start;
            while (end < classes.Length && classes[end] == BidiClass.Neutral) end++;
            var before = start == 0 ? embedding : Strength(classes[start - 1]);
            var after = end == classes.Length ? embedding : Strength(classes[end]);
            var resolved = before == after ? before : embedding;
            for (var i = start; i < end; i++) classes[i] = resolved;
            start = end - 1;
        }
    }

    private static BidiClass Strength(BidiClass cls) => cls == BidiClass.Number ? BidiClass.Right : cls;

    private static byte[] AssignLevels(BidiClass[] classes, bool rtl)
    {
        var levels = new byte[classes.Length];
        for (var i = 0; i < classes.Length; i++)
        {
            levels[i] = (classes[i], rtl) switch
            {
                (BidiClass.Left, false) => 0,
                (BidiClass.Left, true) => 2,
                (BidiClass.Right, _) => 1,
                (BidiClass.Number, _) => 2,
                _ => rtl ? (byte)1 : (byte)0,
            };
        }
        return levels;
    }

    private static void ReverseRunsAtOrAbove(int[] order, IReadOnlyList<byte> levels, int level)
    {
        for (var start = 0; start < order.Length; start++)
        {
            if (levels[order[start]] < level) continue;
            var end = start;
            while (end < order.Length && levels[order[end]] >= level) end++;
            Array.Reverse(order, start, end - start);
            start = end - 1;
        }
    }
}
