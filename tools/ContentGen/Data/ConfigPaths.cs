namespace Spider.ContentGen.Data;

/// <summary>Where a config table's file lives under content/: one file per table address.</summary>
public static class ConfigPaths
{
    public static string Plain(string address) => $"config/{address}.json";

    public static string Enciphered(string address) => $"config/{address}.bytes";
}
