using Spider.Engine.Scene;

namespace Spider.Game.Ui;

/// <summary>How the fly-to layer puts a picture on a flying icon, and asks whether remote art is downloaded.</summary>
public static class FlyIcons
{
    /// <summary>Puts the picture at the address on the icon object; it may arrive after the flight has begun. The layer's template sets it.</summary>
    public static Action<Node?, string> SetSpriteByAddress { get; set; } = static (_, _) => { };

    /// <summary>Answers whether the picture at an address is at hand (shipped or downloaded); none is until the app says how to look.</summary>
    public static Func<string, bool> HasAsset { get; set; } = static _ => false;

    public static bool IsDownloaded(string? address) => !string.IsNullOrEmpty(address) && HasAsset(address);
}
