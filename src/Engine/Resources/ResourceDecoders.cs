using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Spider.Engine.Resources;

/// <summary>The decoders every game needs: raw bytes, UTF-8 text, and JSON into a record type.</summary>
public static class ResourceDecoders
{
    public static IResourceDecoder<byte[]> Bytes { get; } = new BytesDecoder();

    public static IResourceDecoder<string> Text { get; } = new TextDecoder();

    /// <summary>
    /// JSON read into a record type by its compiled metadata, with the settings of the context that
    /// made it; one shared decoder per metadata, so loads of one address share their asset.
    /// </summary>
    public static IResourceDecoder<T> Json<T>(JsonTypeInfo<T> type) where T : notnull => JsonDecoder<T>.For(type);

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

    private sealed class JsonDecoder<T>(JsonTypeInfo<T> type) : ResourceDecoder<T> where T : notnull
    {
        private static readonly ConditionalWeakTable<JsonTypeInfo<T>, JsonDecoder<T>> Shared = [];

        public static JsonDecoder<T> For(JsonTypeInfo<T> type) => Shared.GetValue(type, t => new JsonDecoder<T>(t));

        protected override T Decode(byte[] bytes, string address) =>
            JsonSerializer.Deserialize(bytes, type) ?? throw new JsonException($"\"{address}\" holds JSON null");
    }
}
