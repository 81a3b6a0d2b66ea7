using Spider.Game.Data;
using Spider.Game.Foundation;
using Spider.Game.Ui.Text;

namespace Spider.Game.Boot;

/// <summary>Start-up of the game's files: one locator for every reader, the default text's sprites among them.</summary>
public static class ResourcesStart
{
    /// <summary>Call after the default text's fonts are set and before anything loads by address.</summary>
    public static void Start(string? contentRoot, string? dataDirectory)
    {
        AddressableResMgr.Start(contentRoot, dataDirectory);
        if (GameResources.Locator is { } locator) TextSpritePictures.UseForDefaultText(locator);
    }
}
