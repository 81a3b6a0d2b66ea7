namespace Spider.Game.Ui;

/// <summary>The window sound lookup; windows take their sounds from their animation component instead.</summary>
public static class UISoundTable
{
    public static SoundName GetUIOpeningSoundByViewId(ViewId viewId, bool isOpen) => SoundName.au_none;
}
