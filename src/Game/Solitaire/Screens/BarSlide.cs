namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// Slides a bar between its place on the screen (in) and just past the screen's edge (out) in
/// a quarter of a second, optionally after a delay. Stands for the bars' in and out clips.
/// </summary>
public sealed class BarSlide : Behaviour
{
    public const float Seconds = 0.25f;

    private Vector2 _inPosition;
    private Vector2 _outOffset;
    private float _from = 1f;
    private float _to = 1f;
    private double _start = double.NegativeInfinity;

    /// <summary>0 = fully in, 1 = fully out.</summary>
    public float Progress { get; private set; } = 1f;

    public bool IsIn => _to == 0f;

    /// <summary>Sets the place and the way out (the offset that moves the bar off screen); the bar starts out.</summary>
    public void Setup(Vector2 inPosition, Vector2 outOffset)
    {
        _inPosition = inPosition;
        _outOffset = outOffset;
        Apply();
    }

    /// <summary>Starts sliding in or out, <paramref name="delay"/> seconds from now.</summary>
    public void Slide(bool slideIn, float delay = 0f)
    {
        _from = Progress;
        _to = slideIn ? 0f : 1f;
        _start = EngineTime.Time + delay;
    }

    /// <summary>Jumps to in or out with no motion.</summary>
    public void Snap(bool slideIn)
    {
        _from = _to = Progress = slideIn ? 0f : 1f;
        Apply();
    }

    protected override void Update()
    {
        var t = (float)((EngineTime.Time - _start) / Seconds);
        if (t < 0) return;
        var eased = 1 - (1 - Math.Min(1, t)) * (1 - Math.Min(1, t));
        Progress = _from + (_to - _from) * eased;
        Apply();
    }

    private void Apply() => Transform.AnchoredPosition = _inPosition + _outOffset * Progress;
}
