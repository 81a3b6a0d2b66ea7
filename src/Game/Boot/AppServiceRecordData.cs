namespace Spider.Game.Boot;

/// <summary>The app-service controller's record; the fields that give it meaning come with the boot subsystem.</summary>
public sealed class AppServiceRecordData
{
    public int version;
    public string userID = "";
    public string clientID = "";
    public string visitorId = "";
    public string userGuid = "";
    public string attributionInfo = "";
    public string countryName = "unknown";
}
