namespace Spider.Engine.Tests.Resources;

/// <summary>Decodes text into a disposable asset and counts decodes, so tests see loads shared and unloads happen.</summary>
public sealed class CountingDecoder : ResourceDecoder<CountingDecoder.Asset>
{
    public int Decodes { get; private set; }

    protected override Asset Decode(byte[] bytes, string address)
    {
        Decodes++;
        return new Asset(System.Text.Encoding.UTF8.GetString(bytes));
    }

    public sealed class Asset(string text) : IDisposable
    {
        public string Text { get; } = text;

        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}
