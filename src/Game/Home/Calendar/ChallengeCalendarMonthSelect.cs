/*
 * Draws the calendar's month header and ties it to the calendar controller in both directions.
 * Taps go out as ChangeMonth calls, while the caption and the state of each button come in through
 * the ChallengeCalendarRefreshMonthSelect event, so the header keeps no month of its own. Refresh
 * is registered on attach but hears the event only between enabling and disabling.
 */
using Spider.Game.Boot;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>The month header: the shown month's name and year between the previous-month and this-month buttons.</summary>
public sealed class ChallengeCalendarMonthSelect : Component
{
    private readonly EventBindings events = new();

    public Label monthSelectText = null!;
    public BaseButtonWithTextController ClickLastMonthButton = null!;
    public BaseButtonWithTextController ClickPerMonthButton = null!;

    public static ChallengeCalendarMonthSelect Build(Node parent, Vector2 at)
    {
        var node = UiBuilder.Place(parent, "MonthSelect", at, new Vector2(900, 120));
        var header = node.AddComponent(new ChallengeCalendarMonthSelect
        {
            monthSelectText = RewardParts.Caption(node, "Month", Vector2.Zero, new Vector2(500, 100), UiStyle.TitleSize, UiStyle.Title, bold: true),
            ClickLastMonthButton = Arrow(node, "LastMonth", -380, "‹"),
            ClickPerMonthButton = Arrow(node, "ThisMonth", 380, "›"),
        });
        return header;
    }

    /// <summary>
    /// With x at -380 or 380 and a width of 120, a button covers 320 to 440 from the centre: clear
    /// of the 500-wide caption and inside the 900-wide header.
    /// </summary>
    private static BaseButtonWithTextController Arrow(Node node, string name, float x, string caption)
    {
        var button = UiBuilder.Button(node, name, new Vector2(x, 0), UiStyle.ButtonOrange, caption);
        button.Transform.SizeDelta = new Vector2(120, 110);
        button.text!.Transform.SizeDelta = new Vector2(100, 100);
        button.text.FontSize = UiStyle.TitleSize;
        return button;
    }

    protected override void OnAttached() => events.On<string, bool, bool>(GameEventType.ChallengeCalendarRefreshMonthSelect, Refresh);

    protected override void OnEnable()
    {
        // Binding comes before UpdateCurMonthData below, so a refresh raised during that call
        // already reaches this header.
        events.Bind();
        // The left button sends false and the right one true; without a calendar controller a tap
        // does nothing.
        ClickLastMonthButton.Init(() => LogicCenter.Instance.challengeCalendarCtrl?.ChangeMonth(false), true);
        ClickPerMonthButton.Init(() => LogicCenter.Instance.challengeCalendarCtrl?.ChangeMonth(true), true);
        LogicCenter.Instance.challengeCalendarCtrl?.UpdateCurMonthData();
    }

    protected override void OnDisable() => events.Unbind();

    /// <summary>The header text; the previous-month button works while this month is shown, the this-month button while the previous one is.</summary>
    public void Refresh(string text, bool lastFlag, bool preFlag)
    {
        monthSelectText.Text = text;
        SetEnabled(ClickLastMonthButton, lastFlag);
        SetEnabled(ClickPerMonthButton, preFlag);
    }

    /// <summary>
    /// A missing clickArea skips only the fading; the button state is set either way.
    /// </summary>
    private static void SetEnabled(BaseButtonWithTextController button, bool enabled)
    {
        button.SetButtonState(enabled);
        if (button.clickArea is { } face) face.Color = enabled ? Spider.Engine.Core.Color.White : Spider.Engine.Core.Color.White.WithAlpha(0.35f);
    }
}
