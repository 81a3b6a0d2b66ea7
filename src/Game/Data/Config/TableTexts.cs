using System.Text;

namespace Spider.Game.Data;

/// <summary>
/// The loaded tables' texts by local address, kept as UTF-8 bytes: the rows are parsed from them
/// whenever a reader asks, for the whole run, and as UTF-16 strings they held twice the memory
/// (some 3 MB, the deal tables most of it). A text set is stored as its UTF-8 encoding, so what
/// is read back is the same text.
/// </summary>
public sealed class TableTexts
{
    private readonly Dictionary<string, byte[]> texts = new();

    public int Count => texts.Count;

    /// <summary>The text of a table; setting it stores its bytes.</summary>
    public string this[string address]
    {
        get => Encoding.UTF8.GetString(texts[address]);
        set => texts[address] = Encoding.UTF8.GetBytes(value);
    }

    /// <summary>The stored bytes of a table, the same array until it is stored again; empty when the table is not loaded.</summary>
    public byte[] Bytes(string address) => texts.GetValueOrDefault(address, []);

    public bool Remove(string address) => texts.Remove(address);

    public void Clear() => texts.Clear();
}
