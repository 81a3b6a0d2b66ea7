using Spider.Game.Data;

namespace Spider.ContentGen.Data;

/// <summary>Writes the global table, one row per key in key order, enciphered with the default config key.</summary>
public sealed class GlobalConfigGenerator : IContentGenerator
{
    public string Name => "global-config";

    public void Generate(ContentWriter output) => output.WriteBytes(ConfigPaths.Enciphered(AllConfigs.GlobalConfigAddress), Enciphered());

    /// <summary>The enciphered table: shipped as it is, and the first version of its downloadable replacement.</summary>
    public static byte[] Enciphered()
    {
        var missing = Enum.GetValues<GlobalConfigName>().Where(k => !GlobalConfigValues.All.ContainsKey(k)).ToList();
        if (missing.Count > 0)
            throw new InvalidOperationException("GlobalConfigGenerator: no value for " + string.Join(", ", missing));
        var rows = Enum.GetValues<GlobalConfigName>()
            .Select(k => new GlobalConfig { Key = k.ToString(), Value = GlobalConfigValues.All[k] });
        var plain = CryptoUtil.GetBytes(JsonUtil.SerializeObjectIndented(rows.ToList()));
        return CryptoUtil.EncryptDataByAES(plain, AppConst.DefaultPrivateKeyForEncrypt);
    }
}
