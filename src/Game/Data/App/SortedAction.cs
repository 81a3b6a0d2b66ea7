namespace Spider.Game.Data;

/// <summary>A named subscriber with a sorting order.</summary>
public sealed class SortedAction<T>(string actionName, Action<T> action, int sortingOrder)
{
    public string actionName = actionName;
    public Action<T> action = action;
    public int sortingOrder = sortingOrder;
}
