using System.Globalization;
using System.Text.Json.Nodes;

namespace Spider.Server.Requests;

/// <summary>The request of every game endpoint, as the game builds it.</summary>
internal static class VeskShapes
{
    /// <summary>More events in one batch than any client sends (it sends five, or fewer when the player leaves).</summary>
    public const int MaxEventsPerBatch = 50;

    private static readonly string[] LogKinds = ["Error", "Assert", "Exception"];

    // The counted error kinds a client reports instead of a full error report (None and TotalCount are never sent).
    private static readonly string[] CountedKinds =
        ["DailyReward", "AdsInterstitial", "AdsRv", "IapBillingDisable", "IapNoProductsAvailable", "IapAppNotKnown"];

    private static readonly string[] AttributionKeys =
        ["dplk", "adid", "network", "adgroup", "campaign", "creative", "clickLabel", "trackerName", "trackerToken"];

    private static readonly IReadOnlyList<JsonRule> EventRules =
        [new("time", JsonKind.Text), new("eventName", JsonKind.Text), JsonRule.Optional("parameters", JsonKind.Array)];

    private static readonly IReadOnlyList<JsonRule> ParameterRules = [new("name", JsonKind.Text), new("value", JsonKind.Scalar)];

    public static readonly RequestShape Now = RequestShape.Bodiless("/vesk/now");

    public static readonly RequestShape Config = new("/vesk/config", true, [new("c", JsonKind.Integer), new("t", JsonKind.Flag)]);

    public static readonly RequestShape AppConfig = new("/vesk/appconfig", true, []);

    public static readonly RequestShape SignUp = new("/vesk/signup", true,
        [.. AttributionKeys.Select(key => JsonRule.Optional(key, JsonKind.Text))]);

    /// <summary>The longest batch id taken: far above the 32 hex digits the game sends.</summary>
    public const int MaxBatchIdLength = 64;

    public static readonly RequestShape Dots = new("/vesk/dots", true,
        [new("events", JsonKind.Array), JsonRule.Optional(BatchIdKey, JsonKind.Text)], CheckBatch);

    /// <summary>The key of a batch's id, the same across resends of one batch; a batch without one (an older game) is stored each time it arrives.</summary>
    public const string BatchIdKey = "batchId";

    public static readonly RequestShape Crash = new("/vesk/crash", true,
        [new("CT", JsonKind.Text), new("T", JsonKind.Text), new("C", JsonKind.Text), new("S", JsonKind.Text)], CheckCrash);

    public static readonly RequestShape Tally = new("/vesk/tally", false,
        [new("FC", JsonKind.Text), new("c5", JsonKind.Integer), new("c8", JsonKind.Text)],
        json => CountedKinds.Contains(Text(json, "FC")) ? null : "\"FC\" must name a counted error kind.");

    public static readonly RequestShape Feedback = new("/vesk/feedback", true,
        [
            JsonRule.Optional("OtherQuestions", JsonKind.Text), JsonRule.Optional("Questions", JsonKind.Text),
            new("Email", JsonKind.Text), JsonRule.Optional("privacy", JsonKind.Integer),
        ],
        CheckFeedback);

    /// <summary>Every key name a request may carry, and so the only ones a problem may name.</summary>
    public static readonly IReadOnlySet<string> KnownKeys = new[] { Config, AppConfig, SignUp, Dots, Crash, Tally, Feedback }
        .SelectMany(shape => shape.AllKeys).Concat(EventRules).Concat(ParameterRules).Select(rule => rule.Name).ToHashSet();

    private static string? CheckBatch(JsonObject json)
    {
        if (json[BatchIdKey]?.GetValue<string>() is { } id && id.Length is 0 or > MaxBatchIdLength)
            return $"\"{BatchIdKey}\" must hold 1 to {MaxBatchIdLength} characters.";
        return CheckEvents(json);
    }

    private static string? CheckEvents(JsonObject json)
    {
        var events = json["events"]!.AsArray();
        if (events.Count is 0 or > MaxEventsPerBatch) return $"\"events\" must hold 1 to {MaxEventsPerBatch} events.";
        return events.Select(CheckEvent).FirstOrDefault(p => p is not null);
    }

    private static string? CheckEvent(JsonNode? node)
    {
        if (ObjectCheck.Problem(node, EventRules, "an event") is { } problem) return problem;
        var json = node!.AsObject();
        if (!DateTime.TryParseExact(Text(json, "time"), "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture, DateTimeStyles.None, out _))
            return "an event's \"time\" must be written yyyy-MM-dd HH:mm:ss.";
        if (Text(json, "eventName").Length == 0) return "an event's \"eventName\" must not be empty.";
        return json["parameters"] is JsonArray parameters
            ? parameters.Select(p => ObjectCheck.Problem(p, ParameterRules, "an event parameter")).FirstOrDefault(p => p is not null)
            : null;
    }

    private static string? CheckCrash(JsonObject json)
    {
        if (!DateTimeOffset.TryParseExact(Text(json, "CT"), "yyyy-MM-ddTHH:mm:sszzz", CultureInfo.InvariantCulture, DateTimeStyles.None, out _))
            return "\"CT\" must be written yyyy-MM-ddTHH:mm:sszzz.";
        return LogKinds.Contains(Text(json, "T")) ? null : "\"T\" must be Error, Assert or Exception.";
    }

    // Either plain feedback (OtherQuestions) or a privacy request (Questions with "privacy": 1), never a mix.
    private static string? CheckFeedback(JsonObject json)
    {
        var feedback = json.ContainsKey("OtherQuestions");
        var privacy = json.ContainsKey("Questions");
        if (feedback == privacy) return "feedback carries either \"OtherQuestions\" or \"Questions\".";
        var flag = json["privacy"]?.GetValue<long>();
        return privacy == (flag == 1) && flag is null or 1 ? null : "\"privacy\": 1 goes with \"Questions\" and only with it.";
    }

    private static string Text(JsonObject json, string key) => json[key]!.GetValue<string>();
}
