using Spider.Engine.Scene;
using Spider.Game.Boot;

namespace Spider.Game.Ui;

/// <summary>How the fly-to layer puts a picture on a flying icon, and asks whether remote art is downloaded.</summary>
public static class FlyIcons
{
    /// <summary>Puts the picture at the address on the icon object; it may arrive after the flight has begun. The layer's template sets it.</summary>
    public static Action<Node?, string> SetSpriteByAddress { get; set; } = static (_, _) => { };

    /// <summary>True when the asset at the address is in the content cache.</summary>
    public static bool IsDownloaded(string? address) =>
        !string.IsNullOrEmpty(address) && RemoteResDownloadMgr.CheckHasDownloadRemoteConfig(address).isCached;
}
