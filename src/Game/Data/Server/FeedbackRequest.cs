namespace Spider.Game.Data;

/// <summary>
/// Sends the player's feedback and privacy requests to "/vesk/feedback". The body holds the
/// player's e-mail, so nothing here logs it, and the copy of the device record it is built on is
/// this request's own. A blank question is not sent; a missing e-mail goes as the empty text.
/// A post's answer callback learns whether the server took the request (true) or it failed.
/// </summary>
public static class FeedbackRequest
{
    public static void PostFeedBackRequest(string? question, string? email, Action<bool>? answered = null) =>
        Post(question, email, "OtherQuestions", privacy: false, answered);

    public static void PostPrivacyCleanRequest(string? question, string? email, Action<bool>? answered = null) =>
        Post(question, email, "Questions", privacy: true, answered);

    private static void Post(string? question, string? email, string questionKey, bool privacy, Action<bool>? answered)
    {
        if (string.IsNullOrWhiteSpace(question)) return;
        var body = ServerInfoJson.InfoJsonData;
        body[questionKey] = question;
        body["Email"] = email ?? "";
        if (privacy) body["privacy"] = 1;
        WebRequestMgr.Instance.Post(ServerLinks.FeedbackLink, AsciiJson.Write(body),
            answered is null ? null : (_, _) => answered(true), answered is null ? null : (_, _) => answered(false));
    }
}
