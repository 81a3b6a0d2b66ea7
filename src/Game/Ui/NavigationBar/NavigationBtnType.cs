namespace Spider.Game.Ui;

/// <summary>A tab of the navigation bar; the value is also the tab's index in the bar.</summary>
public enum NavigationBtnType
{
    PlayerBag = 0,
    Home = 1,
    Challenge = 2,

    /// <summary>No tab: the bar's value before its first selection.</summary>
    Count = 3,
}
