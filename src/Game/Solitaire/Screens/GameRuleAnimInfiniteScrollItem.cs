using Spider.Game.Ui;

namespace Spider.Game.Solitaire.Screens;

/// <summary>A slot of the rules carousel: it holds the page object it was last given and shows it in its container.</summary>
public sealed class GameRuleAnimInfiniteScrollItem : ObjectInfiniteScrollItem
{
    public Node? targetPage { get; private set; }

    /// <summary>Runs once the loader has answered: the page shown before goes away and the new one stands in the container.</summary>
    public override void ShowObjectByState()
    {
        // With fewer pages than slots one page can move on to another slot; only a page still held here is hidden.
        if (targetPage is { IsDestroyed: false } old && old.Parent == objectContainer) old.SetActive(false);
        targetPage = targetObject as Node;
        if (targetPage is not null && objectContainer is not null)
        {
            targetPage.SetParent(objectContainer);
            targetPage.Transform.LocalPosition = System.Numerics.Vector2.Zero;
            targetPage.SetActive(true);
        }
        base.ShowObjectByState();
    }
}
