using Spider.Game.Data;

namespace Spider.ContentGen.Data;

public static class SoundClipPaths
{
    /// <summary>The content path of a clip by its resource key.</summary>
    public static string Of(string key) => "audio/" + SoundClipLoader.FileNameOf(key);
}
