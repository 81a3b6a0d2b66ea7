using System.Text.Json.Serialization;
using Spider.Engine.Animation.Skeletal;
using Spider.Engine.Resources.Bundles;

namespace Spider.Engine.Resources;

/// <summary>
/// Compiled JSON metadata of the engine's own files, so none is read by reflection. Each file's
/// options keep their settings and name this context as the source of its types.
/// </summary>
[JsonSerializable(typeof(SkeletonFile))]
[JsonSerializable(typeof(ContentCatalog))]
internal sealed partial class EngineJsonContext : JsonSerializerContext;
