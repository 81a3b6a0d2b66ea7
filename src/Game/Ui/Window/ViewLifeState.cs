namespace Spider.Game.Ui;

/// <summary>Where a window is in its life, as the window manager moves it.</summary>
public enum ViewLifeState
{
    None = 0,
    Init = 1,
    ReadyIn = 2,
    PlayInAnimation = 3,
    Normal = 4,
    ReadyOut = 5,
    PlayOutAnimation = 6,
    Recycled = 7,
    Die = 8,
}
