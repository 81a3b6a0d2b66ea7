namespace Spider.Game.Ui;

/// <summary>The older button form over an invisible click area (<see cref="NonImageGraphic"/>).</summary>
public sealed class BaseButtonBasicInputController : OldBaseButtonController
{
}
