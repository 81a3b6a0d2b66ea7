using Spider.Engine.Scene;
using Spider.Engine.Input;

namespace Spider.Engine.Ui;

/// <summary>An on/off control; a click flips it. In a <see cref="ToggleGroup"/> at most one member is on.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;
    private ToggleGroup? group;

    /// <summary>Shown (enabled) only while the toggle is on, such as a check mark.</summary>
    public Graphic? Checkmark { get; set => SetShown(ref field, value); }

    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            group?.Unregister(this);
            group = value;
            group?.Register(this);
            if (isOn) group?.NotifyOn(this);
        }
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        if (isOn && group is { AllowSwitchOff: false }) return;
        IsOn = !isOn;
    }

    protected internal override void OnDestroy() => group?.Unregister(this);

    internal void TurnOffForGroup() => Set(false, notify: true);

    private void Set(bool value, bool notify)
    {
        if (Checkmark is not null) Checkmark.Enabled = value;
        if (isOn == value) return;
        isOn = value;
        MarkShown();
        if (value) group?.NotifyOn(this);
        if (notify) ValueChanged?.Invoke(value);
    }
}
