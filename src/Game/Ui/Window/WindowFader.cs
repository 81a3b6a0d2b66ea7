namespace Spider.Game.Ui;

/// <summary>Fades canvas groups in with the game's own tweens.</summary>
public static class WindowFader
{
    /// <summary>Sets the group transparent and fades it to opaque over <paramref name="seconds"/> of game time.</summary>
    public static BaseTween FadeIn(CanvasGroup group, float seconds)
    {
        group.Alpha = 0;
        return TweenShortcuts.DoFade(group, 1, seconds);
    }
}
