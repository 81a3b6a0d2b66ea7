namespace Spider.Game.Ui;

/// <summary>Turns animation frame events into game events.</summary>
public sealed class AnimationFrameEventItem : Component
{
    /// <summary>Runs from an animation frame event; broadcasts the text as <see cref="GameEventType.AnimationFrameEvent"/>.</summary>
    public static void SendFrameMessage(string strMessage) =>
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.AnimationFrameEvent, strMessage);
}
