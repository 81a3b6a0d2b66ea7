namespace Spider.Game.Foundation;

/// <summary>What the shipped text "BuildInfo" says about the build: when and where it was made, its revision and resource version.</summary>
public sealed class BuildInfo
{
    public string buildTime = "";
    public string buildDevice = "";
    public string resServerHostName = "";
    public string encryptTime = "";
    public string catalogUtcTimeStamp = "";
    public string svnRevision = "";
    public int resVersion;
    public int resSubVersion;
}
