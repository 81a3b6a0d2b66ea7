/*
 * Opens the leave window through its static Show, clicks its buttons and compares its text with
 * the expected wording. Data builds the window's input with actions that write their name into the
 * calls list, so a test can see which action ran and how often. The texts come from a small
 * two-language table that lives as long as the test.
 */
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Tests.Data;

namespace Spider.Game.Tests.Solitaire.Screens;

/// <summary>The window that asks before a deal is left.</summary>
[Collection(GameStatics.Name)]
public sealed class LeaveGameTipsTests : IDisposable
{
    private readonly GameScreenScope screen = new();
    private readonly List<string> calls = [];
    private readonly TwoLanguageTexts texts = new(
        new TextConfig { TextKey = "leave_rewards_lost", en = "[{0}] will be lost.", de = "[{0}] gehen verloren." },
        new TextConfig { TextKey = "leave_reward_1", en = "Passport", de = "Reisepass" },
        new TextConfig { TextKey = "leave_reward_2", en = "Puzzle piece", de = "Puzzleteil" });

    /// <summary>
    /// Released in the reverse order of their creation: the texts go first, then the screen.
    /// </summary>
    public void Dispose()
    {
        texts.Dispose();
        screen.Dispose();
    }

    [Theory]
    [InlineData("CloseBtn", "")]
    [InlineData("continueBtn", "continue")]
    [InlineData("leaveBtn", "leave")]
    public void EachButtonClosesTheWindowAndRunsOnlyItsOwnAction(string button, string action)
    {
        var window = Open(Data("Leave now?"));
        screen.Click(window.Buttons[button].Node);
        Assert.True(window.IsClosed);
        // Comparing the whole list catches a wrong action, a second call and an action run by
        // CloseBtn, whose empty name stands for no call.
        Assert.Equal(action == "" ? [] : [action], calls);
    }

    /// <summary>
    /// The expected text is the given text, a line break, then the localized sentence with "count
    /// name" pairs joined by commas: Passport 3 and Jigsaw 12 give "3 Passport, 12 Puzzle piece".
    /// An empty text keeps the line break, and no rewards leave empty brackets.
    /// </summary>
    public static TheoryData<LocalizationType, string, (CardRewardType Type, int Count)[], string> Texts => new()
    {
        { LocalizationType.en, "Leave now?", [], "Leave now?\n[] will be lost." },
        { LocalizationType.en, "Leave now?", [(CardRewardType.Passport, 3)], "Leave now?\n[3 Passport] will be lost." },
        { LocalizationType.en, "", [(CardRewardType.Passport, 3), (CardRewardType.Jigsaw, 12)], "\n[3 Passport, 12 Puzzle piece] will be lost." },
        { LocalizationType.de, "Verlassen?", [(CardRewardType.Passport, 3), (CardRewardType.Jigsaw, 12)], "Verlassen?\n[3 Reisepass, 12 Puzzleteil] gehen verloren." },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void TheLeaveButtonListsTheRewardsThatWouldBeLostInThePlayersLanguage(LocalizationType language, string text, (CardRewardType Type, int Count)[] rewards, string expected)
    {
        TwoLanguageTexts.Switch(language);
        var data = Data(text);
        foreach (var (type, count) in rewards) data.rewardDic[type] = count;
        var window = Open(data);
        Assert.Equal(expected, LeaveGameTipsUI.LeaveText(data));
        // The text is checked twice: as LeaveText builds it and as the button really shows it.
        Assert.Equal(expected, window.leaveBtn.text?.Text);
    }

    [Fact]
    public void WithoutDataTheFaultIsLoggedAndTheButtonsOnlyClose()
    {
        using var log = new CapturedLog();
        var window = Open(null);
        // Only the end of the line is matched, so whatever stands before the message does not
        // matter.
        Assert.Contains(log.Lines, l => l.Level == Spider.Engine.Logging.LogLevel.Error && l.Line.EndsWith("Error In InitExternalData", StringComparison.Ordinal));
        screen.Click(window.Buttons["leaveBtn"].Node);
        Assert.True(window.IsClosed);
    }

    /// <summary>
    /// Settling lets the window finish opening before a test clicks in it; IsType also fails when
    /// no window is shown.
    /// </summary>
    private LeaveGameTipsUI Open(LeaveGameTipsData? data)
    {
        LeaveGameTipsUI.Show(data);
        screen.Settle();
        return Assert.IsType<LeaveGameTipsUI>(screen.Shown<LeaveGameTipsUI>());
    }

    private LeaveGameTipsData Data(string text) => new()
    {
        leaveText = text,
        LeaveAction = () => calls.Add("leave"),
        ContinueAction = () => calls.Add("continue"),
    };
}
