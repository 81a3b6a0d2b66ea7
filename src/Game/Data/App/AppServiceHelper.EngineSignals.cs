using Spider.Engine.Input;
using Spider.Engine.Logging;

namespace Spider.Game.Data;

public sealed partial class AppServiceHelper
{
    /// <summary>The engine's pause signal (the window minimised or restored): reaches the pause subscribers.</summary>
    public void OnApplicationPause(bool pause) => OnPauseAction(pause);

    /// <summary>The engine's focus signal. Only a phone system pauses on focus loss; the desktop reports pauses itself.</summary>
    public void OnApplicationFocus(bool hasFocus)
    {
    }

    /// <summary>The engine's quit signal, reported to the subscribers as a pause so that quitting saves; then the game server gets what is still open.</summary>
    public void OnApplicationQuit()
    {
        OnPauseAction(true);
        GameServerStartup.OnLeaving();
    }

    protected override void OnPause(bool paused) => OnApplicationPause(paused);

    protected override void OnFocus(bool focused) => OnApplicationFocus(focused);

    protected override void OnQuit() => OnApplicationQuit();

    protected override void Update() =>
        Tick(EngineTime.UnscaledDeltaTime, GameHost.Input?.WasPressed(PointerButton.Left) ?? false);

    /// <summary>The per-frame step: touch subscribers on a fresh press, and the connectivity re-check every 60 seconds.</summary>
    public void Tick(float deltaTime, bool pointerWentDown)
    {
        if (pointerWentDown) CallTouchSubscribers();
        timeForCheckNetwork += deltaTime;
        if (timeForCheckNetwork <= NetworkCheckInterval) return;
        StartCheckInternetConnect();
        timeForCheckNetwork = 0;
    }

    private static void CallTouchSubscribers()
    {
        foreach (var entry in OnInputTouchList.ToArray())
        {
            try
            {
                entry.action();
            }
            catch (Exception e)
            {
                EngineLog.Error($"[app]:OnInputTouch: {entry.actionName} Error: {e}");
            }
        }
    }
}
