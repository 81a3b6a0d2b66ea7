namespace Spider.Game.Events;

/// <summary>The finished puzzle the detail window shows.</summary>
public sealed record JigsawGalleryDetailUIData(CompletedPuzzleData completeData);
