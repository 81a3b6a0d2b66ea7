namespace Spider.Game.Data;

/// <summary>
/// The advertising id and its tracking state as the common device record sends them, kept in the
/// preferences: 1 an id was received, 2 an empty id was received (always so on a desktop), -1 never asked.
/// </summary>
public static class AdvertisingIdStore
{
    public const string Key_advtsid = "Key_advtsid";
    public const string Key_advtstrack = "Key_advtstrack";
    public const int TrackReceived = 1;
    public const int TrackEmpty = 2;
    public const int TrackNeverAsked = -1;

    private static readonly Action<string> OnIdReceived = Store;
    private static string advtsid = "";
    private static int advtstrack = TrackNeverAsked;

    public static string Value_advtsid
    {
        get
        {
            if (advtsid.Length == 0 && PrefsUtil.IsInstalled) advtsid = PrefsUtil.GetString(Key_advtsid, "");
            return advtsid;
        }
        set
        {
            advtsid = value;
            if (PrefsUtil.IsInstalled) PrefsUtil.SetString(Key_advtsid, value);
        }
    }

    public static int Value_advtstrack
    {
        get
        {
            if (advtstrack == TrackNeverAsked && PrefsUtil.IsInstalled) advtstrack = PrefsUtil.GetInt(Key_advtstrack, TrackNeverAsked);
            return advtstrack;
        }
        set
        {
            advtstrack = value;
            if (PrefsUtil.IsInstalled) PrefsUtil.SetInt(Key_advtstrack, value);
        }
    }

    /// <summary>Asks the platform once per launch, right after the hub exists.</summary>
    public static void RequestAdvertisingId() => AdvertisingIdFetcher.RequestAdvertisingId(OnIdReceived);

    /// <summary>Forgets the values read, as before the first start.</summary>
    public static void Reset()
    {
        advtsid = "";
        advtstrack = TrackNeverAsked;
    }

    private static void Store(string id)
    {
        Value_advtsid = id;
        Value_advtstrack = id.Length == 0 ? TrackEmpty : TrackReceived;
        // The device record caches these fields; the next request must carry the new ones.
        ServerInfoJson.ResetInfo();
    }
}
