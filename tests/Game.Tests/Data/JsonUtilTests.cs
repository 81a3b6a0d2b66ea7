namespace Spider.Game.Tests.Data;

[Collection(GameStatics.Name)]
public sealed class JsonUtilTests
{
    [Fact]
    public void RecordsAreWrittenByFieldNameWithNumberedEnumsAndTextKeys()
    {
        var record = new PlayerPropertySaveData { version = 3 };
        record.playerPropertyDic[10001] = 250;
        var info = new PlayerInfoSaveData { devicePerformance = DevicePerformanceType.High };
        Assert.Contains("\"playerPropertyDic\":{\"10001\":250}", JsonUtil.SerializeObject(record));
        Assert.Contains("\"devicePerformance\":3", JsonUtil.SerializeObject(info));
        Assert.Equal("", JsonUtil.SerializeObject(null));
    }

    [Fact]
    public void MembersMissingFromTheTextKeepTheirConstructorValues()
    {
        var record = JsonUtil.DeserializeObject<PlayerPropertySaveData>("{\"totalGoldIncome\":7}")!;
        Assert.Equal(7, record.totalGoldIncome);
        Assert.Equal(-1, record.appInstallTime);
        Assert.Empty(record.playerPropertyDic);
    }

    [Fact]
    public void TextThatDoesNotParseIsLoggedAndGivesNoRecord()
    {
        using var scope = new GameScope();
        Assert.Null(JsonUtil.DeserializeObject<PlayerPropertySaveData>("{\"totalGoldIncome\":"));
        Assert.Null(JsonUtil.DeserializeObject<PlayerPropertySaveData>(""));
        Assert.Contains(scope.Log.Messages, m => m.StartsWith("[Default] Exception in JsonUtil DeserializeObject: ", StringComparison.Ordinal));
    }

    [Fact]
    public void IndentedFormIsOneLineThatKeepsItsIndentation()
    {
        var text = JsonUtil.SerializeObjectIndented(new GlobalConfig { Key = "a", Value = "1" });
        Assert.DoesNotContain('\n', text);
        Assert.Contains("  \"Key\": \"a\"", text);
    }
}
