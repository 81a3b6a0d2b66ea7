using Spider.Game.Data;

namespace Spider.ContentGen.Data;

/// <summary>Writes the seven days of the login rewards: coins that grow through the week, the seventh the richest.</summary>
public sealed class DailyTableGenerator : IContentGenerator
{
    public string Name => "daily-tables";

    private static readonly int[] LoginCoins = [100, 150, 200, 250, 300, 400, 800];

    public void Generate(ContentWriter output) =>
        output.WriteText(ConfigPaths.Plain(DailyRewardConfig.Address),
            ConfigTableText.Of(LoginCoins.Select((coins, day) => new DailyRewardConfig { ID = day + 1, Coins = coins }).ToArray()));
}
