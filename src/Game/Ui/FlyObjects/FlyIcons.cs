namespace Spider.Game.Ui;

/// <summary>How the fly-to layer puts a picture on a flying icon, and asks whether remote art is at hand; both go through the one sprite source.</summary>
public static class FlyIcons
{
    /// <summary>Puts the picture at the address on the icon object (adding an image); an unknown address leaves the object as it is.</summary>
    public static void SetSpriteByAddress(Node? node, string address)
    {
        if (node is not null && SpriteLoadUtil.Load(address) is { } sprite) node.GetOrAddComponent<Image>().Sprite = sprite;
    }

    /// <summary>Whether the picture at an address is at hand (shipped or downloaded).</summary>
    public static bool IsDownloaded(string? address) => !string.IsNullOrEmpty(address) && SpriteLoadUtil.Load(address) is not null;
}
