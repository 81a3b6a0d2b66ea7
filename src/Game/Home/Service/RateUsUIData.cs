namespace Spider.Game.Home;

/// <summary>What the rate-us window offers: the prompt kind.</summary>
public sealed class RateUsUIData
{
    public Data.RateUsPopType type;
}
