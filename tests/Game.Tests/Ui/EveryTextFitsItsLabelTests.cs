/*
 * Lays out the game's texts in the labels that show them and reports the ones that do not fit.
 * Windows with bound labels are built from BoundBuilds and searched for their bindings; labels
 * filled in code come from Filled, which says how to build the window, find the label and which
 * keys it may show. Both routes go through Misfits, which expands a key into languages and
 * variants and has Misfit measure each one. The privacy policy has its own test, because its text
 * scrolls and its box grows with it. TextEngine.Default is shared static state, replaced for each
 * test and reset afterwards.
 */
using Spider.ContentGen;
using Spider.ContentGen.Data;
using Spider.ContentGen.Data.Texts;
using Spider.Engine.Backends.Headless;
using Spider.Engine.Text;
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Services;
using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Tests.Ui;

/// <summary>
/// Every text of the table, in all 15 languages, laid out with the shipped fonts in the label that
/// shows it, on the headless backend: no word is cut between its letters and no text stands out
/// of its label's box. Bound labels name their keys; the labels windows fill in code are listed.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class EveryTextFitsItsLabelTests : IDisposable
{
    /// <summary>
    /// Loaded once and shared, because xUnit creates a new instance of the class for each test
    /// case. System fonts are left out so that the measured sizes do not depend on the machine
    /// running the tests.
    /// </summary>
    private static readonly Lazy<TextEngine> ShippedFonts = new(() =>
        new TextEngine(FontLibrary.LoadShipped(Path.Combine(ContentBuild.FindContentRoot(AppContext.BaseDirectory), "fonts"), useSystemFonts: false)));

    /// <summary>
    /// Taken straight from the generator's entries, not from the built config file. ToDictionary
    /// throws on a duplicate key, so two texts with the same key fail the whole class.
    /// </summary>
    private static readonly Dictionary<string, TextBlockReader.Entry> Table = TextTableGenerator.Entries().ToDictionary(e => e.Key);

    // Counts a counted text is tried with: every plural form of the 15 languages, and long numbers.
    private static readonly long[] Counts = [0, 1, 2, 3, 11, 21, 100, 101, 1000000, 12345678];

    private readonly UiFixture ui = new();
    private readonly HeadlessHost host = new(1080, 1920);

    /// <summary>
    /// Field initializers run first, so ui and host already exist when the default engine is
    /// replaced; the windows under test are built later and measured with the shipped fonts.
    /// </summary>
    public EveryTextFitsItsLabelTests() => TextEngine.Default = ShippedFonts.Value;

    public void Dispose()
    {
        TextEngine.ResetDefault();
        ui.Dispose();
    }

    /// <summary>Windows whose labels are bound to their keys.</summary>
    public static TheoryData<string> BoundWindows() => new(BoundBuilds.Keys);

    /// <summary>
    /// Build functions rather than nodes, so each case gets a new tree that no earlier test has
    /// changed. A window added here becomes a test case through BoundWindows.
    /// </summary>
    private static readonly Dictionary<string, Func<Node>> BoundBuilds = new()
    {
        ["HomeUI"] = HomeUI.Build,
        ["SettingUI"] = SettingUI.Build,
        ["StatisticsPopUpUI"] = StatisticsPopUpUI.Build,
        ["SettingLanguageUI"] = SettingLanguageUI.Build,
        ["ProfileUI"] = ProfileUI.Build,
        ["LaunchLoadingUI"] = LaunchLoadingUI.Build,
    };

    [Theory]
    [MemberData(nameof(BoundWindows))]
    public void Every_bound_label_holds_its_text_in_every_language(string window)
    {
        var root = Place(BoundBuilds[window]());
        var binds = new List<LocalizedTextBind>();
        // Inactive labels are included, because a text hidden at build time can still be shown
        // later.
        root.GetComponentsInChildren(binds, includeInactive: true);
        // Without this check a window whose bindings were not found would pass with nothing
        // measured.
        Assert.NotEmpty(binds);
        Assert.Empty(binds.SelectMany(b => Misfits($"{window}/{b.Node.Name}", b.text!, b.Key, counted: false)));
    }

    /// <summary>The labels windows fill in code, each with every key it may show.</summary>
    public static TheoryData<string, string> FilledLabels()
    {
        var data = new TheoryData<string, string>();
        // The keys travel as one string separated by spaces, which the test splits again, so a key
        // must not contain a space. Plain strings also let the report name the label and its keys.
        foreach (var (name, row) in Filled) data.Add(name, string.Join(" ", row.Keys));
        return data;
    }

    /// <summary>
    /// Each row is tied to its test case by the name on the left. The label is looked up on the
    /// built window, so moving a label to another field means changing its row. The house ad rows
    /// take their keys from HouseAdFeature.All and so cover new features by themselves, while the
    /// other rows need a key added by hand when the code starts to show a new text.
    /// </summary>
    private static readonly Dictionary<string, (Func<Node> Build, Func<Node, Label> Label, string[] Keys)> Filled = new()
    {
        ["TipsPopUp.title"] = (TipsPopUp.Build, r => Window<TipsPopUp>(r).title!, ["common_tips_title", "setting_quit", "statistics_reset_title", "consent_title", "review_title"]),
        ["TipsPopUp.content"] = (TipsPopUp.Build, r => Window<TipsPopUp>(r).contentText!, ["setting_set_suit_tips", "setting_quit_tips", "statistics_reset_tips", "consent_text", "review_text"]),
        ["TipsPopUp.yes"] = (TipsPopUp.Build, r => Window<TipsPopUp>(r).yesBtn!.text!, ["setting_suit_new_deal", "common_yes", "review_rate"]),
        ["TipsPopUp.no"] = (TipsPopUp.Build, r => Window<TipsPopUp>(r).noBtn!.text!, ["setting_suit_keep_deal", "common_no", "review_later"]),
        ["ConfirmPopUp.title"] = (ConfirmPopUp.Build, r => Window<ConfirmPopUp>(r).title!, ["common_tips_title", "feedback_sent_title", "privacy_request_sent_title", "feedback_not_sent_title"]),
        ["ConfirmPopUp.content"] = (ConfirmPopUp.Build, r => Window<ConfirmPopUp>(r).contentText!, ["vipconfirm_content", "feedback_not_sent", "feedback_sent_reply", "feedback_sent_no_reply"]),
        ["ConfirmPopUp.confirm"] = (ConfirmPopUp.Build, r => Window<ConfirmPopUp>(r).confirmBtn!.text!, ["common_ok"]),
        ["FeedbackPopUpUI.title"] = (FeedbackPopUpUI.Build, r => Window<FeedbackPopUpUI>(r).titleText!, ["feedback_title", "privacy_policy_european", "privacy_policy_california"]),
        ["FeedbackPopUpUI.describe"] = (FeedbackPopUpUI.Build, r => Window<FeedbackPopUpUI>(r).describeText!, ["feedback_explain_text", "privacy_policy_european_explain_text", "privacy_policy_california_explain_text"]),
        ["FeedbackPopUpUI.suggestion"] = (FeedbackPopUpUI.Build, r => Window<FeedbackPopUpUI>(r).suggestPlaceHolder!, ["feedback_suggest_place_holder", "privacy_request_place_holder"]),
        ["FeedbackPopUpUI.email"] = (FeedbackPopUpUI.Build, r => Window<FeedbackPopUpUI>(r).emailPlaceHolder!, ["feedback_email_place_holder"]),
        ["FeedbackPopUpUI.clear"] = (FeedbackPopUpUI.Build, r => Window<FeedbackPopUpUI>(r).clearBtn!.text!, ["feedback_clear"]),
        ["FeedbackPopUpUI.send"] = (FeedbackPopUpUI.Build, r => Window<FeedbackPopUpUI>(r).okBtn!.text!, ["feedback_send"]),
        ["PrivacyPolicyPopUpUI.title"] = (PrivacyPolicyPopUpUI.Build, r => Window<PrivacyPolicyPopUpUI>(r).titleText!, ["privacy_title"]),
        ["PrivacyPolicyPopUpUI.policy"] = (PrivacyPolicyPopUpUI.Build, r => Window<PrivacyPolicyPopUpUI>(r).privacyPolicyBtn!.text!, ["privacy_policy_link"]),
        ["PrivacyPolicyPopUpUI.european"] = (PrivacyPolicyPopUpUI.Build, r => Window<PrivacyPolicyPopUpUI>(r).europeanUserRightsBtn!.text!, ["privacy_policy_european"]),
        ["PrivacyPolicyPopUpUI.california"] = (PrivacyPolicyPopUpUI.Build, r => Window<PrivacyPolicyPopUpUI>(r).californiaUserRightsBtn!.text!, ["privacy_policy_california"]),
        ["PrivacyPolicyTextUI.title"] = (PrivacyPolicyTextUI.Build, r => Window<PrivacyPolicyTextUI>(r).titleText!, ["privacy_policy_link"]),
        ["PrivacyPolicyTextUI.webPage"] = (PrivacyPolicyTextUI.Build, r => Window<PrivacyPolicyTextUI>(r).webPageBtn!.text!, ["privacy_policy_web"]),
        ["StarChestUI.stars"] = (StarChestUI.Build, r => Window<StarChestUI>(r).starText, ["star_chest_tips"]),
        ["HouseAdUI.title"] = (HouseAdUI.Build, r => Window<HouseAdUI>(r).titleText, [.. HouseAdFeature.All.Select(f => f.TitleKey)]),
        ["HouseAdUI.tagline"] = (HouseAdUI.Build, r => Window<HouseAdUI>(r).taglineText, [.. HouseAdFeature.All.Select(f => f.TaglineKey)]),
        ["ChallengeCalendarUI.unlock"] = (ChallengeCalendarUI.Build, r => Window<ChallengeCalendarUI>(r).unlockByCoinBtn.text!, ["calendar_unlock_coins"]),
        ["DailyTaskUI.task"] = (DailyTaskUI.Build, r => Component<DailyTaskOneTaskItem>(r).textDesText, ["dailytask_task1", "dailytask_task2"]),
        ["PauseUI.newDeal"] = (PauseUI.Build, r => Window<PauseUI>(r).newDealBtn.text!, ["pause_new_deal"]),
        ["PauseUI.replay"] = (PauseUI.Build, r => Window<PauseUI>(r).replayBtn.text!, ["pause_replay"]),
        ["PauseUI.random"] = (PauseUI.Build, r => Window<PauseUI>(r).randomBtn.text!, ["pause_random"]),
        ["PauseUI.home"] = (PauseUI.Build, r => Window<PauseUI>(r).homeBtn.text!, ["pause_home"]),
        ["LoseUI.useMagic"] = (LoseUI.Build, r => Window<LoseUI>(r).useMagicBtn.text!, ["lose_use_magic"]),
        ["LoseUI.useCoin"] = (LoseUI.Build, r => Window<LoseUI>(r).useCoinBtn.text!, ["lose_use_coin"]),
        ["LoseUI.watchVideo"] = (LoseUI.Build, r => Window<LoseUI>(r).watchVideoBtn.text!, ["lose_watch_video"]),
        ["WinUI.claim"] = (WinUI.Build, r => Window<WinUI>(r).ClaimButton.text!, ["win_claim"]),
        ["WinUI.free"] = (WinUI.Build, r => Window<WinUI>(r).freeButton.text!, ["win_free"]),
        ["WinUI.video"] = (WinUI.Build, r => Window<WinUI>(r).VideoButton.text!, ["win_video"]),
    };

    [Theory]
    [MemberData(nameof(FilledLabels))]
    public void Every_label_filled_in_code_holds_each_of_its_texts_in_every_language(string label, string keys)
    {
        var (build, find, _) = Filled[label];
        var shown = find(Place(build()));
        // Misfits is lazy: Assert.Empty draws its results, and a failure lists misfits by label,
        // key, language and text.
        Assert.Empty(keys.Split(' ').SelectMany(key => Misfits(label, shown, key, counted: true)));
    }

    [Fact]
    public void The_policy_window_shows_the_whole_policy_at_full_size_in_its_scrolled_text_in_every_language()
    {
        using var data = new Spider.Game.Tests.Data.DataScope();
        var content = ContentBuild.FindContentRoot(AppContext.BaseDirectory);
        // The window reads its texts through TextConfigMgr, so the built config file is loaded
        // here. The expected text comes from Table, which means a config file out of step with the
        // generator fails the comparison below.
        data.LoadTables(new Dictionary<string, string> { [AllConfigs.TextConfigAddress] = File.ReadAllText(Path.Combine(content, "config", AllConfigs.TextConfigAddress + ".json")) });
        TextConfigMgr.Instance.Init(LogicCenter.Instance);
        var window = Window<PrivacyPolicyTextUI>(Place(PrivacyPolicyTextUI.Build()));
        foreach (var language in Enum.GetValues<LocalizationType>())
        {
            // The language has to be set before InitExternalData, which fills the window again;
            // one window then serves the whole loop.
            LogicCenter.Instance.settingCtrl = new SettingCtrl { saveData = { localizationType = language } };
            window.InitExternalData(null);
            var text = window.policyText!;
            Assert.Equal(string.Join("\n\n", PrivacyPolicyTextUI.ParagraphKeys.Select(k => Table[k].Texts[language.ToString()])), text.Text);
            // Equal sizes mean the text was not shrunk to fit: the policy should scroll and not
            // get smaller.
            Assert.Equal(text.Style.FontSize, text.FittedStyle.FontSize);
            var layout = TextEngine.Default.Layout(text.Text, text.FittedStyle, text.Transform.Rect.Width);
            Assert.False(layout.CutsWords, language.ToString());
            // The box must be as tall as the laid-out text, to one decimal. A shorter box would
            // leave the end of the policy out of reach of the scroll.
            Assert.Equal(layout.Height, text.Transform.Rect.Height, 1);
        }
    }

    // The window's root under a 1080 x 1920 canvas, so its labels have their real boxes.
    private Node Place(Node root)
    {
        root.SetParent(host.CanvasNode);
        return root;
    }

    /// <summary>
    /// Looks on the root node alone, where a window's component is expected; the exception names
    /// the type and the node, which is clearer than a null reference later on.
    /// </summary>
    private static T Window<T>(Node root) where T : Component => root.GetComponent<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name} on {root.Name}");

    /// <summary>
    /// Searches the whole tree, inactive nodes included, and takes the first match. That suits
    /// repeated items such as the daily task rows, where one stands for its siblings.
    /// </summary>
    private static T Component<T>(Node root) where T : Component
    {
        var found = new List<T>();
        root.GetComponentsInChildren(found, includeInactive: true);
        return found.FirstOrDefault() ?? throw new InvalidOperationException($"no {typeof(T).Name} under {root.Name}");
    }

    /// <summary>
    /// An iterator, so nothing runs, not even the key check, until the result is enumerated. It
    /// leaves the label holding the last text tried.
    /// </summary>
    private static IEnumerable<string> Misfits(string where, Label label, string key, bool counted)
    {
        Assert.True(Table.ContainsKey(key), $"{where}: no text {key}");
        foreach (var code in TextBlockReader.Codes)
        {
            // The text table's codes must match the enum's names; a code without a matching name
            // throws here instead of being skipped.
            var language = Enum.Parse<LocalizationType>(code);
            foreach (var text in Variants(key, code, language, counted))
                if (Misfit(label, text) is { } wrong) yield return $"{where} {key}.{code} \"{text}\": {wrong}";
        }
    }

    // A counted text in the form each count takes; a placeholder otherwise gets an e-mail-long value.
    private static IEnumerable<string> Variants(string key, string code, LocalizationType language, bool counted)
    {
        var own = Table[key].Texts[code];
        // A single variant is enough when the label is bound or the text has no {0}. The long
        // value stands in for whatever a bound label may be given at run time.
        if (!counted || !own.Contains("{0}", StringComparison.Ordinal)) return [Fill(own, "player.name@example.com")];
        return Counts.Select(n =>
        {
            var category = PluralRules.Of(language, n);
            // A plural form applies when the table has a row for that category and this language's
            // text in it is not empty; otherwise the key's own text is used, so a language may
            // leave out forms it does not need.
            var form = Table.TryGetValue(TextConfigMgr.PluralKey(key, category), out var row) && row.Texts[code].Length > 0 ? row.Texts[code] : own;
            // Group separators make the number wider, as they would be on screen: 12345678 is
            // measured as 12,345,678.
            return Fill(form, n.ToString("N0", System.Globalization.CultureInfo.InvariantCulture));
        });
    }

    /// <summary>
    /// Plain replacement leaves other braces alone, where string.Format could throw on them. For
    /// example, "{0}/{1}" with the value 12 becomes "12/88".
    /// </summary>
    private static string Fill(string text, string value) => text.Replace("{0}", value, StringComparison.Ordinal).Replace("{1}", "88", StringComparison.Ordinal);

    private static string? Misfit(Label label, string text)
    {
        // The text must be set before FittedStyle is read, because the fitted size belongs to the
        // text the label holds at that moment.
        label.Text = text;
        var style = label.FittedStyle;
        var box = label.Transform.Rect;
        // A label that does not wrap, or whose box has no width, is laid out on an unlimited line;
        // its width is then judged by the check below.
        var layout = TextEngine.Default.Layout(text, style, label.Wrap && box.Width > 0 ? box.Width : float.PositiveInfinity);
        // Checked before the box, since a text can stay inside its box and still have a word
        // broken between two lines.
        if (layout.CutsWords) return $"a word is cut at size {style.FontSize}";
        // A side of zero sets no limit, and one unit of excess is allowed for rounding. In a box
        // 300 wide, a layout of 301 passes and one of 301.5 is reported.
        if ((box.Width > 0 && layout.Width > box.Width + 1) || (box.Height > 0 && layout.Height > box.Height + 1))
            return $"{layout.Width} x {layout.Height} at size {style.FontSize} stands out of {box.Width} x {box.Height}";
        return null;
    }
}
