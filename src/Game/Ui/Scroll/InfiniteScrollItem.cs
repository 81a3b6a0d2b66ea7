namespace Spider.Game.Ui;

/// <summary>The base of every row of a recycling list; callers derive from it to fill their rows.</summary>
public class InfiniteScrollItem : Component
{
    public RectTransform RectTransform => Transform;

    public int indexInScroll { get; private set; }

    public int GetIndexInScroll() => indexInScroll;

    /// <summary>Runs when the row is given a data index to show.</summary>
    public virtual void UpdateItem(int index) => indexInScroll = index;

    /// <summary>Runs when the list destroys the row.</summary>
    public virtual void Dispose()
    {
    }

    public virtual void ResetItemState()
    {
    }

    /// <summary>Runs before the row is moved to show another data index, and when the list is reset.</summary>
    public virtual void LightDispose()
    {
    }
}
