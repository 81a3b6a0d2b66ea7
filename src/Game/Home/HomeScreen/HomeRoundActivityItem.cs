using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>A round entry of the home screen: its button, a caption, a red dot with an optional number and a line of info.</summary>
public sealed class HomeRoundActivityItem : Component
{
    public BaseButtonWithTextController? clickBtn;
    public Node? redPointImage;
    public Label? redPointText;
    public Label? infoText;

    public void Init(Action clickAction) => clickBtn?.Init(clickAction, true);

    public void RefreshDisplayText(string text)
    {
        if (infoText != null) infoText.Text = text;
    }

    /// <summary>Shows or hides the dot; a shown dot carries the number when it is above 0.</summary>
    public void SetRedPointVisible(bool isVisible, int redPointNum)
    {
        redPointImage?.SetActive(isVisible);
        if (isVisible && redPointText != null) redPointText.Text = redPointNum > 0 ? redPointNum.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
    }
}
