using SkiaSharp;
using Spider.Engine.Logging;

namespace Spider.Engine.Text;

/// <summary>
/// The fonts text is drawn with, in fallback order. Each character takes the first family that
/// has a glyph for it; characters none of them has are looked up in the system's fonts, and
/// only when those fail too does the first family draw its missing-glyph box. A shipped family
/// is opened the first time a character its file's character map names gets past the families
/// before it, so text the first family draws alone never opens the others, nor does a character
/// that no shipped family has.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    /// <summary>The families shipped in content/fonts, in the order characters try them.</summary>
    public static readonly IReadOnlyList<string> ShippedFamilies =
        ["NotoSans", "NotoSansArabic", "NotoSansThai", "NotoSansCJKjp", "NotoSansCJKkr"];

    private static readonly string[] Suffixes = [".ttf", ".otf", ".subset.otf"];

    private readonly List<Slot> families;
    private readonly SystemFonts? systemFonts;
    private readonly Dictionary<(int Codepoint, bool Bold), FontFace?> systemByCodepoint = [];
    private readonly Lazy<FontFamily> primary;

    public FontLibrary(IEnumerable<FontFamily> families, bool useSystemFonts = true)
        : this(families.Select(family => new Slot(new Lazy<FontFamily?>(family), null)), useSystemFonts)
    {
    }

    private FontLibrary(IEnumerable<Slot> families, bool useSystemFonts)
    {
        this.families = [.. families];
        systemFonts = useSystemFonts ? new SystemFonts() : null;
        primary = new(() => Opened().FirstOrDefault() ?? AddFirstResort());
        if (this.families.Count == 0) _ = Primary;
    }

    /// <summary>Every family, opening those not opened yet.</summary>
    public IReadOnlyList<FontFamily> Families => [.. Opened()];

    /// <summary>How many of the families have been opened so far (a family that failed to open counts).</summary>
    internal int OpenedCount => families.Count(slot => slot.Family.IsValueCreated);

    /// <summary>
    /// The shipped families in <paramref name="directory"/>, each opened when first needed. A
    /// missing family is logged once and left out, so its characters fall back to the system's fonts.
    /// </summary>
    public static FontLibrary LoadShipped(string directory, bool useSystemFonts = true)
    {
        var families = new List<Slot>();
        foreach (var name in ShippedFamilies)
        {
            var regular = FindFile(directory, name, "Regular");
            if (regular is null)
                EngineLog.Once($"font:{name}", LogLevel.Warning, $"FontLibrary: font {name} not found in {directory}; using system fonts for its characters");
            else
                families.Add(new(new(() => OpenFamily(name, regular, FindFile(directory, name, "Bold"))), FontCoverage.Read(regular)));
        }
        return new FontLibrary(families, useSystemFonts);
    }

    public FontFamily Primary => primary.Value;

    /// <summary>The face that draws <paramref name="codepoint"/>.</summary>
    public FontFace FaceFor(int codepoint, bool bold)
    {
        // A plain loop: this runs for every character laid out.
        foreach (var slot in families)
        {
            if (slot.MayHave(codepoint) && slot.Family.Value is { } family && family.HasGlyph(codepoint)) return family.Pick(bold);
        }
        return SystemFaceFor(codepoint, bold) ?? Primary.Pick(bold);
    }

    /// <summary>The families in order, each opened as the walk reaches it.</summary>
    private IEnumerable<FontFamily> Opened() => families.Select(slot => slot.Family.Value).OfType<FontFamily>();

    /// <summary>Without shipped fonts: the system's face for Latin text, or Skia's default (which may draw nothing).</summary>
    private FontFamily AddFirstResort()
    {
        var face = systemFonts?.Find('A', bold: false);
        var family = face is not null
            ? new FontFamily(face, systemFonts!.Find('A', bold: true))
            : new FontFamily(new FontFace(SKTypeface.Default.FamilyName, SKTypeface.Default, false), null);
        families.Add(new(new(family), null));
        return family;
    }

    private static string? FindFile(string directory, string name, string weight) =>
        Suffixes.Select(suffix => Path.Combine(directory, $"{name}-{weight}{suffix}")).FirstOrDefault(File.Exists);

    private static FontFamily? OpenFamily(string name, string regularPath, string? boldPath)
    {
        var regular = FontFace.FromFile(regularPath, false);
        if (regular is null)
        {
            EngineLog.Once($"font:{name}", LogLevel.Warning, $"FontLibrary: {regularPath} is not a font; using system fonts for its characters");
            return null;
        }
        return new FontFamily(regular, boldPath is null ? null : FontFace.FromFile(boldPath, true));
    }

    private FontFace? SystemFaceFor(int codepoint, bool bold)
    {
        if (systemFonts is null) return null;
        if (!systemByCodepoint.TryGetValue((codepoint, bold), out var face))
            systemByCodepoint[(codepoint, bold)] = face = systemFonts.Find(codepoint, bold);
        return face;
    }

    public void Dispose()
    {
        foreach (var family in families.Where(slot => slot.Family.IsValueCreated).Select(slot => slot.Family.Value).OfType<FontFamily>())
        {
            family.Regular.Dispose();
            family.Bold?.Dispose();
        }
        systemFonts?.Dispose();
        families.Clear();
    }

    /// <summary>A family, opened when first needed, and the characters its file names (none known: any may be there).</summary>
    private readonly record struct Slot(Lazy<FontFamily?> Family, FontCoverage? Coverage)
    {
        public bool MayHave(int codepoint) => Coverage?.Contains(codepoint) ?? true;
    }
}
