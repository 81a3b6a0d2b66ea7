namespace Spider.Engine.Rendering;

/// <summary>
/// Temporary render targets for effects (blur passes, captures). A target given back with
/// <see cref="Release"/> is handed out again for the same size, and disposed once it has lain
/// unused for <see cref="IdleFramesBeforeDispose"/> frames.
/// </summary>
public sealed class RenderTargetPool(IRenderBackend backend)
{
    public const int IdleFramesBeforeDispose = 3;

    private readonly List<(IRenderTarget Target, int IdleFrames)> idle = [];
    private readonly HashSet<IRenderTarget> lent = [];

    /// <summary>Targets handed out and not given back.</summary>
    public int LentCount => lent.Count;

    /// <summary>Targets given back and not disposed yet.</summary>
    public int IdleCount => idle.Count;

    /// <summary>A target of exactly this size: an idle one when there is one, else a new one.</summary>
    public IRenderTarget Get(int width, int height)
    {
        var index = idle.FindIndex(e => e.Target.Width == width && e.Target.Height == height);
        IRenderTarget target;
        if (index >= 0)
        {
            target = idle[index].Target;
            idle.RemoveAt(index);
        }
        else
        {
            target = backend.CreateRenderTarget(width, height);
        }
        lent.Add(target);
        return target;
    }

    /// <summary>Gives a target back; giving back one this pool did not lend is refused.</summary>
    public void Release(IRenderTarget target)
    {
        if (!lent.Remove(target))
            throw new InvalidOperationException("RenderTargetPool: cannot release a target this pool did not lend (or one released twice)");
        idle.Add((target, 0));
    }

    /// <summary>Ages the idle targets and disposes the old ones; the loop calls it once per frame after drawing.</summary>
    public void EndFrame()
    {
        for (var i = idle.Count - 1; i >= 0; i--)
        {
            var (target, idle) = this.idle[i];
            if (idle + 1 >= IdleFramesBeforeDispose)
            {
                target.Dispose();
                this.idle.RemoveAt(i);
            }
            else
            {
                this.idle[i] = (target, idle + 1);
            }
        }
    }
}
