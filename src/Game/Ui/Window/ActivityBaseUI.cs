namespace Spider.Game.Ui;

/// <summary>The base of the timed-activity windows; a window base with nothing of its own.</summary>
public abstract class ActivityBaseUI : UIWindowBase
{
}
