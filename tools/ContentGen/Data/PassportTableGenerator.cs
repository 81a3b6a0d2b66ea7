using Spider.Game.Data;

namespace Spider.ContentGen.Data;

/// <summary>
/// Writes the passport's two tables: its activities in the order they are offered, and each
/// activity's level track. Levels are numbered from 0 in table order, so the level a row names is
/// its place on the track; a level costs more points the further up it is. Every fifth row's video
/// side and the tenth and twentieth rows carry more bottom-bar points, so the two chests open
/// within an activity of steady play.
/// </summary>
public sealed class PassportTableGenerator : IContentGenerator
{
    public string Name => "passport-tables";

    /// <summary>The activities and their track lengths, in the order they are offered.</summary>
    public static readonly (int Id, int Levels)[] Activities = [(90001, 25), (90002, 20)];

    public void Generate(ContentWriter output)
    {
        foreach (var (address, text) in Tables()) output.WriteText(ConfigPaths.Plain(address), text);
    }

    /// <summary>The tables by address; the remote copies start as these.</summary>
    public static Dictionary<string, string> Tables() => new()
    {
        [AllConfigs.PassportActivityConfigAddress] = ConfigTableText.Of(Activities.Select(a => new PassportActivityConfig { ID = a.Id, Type = 1 })),
        [AllConfigs.PassportActivityRewardConfigAddress] = ConfigTableText.Of(Activities.SelectMany(a => Track(a.Id, a.Levels))),
    };

    private static IEnumerable<PassportActivityRewardConfig> Track(int id, int levels) =>
        Enumerable.Range(0, levels).Select(level => new PassportActivityRewardConfig
        {
            ID = id * 100 + level,
            ActivityId = id,
            Level = level,
            Cost = 1 + level / 5,
            NormalCoin = 40 + 10 * (level % 4),
            NormalTheme = 5,
            RvCoin = 100 + 20 * (level % 5),
            RvMagic = level % 3 == 2 ? 1 : 0,
            RvTheme = level is 9 or 19 ? 160 : level % 5 == 4 ? 30 : 10,
        });
}
