namespace Spider.Game.Ui;

/// <summary>The open data of the player bag: the window it was opened from.</summary>
public sealed class PlayerBagUIData
{
    public ViewId origin;

    public bool IsOpenInHome() => origin == ViewId.HomeUI;
}
