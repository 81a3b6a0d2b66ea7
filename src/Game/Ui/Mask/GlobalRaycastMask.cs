namespace Spider.Game.Ui;

/// <summary>Marks a node as a mask that takes the pointer for the whole screen.</summary>
public sealed class GlobalRaycastMask : Component
{
}
