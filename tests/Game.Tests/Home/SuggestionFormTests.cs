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
        PrefsUtil.Store = new MemoryPreferences();
        HomePrefabs.Register(AAGameobjectPool.Prefabs);
    }

    public void Dispose()
    {
        WebRequestMgr.Instance.Reset();
        ui.Dispose();
    }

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
        server.Deliver();

        Assert.Empty(server.Requests);
        Assert.Same(form, ui.Mgr.GetViewActiveByID(ViewId.FeedbackPopUpUI));
        Assert.Equal(suggestion, form.suggestInputField.Text);
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("not an address", "not an address")]
    [InlineData("لاعب@مثال.com", "لاعب@مثال.com")]
    public void Feedback_goes_with_the_email_as_typed_even_when_empty_and_the_form_closes(string email, string sent)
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
        Assert.False(body.ContainsKey("privacy"));
        Assert.Null(ui.Mgr.GetViewActiveByID(ViewId.FeedbackPopUpUI));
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

    [Theory]
    [InlineData("privacy_policy_european")]
    [InlineData("privacy_policy_california")]
    public void Both_user_rights_forms_send_the_privacy_request_mark_deletion_and_ask_for_consent_again(string titleKey)
    {
        var form = Open<EuropeanUserRightsPopUpUI>(ViewId.EuropeanUserRightsPopUpUI,
            () => EuropeanUserRightsPopUpUI.Show(new UserRightsUIData { titleText = titleKey, describeText = titleKey + "_explain_text" }));
        form.suggestInputField!.Text = "delete my data";

        form.OnOkBtnClick();
        ui.Settle();
        server.Deliver();

        var body = server.Body(0);
        Assert.Equal("delete my data", (string)body["Questions"]!);
        Assert.Equal("", (string)body["Email"]!);
        Assert.Equal(1, (int)body["privacy"]!);
        Assert.True(PrivacyChoice.GetDeletePrivacy());
        Assert.Null(ui.Mgr.GetViewActiveByID(ViewId.EuropeanUserRightsPopUpUI));
        Assert.NotNull(ui.Mgr.GetViewActiveByID(ViewId.TipsPopUp));
        Assert.Equal(titleKey, form.titleText!.Text);
    }

    [Fact]
    public void A_later_request_carries_no_email_of_an_earlier_one()
    {
        FeedbackRequest.PostFeedBackRequest("first", "secret@x.y");
        FeedbackRequest.PostFeedBackRequest("second", null);
        server.Deliver();

        Assert.Equal("", (string)server.Body(1)["Email"]!);
        Assert.False(ServerInfoJson.InfoJsonData.ContainsKey("OtherQuestions"));
    }

    [Theory]
    [InlineData("a@b.c", true)]
    [InlineData("abc123@host.org and more", true)]
    [InlineData("@b.c", false)]
    [InlineData("a@b", false)]
    [InlineData(" a@b.c", false)]
    [InlineData(null, false)]
    public void The_email_check_looks_only_at_the_start(string? email, bool valid) =>
        Assert.Equal(valid, EmailValidator.VerifyEmailFormat(email));

    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("")]
    [InlineData(null)]
    public void Only_web_addresses_are_handed_to_the_browser(string? url) => Assert.False(Spider.Game.Foundation.UrlOpener.Open(url));
}
