using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

namespace Spider.Game.Tests.Data;

/// <summary>Metadata of the records only tests write through <see cref="JsonUtil"/>, added as the test assembly loads.</summary>
[JsonSerializable(typeof(CounterCtrl.Record))]
internal sealed partial class TestRecordJson : JsonSerializerContext
{
    [ModuleInitializer]
    internal static void AddToJsonUtil() => JsonUtil.AddRecordTypes(Default);
}
