using System.Text.Json;

namespace Spider.Game.Data;

/// <summary>
/// The server-based clock: the server's time at the moment of its answer to "/vesk/now" (a wall
/// clock of UTC+8), carried forward by the local clock. Without an answer it is the local clock.
/// </summary>
public static class NetworkTimeHelper
{
    public static readonly DateTime UnixEpoch = DateTime.UnixEpoch;
    private static readonly TimeSpan ServerZone = TimeSpan.FromHours(8);

    public static DateTime? launch_network_datetime;
    public static DateTime launch_client_datetime;

    /// <summary>Asks the server for its time, once at the first boot step; the request has no body.</summary>
    public static void RequestTime() => WebRequestMgr.Instance.Post(ServerLinks.UnitTimeLink, null, OnTimeAnswer, OnTimeFailed);

    /// <summary>The server's clock now, or the local date and time when the server never answered with one.</summary>
    public static DateTime GetNetworkDateTime() =>
        launch_network_datetime is { } server ? server + (TimeUtil.LocalNow - launch_client_datetime) : TimeUtil.LocalNow;

    /// <summary>
    /// Reads an answer: a "time" whose text is a number of seconds sets the clock, one that is not
    /// unsets it, an answer without one keeps it; the local moment of the answer is kept in each case.
    /// </summary>
    public static void OnTimeAnswer(long code, string text)
    {
        launch_client_datetime = TimeUtil.LocalNow;
        if (TimeValue(text) is not { } value) return;
        launch_network_datetime = double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && double.IsFinite(seconds)
            ? Clamped(seconds)
            : null;
    }

    public static void OnTimeFailed(long code, string text)
    {
        launch_client_datetime = TimeUtil.LocalNow;
        launch_network_datetime = null;
    }

    /// <summary>Back to no answer, as at start.</summary>
    public static void Reset()
    {
        launch_network_datetime = null;
        launch_client_datetime = default;
    }

    // The text of the answer's "time" (a number's digits, a string's content), or null when the answer has none.
    private static string? TimeValue(string text)
    {
        try
        {
            using var answer = JsonDocument.Parse(text);
            if (answer.RootElement.ValueKind != JsonValueKind.Object || !answer.RootElement.TryGetProperty("time", out var time)) return null;
            return time.ValueKind == JsonValueKind.String ? time.GetString() ?? "" : time.GetRawText();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // A number of seconds beyond what a date can hold is not a time either.
    private static DateTime? Clamped(double seconds)
    {
        var limit = (DateTime.MaxValue - UnixEpoch - ServerZone).TotalSeconds;
        return seconds >= -(UnixEpoch - DateTime.MinValue).TotalSeconds && seconds < limit ? UnixEpoch.AddSeconds(seconds) + ServerZone : null;
    }
}
