namespace Spider.Game.Foundation;

/// <summary>An entry bound for good to one set of argument types, with its typed listeners.</summary>
public abstract class TypedEventListener<TDelegate> : EventListener where TDelegate : Delegate
{
    public readonly ListenerList<TDelegate> typedAction = new();

    public override void Clear() => typedAction.Clear();
}
