namespace Spider.Game.Collection;

/// <summary>What the fish pond's windows open with: the pond's controller, handed on from window to window.</summary>
public sealed record FishPondUIData(FishPondCtrl Ctrl);
