using System.Text;
using System.Text.Json;

namespace Spider.Engine.Resources;

/// <summary>The decoders every game needs: raw bytes, UTF-8 text, and JSON into a record type.</summary>
public static class ResourceDecoders
{
    public static IResourceDecoder<byte[]> Bytes { get; } = new BytesDecoder();

    public static IResourceDecoder<string> Text { get; } = new TextDecoder();

    /// <summary>JSON read with the web defaults (camelCase names, case-insensitive); one shared decoder per type.</summary>
    public static IResourceDecoder<T> Json<T>() where T : notnull => JsonDecoder<T>.Instance;

    private sealed class BytesDecoder : ResourceDecoder<byte[]>
    {
        protected override byte[] Decode(byte[] bytes, string address) => bytes;
    }

    private sealed class TextDecoder : ResourceDecoder<string>
    {
        private static readonly UTF8Encoding Strict = new(false, throwOnInvalidBytes: true);

        // A byte-order mark is dropped; bytes that are not UTF-8 fail the load rather than show as garbage.
        protected override string Decode(byte[] bytes, string address)
        {
            ReadOnlySpan<byte> bom = [0xEF, 0xBB, 0xBF];
            var span = bytes.AsSpan();
            return Strict.GetString(span.StartsWith(bom) ? span[bom.Length..] : span);
        }
    }

    private sealed class JsonDecoder<T> : ResourceDecoder<T> where T : notnull
    {
        public static readonly JsonDecoder<T> Instance = new();

        private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web);

        protected override T Decode(byte[] bytes, string address) =>
            JsonSerializer.Deserialize<T>(bytes, Options) ?? throw new JsonException($"\"{address}\" holds JSON null");
    }
}
