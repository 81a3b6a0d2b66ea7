using Spider.Game.Home;

namespace Spider.Game.Tests.Data;

[Collection(GameStatics.Name)]
public sealed class TextConfigMgrTests
{
    private static TextConfigMgr Texts => TextConfigMgr.Instance;

    private static void LoadRows(DataScope scope, string rows)
    {
        scope.LoadTables(new Dictionary<string, string> { [AllConfigs.TextConfigAddress] = rows });
        Texts.Init(Spider.Game.Boot.LogicCenter.Instance);
    }

    [Fact]
    public void TheChosenLanguageIsShownWithEnglishWhereItsTextIsEmpty()
    {
        using var scope = new DataScope();
        LoadRows(scope, "[{\"TextKey\":\"a\",\"en\":\"Play\",\"fr\":\"Jouer\"},{\"TextKey\":\"b\",\"en\":\"Yes\",\"fr\":\"\"},{\"TextKey\":\"c\"}]");
        Spider.Game.Boot.LogicCenter.Instance.settingCtrl = new SettingCtrl { saveData = { localizationType = LocalizationType.fr } };
        Assert.Equal("Jouer", Texts.GetText("a"));
        Assert.Equal("Yes", Texts.GetText("b"));
        Assert.Equal("", Texts.GetText("c"));
    }

    [Fact]
    public void AMissingKeyShowsBetweenHyphensAndADuplicateKeepsTheFirstRow()
    {
        using var scope = new DataScope();
        LoadRows(scope, "[{\"TextKey\":\"a\",\"en\":\"first\"},{\"TextKey\":\"a\",\"en\":\"second\"}]");
        Assert.Equal("-no_such_key-", Texts.GetText("no_such_key"));
        Assert.Contains("[Default] no_such_key isn't exists.", scope.Messages);
        Assert.Equal("first", Texts.GetText("a"));
        Assert.Contains("[Default] textkey is duplicated: a", scope.Messages);
        Assert.Contains("[Default] TextConfigMgr Init over itemsCount: 2", scope.Messages);
    }

    [Fact]
    public void EachStartHoldsTheTableAsItIsThenTheSameTableAfterAClearedIndexOrAReplacedOne()
    {
        using var scope = new DataScope();
        LoadRows(scope, "[{\"TextKey\":\"a\",\"en\":\"Play\"}]");
        Texts.allTextDict.Clear();
        Texts.Init(Spider.Game.Boot.LogicCenter.Instance);
        Assert.Equal("Play", Texts.GetText("a"));

        LoadRows(scope, "[{\"TextKey\":\"a\",\"en\":\"Start\"},{\"TextKey\":\"b\",\"en\":\"Stop\"}]");
        Assert.Equal(("Start", "Stop"), (Texts.GetText("a"), Texts.GetText("b")));
    }

    [Theory]
    [InlineData("zh", LocalizationType.en)]
    [InlineData("en", LocalizationType.en)]
    [InlineData("pt", LocalizationType.pt)]
    [InlineData("AR", LocalizationType.ar)]
    [InlineData("vi", LocalizationType.vi)]
    public void ANewPlayerStartsInTheDevicesLanguage(string system, LocalizationType expected)
    {
        var saved = TextConfigMgr.SystemLanguage;
        try
        {
            TextConfigMgr.SystemLanguage = () => system;
            Assert.Equal(expected, TextConfigMgr.GetDefaultLocalizationType());
        }
        finally
        {
            TextConfigMgr.SystemLanguage = saved;
        }
    }

    [Theory]
    [InlineData("+ 25", "<sprite name=gold_num_plus><sprite name=gold_num_2><sprite name=gold_num_5>")]
    [InlineData("1/2=-", "<sprite name=gold_num_1><sprite name=gold_num_divide><sprite name=gold_num_2><sprite name=gold_num_equals><sprite name=gold_num_minus>")]
    public void GoldNumbersBecomeDigitSprites(string text, string sprites) => Assert.Equal(sprites, Texts.GetArtStringOfGoldNumber(text));

    [Fact]
    public void LevelAndScoreSprites()
    {
        Assert.Equal("<sprite name=level_num_1><sprite name=level_num_2>", Texts.GetArtStringOfLevelNumber("1a2"));
        Assert.Equal("<sprite name=\"score_9\"><sprite name=\"score_:\">", Texts.GetScoreSpriteText("9:"));
    }
}
