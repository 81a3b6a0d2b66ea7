namespace Spider.Game.Solitaire;

/// <summary>The host the card game talks to; tests and the app replace it before a game starts.</summary>
public static class SolitaireHost
{
    public static ISolitaireHost Current { get; set; } = new InMemorySolitaireHost();
}
