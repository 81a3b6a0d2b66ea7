using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;
using Spider.Game.Data;

namespace Spider.Bench.Data;

/// <summary>Metadata of the records only the benchmarks read through <see cref="JsonUtil"/>, added as the benchmark assembly loads.</summary>
[JsonSerializable(typeof(Dictionary<string, object>))]
internal sealed partial class BenchRecordJson : JsonSerializerContext
{
    [ModuleInitializer]
    internal static void AddToJsonUtil() => JsonUtil.AddRecordTypes(Default);
}
