namespace Spider.Game.Data;

/// <summary>Built-in constants read by the features that name them.</summary>
public static class AppConst
{
    /// <summary>Default of the config key setting: the AES-256 key of the global table.</summary>
    public const string DefaultPrivateKeyForEncrypt = "k7f2m9q4x1z8c3v6b5n0a2s7d4f9g1h3";

    public const bool IsEncryptOfConfigData = true;
    public const int MinVersionCode = 0;
    public const int MaxVersionCode = 999;
    public const int MaxLevelCountWithGuide = 4;
    public const bool GuideEnable = false;
    public const bool AdsEnable = false;
    public const bool GdprEnable = true;
    public const int PercentageValueFull = 100;
    public const int EmptyValue = -1;
    public const float MaxValue = 1e9f;
    public const float MinValue = 1e-6f;
    public const float CameraDefaultSize = 9.6f;
    public const string PrivateKeyForAddressBundle = "bqzrnwtk";
    public const string EmptyJsonContent = "{}";
    public const string DefaultLevelStr = "otuzvqnvrwspvroqtstusuvnsvrrwuqqyypzouzyqzxpnyxwwovvptqpzzyxxrsurspuyxzvwnwqxnprwousnrytqnoooxszytwpnxtt";
    public const string NotifyPopCDTimeConfig = "100_86400,101_604800";
    public const int NotifyPopInWinInterval = 5;
    public const string RateUsInfo = "50_3,70_3,80_2;80_5,100_2";
    public const int RateUsLevelId_ForType = 100;
    public const int RateUsLevelInterval_Short = 5;

    private static string privateKeyForEncrypt = DefaultPrivateKeyForEncrypt;

    /// <summary>Whether <paramref name="key"/> has the config key's form: 32 lowercase letters and digits.</summary>
    public static bool IsConfigKey(string? key) =>
        key is { Length: 32 } && key.All(c => c is >= 'a' and <= 'z' or >= '0' and <= '9');

    /// <summary>The config key, 32 lowercase letters and digits; set once at start-up from the settings.</summary>
    public static string PrivateKeyForEncrypt
    {
        get => privateKeyForEncrypt;
        set
        {
            if (!IsConfigKey(value))
                throw new ArgumentException("AppConst: the config key must be 32 lowercase letters and digits", nameof(value));
            privateKeyForEncrypt = value;
        }
    }
}
