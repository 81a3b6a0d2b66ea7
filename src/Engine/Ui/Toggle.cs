using Spider.Engine.Scene;
using Spider.Engine.Input;

namespace Spider.Engine.Ui;

/// <summary>An on/off control; a click flips it. In a <see cref="ToggleGroup"/> at most one member is on.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    private ToggleGroup? _group;

    /// <summary>Shown (enabled) only while the toggle is on, such as a check mark.</summary>
    public Graphic? Checkmark { get; set => SceneChanges.Set(ref field, value); }

    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            _group?.Unregister(this);
            _group = value;
            _group?.Register(this);
            if (_isOn) _group?.NotifyOn(this);
        }
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        if (_isOn && _group is { AllowSwitchOff: false }) return;
        IsOn = !_isOn;
    }

    protected internal override void OnDestroy() => _group?.Unregister(this);

    internal void TurnOffForGroup() => Set(false, notify: true);

    private void Set(bool value, bool notify)
    {
        if (Checkmark is not null) Checkmark.Enabled = value;
        if (_isOn == value) return;
        _isOn = value;
        SceneChanges.Mark();
        if (value) _group?.NotifyOn(this);
        if (notify) ValueChanged?.Invoke(value);
    }
}
