using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// The user-rights request form (European and Californian alike): sends the request, marks the
/// player's private data for deletion, closes and shows the consent dialog again.
/// </summary>
public sealed class EuropeanUserRightsPopUpUI : SuggestionFormWindow
{
    public UserRightsUIData? uiData { get; private set; }

    protected override string LogName => "EuropeanUserRights";

    protected override string SuggestPlaceholderKey => "privacy_request_place_holder";

    // A request about the player's data is answered by e-mail: it needs the address.
    protected override bool NeedsEmail => true;

    public static void Show(UserRightsUIData uiData) => UIMgr.Show(ViewId.EuropeanUserRightsPopUpUI, uiData);

    public static Node Build() => Build<EuropeanUserRightsPopUpUI>(nameof(EuropeanUserRightsPopUpUI));

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = data as UserRightsUIData;
        if (uiData is null) GameLogger.Log("Error In Init Data", LogLevel.Error);
        if (titleText != null) titleText.Text = uiData?.titleText ?? string.Empty;
        if (describeText != null) describeText.Text = uiData?.describeText ?? string.Empty;
    }

    protected override void Send(string suggestion, string email)
    {
        FeedbackRequest.PostPrivacyCleanRequest(suggestion, email, sent => SentNotice.Show(sent, "privacy_request_sent_title", suggestion, email));
        PrivacyChoice.SetDeletePrivacy();
        CloseView();
        MgrUMP.Instance.ShowGDPRDialog();
    }
}
