namespace Spider.Engine.Text;

/// <summary>A regular face and, when shipped, its bold companion.</summary>
public sealed record FontFamily(FontFace Regular, FontFace? Bold)
{
    public FontFace Pick(bool bold) => bold && Bold is not null ? Bold : Regular;

    public bool HasGlyph(int codepoint) => Regular.HasGlyph(codepoint);
}
