/*
 * Extends the base button with a label whose text, colour and visibility can be changed; without a
 * label those calls do nothing.
 */
namespace Spider.Game.Ui;

/// <summary>A button with a text label.</summary>
public class BaseButtonWithTextController : BaseButtonController
{
    public Label? text { get; set; }

    public virtual void RefreshText(string info)
    {
        if (text != null) text.Text = info;
    }

    public void SetFontColor(Color colour)
    {
        if (text != null) text.Color = colour;
    }

    public void ShowLabel(bool isShow) => text?.Node.SetActive(isShow);
}
