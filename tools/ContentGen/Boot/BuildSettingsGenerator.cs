using System.Text.Json;
using Spider.Game.Boot;
using Spider.Game.Foundation;

namespace Spider.ContentGen.Boot;

/// <summary>Writes the build's settings record: informational log lines, the developers' back door and the frame-rate overlay stay off in a shipped build.</summary>
public sealed class BuildSettingsGenerator : IContentGenerator
{
    public string Name => "build-settings";

    public void Generate(ContentWriter output) =>
        output.WriteText(BuildSettings.ResourceName + ".json", JsonSerializer.Serialize(new BuildSettings { isShowDebugLog = false }) + "\n");
}
