using System.Text.Json.Nodes;
using Spider.Game.Boot;

namespace Spider.Game.Data;

/// <summary>
/// Fetches the app configuration from "/vesk/appconfig": once as soon as the game has loaded, and
/// at deal starts, but no sooner than 30 seconds after the last attempt nor 1800 seconds after the
/// last answer. The answer may set the ad pre-bid time-outs (kept in the preferences) and the
/// notification and rate-us texts of the player record.
/// </summary>
public static class AppConfigFetcher
{
    public const double Interval_DoFetch_Seconds = 30.0;
    public const double Interval_SuccessFetch_Seconds = 1800.0;
    public const string InterstitialTimeoutKey = "pbd_in_to_sec";
    public const string BannerTimeoutKey = "pbd_ba_to_sec";
    private const int DefaultTimeoutSeconds = 8;

    public static DateTime? last_DoFetch_Time;
    public static DateTime? last_SuccessFetch_Time;

    private static readonly Timeout Interstitial = new(InterstitialTimeoutKey);
    private static readonly Timeout Banner = new(BannerTimeoutKey);

    /// <summary>Fetches again at deal starts, within the two intervals.</summary>
    public static void Init()
    {
        RetentionDotHelper.BeginDeal -= CheckFetchConfig;
        RetentionDotHelper.BeginDeal += CheckFetchConfig;
    }

    public static void CheckFetchConfig()
    {
        var now = TimeUtil.LocalNow;
        if (last_DoFetch_Time is { } tried && (now - tried).TotalSeconds < Interval_DoFetch_Seconds) return;
        if (last_SuccessFetch_Time is { } answered && (now - answered).TotalSeconds < Interval_SuccessFetch_Seconds) return;
        DoFetchConfig();
    }

    public static void DoFetchConfig()
    {
        last_DoFetch_Time = TimeUtil.LocalNow;
        WebRequestMgr.Instance.Post(ServerLinks.Remote_Config_Link, AsciiJson.Write(ServerInfoJson.InfoJsonData), OnAnswer, null);
    }

    public static int Get_pbd_inter_timeout_seconds() => Interstitial.Seconds;

    public static int Get_pbd_banner_timeout_seconds() => Banner.Seconds;

    /// <summary>Reads a successful answer; the success is stamped even when the answer is empty or cannot be read.</summary>
    public static void OnAnswer(long code, string text)
    {
        if (text.Length > 0)
        {
            try
            {
                ParseAndSaveData(text);
            }
            catch (Exception e)
            {
                GameLogger.Log("Error in ParseAndSaveData:" + e.Message, LogLevel.Error, LogTag.Default);
            }
        }
        last_SuccessFetch_Time = TimeUtil.LocalNow;
    }

    /// <summary>Forgets the stamps and the time-outs read, as at start.</summary>
    public static void Reset()
    {
        last_DoFetch_Time = null;
        last_SuccessFetch_Time = null;
        Interstitial.Forget();
        Banner.Forget();
        RetentionDotHelper.BeginDeal -= CheckFetchConfig;
    }

    private static void ParseAndSaveData(string text)
    {
        GameLogger.Log("ParseAndSaveData response content: " + text, LogLevel.Log, LogTag.Default);
        if (ParsedObject(text) is not { } answer) return;
        Interstitial.TakeFrom(answer);
        Banner.TakeFrom(answer);
        HandOn(answer, "noti_trigger_info", "Notify", "ParseResponseConfigForNotify", player => player.UpdateNotifyTriggerData);
        HandOn(answer, "rateus_info", "RateUs", "ParseResponseConfigForRateUs",
            player => value => player.UpdateRateUsConfigData(value, RateUsConfigSource.FromServer));
    }

    private static JsonObject? ParsedObject(string text)
    {
        try
        {
            return JsonNode.Parse(text) as JsonObject;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    private static void HandOn(JsonObject answer, string key, string name, string errorName, Func<PlayerInfoCtrl, Action<string>> take)
    {
        if (answer[key] is not JsonValue value || !value.TryGetValue<string>(out var text)) return;
        if (LogicCenter.Instance.playerInfoCtrl is not { } player)
        {
            GameLogger.Log($"Error in {errorName} 2", LogLevel.Error, LogTag.Default);
            return;
        }
        if (text.Length == 0)
        {
            GameLogger.Log($"Error in {errorName}", LogLevel.Error, LogTag.Default);
            return;
        }
        GameLogger.Log($"{name} response content: {text}", LogLevel.Log, LogTag.Default);
        take(player)(text);
    }

    /// <summary>One pre-bid time-out: the stored value (8 by default) until the server sends a whole number of seconds.</summary>
    private sealed class Timeout(string key)
    {
        private int? seconds;

        public int Seconds => seconds ??= PrefsUtil.GetInt(key, DefaultTimeoutSeconds);

        public void TakeFrom(JsonObject answer)
        {
            if (answer[key] is not JsonValue value || value.GetValueKind() != System.Text.Json.JsonValueKind.Number
                || !value.TryGetValue<int>(out var whole)) return;
            seconds = whole;
            PrefsUtil.SetInt(key, whole);
        }

        public void Forget() => seconds = null;
    }
}
