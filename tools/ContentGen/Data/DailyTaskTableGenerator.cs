using Spider.Game.Data;

namespace Spider.ContentGen.Data;

/// <summary>Writes the daily tasks' chest table: four chests, opened by the day's first to fourth claim, each worth more coins.</summary>
public sealed class DailyTaskTableGenerator : IContentGenerator
{
    public string Name => "dailytasks";

    private static readonly DailyTaskConfig[] Rows =
    [
        new() { ID = 1, Cost = 25, Coins = 50 },
        new() { ID = 2, Cost = 50, Coins = 100 },
        new() { ID = 3, Cost = 75, Coins = 150 },
        new() { ID = 4, Cost = 100, Coins = 250 },
    ];

    public void Generate(ContentWriter output) => output.WriteText(ConfigPaths.Plain(DailyTaskConfig.Address), ConfigTableText.Of(Rows));
}
