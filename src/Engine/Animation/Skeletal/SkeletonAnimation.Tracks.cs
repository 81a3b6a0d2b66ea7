using Spider.Engine.Scene;

namespace Spider.Engine.Animation.Skeletal;

public sealed partial class SkeletonAnimation
{
    private readonly List<TrackEntry?> tracks = [];
    private readonly Dictionary<int, Queue<TrackEntry>> queues = [];
    private SkeletonPose? below;
    private SkeletonPose? fromPose;

    /// <summary>One more than the highest track that has an entry (0 when nothing plays).</summary>
    public int TrackCount
    {
        get
        {
            var count = tracks.Count;
            while (count > 0 && tracks[count - 1] is null) count--;
            return count;
        }
    }

    /// <summary>The entry playing on <paramref name="track"/>, or null.</summary>
    public TrackEntry? GetCurrent(int track) => track < tracks.Count ? tracks[track] : null;

    /// <summary>Starts <paramref name="name"/> on <paramref name="track"/> now, dropping that track's queue; throws for an unknown name.</summary>
    public TrackEntry SetAnimation(int track, string name, bool loop)
    {
        var entry = new TrackEntry(track, Find(name), loop, DefaultMix, 0);
        Queue(track).Clear();
        Begin(entry);
        return entry;
    }

    /// <summary>Plays <paramref name="name"/> on <paramref name="track"/> once what is there (and queued before it) has ended, after <paramref name="delay"/> seconds; at once on an empty track.</summary>
    public TrackEntry AddAnimation(int track, string name, bool loop, float delay = 0)
    {
        var entry = new TrackEntry(track, Find(name), loop, DefaultMix, delay);
        if (GetCurrent(track) is null) Begin(entry);
        else Queue(track).Enqueue(entry);
        return entry;
    }

    /// <summary>Empties one track (its bones keep whatever lower tracks or the setup pose give them).</summary>
    public void ClearTrack(int track)
    {
        if (track < tracks.Count) tracks[track] = null;
        Queue(track).Clear();
        Pose();
    }

    /// <summary>Empties every track and returns to the setup pose.</summary>
    public void ClearTracks()
    {
        tracks.Clear();
        queues.Clear();
        Pose();
    }

    protected internal override void Update()
    {
        if (Skeleton is null) return;
        var dt = EngineTime.DeltaTime * TimeScale;
        if (dt <= 0) return;
        for (var track = 0; track < tracks.Count; track++)
        {
            if (tracks[track] is { } entry) Advance(entry, dt);
        }
        Pose();
    }

    private void Advance(TrackEntry entry, float dt)
    {
        if (entry.MixingFrom is { } from)
        {
            Step(from, dt, fire: false);
            entry.MixTime += dt;
            if (entry.MixTime >= entry.MixDuration) entry.MixingFrom = null;
        }
        var completed = Step(entry, dt, fire: true);
        if (completed) StartQueuedAfter(entry, 0);
        else if (entry.IsComplete || entry.Loop) CountDownQueued(entry, dt);
    }

    /// <summary>Moves an entry on; true when it reached its end in this step.</summary>
    private bool Step(TrackEntry entry, float dt, bool fire)
    {
        if (entry.IsComplete) return false;
        var duration = entry.Animation.Duration;
        var to = entry.TrackTime + dt;
        if (to < duration)
        {
            if (fire) FireEvents(entry, entry.TrackTime, to);
            entry.TrackTime = to;
            return false;
        }
        if (fire) FireEvents(entry, entry.TrackTime, duration);
        if (entry.Loop && duration > 0)
        {
            entry.TrackTime = to % duration;
            if (fire) FireEvents(entry, float.NegativeInfinity, entry.TrackTime);
        }
        else
        {
            entry.TrackTime = duration;
            entry.IsComplete = true;
        }
        if (fire) Completed?.Invoke(entry);
        return true;
    }

    private void StartQueuedAfter(TrackEntry ended, float elapsed)
    {
        if (GetCurrent(ended.Track) != ended || !queues.TryGetValue(ended.Track, out var queue) || queue.Count == 0) return;
        var next = queue.Peek();
        next.StartsIn ??= next.Delay;
        if (next.StartsIn > elapsed) return;
        queue.Dequeue();
        Begin(next);
    }

    private void CountDownQueued(TrackEntry current, float dt)
    {
        if (!queues.TryGetValue(current.Track, out var queue) || queue.Count == 0 || queue.Peek().StartsIn is not { } left) return;
        queue.Peek().StartsIn = left - dt;
        StartQueuedAfter(current, 0);
    }

    private void Begin(TrackEntry entry)
    {
        while (tracks.Count <= entry.Track) tracks.Add(null);
        var replaced = tracks[entry.Track];
        entry.MixingFrom = replaced is not null && entry.MixDuration > 0 ? replaced : null;
        if (entry.MixingFrom is { } from) from.MixingFrom = null;
        tracks[entry.Track] = entry;
        FireEvents(entry, float.NegativeInfinity, 0);
        Pose();
    }

    /// <summary>
    /// The setup pose, then each track in order over the tracks below it; a track that is mixing
    /// blends between the pose its old entry gives and the pose its new entry gives.
    /// </summary>
    private void Pose()
    {
        if (Skeleton is null) return;
        Skeleton.SetToSetupPose();
        foreach (var entry in tracks)
        {
            if (entry is null) continue;
            if (entry.MixingFrom is { } from) PoseMixing(Skeleton, from, entry);
            else Skeleton.ApplyOver(entry.Animation, entry.TrackTime);
        }
        Skeleton.UpdateWorld();
        MarkShown();
    }

    private void PoseMixing(Skeleton skeleton, TrackEntry from, TrackEntry to)
    {
        skeleton.Capture(ref below);
        skeleton.ApplyOver(from.Animation, from.TrackTime);
        skeleton.Capture(ref fromPose);
        skeleton.Restore(below!);
        skeleton.ApplyOver(to.Animation, to.TrackTime);
        skeleton.BlendFrom(fromPose!, to.MixAlpha);
    }

    private SkeletonAnimationData Find(string name)
    {
        if (Skeleton is null) throw new InvalidOperationException($"SkeletonAnimation: cannot play '{name}' before Data is set");
        return Skeleton.Data.Animations.TryGetValue(name, out var animation)
            ? animation
            : throw new ArgumentException($"SkeletonAnimation: no animation '{name}'", nameof(name));
    }

    private Queue<TrackEntry> Queue(int track)
    {
        if (!queues.TryGetValue(track, out var queue)) queues[track] = queue = new Queue<TrackEntry>();
        return queue;
    }

    /// <summary>Fires events with from &lt; time &lt;= to.</summary>
    private void FireEvents(TrackEntry entry, float from, float to)
    {
        foreach (var e in entry.Animation.Events)
        {
            if (e.Time > from && e.Time <= to) EventFired?.Invoke(entry, e);
        }
    }
}
