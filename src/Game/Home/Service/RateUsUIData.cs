namespace Spider.Game.Home;

/// <summary>What the rate-us window offers: the prompt kind, and what goes on once it has closed (a won deal's settlement).</summary>
public sealed class RateUsUIData
{
    public Data.RateUsPopType type;
    public Action? afterClose;
}
