namespace Spider.Game.Foundation;

/// <summary>A behaviour base that keeps the rectangle transform of its own object for its subclasses.</summary>
public abstract class BaseBehaviour : Behaviour
{
    private RectTransform? cachedRectTransform;

    /// <summary>The object's rectangle transform, fetched on first use and again once the cached one is gone.</summary>
    public RectTransform rectTransform
    {
        get
        {
            if (cachedRectTransform is null || cachedRectTransform.Node.IsDestroyed) cachedRectTransform = Transform;
            return cachedRectTransform;
        }
    }
}
