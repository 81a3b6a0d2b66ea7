namespace Spider.Game.Ui;

/// <summary>The older button form with a label (the navigation bar's tabs); either Init turns it on.</summary>
public class OldTextButtonController : OldBaseButtonController
{
    public Label? buttonInfoLabel { get; set; }

    public override void Init(Action? callback)
    {
        base.Init(callback);
        SetButtonState(true);
    }

    public override void Init(Action? callback, bool clickAudioState)
    {
        base.Init(callback, clickAudioState);
        SetButtonState(true);
    }

    public virtual void RefreshText(string info)
    {
        if (buttonInfoLabel != null) buttonInfoLabel.Text = info;
    }

    public void SetFontColor(Color colour)
    {
        if (buttonInfoLabel != null) buttonInfoLabel.Color = colour;
    }

    public void ShowLabel(bool isShow) => buttonInfoLabel?.Node.SetActive(isShow);
}
