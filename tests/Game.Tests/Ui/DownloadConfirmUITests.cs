/*
 * Checks the window that asks before extra content is downloaded: how it words the size, what its
 * buttons run and when it stores the no-prompt setting. The constructor installs a fresh
 * SettingCtrl and a small text table in English and Arabic, because the window's wording and its
 * tick depend on both. The tests go through Open, which shows the window with recording callbacks
 * and returns it once the UI has settled.
 */
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Tests.Data;

namespace Spider.Game.Tests.Ui;

[Collection(GameStatics.Name)]
public sealed class DownloadConfirmUITests : IDisposable
{
    private readonly UiFixture ui = new();
    private readonly List<string> actions = [];
    private readonly TwoLanguageTexts texts;

    public DownloadConfirmUITests()
    {
        LogicCenter.Instance.settingCtrl = new SettingCtrl();
        texts = new TwoLanguageTexts(
            new TextConfig { TextKey = "download_desc", en = "Download {0} of extra content?", ar = "تنزيل {0}؟" },
            new TextConfig { TextKey = "download_size_b", en = "{0} B", ar = "{0} بايت" },
            new TextConfig { TextKey = "download_size_kb", en = "{0} KB", ar = "{0} كيلوبايت" },
            new TextConfig { TextKey = "download_size_mb", en = "{0} MB", ar = "{0} ميغابايت" });
    }

    public void Dispose()
    {
        LogicCenter.Instance.Reset();
        texts.Dispose();
        ui.Dispose();
    }

    /// <summary>
    /// Units step by 1024 and show at most one decimal in these cases: 1536 / 1024 gives 1.5 KB,
    /// and one byte over 5 MB still reads 5 MB.
    /// </summary>
    [Theory]
    [InlineData(1, "1 B")]
    [InlineData(1536, "1.5 KB")]
    [InlineData(5 * 1024 * 1024 + 1, "5 MB")]
    public void The_question_names_the_download_size_in_a_readable_form(long bytes, string shown)
    {
        var window = Open(bytes);

        Assert.Contains(shown, window.contentText!.Text);
    }

    // An Arabic sentence with a Latin unit shows it on the wrong side of the number: the unit is the language's own.
    [Theory]
    [InlineData(LocalizationType.en, 12_900_000, "Download 12.3 MB of extra content?")]
    [InlineData(LocalizationType.ar, 12_900_000, "تنزيل 12.3 ميغابايت؟")]
    [InlineData(LocalizationType.ar, 1536, "تنزيل 1.5 كيلوبايت؟")]
    [InlineData(LocalizationType.ar, 100, "تنزيل 100 بايت؟")]
    public void The_size_orders_number_and_unit_as_the_language_does(LocalizationType language, long bytes, string shown)
    {
        // The language is chosen before the window opens, so the text is built in it. 12,900,000 /
        // 1,048,576 is about 12.302, shown as 12.3.
        LogicCenter.Instance.settingCtrl!.SetLocalizationType(language);

        Assert.Equal(shown, Open(bytes).contentText!.Text);
    }

    /// <summary>
    /// With fresh settings the tick starts on, so an even number of clicks stores true and an odd
    /// number stores false.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Confirming_runs_the_download_and_stores_the_tick_as_the_setting(int toggles, bool stored)
    {
        var window = Open(100);
        for (var i = 0; i < toggles; i++) window.OnNoPromptClick();

        window.confirmBtn!.basicInput!.OnPointerClick();
        ui.Settle();

        Assert.Equal(["confirm"], actions);
        Assert.Equal(stored, LogicCenter.Instance.settingCtrl!.IsDownloadWithNoPrompt());
        // The mark is read from the window object kept from before it closed, and must agree with
        // the stored setting.
        Assert.Equal(stored, window.noPromptMark!.ActiveSelf);
    }

    [Fact]
    public void Cancelling_or_the_garden_map_closing_runs_only_the_cancel_and_leaves_the_setting()
    {
        // Set to false beforehand, so that a cancel which wrote true into the setting would be
        // noticed.
        LogicCenter.Instance.settingCtrl!.SetDownloadWithNoPrompt(false);
        var first = Open(100);
        first.cancelBtn!.basicInput!.OnPointerClick();
        ui.Settle();
        Open(100);
        // Closing the garden map counts as a cancel here, which is why the second window needs no
        // click of its own.
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.ViewClose, ViewId.GardenMapUI);
        ui.Settle();

        Assert.Equal(["cancel", "cancel"], actions);
        Assert.False(LogicCenter.Instance.settingCtrl.IsDownloadWithNoPrompt());
        Assert.Null(ui.Mgr.GetViewActiveByID(ViewId.DownloadConfirmUI));
    }

    private DownloadConfirmUI Open(long bytes)
    {
        DownloadConfirmUI.Show(new DownloadConfirmData { downloadSizeInByte = bytes, confirmAction = () => actions.Add("confirm"), cancelAction = () => actions.Add("cancel") });
        ui.Settle();
        return (DownloadConfirmUI)ui.Mgr.GetViewActiveByID(ViewId.DownloadConfirmUI)!;
    }
}
