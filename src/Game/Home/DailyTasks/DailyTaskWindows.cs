namespace Spider.Game.Home;

/// <summary>
/// The window the daily tasks open for a card-face card they pay, which belongs to the collection
/// above them: the collection points this slot at it when it starts.
/// </summary>
public static class DailyTaskWindows
{
    /// <summary>Shows the card (face id, card value) won and lets it fly to the bag; nothing until the collection starts.</summary>
    public static Action<int, CardValue> ShowCardFaceClaim { get; set; } = NoWindow;

    public static void Reset() => ShowCardFaceClaim = NoWindow;

    private static void NoWindow(int cardFaceId, CardValue cardValue) { }
}
