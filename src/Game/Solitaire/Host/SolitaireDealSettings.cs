namespace Spider.Game.Solitaire;

/// <summary>
/// The deal settings the app chose at start: the suit count (used until the settings record
/// answers), whether the game gives a hint by itself when the player is idle, and whether a won
/// deal skips its winning animations.
/// </summary>
public sealed record SolitaireDealSettings(SuitHardType Suits, bool AutoHints, bool SkipWinningAnimations);
