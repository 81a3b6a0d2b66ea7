using Spider.Engine.Input;

namespace Spider.Game.Foundation;

/// <summary>Calls one stored callback when the back key (Escape) goes down. Ticked only once something touched its instance.</summary>
public sealed class EscapeKeyListener : ManagedSingleton<EscapeKeyListener>
{
    private Action? action;

    public void SetAction(Action? callback) => action = callback;

    public override void Update()
    {
        if (action is not null && GameHost.Input?.WasKeyPressed(Key.Escape) == true) action();
    }
}
