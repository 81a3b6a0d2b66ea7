/*
 * Stores a bag record the way the game keeps it, as encrypted JSON, and reads the background from
 * it without making the bag. The unreadable records each stop the reading at another stage, from
 * no record at all to a number kept as text, and each must give null.
 */
using Spider.Game.Boot;
using Spider.Game.Tests.Data;

namespace Spider.Game.Tests.Boot;

/// <summary>The launch's early look at the stored bag record: the background the bag's record keeps, or none, never a throw.</summary>
[Collection(GameStatics.Name)]
public sealed class SavedTableBackgroundTests
{
    [Fact]
    public void The_background_a_stored_bag_record_uses_is_read_before_the_bag_is_made()
    {
        using var scope = new DataScope();
        scope.Prefs.SetString(SaveContentKeys.PlayerBag, CryptoUtil.EncryptWithStringResult(JsonUtil.SerializeObject(new PlayerBagSaveData { usingGameBackground = 30003 })));

        Assert.Equal(30003, SavedTableBackground.Read());
    }

    public static TheoryData<string, string?> Unreadable => new()
    {
        { "no record", null },
        { "not Base64", "@@@ this is not base64 @@@" },
        { "deciphers to no JSON", CryptoUtil.EncryptWithStringResult("{\"usingGameBackground\":") },
        { "deciphers to the wrong shape", CryptoUtil.EncryptWithStringResult("[30003]") },
        { "no such field", CryptoUtil.EncryptWithStringResult("{\"usingCardBackground\":40002}") },
        { "not a number", CryptoUtil.EncryptWithStringResult("{\"usingGameBackground\":\"30003\"}") },
    };

    /// <summary>
    /// The first value of each row only names the case in the test's output.
    /// </summary>
    [Theory]
    [MemberData(nameof(Unreadable))]
    public void A_record_it_cannot_read_gives_no_background(string _, string? stored)
    {
        using var scope = new DataScope();
        // Null leaves the key unset, which is a different case from storing a text that cannot be
        // read.
        if (stored is not null) scope.Prefs.SetString(SaveContentKeys.PlayerBag, stored);

        Assert.Null(SavedTableBackground.Read());
    }
}
