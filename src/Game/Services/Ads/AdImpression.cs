namespace Spider.Game.Services;

/// <summary>An ad service's report of one impression: what it earned (in US dollars, when known) and where it ran.</summary>
public sealed record AdImpression(double? Revenue, string AdNetwork, string AdUnit, string InstanceName, string Placement)
{
    /// <summary>All the fields as the service writes them, for the game server's copy.</summary>
    public string Text =>
        string.Create(CultureInfo.InvariantCulture, $"revenue={Revenue?.ToString(CultureInfo.InvariantCulture) ?? "null"};adNetwork={AdNetwork};adUnit={AdUnit};instanceName={InstanceName};placement={Placement}");
}
