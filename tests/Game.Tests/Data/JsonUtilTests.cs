/*
 * Tests the JSON form JsonUtil gives to save records and config rows, and how it reads them back.
 * Writing is checked by fragments of the text, reading by the members of the record. Text that
 * cannot be read must give null and a logged message rather than an exception, so those tests open
 * a GameScope to catch the log.
 */
namespace Spider.Game.Tests.Data;

[Collection(GameStatics.Name)]
public sealed class JsonUtilTests
{
    /// <summary>
    /// Enums are written as numbers (High as 3) and integer dictionary keys as quoted text. A null
    /// record gives an empty string, not "null".
    /// </summary>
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

    /// <summary>
    /// Only totalGoldIncome is in the text. The -1 and the empty dictionary come from the
    /// constructor, so a record lacking a member still loads with its default.
    /// </summary>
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

    // Long texts (the tables) are read through bytes of their own rather than the serializer's pooled buffer: they must read alike.
    [Theory]
    [InlineData(10, false)]
    [InlineData(40_000, false)]
    [InlineData(10, true)]
    [InlineData(40_000, true)]
    public void ShortAndLongTextsReadAlikeAndBrokenUtf16FailsEitherWay(int padding, bool brokenUtf16)
    {
        using var scope = new GameScope();
        // A high surrogate without its partner has no UTF-8 form. The other value takes two, three
        // and four bytes per character, so a wrong byte count would show.
        var value = brokenUtf16 ? "a\ud800" : "Ä€😀";
        var reads = !brokenUtf16;
        // Integer division sets the number of padding rows: 10 / 30 gives none and 40,000 / 30
        // gives 1333, about 35,000 characters. The row under test comes last, so it is reached
        // only if the whole text is read.
        var text = "[" + string.Concat(Enumerable.Repeat("{\"Key\":\"pad\",\"Value\":\"0\"},", padding / 30)) + "{\"Key\":\"k\",\"Value\":\"" + value + "\"}]";

        var rows = JsonUtil.DeserializeObject<List<GlobalConfig>>(text);

        Assert.Equal(reads, rows is not null);
        if (reads) Assert.Equal(value, rows![^1].Value);
        else Assert.Contains(scope.Log.Messages, m => m.StartsWith("[Default] Exception in JsonUtil DeserializeObject: ", StringComparison.Ordinal));
    }

    [Fact]
    public void IndentedFormIsOneLineThatKeepsItsIndentation()
    {
        var text = JsonUtil.SerializeObjectIndented(new GlobalConfig { Key = "a", Value = "1" });
        Assert.DoesNotContain('\n', text);
        Assert.Contains("  \"Key\": \"a\"", text);
    }
}
