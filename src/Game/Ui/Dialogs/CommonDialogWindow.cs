namespace Spider.Game.Ui;

/// <summary>The common dialogs' window base: locking the window's buttons also switches each of them off.</summary>
public abstract class CommonDialogWindow : UIWindowBase
{
    /// <summary>The dialog's buttons, switched off while the window's buttons are locked.</summary>
    protected abstract IEnumerable<BaseButtonController?> Buttons { get; }

    public override void LockAllButton()
    {
        base.LockAllButton();
        SetButtons(false);
    }

    public override void UnLockAllButton()
    {
        base.UnLockAllButton();
        SetButtons(true);
    }

    private void SetButtons(bool on)
    {
        foreach (var button in Buttons) button?.SetButtonState(on);
    }
}
