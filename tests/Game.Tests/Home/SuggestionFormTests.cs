/*
 * Checks the feedback form and the user-rights form from the typed text to the request the server
 * receives and the notice the player sees. A test opens a form through Open, fills its fields,
 * calls OnOkBtnClick, and then lets the windows settle and the fake server deliver before it looks
 * at the requests. The later tests call the pieces behind the forms directly: the quoted notice,
 * the shared request data, the two email checks and the browser opener. Preferences, texts and web
 * requests are static, so the constructor and Dispose set them up and clear them.
 */
using Spider.Engine.Storage;
using Spider.Game.Home;
using Spider.Game.Tests.Data.Server;
using Spider.Game.Tests.Ui;

namespace Spider.Game.Tests.Home;

[Collection(GameStatics.Name)]
public sealed class SuggestionFormTests : IDisposable
{
    private readonly UiFixture ui = new();
    private readonly FakeGameServer server = new();

    public SuggestionFormTests()
    {
        // Preferences live in memory, so a stored choice such as the deletion mark neither comes
        // from nor reaches the disk.
        PrefsUtil.Store = new MemoryPreferences();
        HomePrefabs.Register(AAGameobjectPool.Prefabs);
    }

    public void Dispose()
    {
        // One test adds this entry to the shared text table; left there, it would change the
        // notice in later tests.
        TextConfigMgr.Instance.allTextDict.Remove("feedback_sent_reply");
        WebRequestMgr.Instance.Reset();
        ui.Dispose();
    }

    /// <summary>
    /// Runs the given show action, lets the windows settle and returns the active view. IsType
    /// demands the exact type and also fails when no window is there.
    /// </summary>
    private T Open<T>(ViewId view, Action show) where T : SuggestionFormWindow
    {
        show();
        ui.Settle();
        return Assert.IsType<T>(ui.Mgr.GetViewActiveByID(view));
    }

    [Theory]
    [InlineData("")]
    [InlineData("   \t ")]
    public void A_blank_suggestion_is_refused_and_the_form_stays_with_its_text(string suggestion)
    {
        var form = Open<FeedbackPopUpUI>(ViewId.FeedbackPopUpUI, FeedbackPopUpUI.Show);
        form.suggestInputField!.Text = suggestion;
        form.emailInputField!.Text = "a@b.c";

        form.OnOkBtnClick();
        ui.Settle();
        // Delivered before the check, so that a request still waiting would not be missed.
        server.Deliver();

        Assert.Empty(server.Requests);
        // The same instance must still be active; a form closed and opened again would have lost
        // the text.
        Assert.Same(form, ui.Mgr.GetViewActiveByID(ViewId.FeedbackPopUpUI));
        Assert.Equal(suggestion, form.suggestInputField.Text);
    }

    /// <summary>
    /// Feedback may go without an address. One that is given is trimmed, and letters outside ASCII
    /// are accepted and sent unchanged.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("  me@example.com ", "me@example.com")]
    [InlineData("لاعب@مثال.com", "لاعب@مثال.com")]
    public void Feedback_goes_with_a_whole_address_or_none_and_the_form_closes(string email, string sent)
    {
        var form = Open<FeedbackPopUpUI>(ViewId.FeedbackPopUpUI, FeedbackPopUpUI.Show);
        form.suggestInputField!.Text = "اللعبة رائعة";
        form.emailInputField!.Text = email;

        form.OnOkBtnClick();
        ui.Settle();
        server.Deliver();

        var (path, _) = Assert.Single(server.Requests);
        Assert.Equal(ServerLinks.FeedbackLink, path);
        var body = server.Body(0);
        Assert.Equal("اللعبة رائعة", (string)body["OtherQuestions"]!);
        Assert.Equal(sent, (string)body["Email"]!);
        // The privacy key marks a user-rights request, so plain feedback must not carry it.
        Assert.False(body.ContainsKey("privacy"));
        Assert.Null(ui.Mgr.GetViewActiveByID(ViewId.FeedbackPopUpUI));
    }

