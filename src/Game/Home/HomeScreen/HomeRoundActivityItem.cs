using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>A round entry of the home screen: its button, a caption, a red dot with an optional number and a line of info.</summary>
public sealed class HomeRoundActivityItem : Component
{
    public BaseButtonWithTextController? clickBtn;
    public Node? redPointImage;
    public Label? redPointText;
    public Label? infoText;

    public static readonly Color LockedTint = new(0.6f, 0.6f, 0.6f);

    public void Init(Action clickAction) => clickBtn?.Init(clickAction, true);

    public void SetIcon(Sprite? sprite)
    {
        if (clickBtn?.clickArea is Image icon && sprite is not null) icon.Sprite = sprite;
    }

    /// <summary>A locked entry's icon is greyed; it still takes taps, which tell how to unlock it.</summary>
    public void SetLocked(bool locked)
    {
        if (clickBtn?.clickArea is Image icon) icon.Color = locked ? LockedTint : Color.White;
    }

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
