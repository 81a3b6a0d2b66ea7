namespace Spider.Game.Data;

/// <summary>Where the notification permission request is asked for.</summary>
public enum NotifyRequestPos
{
    Cold = 0,
    Hot = 1,
    Win = 2,
    Quit = 3,
}
