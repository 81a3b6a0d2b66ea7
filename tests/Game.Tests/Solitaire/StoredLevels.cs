/*
 * Reads the committed level tables as JSON on first use and caches the parsed rows, so tests share
 * the same lists and must not change them.
 */
using System.Text.Json;
using Spider.ContentGen;
using Spider.ContentGen.Solitaire;
using Spider.Game.Solitaire;

namespace Spider.Game.Tests.Solitaire;

/// <summary>The level tables as committed under content/config, read once per test run.</summary>
internal static class StoredLevels
{
    /// <summary>
    /// All suits are read together, so one unreadable table makes Table throw for each suit, and
    /// Lazy rethrows the same exception on later calls.
    /// </summary>
    private static readonly Lazy<Dictionary<SuitHardType, List<LevelTableRow>>> Tables = new(() =>
        Enum.GetValues<SuitHardType>().ToDictionary(s => s, s => Read<LevelTableRow>(LevelTableGenerator.TablePath(s))));

    private static readonly Lazy<List<ChallengeRow>> Challenge = new(() => Read<ChallengeRow>(LevelTableGenerator.ChallengePath));

    public static List<LevelTableRow> Table(SuitHardType suits) => Tables.Value[suits];

    public static List<ChallengeRow> ChallengeRows => Challenge.Value;

    public static string ContentFile(string relative) =>
        Path.Combine(ContentBuild.FindContentRoot(AppContext.BaseDirectory), relative);

    private static List<T> Read<T>(string relative) =>
        JsonSerializer.Deserialize<List<T>>(File.ReadAllText(ContentFile(relative)))
        ?? throw new InvalidDataException($"StoredLevels: {relative} holds no rows");
}
