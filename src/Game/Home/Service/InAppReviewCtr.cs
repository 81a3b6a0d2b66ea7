using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// The review request. A desktop has no store review sheet, and no sign that one was shown, so
/// the review is the game's own question: it counts as given only when the player confirms it
/// there; declining or closing it is the failure, as a sheet that never showed would be.
/// </summary>
public sealed class InAppReviewCtr
{
    private static InAppReviewCtr? s_instance;

    private Action? success;
    private Action? fail;

    public static InAppReviewCtr Instance => s_instance ??= new InAppReviewCtr();

    /// <summary>Asks for the review; a new request replaces the callbacks of one still open.</summary>
    public void InAppReview(Action? onSuccess, Action? onFail)
    {
        success = onSuccess;
        fail = onFail;
        var data = TipsPopUpData.EmptyData();
        data.title = TextConfigMgr.Instance.GetText("review_title");
        data.contentText = TextConfigMgr.Instance.GetText("review_text");
        data.yesBtnText = TextConfigMgr.Instance.GetText("review_rate");
        data.noBtnText = TextConfigMgr.Instance.GetText("review_later");
        data.yesAction = () => End(true);
        data.noAction = () => End(false);
        data.closeAction = () => End(false);
        TipsPopUp.Show(data);
    }

    private void End(bool given)
    {
        GameLogger.Log(given ? "InAppReview Finish" : "Waning InAppReview declined", LogLevel.Log, LogTag.InAppReview);
        var callback = given ? success : fail;
        success = null;
        fail = null;
        callback?.Invoke();
    }
}
