using System.Text.Json;
using Spider.Engine.Core;
using Spider.Game.Events;
using Spider.Game.Tests.Home;

namespace Spider.Game.Tests.Events;

/// <summary>
/// A hub with a wallet, a player record and a passport on small tables: activities 90001 (five
/// levels costing 2, 3, 4, 5 points), 90002 (three levels) and 90003 (four levels), unlocked
/// after five wins. The local clock starts at noon of 2026-03-01.
/// </summary>
internal sealed class PassportScope : IDisposable
{
    public static readonly DateTime Start = new(2026, 3, 1, 12, 0, 0);

    public PassportScope(string? rewardRows = null)
    {
        Rewards = new RewardsScope(Start, "UTC", new() { ["Passport_EnableLevel"] = "5" }, new()
        {
            [AllConfigs.PassportActivityConfigAddress] = """[{"ID":90001},{"ID":90002},{"ID":90003}]""",
            [AllConfigs.PassportActivityRewardConfigAddress] = rewardRows ?? RewardRows(),
        });
        Restart();
    }

    public RewardsScope Rewards { get; }

    public PassportActivityCtrl Ctrl { get; private set; } = null!;

    public PassportActivityLogic Model => Ctrl.model;

    public PassportOneActivity One => Ctrl.CurrActivityData()!;

    /// <summary>Level rows of an activity, numbered from 0 in table order; level L costs L + 1 points.</summary>
    public static string Rows(int activityId, int count, Func<int, string>? extra = null) =>
        string.Join(",", Enumerable.Range(0, count).Select(level =>
            $$"""{"ID":{{activityId * 100 + level}},"ActivityId":{{activityId}},"Level":{{level}},"Cost":{{level + 1}}{{extra?.Invoke(level)}}}"""));

    private static string RewardRows() => "[" + string.Join(",", Rows(90001, 5), Rows(90002, 3), Rows(90003, 4)) + "]";

    public void SetWins(int wins)
    {
        var player = Rewards.Hub.playerInfoCtrl ??= new PlayerInfoCtrl();
        player.saveData.totalWinCountMainLevel = wins;
    }

    public void MarkThemeCached(int id) => RemoteResDownloadMgr.MarkInCache(RemoteResDownloadMgr.PassportResAddress(id));

    /// <summary>Unlocks now through the win that reaches the threshold, adding no points.</summary>
    public void Unlock()
    {
        SetWins(5);
        Ctrl.OnLevelPass(0);
    }

    /// <summary>Moves the wall clock on, whichever scope set it last.</summary>
    public void Wait(TimeSpan span) => ((ManualClock)EngineTime.Wall).Advance(span);

    /// <summary>Saves and starts the passport again from what was stored.</summary>
    public void Restart()
    {
        Rewards.Restart();
        Ctrl = new PassportActivityCtrl();
        Ctrl.Init(Rewards.Hub);
        Rewards.Hub.passportActivityCtrl = Ctrl;
    }

    public string RecordJson() => JsonSerializer.Serialize(JsonDocument.Parse(Ctrl.SaveProfile()).RootElement);

    public IEnumerable<string> Messages => Rewards.Data.Messages;

    public void Dispose() => Rewards.Dispose();
}
