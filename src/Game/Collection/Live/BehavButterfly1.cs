using Spider.Engine.Animation.Skeletal;

namespace Spider.Game.Collection;

/// <summary>
/// A butterfly flown by its flight object's clip: the clip moves it and, at its chosen moments,
/// sends it behind or in front of the flowers and ends the flight.
/// </summary>
public sealed class BehavButterfly1 : Component
{
    public const float scaleOffsetMin = -0.48f, scaleOffsetMax = -0.3f;

    public int index;
    public MgrButterfly1? mgr;

    /// <summary>The flight object: the clip's owner, the parent of this butterfly.</summary>
    public Node Flight => Node.Parent ?? throw new InvalidOperationException("BehavButterfly1: not inside a flight object");

    public SkeletonAnimation? View => CreatureLook.ViewOf(Node);

    public void Init(int index, MgrButterfly1 mgr)
    {
        (this.index, this.mgr) = (index, mgr);
        var scale = 1 + LiveScreen.Lerp(scaleOffsetMin, scaleOffsetMax, RandomUtil.GetPercentage(true, 2));
        Transform.LocalScale = new Vector2(scale, scale);
    }

    public void ChangeToLowLayer() => Flight.SetParent(mgr?.LowLayer);

    public void ChangeToHighLayer() => Flight.SetParent(mgr?.HighLayer);

    public void Recycle() => mgr?.Recycle(this);
}
