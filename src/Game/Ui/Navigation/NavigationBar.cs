using Spider.Engine.Scene;
using Spider.Engine.Ui;

namespace Spider.Game.Ui;

/// <summary>The home screen's bottom bar; the window manager keeps its canvas in the stack.</summary>
public sealed class NavigationBar : Behaviour
{
    /// <summary>Runs from the window manager's order refresh with the bar's place in the stack.</summary>
    public void RefreshNavigationCanvas(int order)
    {
        var canvas = Node.GetOrAddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortOrder = order;
    }
}
