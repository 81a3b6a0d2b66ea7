using System.Text.Json;
using System.Text.Json.Nodes;

namespace Spider.Game.Data;

/// <summary>
/// Signs the install up with the game server once the privacy terms are agreed, and keeps the
/// user id it answers under "userId". An id once stored is never replaced; until one is stored,
/// every launch signs up again.
/// </summary>
public static class UserSignupCtrl
{
    public const string KEY_USER_ID = "userId";

    /// <summary>Signs up when the terms are agreed and no id is stored yet, or when new attribution facts arrived.</summary>
    public static void CheckToRegist(bool fromAttribution)
    {
        if (!PrivacyChoice.GetAgreePolicy()) return;
        if (fromAttribution || !PrefsUtil.HasKey(KEY_USER_ID)) DoRegist();
    }

    public static void DoRegist()
    {
        var body = ServerInfoJson.InfoJsonData;
        foreach (var (key, value) in AttributionData.AttributionJson) body[key] = value!.DeepClone();
        WebRequestMgr.Instance.Post(ServerLinks.LoginLink_1, AsciiJson.Write(body), OnAnswer, null);
    }

    /// <summary>Stores the answer's "userId" (a string's text, a number's digits) unless an id is stored already.</summary>
    public static void OnAnswer(long code, string text)
    {
        if (PrefsUtil.HasKey(KEY_USER_ID) || UserId(text) is not { Length: > 0 } id) return;
        PrefsUtil.SetString(KEY_USER_ID, id);
        PrefsUtil.Save();
    }

    private static string? UserId(string text)
    {
        try
        {
            return (JsonNode.Parse(text) as JsonObject)?["userId"] switch
            {
                JsonValue value when value.GetValueKind() == JsonValueKind.String => value.GetValue<string>(),
                JsonValue value => value.ToJsonString(),
                _ => null,
            };
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
