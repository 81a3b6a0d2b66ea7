namespace Spider.Game.Ui;

/// <summary>Whether the navigation bar is shown; the bar enters only <see cref="Hide"/> and <see cref="Show"/>.</summary>
public enum NavigationDisplayState
{
    Hide = 0,
    Show = 1,
    InOpeningAni = 2,
    InClosingAni = 3,
}
