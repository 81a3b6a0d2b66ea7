using System.Runtime.CompilerServices;

namespace Spider.Engine.Ui;

/// <summary>A growing run of <see cref="DrawOp"/>s, kept from frame to frame so that drawing anew makes no garbage.</summary>
internal sealed class DrawOpList
{
    private DrawOp[] ops = [];

    public int Count { get; private set; }

    public ReadOnlySpan<DrawOp> Ops
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => new(ops, 0, Count);
    }

    public void Add(in DrawOp op)
    {
        if (Count == ops.Length) Array.Resize(ref ops, Math.Max(4, ops.Length * 2));
        ops[Count++] = op;
    }

    public void Clear() => Count = 0;

    /// <summary>True when an op draws from a picture that has been disposed since (a cache let it go): the node must draw anew.</summary>
    public bool ReadsDisposed()
    {
        // Asked of every node kept each frame, most of which draw a quad or none.
        if (Count == 0) return false;
        foreach (ref readonly var op in Ops)
            if (op.Texture is { IsDisposed: true } || op.Effect.Mask is { IsDisposed: true }) return true;
        return false;
    }
}
