using System.Runtime.InteropServices;
using Spider.Engine.Logging;

namespace Spider.Engine.Text;

/// <summary>
/// Line-break opportunities from the system's ICU library (the one .NET itself uses on Linux),
/// for scripts written without spaces between words: Thai, Lao, Khmer, Myanmar. ICU finds their
/// word ends with its dictionaries. Without ICU the text still wraps, between grapheme clusters.
/// </summary>
internal static unsafe class IcuLineBreaks
{
    private const int LineBreakIterator = 2;
    private const int Done = -1;

    private static readonly Functions? Icu = Load();

    public static bool IsAvailable => Icu is not null;

    /// <summary>True when <paramref name="text"/> holds a character of a script that needs a dictionary to break.</summary>
    public static bool NeedsDictionary(ReadOnlySpan<char> text)
    {
        foreach (var c in text)
        {
            if (c is >= '\u0E00' and <= '\u0EFF' or >= '\u1000' and <= '\u109F' or >= '\u1780' and <= '\u17FF') return true;
        }
        return false;
    }

    /// <summary>Offsets inside <paramref name="text"/> (neither 0 nor its length) where a line may break; empty without ICU.</summary>
    public static List<int> Breaks(string text)
    {
        var breaks = new List<int>();
        if (Icu is not { } icu || text.Length == 0) return breaks;
        var status = 0;
        fixed (char* chars = text)
        {
            var iterator = icu.Open(LineBreakIterator, null, chars, text.Length, &status);
            if (iterator == IntPtr.Zero || status > 0) return breaks;
            try
            {
                for (var at = icu.Next(iterator); at != Done && at < text.Length; at = icu.Next(iterator))
                {
                    if (at > 0) breaks.Add(at);
                }
            }
            finally
            {
                icu.Close(iterator);
            }
        }
        return breaks;
    }

    private sealed class Functions(IntPtr open, IntPtr next, IntPtr close)
    {
        public IntPtr Open(int type, byte* locale, char* text, int length, int* status) =>
            ((delegate* unmanaged<int, byte*, char*, int, int*, IntPtr>)open)(type, locale, text, length, status);

        public int Next(IntPtr iterator) => ((delegate* unmanaged<IntPtr, int>)next)(iterator);

        public void Close(IntPtr iterator) => ((delegate* unmanaged<IntPtr, void>)close)(iterator);
    }

    private static Functions? Load()
    {
        for (var version = 90; version >= 50; version--)
        {
            if (!NativeLibrary.TryLoad($"libicuuc.so.{version}", out var library)) continue;
            var suffix = NativeLibrary.TryGetExport(library, $"ubrk_open_{version}", out _) ? $"_{version}" : "";
            if (NativeLibrary.TryGetExport(library, "ubrk_open" + suffix, out var open)
                && NativeLibrary.TryGetExport(library, "ubrk_next" + suffix, out var next)
                && NativeLibrary.TryGetExport(library, "ubrk_close" + suffix, out var close))
            {
                return new Functions(open, next, close);
            }
        }
        EngineLog.Once("text:icu", LogLevel.Warning, "IcuLineBreaks: ICU not found; Thai text wraps between letters instead of between words");
        return null;
    }
}
