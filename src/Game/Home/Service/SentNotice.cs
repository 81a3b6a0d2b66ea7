using System.Globalization;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// What a form tells the player once the server has answered its post: what was sent and where
/// the answer will go, or that nothing was sent because the server could not be reached.
/// </summary>
public static class SentNotice
{
    /// <summary>The longest part of the message the notice quotes, in text elements.</summary>
    public const int QuotedLength = 120;

    public static void Show(bool sent, string sentTitleKey, string message, string email)
    {
        var data = TipsPopupData.CommonData();
        data.title = Text(sent ? sentTitleKey : "feedback_not_sent_title");
        data.contentText = sent ? Quote(message) + "\n\n" + ReplyLine(email) : Text("feedback_not_sent");
        ConfirmPopUp.Show(data);
    }

    private static string ReplyLine(string email) => email.Length == 0
        ? Text("feedback_sent_no_reply")
        : string.Format(CultureInfo.InvariantCulture, Text("feedback_sent_reply"), Literal(email));

    /// <summary>The message's start, cut at a whole text element, shown as typed: its tags stay text.</summary>
    public static string Quote(string message)
    {
        var trimmed = message.Trim();
        var elements = new StringInfo(trimmed);
        var shown = elements.LengthInTextElements <= QuotedLength ? trimmed : elements.SubstringByTextElements(0, QuotedLength).TrimEnd() + "…";
        return Literal(shown);
    }

    // A word joiner after every '<' keeps what the player typed from being read as a style tag.
    private static string Literal(string typed) => typed.Replace("<", "<\u2060", StringComparison.Ordinal);

    private static string Text(string key) => TextConfigMgr.Instance.GetText(key);
}
