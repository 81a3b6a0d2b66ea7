/*
 * Checks text lookup by key and language, plural forms, the choice of a first language and the
 * building of sprite tags from numbers. Most lookup tests load their own JSON rows and start the
 * text manager again, then choose a language through the hub's settings, which the manager
 * consults when a text is asked for. The manager is a singleton, so its index carries over unless
 * a test loads rows of its own.
 */
using Spider.Game.Home;

namespace Spider.Game.Tests.Data;

[Collection(GameStatics.Name)]
public sealed class TextConfigMgrTests
{
    private static TextConfigMgr Texts => TextConfigMgr.Instance;

    /// <summary>
    /// The table has to be loaded before Init, because Init builds the key index from it.
    /// </summary>
    private static void LoadRows(DataScope scope, string rows)
    {
        scope.LoadTables(new Dictionary<string, string> { [AllConfigs.TextConfigAddress] = rows });
        Texts.Init(Spider.Game.Boot.LogicCenter.Instance);
    }

    [Fact]
    public void TheChosenLanguageIsShownWithEnglishWhereItsTextIsEmpty()
    {
        using var scope = new DataScope();
        // Key b has an empty French text and falls back to English; key c has no text at all and
        // gives an empty string, not the hyphenated form of a missing key.
        LoadRows(scope, "[{\"TextKey\":\"a\",\"en\":\"Play\",\"fr\":\"Jouer\"},{\"TextKey\":\"b\",\"en\":\"Yes\",\"fr\":\"\"},{\"TextKey\":\"c\"}]");
        Spider.Game.Boot.LogicCenter.Instance.settingCtrl = new SettingCtrl { saveData = { localizationType = LocalizationType.fr } };
        Assert.Equal("Jouer", Texts.GetText("a"));
        Assert.Equal("Yes", Texts.GetText("b"));
        Assert.Equal("", Texts.GetText("c"));
    }

    /// <summary>
    /// Forms follow each language's own rule: Russian 21 takes "one", 3 takes "few" and 11 the
    /// key's own text, while French counts 0 as "one". German 1 would take "one", but that row has
    /// no German text, so the German text of the plain key is used and not the English singular.
    /// </summary>
    [Theory]
    [InlineData(LocalizationType.en, 1, "Win 1 deal")]
    [InlineData(LocalizationType.en, 0, "Win 0 deals")]
    [InlineData(LocalizationType.en, 21, "Win 21 deals")]
    [InlineData(LocalizationType.ru, 21, "Выиграйте 21 раздачу")]
    [InlineData(LocalizationType.ru, 3, "Выиграйте 3 раздачи")]
    [InlineData(LocalizationType.ru, 11, "Выиграйте 11 раздач")]
    [InlineData(LocalizationType.fr, 0, "Gagne 0 donne")]
    [InlineData(LocalizationType.ja, 1, "1回勝利する")]
    [InlineData(LocalizationType.de, 1, "Gewinne 1 Spiele")]
    public void ACountTakesTheFormOfTheChosenLanguageAndTheKeysOwnTextWhereNoFormIsWritten(LocalizationType language, long count, string expected)
    {
        using var scope = new DataScope();
        LoadRows(scope, "[{\"TextKey\":\"w\",\"en\":\"Win {0} deals\",\"ru\":\"Выиграйте {0} раздач\",\"fr\":\"Gagne {0} donnes\",\"ja\":\"{0}回勝利する\",\"de\":\"Gewinne {0} Spiele\"},"
            + "{\"TextKey\":\"w#one\",\"en\":\"Win {0} deal\",\"ru\":\"Выиграйте {0} раздачу\",\"fr\":\"Gagne {0} donne\"},"
            + "{\"TextKey\":\"w#few\",\"ru\":\"Выиграйте {0} раздачи\"}]");
        Spider.Game.Boot.LogicCenter.Instance.settingCtrl = new SettingCtrl { saveData = { localizationType = language } };
        Assert.Equal(expected, Texts.GetCountText("w", count));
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
        // The count in this message is of rows read, so the dropped duplicate is included.
        Assert.Contains("[Default] TextConfigMgr Init over itemsCount: 2", scope.Messages);
    }

    [Fact]
    public void EachStartHoldsTheTableAsItIsThenTheSameTableAfterAClearedIndexOrAReplacedOne()
    {
        using var scope = new DataScope();
        LoadRows(scope, "[{\"TextKey\":\"a\",\"en\":\"Play\"}]");
        // Emptying the index while the table stays loaded shows that Init fills it again even when
        // the table has not changed.
        Texts.allTextDict.Clear();
        Texts.Init(Spider.Game.Boot.LogicCenter.Instance);
        Assert.Equal("Play", Texts.GetText("a"));

        LoadRows(scope, "[{\"TextKey\":\"a\",\"en\":\"Start\"},{\"TextKey\":\"b\",\"en\":\"Stop\"}]");
        Assert.Equal(("Start", "Stop"), (Texts.GetText("a"), Texts.GetText("b")));
    }

    /// <summary>
    /// A language the game lacks, such as zh, gives English, and upper or lower case makes no
    /// difference: "AR" gives ar.
    /// </summary>
    [Theory]
    [InlineData("zh", LocalizationType.en)]
    [InlineData("en", LocalizationType.en)]
    [InlineData("pt", LocalizationType.pt)]
    [InlineData("AR", LocalizationType.ar)]
    [InlineData("vi", LocalizationType.vi)]
    public void ANewPlayerStartsInTheDevicesLanguage(string system, LocalizationType expected)
    {
        // SystemLanguage is static, so it is put back in the finally block even when the assertion
        // fails; otherwise later tests would see this device language.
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

    /// <summary>
    /// Each known character becomes one sprite and signs get names, such as "plus" for +. The space
    /// in "+ 25" gives nothing.
    /// </summary>
    [Theory]
    [InlineData("+ 25", "<sprite name=gold_num_plus><sprite name=gold_num_2><sprite name=gold_num_5>")]
    [InlineData("1/2=-", "<sprite name=gold_num_1><sprite name=gold_num_divide><sprite name=gold_num_2><sprite name=gold_num_equals><sprite name=gold_num_minus>")]
    public void GoldNumbersBecomeDigitSprites(string text, string sprites) => Assert.Equal(sprites, Texts.GetArtStringOfGoldNumber(text));

    [Fact]
    public void LevelAndScoreSprites()
    {
        // Level numbers drop what is not a digit, so "1a2" gives two sprites. Score text keeps the
        // colon as a sprite and puts its names in quotes.
        Assert.Equal("<sprite name=level_num_1><sprite name=level_num_2>", Texts.GetArtStringOfLevelNumber("1a2"));
        Assert.Equal("<sprite name=\"score_9\"><sprite name=\"score_:\">", Texts.GetScoreSpriteText("9:"));
    }
}
