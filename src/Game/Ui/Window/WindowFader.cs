using Spider.Engine.Ui;

namespace Spider.Game.Ui;

/// <summary>Fades canvas groups in.</summary>
public static class WindowFader
{
    public static void FadeIn(CanvasGroup group, float seconds)
    {
        group.Alpha = 1;
    }
}
