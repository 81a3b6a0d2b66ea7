using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// An on/off switch row of the option windows: the mark shows when on and the knob slides to the
/// on or off end. A tap flips it, stores the option, tells the game and clicks on or off.
/// </summary>
public sealed class BaseSettingTogItem : BaseBehaviour
{
    public const float moveDistance = 58;
    public const float KnobSeconds = 0.1f;

    public BaseButtonController? togBtn;
    public Node? mark;
    public RectTransform? togIcon;
    public SettingOption? option;
    public bool IsOn;

    private float knobFrom, knobElapsed = KnobSeconds;

    private static SettingCtrl? Settings => LogicCenter.Instance.settingCtrl;

    /// <summary>Reads the option (at every opening of the window) and draws it at rest.</summary>
    public void Init()
    {
        IsOn = option is not null && Settings is { } settings && option.Read(settings);
        togBtn?.Init(OnClick, false);
        Draw(false);
    }

    public void OnClick()
    {
        if (option is null || !option.CanChange()) return;
        IsOn = !IsOn;
        Draw(true);
        if (Settings is { } settings) option.Write(settings, IsOn);
        if (option.Changed != GameEventType.None) EventMgr<GameEventType>.Instance.Broadcast(option.Changed);
        option.AfterChange?.Invoke(IsOn);
        SoundConfigMgr.Instance.PlayAudio(IsOn ? SoundName.au_setting_toggleon : SoundName.au_setting_toggleoff);
    }

    private float KnobX => IsOn ? moveDistance : -moveDistance;

    private void Draw(bool animated)
    {
        mark?.SetActive(IsOn);
        if (togIcon is null) return;
        knobFrom = togIcon.AnchoredPosition.X;
        knobElapsed = animated ? 0 : KnobSeconds;
        if (!animated) togIcon.AnchoredPosition = new Vector2(KnobX, 0);
    }

    protected override void Update()
    {
        if (togIcon is null || knobElapsed >= KnobSeconds) return;
        knobElapsed += EngineTime.DeltaTime;
        var t = Math.Clamp(knobElapsed / KnobSeconds, 0f, 1f);
        togIcon.AnchoredPosition = new Vector2(knobFrom + (KnobX - knobFrom) * t, 0);
    }
}
