namespace Spider.Game.Foundation;

/// <summary>One entry of a <see cref="TweenSequence"/>, starting <see cref="startTime"/> seconds into it.</summary>
public class SequenceClip(float startTime)
{
    public float startTime { get; private set; } = startTime;

    public bool finished { get; protected set; }

    /// <summary>The entry's length in seconds.</summary>
    public virtual float GetInterval() => 0;

    /// <summary>Shows the entry <paramref name="time"/> seconds after its start.</summary>
    public virtual void PlayClip(float time)
    {
    }

    /// <summary>Finishes the entry, once.</summary>
    public virtual void DoComplete()
    {
    }

    public void Delay(float time) => startTime += time;
}
