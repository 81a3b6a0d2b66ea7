namespace Spider.Game.Foundation;

/// <summary>An action whose work runs once only; its test is tried on every later frame.</summary>
public sealed class OneShotQueueAction : QueueAction
{
    public override void Execute()
    {
        if (!started) base.Execute();
    }
}
