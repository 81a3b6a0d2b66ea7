namespace Spider.Game.Data;

/// <summary>One card face of the player bag's config: its card prices and the colours of its values.</summary>
public sealed class CardSurfaceInfo
{
    public int ID;
    public string PreviewImgUrl = "";
    public string cost = "";
    public List<int> Cost = [];
    public string IapId = "";
    public bool IsVip;
    public string color = "";
    public Color blackColor = Color.FromBytes(0, 0, 0, 255);
    public Color redColor = Color.FromBytes(255, 0, 0, 255);
    public int Index;

    public CardSurfaceInfo()
    {
    }

    public CardSurfaceInfo(CardSurfaceConfig row)
    {
        ID = row.ID;
        PreviewImgUrl = GetCardFaceThumbAddressById(row.ID);
        cost = row.Cost;
        IapId = row.IapId;
        IsVip = row.IsVip;
        color = row.Color;
        Index = row.Index;
        Init();
    }

    public static string GetCardFaceThumbAddressById(int id) => string.Create(CultureInfo.InvariantCulture, $"ListCardFace_CardFace_{id}_Thumb_preview_{id}");

    /// <summary>
    /// The price of the card bought as number <paramref name="index"/> (0-based); the last price
    /// holds for every later card. A face without a price answers -1, which no buyer can pay, so
    /// such a card is never offered for a price the table does not give.
    /// </summary>
    public int GetCardCost(int index) => Cost.Count == 0 ? -1 : Cost[Math.Clamp(index, 0, Cost.Count - 1)];

    private void Init()
    {
        var parts = color.Split('|');
        if (parts.Length == 2 && TryColour(parts[0], out var black) && TryColour(parts[1], out var red)) (blackColor, redColor) = (black, red);
        foreach (var part in cost.Split(','))
            if (int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out var price)) Cost.Add(price);
    }

    private static bool TryColour(string text, out Color colour)
    {
        try
        {
            colour = MiscUtil.HexToColor(text.Trim());
            return true;
        }
        catch (FormatException)
        {
            colour = default;
            return false;
        }
    }
}
