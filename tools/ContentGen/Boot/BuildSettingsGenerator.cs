using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Spider.Game.Data;
using Spider.Game.Foundation;

namespace Spider.ContentGen.Boot;

/// <summary>
/// Writes the build's settings record: informational log lines, the developers' back door and the
/// frame-rate overlay stay off in a shipped build, and every milestone code gets its attribution
/// event token, six lowercase hex digits made from the code, so the same build always sends the
/// same tokens.
/// </summary>
public sealed class BuildSettingsGenerator : IContentGenerator
{
    public string Name => "build-settings";

    public void Generate(ContentWriter output) =>
        output.WriteText(BuildSettings.ResourceName + ".json", JsonSerializer.Serialize(new BuildSettings
        {
            isShowDebugLog = false,
            attributionEventTokens = AttributionData.TokenCodes.ToDictionary(code => code, Token),
        }) + "\n");

    private static string Token(string code) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes("attribution-token:" + code)))[..6];
}
