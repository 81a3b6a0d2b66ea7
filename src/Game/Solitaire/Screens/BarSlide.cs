namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// Slides a bar between its place on the screen (in) and just past the screen's edge (out) in
/// a quarter of a second, optionally after a delay. Stands for the bars' in and out clips.
/// </summary>
public sealed class BarSlide : Behaviour
{
    public const float Seconds = 0.25f;

    private Vector2 inPosition;
    private Vector2 outOffset;
    private float from = 1f;
    private float to = 1f;
    private double start = double.NegativeInfinity;

    /// <summary>0 = fully in, 1 = fully out.</summary>
    public float Progress { get; private set; } = 1f;

    public bool IsIn => to == 0f;

    /// <summary>Sets the place and the way out (the offset that moves the bar off screen); the bar starts out.</summary>
    public void Setup(Vector2 inPosition, Vector2 outOffset)
    {
        this.inPosition = inPosition;
        this.outOffset = outOffset;
        Apply();
    }

    /// <summary>Starts sliding in or out, <paramref name="delay"/> seconds from now.</summary>
    public void Slide(bool slideIn, float delay = 0f)
    {
        from = Progress;
        to = slideIn ? 0f : 1f;
        start = EngineTime.Time + delay;
    }

    /// <summary>Jumps to in or out with no motion.</summary>
    public void Snap(bool slideIn)
    {
        from = to = Progress = slideIn ? 0f : 1f;
        Apply();
    }

    protected override void Update()
    {
        var t = (float)((EngineTime.Time - start) / Seconds);
        if (t < 0) return;
        var eased = 1 - (1 - Math.Min(1, t)) * (1 - Math.Min(1, t));
        Progress = from + (to - from) * eased;
        Apply();
    }

    private void Apply() => Transform.AnchoredPosition = inPosition + outOffset * Progress;
}
