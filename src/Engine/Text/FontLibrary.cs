using SkiaSharp;
using Spider.Engine.Logging;

namespace Spider.Engine.Text;

/// <summary>
/// The fonts text is drawn with, in fallback order. Each character takes the first family that
/// has a glyph for it; characters none of them has are looked up in the system's fonts, and
/// only when those fail too does the first family draw its missing-glyph box.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    /// <summary>The families shipped in content/fonts, in the order characters try them.</summary>
    public static readonly IReadOnlyList<string> ShippedFamilies =
        ["NotoSans", "NotoSansArabic", "NotoSansThai", "NotoSansCJKjp", "NotoSansCJKkr"];

    private readonly List<FontFamily> _families;
    private readonly SystemFonts? _systemFonts;
    private readonly Dictionary<(int Codepoint, bool Bold), FontFace?> _systemByCodepoint = [];

    public FontLibrary(IEnumerable<FontFamily> families, bool useSystemFonts = true)
    {
        _families = [.. families];
        _systemFonts = useSystemFonts ? new SystemFonts() : null;
        if (_families.Count == 0) _families.Add(FirstResort());
    }

    public IReadOnlyList<FontFamily> Families => _families;

    /// <summary>
    /// Loads the shipped families from <paramref name="directory"/>. A missing family is logged
    /// once and left out, so its characters fall back to the system's fonts.
    /// </summary>
    public static FontLibrary LoadShipped(string directory, bool useSystemFonts = true)
    {
        var families = new List<FontFamily>();
        foreach (var name in ShippedFamilies)
        {
            var family = LoadFamily(directory, name);
            if (family is null)
                EngineLog.Once($"font:{name}", LogLevel.Warning, $"FontLibrary: font {name} not found in {directory}; using system fonts for its characters");
            else
                families.Add(family);
        }
        return new FontLibrary(families, useSystemFonts);
    }

    public FontFamily Primary => _families[0];

    /// <summary>Without shipped fonts: the system's face for Latin text, or Skia's default (which may draw nothing).</summary>
    private FontFamily FirstResort()
    {
        var face = _systemFonts?.Find('A', bold: false);
        if (face is not null) return new FontFamily(face, _systemFonts!.Find('A', bold: true));
        var fallback = SKTypeface.Default;
        return new FontFamily(new FontFace(fallback.FamilyName, fallback, false), null);
    }

    /// <summary>The face that draws <paramref name="codepoint"/>.</summary>
    public FontFace FaceFor(int codepoint, bool bold)
    {
        foreach (var family in _families)
        {
            if (family.HasGlyph(codepoint)) return family.Pick(bold);
        }
        return SystemFaceFor(codepoint, bold) ?? Primary.Pick(bold);
    }

    private static FontFamily? LoadFamily(string directory, string name)
    {
        var regular = LoadFace(directory, name, "Regular", false);
        return regular is null ? null : new FontFamily(regular, LoadFace(directory, name, "Bold", true));
    }

    private static FontFace? LoadFace(string directory, string name, string weight, bool bold)
    {
        foreach (var suffix in new[] { ".ttf", ".otf", ".subset.otf" })
        {
            var face = FontFace.FromFile(Path.Combine(directory, $"{name}-{weight}{suffix}"), bold);
            if (face is not null) return face;
        }
        return null;
    }

    private FontFace? SystemFaceFor(int codepoint, bool bold)
    {
        if (_systemFonts is null) return null;
        if (!_systemByCodepoint.TryGetValue((codepoint, bold), out var face))
            _systemByCodepoint[(codepoint, bold)] = face = _systemFonts.Find(codepoint, bold);
        return face;
    }

    public void Dispose()
    {
        foreach (var family in _families)
        {
            family.Regular.Dispose();
            family.Bold?.Dispose();
        }
        _systemFonts?.Dispose();
        _families.Clear();
    }
}
