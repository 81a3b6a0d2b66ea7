namespace Spider.Game.Solitaire.Screens;

/// <summary>The open data of the game window; the deal itself comes from the deal chooser.</summary>
public sealed class SolitaireGameUIData;
