namespace Spider.App.Gallery;

/// <summary>The shipped pictures by address, loaded once per backend for the gallery's flying icons.</summary>
public sealed class GalleryIcons(IRenderBackend backend)
{
    private static Dictionary<string, string>? files;
    private readonly Dictionary<string, Sprite> sprites = [];

    private static Dictionary<string, string> Files => files ??= FindFiles();

    /// <summary>The picture of an address, loaded on first use; null for an unknown address.</summary>
    public Sprite? Get(string address)
    {
        if (sprites.TryGetValue(address, out var sprite)) return sprite;
        if (!Files.TryGetValue(address, out var path)) return null;
        return sprites[address] = new Sprite(backend.LoadTexture(path), name: address);
    }

    private static Dictionary<string, string> FindFiles()
    {
        var art = ContentLocator.Find() is { } content ? Path.Combine(content, "art") : null;
        if (art is null || !Directory.Exists(art)) return [];
        return Directory.EnumerateFiles(art, "*.png", SearchOption.AllDirectories)
            .GroupBy(Path.GetFileNameWithoutExtension)
            .ToDictionary(g => g.Key!, g => g.First(), StringComparer.Ordinal);
    }
}
