namespace Spider.Game.Data;

/// <summary>
/// Sends the player's feedback and privacy requests to "/vesk/feedback". The body holds the
/// player's e-mail, so nothing here logs it, and the copy of the device record it is built on is
/// this request's own. A blank question is not sent; a missing e-mail goes as the empty text.
/// </summary>
public static class FeedbackRequest
{
    public static void PostFeedBackRequest(string? question, string? email) =>
        Post(question, email, "OtherQuestions", privacy: false);

    public static void PostPrivacyCleanRequest(string? question, string? email) =>
        Post(question, email, "Questions", privacy: true);

    private static void Post(string? question, string? email, string questionKey, bool privacy)
    {
        if (string.IsNullOrWhiteSpace(question)) return;
        var body = ServerInfoJson.InfoJsonData;
        body[questionKey] = question;
        body["Email"] = email ?? "";
        if (privacy) body["privacy"] = 1;
        WebRequestMgr.Instance.Post(ServerLinks.FeedbackLink, AsciiJson.Write(body), null, null);
    }
}
