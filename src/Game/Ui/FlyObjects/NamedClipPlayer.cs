using Spider.Engine.Core;
using Spider.Engine.Scene;
using Spider.Game.Foundation;

namespace Spider.Game.Ui;

/// <summary>
/// Plays named clips of a scene object, one at a time: the animators and animation components of
/// the bars and tabs. A clip is a duration and a pose for each progress 0..1; a clip of duration 0
/// is a still end state that takes its pose at once.
/// </summary>
public sealed class NamedClipPlayer : Behaviour, IPlayingAnimation
{
    private readonly Dictionary<string, (float Duration, Action<float> Pose)> clips = [];
    private float time;

    /// <summary>The clip played last, or none.</summary>
    public string? CurrentClip { get; private set; }

    public bool isPlaying => CurrentClip is { } name && clips.TryGetValue(name, out var clip) && time < clip.Duration;

    public NamedClipPlayer AddClip(string name, float duration, Action<float> pose)
    {
        clips[name] = (duration, pose);
        return this;
    }

    public bool HasClip(string name) => clips.ContainsKey(name);

    /// <summary>Plays the clip from its start and shows its first pose at once; an unknown name only stops the current clip.</summary>
    public void Play(string name)
    {
        CurrentClip = name;
        time = 0;
        Apply();
    }

    public void Stop() => CurrentClip = null;

    /// <summary>Advances the clip by the frame's scaled time.</summary>
    protected override void Update()
    {
        if (!isPlaying) return;
        time += EngineTime.DeltaTime;
        Apply();
    }

    private void Apply()
    {
        if (CurrentClip is null || !clips.TryGetValue(CurrentClip, out var clip)) return;
        clip.Pose(clip.Duration <= 0 ? 1 : Math.Min(1, time / clip.Duration));
    }
}
