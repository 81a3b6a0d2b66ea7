/*
 * Carries a named, parameterless callback with its sorting order; does no sorting itself.
 */
namespace Spider.Game.Data;

public sealed class SortedTouchAction(string actionName, Action action, int sortingOrder)
{
    public string actionName = actionName;
    public Action action = action;
    public int sortingOrder = sortingOrder;
}
