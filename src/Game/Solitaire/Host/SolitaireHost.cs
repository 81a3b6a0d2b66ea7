namespace Spider.Game.Solitaire;

/// <summary>
/// The host the card game talks to: the in-memory one until start-up registers the running game's
/// (or a test its own); <see cref="Reset"/> puts the in-memory one back.
/// </summary>
public static class SolitaireHost
{
    public static ISolitaireHost Current { get; set; } = new InMemorySolitaireHost();

    public static void Reset() => Current = new InMemorySolitaireHost();
}
