using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>The feedback form: the player's suggestion and e-mail go to the game server; its answer is not awaited.</summary>
public sealed class FeedbackPopUpUI : SuggestionFormWindow
{
    protected override string LogName => "Feedback";

    protected override string SuggestPlaceholderKey => "feedback_suggest_place_holder";

    // The form says the address is optional: without one the player is told no answer can come.
    protected override bool NeedsEmail => false;

    public static void Show() => UIMgr.Show(ViewId.FeedbackPopUpUI, null);

    public static Node Build() => Build<FeedbackPopUpUI>(nameof(FeedbackPopUpUI));

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        if (titleText != null) titleText.Text = TextConfigMgr.Instance.GetText("feedback_title");
        if (describeText != null) describeText.Text = TextConfigMgr.Instance.GetText("feedback_explain_text");
    }

    protected override void Send(string suggestion, string email)
    {
        FeedbackRequest.PostFeedBackRequest(suggestion, email, sent => SentNotice.Show(sent, "feedback_sent_title", suggestion, email));
        CloseView();
    }
}
