using System.Text.Json.Serialization;

namespace Spider.Game.Foundation;

/// <summary>Compiled JSON metadata of the shipped build records, read before the game's own records are known.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(BuildSettings))]
[JsonSerializable(typeof(BuildInfo))]
internal sealed partial class FoundationJsonContext : JsonSerializerContext;
