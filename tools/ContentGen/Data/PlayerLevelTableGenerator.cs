using System.Globalization;
using Spider.Game.Data;
using Spider.Game.Home;

namespace Spider.ContentGen.Data;

/// <summary>
/// Writes the player level table: row L holds the total experience of level L (each level needs 10
/// more than the one before, from 20 up to 200) and its reward, a few coins, with a bigger purse and
/// magic wands at every tenth level, where the reward is claimable.
/// </summary>
public sealed class PlayerLevelTableGenerator : IContentGenerator
{
    public const int TopLevel = 100;

    public string Name => "player-levels";

    public void Generate(ContentWriter output) =>
        output.WriteText(ConfigPaths.Plain(AllConfigs.PlayerLevelConfigAddress), ConfigTableText.Of(Rows()));

    public static IEnumerable<PlayerLevelExpAndRewardConfig> Rows()
    {
        var exp = 0;
        for (var level = 0; level <= TopLevel; level++)
        {
            yield return new PlayerLevelExpAndRewardConfig { LevelId = level, Exp = exp, Reward = Reward(level) };
            exp += Math.Min(200, 20 + 10 * Math.Max(0, level - 1));
        }
    }

    private static string Reward(int level) => level % 10 == 0 && level > 0
        ? string.Create(CultureInfo.InvariantCulture, $"{ItemIds.GoldID}|{100 + level * 10},{ItemIds.MagicWand}|{1 + level / 30}")
        : string.Create(CultureInfo.InvariantCulture, $"{ItemIds.GoldID}|{20 + level}");
}
