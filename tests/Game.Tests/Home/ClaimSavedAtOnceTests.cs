using Spider.Engine.Storage;
using Spider.Game.Boot;

namespace Spider.Game.Tests.Home;

/// <summary>A daily prize is on the disk the moment it is granted, not only at the next periodic save: a quit right after loses nothing and gives nothing twice.</summary>
[Collection(GameStatics.Name)]
public sealed class ClaimSavedAtOnceTests
{
    public static TheoryData<string> Claims => ["the daily login", "the daily video gift", "a prize wheel spin"];

    [Theory]
    [MemberData(nameof(Claims))]
    public void A_claim_is_stored_with_its_coins_before_any_frame_passes(string claim)
    {
        using var game = new DailyRewardsFixture(new DateTime(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc));
        Spider.Game.Data.BaseLogicCtrl owner = claim switch
        {
            "the daily login" => game.Hub.dailyLoginRewardCtrl!,
            "the daily video gift" => game.Hub.dailyGiftPackCtrl!,
            _ => game.Hub.prizeWheelCtrl!,
        };
        Spider.Game.Data.SaveLoadMgr.Instance.SaveAll();
        var before = Stored(game, owner.SaveContentKey);
        var coinsBefore = Stored(game, game.Hub.playerPropertyCtrl!.SaveContentKey);

        Claim(game.Hub, claim);

        Assert.NotEqual(before, Stored(game, owner.SaveContentKey));
        Assert.NotEqual(coinsBefore, Stored(game, game.Hub.playerPropertyCtrl!.SaveContentKey));
    }

    private static void Claim(LogicCenter hub, string claim)
    {
        switch (claim)
        {
            case "the daily login": hub.dailyLoginRewardCtrl!.ClaimReward(false); break;
            case "the daily video gift": hub.dailyGiftPackCtrl!.ClaimRewardByIndex(0, hub.dailyGiftPackCtrl.GetRewardDataList()[0]); break;
            default: hub.prizeWheelCtrl!.GetPrizeById(0); break;
        }
    }

    // Read from the file, as the next start would.
    private static string Stored(DailyRewardsFixture game, string key) => FilePreferences.InDirectory(game.Scope.DataDirectory).GetString(key, "");
}
