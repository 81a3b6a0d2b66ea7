using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Tests.Solitaire.Screens;

/// <summary>The window that asks before a deal is left.</summary>
[Collection(GameStatics.Name)]
public sealed class LeaveGameTipsTests : IDisposable
{
    private readonly GameScreenScope _screen = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _screen.Dispose();

    [Theory]
    [InlineData("CloseBtn", "")]
    [InlineData("continueBtn", "continue")]
    [InlineData("leaveBtn", "leave")]
    public void EachButtonClosesTheWindowAndRunsOnlyItsOwnAction(string button, string action)
    {
        var window = Open(Data("Leave now?"));
        _screen.Click(window.Buttons[button].Node);
        Assert.True(window.IsClosed);
        Assert.Equal(action == "" ? [] : [action], _calls);
    }

    public static TheoryData<string, (CardRewardType Type, int Count)[], string> Texts => new()
    {
        { "Leave now?", [], "Leave now?\n[] will be lost." },
        { "Leave now?", [(CardRewardType.Passport, 3)], "Leave now?\n[3 Passport] will be lost." },
        { "", [(CardRewardType.Passport, 3), (CardRewardType.Jigsaw, 12)], "\n[3 Passport,12 Jigsaw] will be lost." },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void TheLeaveButtonListsTheRewardsThatWouldBeLost(string text, (CardRewardType Type, int Count)[] rewards, string expected)
    {
        var data = Data(text);
        foreach (var (type, count) in rewards) data.rewardDic[type] = count;
        var window = Open(data);
        Assert.Equal(expected, LeaveGameTipsUI.LeaveText(data));
        Assert.Equal(expected, window.leaveBtn.text?.Text);
    }

    [Fact]
    public void WithoutDataTheFaultIsLoggedAndTheButtonsOnlyClose()
    {
        using var log = new CapturedLog();
        var window = Open(null);
        Assert.Contains(log.Lines, l => l.Level == Spider.Engine.Logging.LogLevel.Error && l.Line.EndsWith("Error In InitExternalData", StringComparison.Ordinal));
        _screen.Click(window.Buttons["leaveBtn"].Node);
        Assert.True(window.IsClosed);
    }

    private LeaveGameTipsUI Open(LeaveGameTipsData? data)
    {
        LeaveGameTipsUI.Show(data);
        _screen.Settle();
        return Assert.IsType<LeaveGameTipsUI>(_screen.Shown<LeaveGameTipsUI>());
    }

    private LeaveGameTipsData Data(string text) => new()
    {
        leaveText = text,
        LeaveAction = () => _calls.Add("leave"),
        ContinueAction = () => _calls.Add("continue"),
    };
}
