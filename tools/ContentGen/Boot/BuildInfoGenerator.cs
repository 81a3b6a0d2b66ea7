using System.Text.Json;
using Spider.Game.Foundation;

namespace Spider.ContentGen.Boot;

/// <summary>
/// Writes the build information the game reads at start. Its stamps are fixed, not the time of the
/// run, so that running the generator twice gives the same file and the content check stays stable.
/// </summary>
public sealed class BuildInfoGenerator : IContentGenerator
{
    public const string Stamp = "2026-01-01T00:00:00Z";

    public string Name => "build-info";

    public void Generate(ContentWriter output)
    {
        var info = new BuildInfo
        {
            buildTime = Stamp,
            buildDevice = "ContentGen",
            resServerHostName = "127.0.0.1",
            encryptTime = Stamp,
            catalogUtcTimeStamp = Stamp,
            svnRevision = "1",
            resVersion = 1,
            resSubVersion = 0,
        };
        output.WriteText(BuildInfoMgr.ResourceName + ".json", JsonSerializer.Serialize(info, new JsonSerializerOptions { IncludeFields = true, WriteIndented = true }) + "\n");
    }
}
