using System.Text;
using Spider.Game.Boot;

namespace Spider.Game.Data;

/// <summary>
/// Every text the player reads: the text table indexed by key, in the language chosen in the
/// settings, with the English text where a translation is missing.
/// </summary>
public sealed class TextConfigMgr : Singleton<TextConfigMgr>
{
    public const string LANG_KEY_PREFIX = "lan_";

    /// <summary>Joins a counted text's key and a plural category: "dailytask_task2#one".</summary>
    public const char PLURAL_SEPARATOR = '#';

    private static readonly Dictionary<string, LocalizationType> SystemLanguages = new()
    {
        ["ar"] = LocalizationType.ar,
        ["fr"] = LocalizationType.fr,
        ["de"] = LocalizationType.de,
        ["hu"] = LocalizationType.hu,
        ["id"] = LocalizationType.id,
        ["it"] = LocalizationType.it,
        ["ja"] = LocalizationType.ja,
        ["ko"] = LocalizationType.ko,
        ["pt"] = LocalizationType.pt,
        ["ro"] = LocalizationType.ro,
        ["ru"] = LocalizationType.ru,
        ["es"] = LocalizationType.es,
        ["th"] = LocalizationType.th,
        ["vi"] = LocalizationType.vi,
    };

    public LogicCenter? logicCenterCtrl;
    public readonly Dictionary<string, TextConfig> allTextDict = new();

    private byte[]? rowsSource;
    private List<TextConfig> rows = [];

    /// <summary>
    /// The device's language as a two-letter code. The app sets it from the language setting
    /// when one is given, else it is the system's user-interface language.
    /// </summary>
    public static Func<string> SystemLanguage { get; set; } = DeviceLanguage;

    /// <summary>
    /// The language the command line asks for, which wins over the player's stored choice for this
    /// run until the player picks another one; null without one.
    /// </summary>
    public static LocalizationType? RunLanguage { get; set; }

    /// <summary>The system's user-interface language as a two-letter code.</summary>
    public static string DeviceLanguage() => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    /// <summary>Called by the hub's necessary-data step, after the global config.</summary>
    public void Init(LogicCenter? pCenterCtrl)
    {
        logicCenterCtrl = pCenterCtrl;
        var rows = Rows();
        allTextDict.Clear();
        foreach (var row in rows)
        {
            if (!allTextDict.TryAdd(row.TextKey, row))
                GameLogger.Log("textkey is duplicated: " + row.TextKey, LogLevel.Error, LogTag.Default);
        }
        GameLogger.Log(string.Format("TextConfigMgr Init over itemsCount: {0}", rows.Count), LogLevel.Log, LogTag.Default);
    }

    // The launch starts the texts twice (for the loading window, then with the player's settings)
    // from the same table: its rows are read once per table text.
    private List<TextConfig> Rows()
    {
        var text = AllConfigs.GetConfigBytes(AllConfigs.TextConfigAddress);
        if (!ReferenceEquals(text, rowsSource))
        {
            rows = AllConfigs.GetConfigData<TextConfig>(AllConfigs.TextConfigAddress) ?? [];
            rowsSource = text;
        }
        return rows;
    }

    /// <summary>The text of a key in the current language; "-key-" (and an error line) when the table lacks the key.</summary>
    public string GetText(string strKey)
    {
        if (allTextDict.TryGetValue(strKey, out var row)) return GetText(row, CurrentLanguage());
        GameLogger.Log(strKey + " isn't exists.", LogLevel.Error, LogTag.Default);
        return "-" + strKey + "-";
    }

    /// <summary>
    /// The text of a counted key with <paramref name="count"/> in place of {0}, in the plural form
    /// the current language gives that count; the key's own text is its "other" form.
    /// </summary>
    public string GetCountText(string strKey, long count) =>
        string.Format(CultureInfo.InvariantCulture, GetPluralText(strKey, count), count);

    /// <summary>The form of a counted key for <paramref name="count"/>, its placeholders unfilled.</summary>
    public string GetPluralText(string strKey, long count)
    {
        var language = CurrentLanguage();
        var category = PluralRules.Of(language, count);
        if (category != PluralCategory.other && allTextDict.TryGetValue(PluralKey(strKey, category), out var row))
        {
            var form = row.Column(language);
            if (!string.IsNullOrEmpty(form)) return form;
        }
        return GetText(strKey);
    }

    /// <summary>The key of a counted text's form: the key, "#" and the category.</summary>
    public static string PluralKey(string strKey, PluralCategory category) => strKey + PLURAL_SEPARATOR + category;

    /// <summary>The text of a row in a language, or its English text when that one is empty.</summary>
    public string GetText(TextConfig textConfig, LocalizationType localType)
    {
        var text = textConfig.Column(localType);
        return string.IsNullOrEmpty(text) && !string.IsNullOrEmpty(textConfig.en) ? textConfig.en : text;
    }

    /// <summary>The language a new settings record starts in, from the device's language.</summary>
    public static LocalizationType GetDefaultLocalizationType() => LanguageOf(SystemLanguage());

    /// <summary>The language of a two-letter code in any letter case; English for a code the game has no texts in.</summary>
    public static LocalizationType LanguageOf(string? code) =>
        SystemLanguages.GetValueOrDefault((code ?? "").ToLowerInvariant(), LocalizationType.en);

    public string GetLangNameByLocalizationType(LocalizationType type) => GetText(LANG_KEY_PREFIX + type);

    public string GetScoreSpriteText(string strContent)
    {
        var builder = new StringBuilder();
        foreach (var c in strContent) builder.Append("<sprite name=\"score_").Append(c).Append("\">");
        return builder.ToString();
    }

    public string GetArtStringOfLevelNumber(string strContent)
    {
        var builder = new StringBuilder();
        foreach (var c in strContent.Where(char.IsAsciiDigit)) builder.Append("<sprite name=level_num_").Append(c).Append('>');
        return builder.ToString();
    }

    public string GetArtStringOfGoldNumber(string strContent)
    {
        var builder = new StringBuilder();
        foreach (var c in strContent)
        {
            var name = c switch
            {
                >= '0' and <= '9' => c.ToString(),
                '+' => "plus",
                '-' => "minus",
                '/' => "divide",
                '=' => "equals",
                _ => null,
            };
            if (name is not null) builder.Append("<sprite name=gold_num_").Append(name).Append('>');
        }
        return builder.ToString();
    }

    private LocalizationType CurrentLanguage() =>
        logicCenterCtrl?.settingCtrl?.GetLocalizationType() ?? GetDefaultLocalizationType();
}
