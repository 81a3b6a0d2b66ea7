namespace Spider.Game.Ui;

/// <summary>The navigation bar's data record: the home and player-bag windows once they have initialised.</summary>
public sealed class HomeBagGuideContext
{
    public object? homeUI;
    public object? playerBagUI;
}
