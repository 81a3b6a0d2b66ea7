/*
 * Holds what TipsPopUp shows and runs. CommonData fills in the shared title and the yes and no
 * labels, looked up when it is called, while the constructors and EmptyData leave unset texts
 * empty, which gives blank labels.
 */
namespace Spider.Game.Ui;

/// <summary>The texts and actions of the two-choice tips popup. Texts are shown as given.</summary>
public sealed class TipsPopUpData
{
    public TipsPopUpData()
    {
    }

    public TipsPopUpData(string tipsText) => contentText = tipsText;

    public string title = string.Empty;
    public string contentText = string.Empty;
    public string yesBtnText = string.Empty;
    public string noBtnText = string.Empty;

    /// <summary>Close without the close animation.</summary>
    public bool isCloseViewImmediately;

    /// <summary>
    /// Each action belongs to one button, and closeAction does not follow a yes or no. A null
    /// action leaves its button only closing the popup.
    /// </summary>
    public Action? closeAction;
    public Action? yesAction;
    public Action? noAction;

    public static TipsPopUpData EmptyData() => new();

    public static TipsPopUpData DataWithCommonTitle() => new() { title = Text("common_tips_title") };

    public static TipsPopUpData CommonData() => new()
    {
        title = Text("common_tips_title"),
        yesBtnText = Text("common_yes"),
        noBtnText = Text("common_no"),
    };

    public static TipsPopUpData CommonDataWithTips(string tipsText)
    {
        // Each call makes a new instance, so actions set on it do not reach another popup's data.
        var data = CommonData();
        data.contentText = tipsText;
        return data;
    }

    private static string Text(string key) => TextConfigMgr.Instance.GetText(key);
}
