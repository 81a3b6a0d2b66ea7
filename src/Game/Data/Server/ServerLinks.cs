namespace Spider.Game.Data;

/// <summary>The game server's endpoints, each a path under the one server address of the settings.</summary>
public static class ServerLinks
{
    public const string UnitTimeLink = "/vesk/now";
    public const string AddressResUpdateLink = "/vesk/config";
    public const string Remote_Config_Link = "/vesk/appconfig";
    public const string LoginLink_1 = "/vesk/signup";
    public const string LogEventLink = "/vesk/dots";
    public const string CrashLink = "/vesk/crash";
    public const string TallyLink = "/vesk/tally";
    public const string FeedbackLink = "/vesk/feedback";
}
