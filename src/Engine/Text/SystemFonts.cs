using SkiaSharp;
using Spider.Engine.Logging;

namespace Spider.Engine.Text;

/// <summary>
/// The machine's own fonts, for characters no shipped font has. Skia's font manager is asked
/// first; the Skia build the game ships has none, so the usual font folders are then read
/// (once, on the first miss) and searched in a fixed order: well-known wide-coverage families,
/// then other plain upright faces, then italic, condensed or mono ones, each by path; a face
/// of the asked weight wins over the others. A font is opened (its file mapped into memory) only
/// when its character map names the character asked for: a machine has dozens of fonts, and a
/// miss used to keep every one of them mapped (some 7 MB resident).
/// </summary>
internal sealed class SystemFonts : IDisposable
{
    private static readonly string[] Extensions = [".ttf", ".otf", ".ttc"];
    private static readonly string[] OddStyles = ["Italic", "Oblique", "Condensed", "Mono", "Light", "Thin", "Black", "Display"];

    /// <summary>Wide-coverage families tried before the rest, so Latin and common symbols do not land in a CJK or display face.</summary>
    private static readonly string[] Preferred = ["NotoSans-", "DejaVuSans", "LiberationSans-", "FreeSans"];

    private readonly IReadOnlyList<string> folders;
    private readonly Dictionary<string, FontFace> faces = [];
    private List<Candidate>? candidates;

    public SystemFonts(IReadOnlyList<string>? folders = null) => this.folders = folders ?? DefaultFolders();

    /// <summary>
    /// A font file; lower <see cref="Rank"/> is tried first. <see cref="Coverage"/> is null when its
    /// character map cannot be read alone (a collection): such a font is opened to be asked.
    /// </summary>
    private sealed class Candidate(string path, bool bold, int rank, FontCoverage? coverage)
    {
        private bool opened;

        public string Path { get; } = path;

        public bool Bold { get; } = bold;

        public int Rank { get; } = rank;

        public FontCoverage? Coverage { get; } = coverage;

        public SKTypeface? Typeface { get; private set; }

        public SKFont? Probe { get; private set; }

        public bool Draws(int codepoint) => Coverage?.Contains(codepoint) != false && Open() is { } probe && probe.ContainsGlyph(codepoint);

        // Opened once; a file that is not a font stays unopened.
        private SKFont? Open()
        {
            if (opened) return Probe;
            opened = true;
            Typeface = SKTypeface.FromFile(Path);
            Probe = Typeface is null ? null : new SKFont(Typeface);
            return Probe;
        }
    }

    /// <summary>A face that draws <paramref name="codepoint"/>, or null when no system font has it.</summary>
    public FontFace? Find(int codepoint, bool bold)
    {
        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        if (SKFontManager.Default.MatchCharacter(null, style, null, codepoint) is { } managed)
            return Intern(managed.FamilyName + "/" + managed.FontWeight, managed, managed.FontWeight >= (int)SKFontStyleWeight.SemiBold);
        candidates ??= Scan();
        var match = candidates.FirstOrDefault(c => c.Bold == bold && c.Draws(codepoint))
            ?? candidates.FirstOrDefault(c => c.Draws(codepoint));
        return match is null ? null : Intern(match.Path, match.Typeface!, match.Bold);
    }

    private static string[] DefaultFolders()
    {
        var home = Environment.GetEnvironmentVariable("HOME") ?? "";
        var data = Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } xdg ? xdg : Path.Combine(home, ".local", "share");
        return ["/usr/share/fonts", "/usr/local/share/fonts", Path.Combine(data, "fonts"), Path.Combine(home, ".fonts")];
    }

    private List<Candidate> Scan()
    {
        var candidates = folders.Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            .Where(path => Extensions.Contains(Path.GetExtension(path), StringComparer.OrdinalIgnoreCase))
            .Order(StringComparer.Ordinal)
            .Select(Describe)
            .OrderBy(c => c.Rank)
            .ToList();
        EngineLog.Once("font:system-scan", LogLevel.Log, $"SystemFonts: {candidates.Count} system fonts can stand in for characters the shipped fonts lack");
        return candidates;
    }

    private static Candidate Describe(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        var bold = name.Contains("Bold", StringComparison.OrdinalIgnoreCase);
        var odd = OddStyles.Any(s => name.Contains(s, StringComparison.OrdinalIgnoreCase)) ? 2 : 0;
        var preferred = Preferred.Any(p => name.StartsWith(p, StringComparison.Ordinal)) ? 0 : 1;
        return new Candidate(path, bold, odd + preferred, FontCoverage.Read(path));
    }

    private FontFace Intern(string key, SKTypeface typeface, bool bold)
    {
        if (faces.TryGetValue(key, out var face)) return face;
        face = new FontFace(Path.GetFileNameWithoutExtension(key), typeface, bold, ownsTypeface: false);
        faces[key] = face;
        EngineLog.Once($"font:system:{key}", LogLevel.Log, $"FontLibrary: using system font {key} for characters the shipped fonts lack");
        return face;
    }

    public void Dispose()
    {
        foreach (var face in faces.Values) face.Dispose();
        foreach (var candidate in candidates ?? []) candidate.Probe?.Dispose();
        faces.Clear();
    }
}
