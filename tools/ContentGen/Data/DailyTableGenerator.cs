using Spider.Game.Data;

namespace Spider.ContentGen.Data;

/// <summary>
/// Writes the seven days of the login rewards (coins that grow through the week, the seventh the
/// richest) and the three options of the daily video gift (a cosmetic with a magic wand, or two card faces).
/// </summary>
public sealed class DailyTableGenerator : IContentGenerator
{
    public string Name => "daily-tables";

    private static readonly int[] LoginCoins = [100, 150, 200, 250, 300, 400, 800];

    private static readonly DailyGiftByRvConfig[] GiftOptions =
    [
        new() { ID = 1, FirstRewardId = ItemIds.DefaultGameBackground, SecondRewardId = ItemIds.MagicWand, CompensationCoins = 300 },
        new() { ID = 2, FirstRewardId = ItemIds.DefaultCardBack, SecondRewardId = ItemIds.MagicWand, CompensationCoins = 250 },
        new() { ID = 3, FirstRewardId = ItemIds.DefaultCardFace, SecondRewardId = ItemIds.DefaultCardFace, CompensationCoins = 200 },
    ];

    public void Generate(ContentWriter output)
    {
        output.WriteText(ConfigPaths.Plain(DailyRewardConfig.Address),
            ConfigTableText.Of(LoginCoins.Select((coins, day) => new DailyRewardConfig { ID = day + 1, Coins = coins }).ToArray()));
        output.WriteText(ConfigPaths.Plain(DailyGiftByRvConfig.Address), ConfigTableText.Of(GiftOptions));
    }
}
