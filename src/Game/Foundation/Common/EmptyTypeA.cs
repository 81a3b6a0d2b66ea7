namespace Spider.Game.Foundation;

/// <summary>The data object handed to the garden download window when it opens.</summary>
public sealed class EmptyTypeA;
