namespace Spider.ContentGen.Art;

/// <summary>Writes the pictures rich text places inline by sprite name.</summary>
public sealed class TextSpriteGenerator : IContentGenerator
{
    public string Name => "text sprites";

    public void Generate(ContentWriter output)
    {
        foreach (var (name, draw) in GoldNumberSigns.All.Concat(LevelNumberSigns.All))
            output.WriteBytes(ArtAddresses.File(ArtAddresses.UiFolder, ArtAddresses.TextSprite(name)), ArtImage.Png(GoldNumberSigns.Width, GoldNumberSigns.Height, draw));
    }
}
