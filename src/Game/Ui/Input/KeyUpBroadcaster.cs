using Spider.Engine.Input;

namespace Spider.Game.Ui;

/// <summary>
/// Tells the game bus of every key the player lets go (<see cref="GameEventType.KeyBoardKeyUp"/>
/// with the <see cref="Key"/>), so any window can listen for its keys while it is open instead of
/// polling the keyboard. Started with the launcher.
/// </summary>
public sealed class KeyUpBroadcaster : ManagedSingleton<KeyUpBroadcaster>
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    public override void Update()
    {
        if (GameHost.Input is not { } input) return;
        foreach (var key in Keys)
        {
            if (input.WasKeyReleased(key)) EventMgr<GameEventType>.Instance.Broadcast(GameEventType.KeyBoardKeyUp, key);
        }
    }
}