    /// <summary>
    /// An empty address is refused only by the user-rights form, with a message of its own, and
    /// three spaces count as empty. The feedback form refuses only a malformed one.
    /// </summary>
    [Theory]
    [InlineData(ViewId.FeedbackPopUpUI, "me@example", "feedback_email_invalid")]
    [InlineData(ViewId.FeedbackPopUpUI, "not an address", "feedback_email_invalid")]
    [InlineData(ViewId.FeedbackPopUpUI, "me@example.com and more", "feedback_email_invalid")]
    [InlineData(ViewId.FeedbackPopUpUI, "@example.com", "feedback_email_invalid")]
    [InlineData(ViewId.FeedbackPopUpUI, "me@.com", "feedback_email_invalid")]
    [InlineData(ViewId.EuropeanUserRightsPopUpUI, "me@example", "feedback_email_invalid")]
    [InlineData(ViewId.EuropeanUserRightsPopUpUI, "", "privacy_email_required")]
    [InlineData(ViewId.EuropeanUserRightsPopUpUI, "   ", "privacy_email_required")]
    public void An_email_that_is_not_one_address_or_a_missing_one_where_an_answer_needs_it_is_refused_and_nothing_is_sent(ViewId view, string email, string refusal)
    {
        SuggestionFormWindow form = view == ViewId.FeedbackPopUpUI
            ? Open<FeedbackPopUpUI>(view, FeedbackPopUpUI.Show)
            : Open<EuropeanUserRightsPopUpUI>(view, () => EuropeanUserRightsPopUpUI.Show(new UserRightsUIData { titleText = "t", describeText = "d" }));
        form.suggestInputField!.Text = "please answer";
        form.emailInputField!.Text = email;

        form.OnOkBtnClick();
        ui.Settle();
        server.Deliver();

        Assert.Equal(refusal, form.EmailRefusal(email.Trim()));
        Assert.Empty(server.Requests);
        Assert.Same(form, ui.Mgr.GetViewActiveByID(view));
        // Trimming is for the check alone; the field keeps what the player typed, spaces included.
        Assert.Equal(email, form.emailInputField.Text);
    }

