/*
 * Tests how GlobalConfigMgr turns the text values of the global config table into ints, bools,
 * floats, strings and lists, and what it gives when a key, a number or a type is no good. Most
 * tests write rows through Load, which fills the config cache and initialises the manager, then
 * read them back by key. Refusals are checked twice, by the default returned and by the message
 * caught in the DataScope.
 */
using System.Globalization;

namespace Spider.Game.Tests.Data;

[Collection(GameStatics.Name)]
public sealed class GlobalConfigMgrTests
{
    /// <summary>
    /// Rows are kept in the order given and keys may repeat, which the duplicate test relies on.
    /// The text goes into the cache after LoadTables and before Init, since Init must find it
    /// there.
    /// </summary>
    private static void Load(DataScope scope, params (GlobalConfigName key, string value)[] rows)
    {
        var text = JsonUtil.SerializeObject(rows.Select(r => new GlobalConfig { Key = r.key.ToString(), Value = r.value }).ToList());
        scope.LoadTables(new Dictionary<string, string> { [AllConfigs.TextConfigAddress] = "[]" });
        AllConfigs.configDataCache[AllConfigs.GlobalConfigAddress] = text; // the loader would have deciphered it
        GlobalConfigMgr.Init();
    }

    /// <summary>
    /// No rows are loaded here. Asking three times while expecting a single message for each key
    /// shows that the report is made once and not on every read.
    /// </summary>
    [Fact]
    public void AMissingKeyGivesTheDefaultWithAnErrorAndAnEmptyListWithAWarningOnceEach()
    {
        using var scope = new DataScope();
        for (var ask = 0; ask < 3; ask++)
        {
            Assert.Equal(0, GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.Garden_EnableLevel));
            Assert.Equal("", GlobalConfigMgr.GetValueByKey<string>(GlobalConfigName.PrivacyPolicy_Url));
            Assert.Empty(GlobalConfigMgr.GetValueListByKey<int>(GlobalConfigName.LevelReward_Gold));
        }
        Assert.Single(scope.Messages, m => m == "[Default] GetValueByKey error key is not exist :Garden_EnableLevel");
        Assert.Single(scope.Messages, m => m == "[Default] GetValueByKey error key is not exist :PrivacyPolicy_Url");
        Assert.Single(scope.Messages, m => m == "[Default] error in GetValueListByKey At least one must be supported name:LevelReward_Gold");
    }

    /// <summary>
    /// The text is read as a number and compared with zero, so "2" is true and "-1" is false.
    /// </summary>
    [Theory]
    [InlineData("2", true)]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData("-1", false)]
    public void ABooleanIsAnIntAboveZero(string value, bool expected)
    {
        using var scope = new DataScope();
        Load(scope, (GlobalConfigName.DailyTask_IsEnable, value));
        Assert.Equal(expected, GlobalConfigMgr.GetValueByKey<bool>(GlobalConfigName.DailyTask_IsEnable));
    }

    /// <summary>
    /// "1,,2" gives two entries, not a zero in the middle. For nested lists the first separator
    /// splits the outer list and the second the inner ones: "1_2;3_4" becomes [1, 2] and [3, 4].
    /// </summary>
    [Fact]
    public void ListsDropEmptyPiecesAndFloatsReadAPointInEveryCulture()
    {
        using var scope = new DataScope();
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // German writes decimals with a comma and groups with a point, so a parse that
            // followed the culture would not read "0.5" as one half.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Load(scope, (GlobalConfigName.LevelReward_Gold, "1,,2"), (GlobalConfigName.JigsawPuzzle_MiniNewRepeatPieceRate, "0.5"),
                (GlobalConfigName.Prize_Wheel_Prize_Scale, "1_2;3_4"));
            Assert.Equal([1, 2], GlobalConfigMgr.GetValueListByKey<int>(GlobalConfigName.LevelReward_Gold));
            Assert.Equal(0.5f, GlobalConfigMgr.GetValueByKey<float>(GlobalConfigName.JigsawPuzzle_MiniNewRepeatPieceRate));
            var layers = GlobalConfigMgr.GetListValueListByKey<int>(GlobalConfigName.Prize_Wheel_Prize_Scale, ';', '_');
            Assert.Equal([[1, 2], [3, 4]], layers);
        }
        finally
        {
            // The culture belongs to the thread, so it is put back even when an assertion fails;
            // later tests would otherwise run in German.
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// A normal load keeps the row already stored for a key, giving 100. A forced load lets each
    /// later row overwrite it, giving 200.
    /// </summary>
    [Fact]
    public void TheFirstOfTwoRowsWinsUnlessTheLoadIsForced()
    {
        using var scope = new DataScope();
        Load(scope, (GlobalConfigName.CommonConst_InitCoin, "100"), (GlobalConfigName.CommonConst_InitCoin, "200"));
        Assert.Equal(100, GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.CommonConst_InitCoin));
        GlobalConfigMgr.LoadDictData(true);
        Assert.Equal(200, GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.CommonConst_InitCoin));
    }

    /// <summary>
    /// A single value falls back to 0, while a list only drops the bad piece: "5,x,7" gives 5 and
    /// 7.
    /// </summary>
    [Fact]
    public void ANumberThatIsNotANumberIsLoggedWithItsKeyAndGivesTheDefault()
    {
        using var scope = new DataScope();
        Load(scope, (GlobalConfigName.CommonConst_InitCoin, "lots"), (GlobalConfigName.LevelReward_Gold, "5,x,7"));
        Assert.Equal(0, GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.CommonConst_InitCoin));
        Assert.Equal([5, 7], GlobalConfigMgr.GetValueListByKey<int>(GlobalConfigName.LevelReward_Gold));
        Assert.Contains(scope.Messages, m => m.Contains("\"lots\" of CommonConst_InitCoin is not a number"));
    }

    /// <summary>
    /// The stored "1" would parse as a double, so the 0 comes from the type being refused and not
    /// from the text. Lists of bool are refused too, although a single bool can be read.
    /// </summary>
    [Fact]
    public void AnUnsupportedTypeIsRefused()
    {
        using var scope = new DataScope();
        Load(scope, (GlobalConfigName.CommonConst_InitCoin, "1"));
        Assert.Equal(0d, GlobalConfigMgr.GetValueByKey<double>(GlobalConfigName.CommonConst_InitCoin));
        Assert.Empty(GlobalConfigMgr.GetValueListByKey<bool>(GlobalConfigName.CommonConst_InitCoin));
        Assert.Contains(scope.Messages, m => m.Contains("is support CommonConst_InitCoin"));
    }
}
