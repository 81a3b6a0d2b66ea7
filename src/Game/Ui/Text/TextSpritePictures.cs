using SkiaSharp;
using Spider.Engine.Logging;
using Spider.Engine.Resources;

namespace Spider.Game.Ui.Text;

/// <summary>
/// The pictures of &lt;sprite name=...&gt; tags, from the shipped art: sprite "gold_num_7" is the
/// picture at address "Images_TextSprite_gold_num_7". Each picture is read once, the first time a
/// text names it; a missing or broken one is remembered as missing, so the text leaves it out.
/// </summary>
public sealed class TextSpritePictures(ResourceLocator locator) : ITextSpriteSource
{
    public const string AddressPrefix = "Images_TextSprite_";

    private readonly Dictionary<string, TextSprite?> pictures = new(StringComparer.Ordinal);

    /// <summary>Makes the default text engine find its sprites through <paramref name="locator"/>, keeping its fonts; call at start-up before any text is laid out.</summary>
    public static void UseForDefaultText(ResourceLocator locator) =>
        TextEngine.Default = new TextEngine(TextEngine.Default.Fonts, sprites: new TextSpritePictures(locator));

    public TextSprite? Find(string name)
    {
        if (!pictures.TryGetValue(name, out var picture)) pictures[name] = picture = Load(name);
        return picture;
    }

    private TextSprite? Load(string name)
    {
        if (locator.Find(AddressPrefix + name) is not { } path) return null;
        try
        {
            return Decode(File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            EngineLog.Warning($"TextSpritePictures: cannot read the picture of sprite \"{name}\" ({e.Message})");
            return null;
        }
    }

    private static TextSprite Decode(byte[] bytes)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(bytes)) ?? throw new InvalidDataException("it is not a picture");
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        if (codec.GetPixels(info, bitmap.GetPixels()) is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
            throw new InvalidDataException("the picture could not be decoded");
        return new TextSprite(info.Width, info.Height, bitmap.GetPixelSpan().ToArray());
    }
}
