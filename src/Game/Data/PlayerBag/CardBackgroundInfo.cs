namespace Spider.Game.Data;

/// <summary>One card back of the player bag's config.</summary>
public sealed class CardBackgroundInfo
{
    public int ID;

    /// <summary>Address of the card back's picture.</summary>
    public string Url = "";

    /// <summary>The picture address of the card back <paramref name="id"/>.</summary>
    public static string GetCardBackAddressById(int id) => string.Create(System.Globalization.CultureInfo.InvariantCulture, $"ListCardBack_CardBack_{id}_card_bg");
}
