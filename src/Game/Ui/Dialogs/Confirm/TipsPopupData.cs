/*
 * Carries the texts and the action that ConfirmPopUp and ComingSoonUI read when they open. The
 * static factories look their texts up at the moment of the call, so an instance keeps the wording
 * it was made with.
 */
namespace Spider.Game.Ui;

/// <summary>The texts and action of the one-button confirm popup and the coming-soon notice.</summary>
public sealed class TipsPopupData
{
    public TipsPopupData()
    {
    }

    public TipsPopupData(string tipsText) => contentText = tipsText;

    public string title = string.Empty;
    public string contentText = string.Empty;
    public string confirmBtnText = string.Empty;
    /// <summary>
    /// Null makes confirm only close; ComingSoonUI does not read it.
    /// </summary>
    public Action? confirmAction;

    public static TipsPopupData EmptyData() => new();

    public static TipsPopupData DataWithCommonTitle() => new() { title = Text("common_tips_title") };

    public static TipsPopupData CommonData() => new() { title = Text("common_tips_title"), confirmBtnText = Text("common_ok") };

    public static TipsPopupData CommonDataWithTips(string tipsText)
    {
        var data = CommonData();
        data.contentText = tipsText;
        return data;
    }

    private static string Text(string key) => TextConfigMgr.Instance.GetText(key);
}
