/*
 * Guards the generated text table against gaps and careless translations. One list names the keys
 * the game asks for, and each becomes a test case of its own; the remaining checks run over the
 * whole table and collect the offenders as key and language, so a failure shows them together. An
 * entry can mark languages whose text is meant to equal the English one, and those are passed over
 * where sameness or script is judged.
 */
using Spider.ContentGen.Data;
using Spider.ContentGen.Data.Texts;
using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Tests.Data;

public sealed class TextTableTests
{
    /// <summary>Every text key the game's features name, as they name them.</summary>
    private static readonly string[] KeysTheGameUses =
    [
        "challenge_level", "common_coming_soon", "common_how_to_unlock", "common_level_with_value", "common_no", "common_noad",
        "common_ok", "common_play", "common_tips_title", "common_yes", "dailygiftbyrv_exchange", "dailylogin_day_order",
        "dailylogin_today", "dailytask_levelpass_task1", "dailytask_levelpass_task2", "dailytask_task1", "dailytask_task2",
        "download_desc", "feedback_email_place_holder", "feedback_suggest_place_holder", "game_hint_deal_cards", "game_hint_tip",
        "game_hint_tip_challenge", "garden_locked_intro", "garden_unlock_next_intro", "home_activity_next_puzzle",
        "home_activity_puzzle", "item_name_card_back", "item_name_card_face", "item_name_exp", "item_name_game_background",
        "item_name_gold", "item_name_magic_wand", "item_name_sun", "item_name_vip", "jigsawpuzzle_collect_all_des",
        "jigsawpuzzle_complete_des", "jigsawpuzzle_congratulations", "jigsawpuzzle_exchange_des", "jigsawpuzzle_exchange_title",
        "jigsawpuzzle_gallery_collect_more", "jigsawpuzzle_gallery_missing", "jigsawpuzzle_game_title", "jigsawpuzzle_level_guide",
        "jigsawpuzzle_lock_des", "jigsawpuzzle_repeatpiece_intro", "jigsawpuzzle_rv_tip_no_times", "navigation_play_newdeal",
        "notice_tips_1", "notice_tips_2", "notice_tips_3", "notice_tips_4", "notice_tips_5", "notify_des", "notify_exit_des",
        "passport_game_tip", "passport_unlock_tip", "passport_unlock_title_90001", "passport_unlock_title_90002",
        "player_bag_unlock_gamebg_tip_content", "player_level_title", "privacy_policy_california",
        "privacy_policy_california_explain_text", "privacy_policy_european", "privacy_policy_european_explain_text",
        "privacy_your_suggestion_tips", "prize_wheel_bonus_label", "rate_us_text", "rate_us_text_new", "setting_quit_tips",
        "setting_set_suit_tips", "star_chest_tips", "statistics_reset_tips", "vipconfirm_content", "vipshop_subscribe_monthly",
        "vipshop_subscribe_yearly", "player_level_honor_1",
        // the card game's bars and windows
        "game_score", "game_time", "game_moves", "game_btn_hint", "game_btn_undo", "game_btn_pause", "game_btn_magic",
        "game_btn_collect", "game_skip", "pause_title", "pause_new_deal", "pause_replay", "pause_random", "pause_home",
        "pause_continue", "lose_title", "lose_use_magic", "lose_use_coin", "lose_watch_video", "magic_title", "win_title",
        "win_claim", "win_free", "win_video", "win_best", "leave_title", "leave_continue", "common_close", "game_rule_title",
        .. Enumerable.Range(1, 12).Select(m => "month_short_name_" + m),
        .. Enumerable.Range(1, GameRulePages.Templates.Count).Select(n => GameRuleAnimObjCarousel.DescribeKeyPrefix + n),
        .. Enum.GetNames<LocalizationType>().Select(code => TextConfigMgr.LANG_KEY_PREFIX + code),
        .. new[] { "other", "scenery", "animal", "life", "cartoon", "constellation" }.Select(t => "jigsaw_puzzle_type_" + t),
    ];

    /// <summary>
    /// ToDictionary throws on a repeated key, so a duplicate in the table fails the tests of this
    /// class before any assertion runs.
    /// </summary>
    private static readonly Dictionary<string, TextBlockReader.Entry> Table = TextTableGenerator.Entries().ToDictionary(e => e.Key);

