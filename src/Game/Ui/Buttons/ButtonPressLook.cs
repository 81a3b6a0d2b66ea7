namespace Spider.Game.Ui;

/// <summary>The press look of a button: "ToPressed" sinks the face a little, "ToNormal" lets it spring back.</summary>
public sealed class ButtonPressLook : Component
{
    public const string ToPressed = "ToPressed";
    public const string ToNormal = "ToNormal";
    public const float PressedScale = 0.92f;
    public const float PressTime = 0.06f;
    public const float ReleaseTime = 0.16f;

    private BaseTween? running;

    /// <summary>The rectangle that sinks; the node's own one unless set.</summary>
    public RectTransform? target { get; set; }

    public void Play(string state)
    {
        if (running != null) TweenShortcuts.DoKill(running);
        var pressed = state == ToPressed;
        var scale = pressed ? PressedScale : 1f;
        running = TweenShortcuts.DoScale(target ?? Transform, new Vector3(scale, scale, 1), pressed ? PressTime : ReleaseTime)
            .SetEase(pressed ? EaseUtil.EaseOutQuad : EaseUtil.EaseOutCubic);
    }
}
