using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Spider.Engine.Text;

/// <summary>One typeface with its HarfBuzz shaper. <see cref="IsBold"/> says whether its outlines are already bold.</summary>
public sealed class FontFace : IDisposable
{
    private readonly SKFont probe;

    private readonly bool ownsTypeface;
    private bool disposed;

    /// <param name="ownsTypeface">False when someone else disposes the typeface (system fonts shared between faces).</param>
    public FontFace(string name, SKTypeface typeface, bool isBold, bool ownsTypeface = true)
    {
        this.ownsTypeface = ownsTypeface;
        Name = name;
        Typeface = typeface;
        IsBold = isBold;
        using (var data = typeface.OpenStream())
            Shaper = data is null ? null : new SKShaper(typeface);
        probe = new SKFont(typeface);
    }

    public string Name { get; }

    public bool IsBold { get; }

    internal SKTypeface Typeface { get; }

    /// <summary>Null for a typeface without font data (Skia's empty default), which draws nothing.</summary>
    internal SKShaper? Shaper { get; }

    /// <summary>Loads a font file; null when the file is missing or not a font.</summary>
    public static FontFace? FromFile(string path, bool isBold)
    {
        if (!File.Exists(path)) return null;
        var typeface = SKTypeface.FromFile(path);
        return typeface is null ? null : new FontFace(Path.GetFileNameWithoutExtension(path), typeface, isBold);
    }

    public bool HasGlyph(int codepoint) => probe.ContainsGlyph(codepoint);

    /// <summary>A Skia font at <paramref name="size"/> pixels; thickened when bold is asked of a regular face.</summary>
    internal SKFont CreateFont(float size, bool bold) => new(Typeface, size)
    {
        Embolden = bold && !IsBold,
        Subpixel = true,
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.Slight,
    };

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        probe.Dispose();
        Shaper?.Dispose();
        if (ownsTypeface) Typeface.Dispose();
    }

    public override string ToString() => Name;
}
