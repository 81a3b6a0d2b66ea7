using Spider.Engine.Scene;

namespace Spider.Engine.Animation;

/// <summary>
/// Plays one clip on a node: advances its time, fires the events it passes (each once per pass,
/// in order, also across a loop's wrap) and samples the pose. Shared by the clip player and the
/// state machine.
/// </summary>
internal sealed class ClipTimeline
{
    public AnimationClip? Clip { get; private set; }

    public float Time { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>True once a clip that does not loop has reached its end.</summary>
    public bool HasEnded { get; private set; }

    public void Start(Node root, AnimationClip clip, Action<AnimationEvent> fire)
    {
        Clip = clip;
        Time = 0;
        IsPlaying = true;
        HasEnded = false;
        FireBetween(float.NegativeInfinity, 0, fire);
        clip.Sample(root, 0);
    }

    public void Stop() => IsPlaying = false;

    /// <summary>Moves on by <paramref name="seconds"/>; returns true when a clip that does not loop ended in this step.</summary>
    public bool Advance(Node root, float seconds, Action<AnimationEvent> fire)
    {
        if (!IsPlaying || Clip is null || seconds <= 0) return false;
        var clip = Clip;
        var from = Time;
        var to = from + seconds;
        if (clip.Length <= 0 || (!clip.Loop && to >= clip.Length)) return Finish(root, from, fire);
        while (clip.Loop && to >= clip.Length)
        {
            FireBetween(from, clip.Length, fire);
            to -= clip.Length;
            from = float.NegativeInfinity;
            FireBetween(from, 0, fire);
            from = 0;
        }
        FireBetween(from, to, fire);
        Time = to;
        clip.Sample(root, to);
        return false;
    }

    private bool Finish(Node root, float from, Action<AnimationEvent> fire)
    {
        var clip = Clip!;
        FireBetween(from, clip.Length, fire);
        Time = clip.Length;
        clip.Sample(root, clip.Length);
        IsPlaying = false;
        HasEnded = true;
        return true;
    }

    /// <summary>Fires events with from &lt; time &lt;= to.</summary>
    private void FireBetween(float from, float to, Action<AnimationEvent> fire)
    {
        foreach (var e in Clip!.Events)
        {
            if (e.Time > from && e.Time <= to) fire(e);
        }
    }
}
