using System.Text.Json;

namespace Spider.Game.Boot;

/// <summary>
/// The table background the player's stored bag record says is in use, read straight from the
/// preferences before the bag is made, so the launch can start decoding it long before the bag's
/// step confirms it. Reads quietly: a record missing, unreadable or without the field gives none,
/// and the bag's own reading later meets, reports and sets aside whatever is wrong with it.
/// </summary>
public static class SavedTableBackground
{
    public static int? Read()
    {
        if (!PrefsUtil.IsInstalled || PrefsUtil.GetString(SaveContentKeys.PlayerBag, "") is not { Length: > 0 } stored) return null;
        try
        {
            using var record = JsonDocument.Parse(CryptoUtil.DecryptWithStringContent(stored));
            return record.RootElement.ValueKind == JsonValueKind.Object
                && record.RootElement.TryGetProperty(nameof(PlayerBagSaveData.usingGameBackground), out var id)
                && id.ValueKind == JsonValueKind.Number && id.TryGetInt32(out var background) ? background : null;
        }
        catch (Exception e) when (e is FormatException or JsonException or ArgumentException)
        {
            return null;
        }
    }
}
