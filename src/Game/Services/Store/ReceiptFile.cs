using Spider.Engine.Storage;

namespace Spider.Game.Services;

/// <summary>
/// The local store's receipts in one file of the data folder, written whole through a temporary
/// file so a crash never leaves half of it. A file that cannot be read is moved aside, not overwritten.
/// </summary>
public sealed class ReceiptFile(string path)
{
    public const string FileName = "store-receipts.json";

    public string Path { get; } = path;

    public List<StoreReceipt> Read()
    {
        if (!File.Exists(Path)) return [];
        try
        {
            return JsonUtil.DeserializeObject<List<StoreReceipt>>(File.ReadAllText(Path)) ?? throw new InvalidDataException("no receipts in the file");
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or System.Text.Json.JsonException)
        {
            var aside = Path + ".broken-" + DateTime.UtcNow.ToString("yyyyMMddHHmmss", System.Globalization.CultureInfo.InvariantCulture);
            GameLogger.Log($"Local store: the receipts in {Path} cannot be read ({e.Message}); moved to {aside}", LogLevel.Error, LogTag.Iap);
            File.Move(Path, aside, true);
            return [];
        }
    }

    public void Write(IEnumerable<StoreReceipt> receipts) => AtomicFile.WriteAllText(Path, JsonUtil.SerializeObjectIndented(receipts.ToList()));
}
