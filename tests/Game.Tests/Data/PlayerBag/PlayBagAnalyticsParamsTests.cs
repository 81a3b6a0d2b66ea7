/*
 * Checks the name and value pairs that AppendPlayerBagParams adds to a list for a loaded bag: each
 * data row builds a bag, sets which faces are in use and compares the pairs, joined in order, with
 * one text.
 */
namespace Spider.Game.Tests.Data.PlayerBag;

/// <summary>The bag as analytics parameters: what is in use and how much is owned.</summary>
[Collection(GameStatics.Name)]
public sealed class PlayBagAnalyticsParamsTests : IDisposable
{
    private readonly DataScope scope = new();

    public void Dispose() => scope.Dispose();

    [Theory]
    [InlineData(false, "P_BgId=30001 P_BgNumber=2 P_CbId=40001 P_CbNumber=1 P_CfId=50001 P_CfNumber=1")]
    [InlineData(true, "P_BgId=30001 P_BgNumber=2 P_CbId=40001 P_CbNumber=1 P_CfId=50001 P_CfId2=50002 P_CfNumber=1")]
    public void The_parameters_name_what_is_in_use_and_count_the_faces_apart_from_the_one_being_collected(bool showCollecting, string expected)
    {
        var tables = new BagTables();
        tables.Backgrounds.Add(BagTables.Background(30002, ItemSourceType.Common));
        var bag = tables.Loaded(scope);
        bag.UnlockGameBackground(30002, null);
        // Switching 50002, the face being collected, takes it out of use, so P_CfId2 disappears
        // while P_CfNumber stays 1 in both rows.
        if (!showCollecting) bag.SwitchCardSurface(50002);
        var parameters = new List<(string Name, int Value)>();

        PlayBagAnalyticsParams.AppendPlayerBagParams("P_", parameters);

        Assert.Equal(expected, string.Join(" ", parameters.Select(p => $"{p.Name}={p.Value}")));
    }
}
