/*
 * Tests of the device record that goes with requests to the server, and of the DeviceInfoUtil
 * helpers for the device id, the language code and the density text. The record is read anew after
 * each change to the preferences, so it shows the privacy choices in force at that moment.
 */
namespace Spider.Game.Tests.Data.Server;

[Collection(GameStatics.Name)]
public sealed class DeviceRecordTests : IDisposable
{
    private readonly DataScope scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void EveryRecordIsACopyOfItsOwn()
    {
        var first = ServerInfoJson.InfoJsonData;
        // Callers add their own keys to the record, so a change made to one copy must not show in
        // the next.
        first["events"] = "x";
        first["c4"] = "changed";
        var second = ServerInfoJson.InfoJsonData;
        Assert.False(second.ContainsKey("events"));
        Assert.NotEqual("changed", (string)second["c4"]!);
        Assert.Equal(Enumerable.Range(0, 19).Select(i => "c" + i), second.Select(p => p.Key));
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(1, 0, false)]
    [InlineData(1, 1, true)]
    public void TheIdentifiersAreBlankUntilAgreedOrAfterDeletionWasAsked(int agreed, int deletion, bool blank)
    {
        scope.Prefs.SetInt(PrivacyChoice.AgreePolicyKey, agreed);
        scope.Prefs.SetInt(PrivacyChoice.DeletePrivacyKey, deletion);
        var record = ServerInfoJson.InfoJsonData;
        Assert.Equal(blank, (string)record["c0"]! == "");
        Assert.Equal(blank, (string)record["c11"]! == "");
        Assert.Equal("", (string)record["c1"]!);
        Assert.NotEqual("", (string)record["c9"]!);
        // c1, c2 and c9 are the same in all three rows: the privacy choice blanks c0 and c11 but
        // not these.
        Assert.Equal(-1, (int)record["c2"]!);
    }

    [Fact]
    public void TheDeviceIdIsMadeOnceAndKept()
    {
        var id = DeviceInfoUtil.GetUniqueID();
        Assert.Equal(32, id.Length);
        Assert.Equal(id, DeviceInfoUtil.GetUniqueID());
    }

    /// <summary>
    /// A region is dropped, Chinese is told apart by script, so zh_TW gives zh_Hant, and unlisted
    /// languages become "default".
    /// </summary>
    [Theory]
    [InlineData("fi", "fi")]
    [InlineData("fi-FI", "fi")]
    [InlineData("", "default")]
    [InlineData("iv", "default")]
    [InlineData("zh-Hans", "zh_Hans")]
    [InlineData("zh_TW", "zh_Hant")]
    [InlineData("nb", "nn")]
    public void SystemLanguagesMapToTheServersCodes(string language, string code) =>
        Assert.Equal(code, DeviceInfoUtil.LanguageCode(language));

    [Theory]
    [InlineData(420f, "420")]
    [InlineData(440.5f, "440.5")]
    public void TheDensityIsWrittenInGeneralFormat(float dpi, string text) => Assert.Equal(text, DeviceInfoUtil.DpiText(dpi));
}