    [Theory]
    [InlineData("{}", "feedback_sent_title", "me@example.com")]
    [InlineData("{}", "feedback_sent_title", "")]
    [InlineData(null, "feedback_not_sent_title", "me@example.com")]
    public void Once_the_server_answers_the_player_is_told_what_was_sent_or_that_nothing_was(string? answer, string title, string email)
    {
        // A null answer plays a request that fails, which must lead to the "not sent" title.
        server.Answer(ServerLinks.FeedbackLink, answer);
        TextConfigMgr.Instance.allTextDict["feedback_sent_reply"] = new TextConfig { TextKey = "feedback_sent_reply", en = "We will answer at {0}." };
        var form = Open<FeedbackPopUpUI>(ViewId.FeedbackPopUpUI, FeedbackPopUpUI.Show);
        form.suggestInputField!.Text = "<b>bold</b> idea";
        form.emailInputField!.Text = email;

        form.OnOkBtnClick();
        // No notice may appear before the server has answered, since the result is not known yet.
        Assert.Null(ui.Mgr.GetViewActiveByID(ViewId.ConfirmPopUp));
        server.Deliver();
        ui.Settle();

        var notice = Assert.IsType<ConfirmPopUp>(ui.Mgr.GetViewActiveByID(ViewId.ConfirmPopUp));
        Assert.Equal(TextConfigMgr.Instance.GetText(title), notice.title!.Text);
        var content = notice.contentText!.Text;
        Assert.Equal(answer is not null, content.Contains(SentNotice.Quote("<b>bold</b> idea"), StringComparison.Ordinal));
        // Markup typed by the player must not reach the notice as a tag, so the message is
        // compared in the form that Quote gives it.
        Assert.DoesNotContain("<b>", content, StringComparison.Ordinal);
        // The reply line belongs only to a request that was sent; the case with an empty address
        // is left out of this check.
        if (email.Length > 0) Assert.Equal(answer is not null, content.Contains("We will answer at " + email, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("short", "short")]
    [InlineData("  padded  ", "padded")]
    public void The_notice_quotes_the_message_trimmed(string message, string quoted) => Assert.Equal(quoted, SentNotice.Quote(message));

    [Fact]
    public void The_notice_quotes_a_long_message_up_to_a_whole_letter()
    {
        // An e with a combining accent is two chars but one letter. Cutting by chars could part
        // the accent from its e, so the message is made five letters longer than the limit.
        var message = string.Concat(Enumerable.Repeat("e\u0301", SentNotice.QuotedLength + 5));
        var quoted = SentNotice.Quote(message);
        Assert.EndsWith("e\u0301…", quoted, StringComparison.Ordinal);
        // The limit counts letters, and the ellipsis adds one more.
        Assert.Equal(SentNotice.QuotedLength + 1, new System.Globalization.StringInfo(quoted).LengthInTextElements);
    }

    [Fact]
    public void Clear_empties_only_the_email()
    {
        var form = Open<FeedbackPopUpUI>(ViewId.FeedbackPopUpUI, FeedbackPopUpUI.Show);
        form.suggestInputField!.Text = "keep me";
        form.emailInputField!.Text = "a@b.c";

        form.OnClearBtnClick();

        Assert.Equal("keep me", form.suggestInputField.Text);
        Assert.Equal("", form.emailInputField.Text);
    }

    /// <summary>
    /// Both titles open the same window class, so the title shown is checked along with the
    /// request.
    /// </summary>
    [Theory]
    [InlineData("privacy_policy_european")]
    [InlineData("privacy_policy_california")]
    public void Both_user_rights_forms_send_the_privacy_request_mark_deletion_and_ask_for_consent_again(string titleKey)
    {
        var form = Open<EuropeanUserRightsPopUpUI>(ViewId.EuropeanUserRightsPopUpUI,
            () => EuropeanUserRightsPopUpUI.Show(new UserRightsUIData { titleText = titleKey, describeText = titleKey + "_explain_text" }));
        form.suggestInputField!.Text = "delete my data";
        form.emailInputField!.Text = "me@example.com";

        form.OnOkBtnClick();
        ui.Settle();
        server.Deliver();

        var body = server.Body(0);
        Assert.Equal("delete my data", (string)body["Questions"]!);
        Assert.Equal("me@example.com", (string)body["Email"]!);
        Assert.Equal(1, (int)body["privacy"]!);
        // Sending also stores the deletion mark and, once the form has closed, brings up a
        // question window.
        Assert.True(PrivacyChoice.GetDeletePrivacy());
        Assert.Null(ui.Mgr.GetViewActiveByID(ViewId.EuropeanUserRightsPopUpUI));
        Assert.NotNull(ui.Mgr.GetViewActiveByID(ViewId.TipsPopUp));
        Assert.Equal(titleKey, form.titleText!.Text);
    }

    /// <summary>
    /// Requests are built on shared static data. A null address must therefore overwrite the
    /// earlier one with an empty text, and the question must be gone from that data after sending.
    /// </summary>
    [Fact]
    public void A_later_request_carries_no_email_of_an_earlier_one()
    {
        FeedbackRequest.PostFeedBackRequest("first", "secret@x.y");
        FeedbackRequest.PostFeedBackRequest("second", null);
        server.Deliver();

        Assert.Equal("", (string)server.Body(1)["Email"]!);
        Assert.False(ServerInfoJson.InfoJsonData.ContainsKey("OtherQuestions"));
    }

    /// <summary>
    /// The whole text must be one address, so trailing words, a doubled at sign, an empty host part
    /// or a final dot make it fail.
    /// </summary>
    [Theory]
    [InlineData("a@b.c", true)]
    [InlineData("name.surname+tag@mail.example.org", true)]
    [InlineData("игрок@пример.рф", true)]
    [InlineData("me@example", false)]
    [InlineData("me@example.com and more", false)]
    [InlineData("me@@example.com", false)]
    [InlineData("me@example..com", false)]
    [InlineData("me@example.com.", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void A_whole_address_is_a_name_an_at_sign_and_a_dotted_host_with_no_space(string? email, bool valid) =>
        Assert.Equal(valid, EmailValidator.IsAddress(email));

    /// <summary>
    /// Looser than IsAddress: text after a valid beginning is accepted, but a leading space or a
    /// host without a dot is not.
    /// </summary>
    [Theory]
    [InlineData("a@b.c", true)]
    [InlineData("abc123@host.org and more", true)]
    [InlineData("@b.c", false)]
    [InlineData("a@b", false)]
    [InlineData(" a@b.c", false)]
    [InlineData(null, false)]
    public void The_email_check_looks_only_at_the_start(string? email, bool valid) =>
        Assert.Equal(valid, EmailValidator.VerifyEmailFormat(email));

    /// <summary>
    /// Script and file addresses are refused, and empty or null input gives false instead of an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("")]
    [InlineData(null)]
    public void Only_web_addresses_are_handed_to_the_browser(string? url) => Assert.False(Spider.Game.Foundation.UrlOpener.Open(url));
}