    /// <summary>
    /// The list is partly computed, from the months, the rule pages and the LocalizationType names,
    /// so a new language or rule page adds a case here and needs its text in the table.
    /// </summary>
    public static TheoryData<string> UsedKeys() => new(KeysTheGameUses);

    /// <summary>
    /// A key added to the game must also be added to the list by hand; nothing here searches the
    /// code for keys.
    /// </summary>
    [Theory]
    [MemberData(nameof(UsedKeys))]
    public void EveryKeyTheGameUsesHasATextInEveryLanguage(string key)
    {
        // The message names the key, because a failed lookup by itself would just report false.
        Assert.True(Table.TryGetValue(key, out var entry), $"{key} is not in the text table");
        // White space counts as missing, and every code in the reader's list is checked, not just
        // the languages the entry says it has.
        Assert.All(TextBlockReader.Codes, code => Assert.False(string.IsNullOrWhiteSpace(entry!.Texts[code]), $"{key} has no {code} text"));
    }

    [Fact]
    public void NoLanguageKeepsTheEnglishTextUnlessMarkedAsTheSameWord()
    {
        // The comparison is exact, so a text that differs from English by one space already
        // passes. A word that is rightly the same in both languages has to be marked in the table.
        var leftInEnglish = Table.Values
            .SelectMany(e => e.Languages.Where(c => c != "en" && e.Texts[c] == e.Texts["en"] && !e.SameOnPurpose.Contains(c)).Select(c => $"{e.Key}.{c}"))
            .ToList();
        Assert.Empty(leftInEnglish);
    }

    [Fact]
    public void EveryTranslationKeepsThePlaceholdersOfItsEnglishText()
    {
        // A plural form is compared with the English text of its base key, the part before the
        // separator, since it may have no English text itself. For a plain key that is its own
        // English text.
        var broken = Table.Values
            .SelectMany(e => e.Languages.Where(c => Placeholders(e.Texts[c]) != Placeholders(EnglishOf(e))).Select(c => $"{e.Key}.{c}"))
            .ToList();
        Assert.Empty(broken);
    }

    /// <summary>
    /// The bounds are inclusive. The Japanese range starts at the kana and runs on through the
    /// common ideographs, so a text written in either one passes.
    /// </summary>
    [Theory]
    [InlineData("ar", '\u0600', '\u06FF')]
    [InlineData("th", '\u0E00', '\u0E7F')]
    [InlineData("ko", '\uAC00', '\uD7A3')]
    [InlineData("ru", '\u0400', '\u04FF')]
    [InlineData("ja", '\u3040', '\u9FFF')]
    public void ScriptLanguagesAreWrittenInTheirScript(string code, char low, char high)
    {
        // One character in the range is enough, so names or numbers in Latin letters may stand
        // beside it. Keys with the language prefix are left out, whatever script their texts use.
        var notInScript = Table.Values
            .Where(e => !e.Key.StartsWith(TextConfigMgr.LANG_KEY_PREFIX, StringComparison.Ordinal))
            .Where(e => e.Languages.Contains(code) && !e.Texts[code].Any(ch => ch >= low && ch <= high) && !e.SameOnPurpose.Contains(code))
            .Select(e => e.Key)
            .ToList();
        Assert.Empty(notInScript);
    }

    // A plural form keeps the placeholders of its counted text's English "other" form.
    private static string EnglishOf(TextBlockReader.Entry entry) =>
        Table[entry.Key.Split(TextConfigMgr.PLURAL_SEPARATOR)[0]].Texts["en"];

    /// <summary>
    /// Sorting lets a translation change the word order: "{1} of {0}" and "{0} / {1}" both give
    /// "{0},{1}". Repeats still count, and the pattern sees single-digit placeholders without a
    /// format, so {10} or {0:N0} would go unnoticed.
    /// </summary>
    private static string Placeholders(string text) =>
        string.Join(",", System.Text.RegularExpressions.Regex.Matches(text, @"\{\d\}").Select(m => m.Value).Order());
}
