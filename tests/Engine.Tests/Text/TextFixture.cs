namespace Spider.Engine.Tests.Text;

/// <summary>A text engine over the shipped fonts, with system fonts off so results do not depend on the machine.</summary>
public sealed class TextFixture : IDisposable
{
    public TextEngine Engine { get; } = new(FontLibrary.LoadShipped(RepoPaths.Fonts, useSystemFonts: false));

    public void Dispose() => Engine.Dispose();
}
