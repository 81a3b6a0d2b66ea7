using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// A finger step: once prepared, the dim layer over everything but the target, and the finger at
/// the middle of the target's lower edge, so the hand below it leaves the target's words readable;
/// the tip goes under the hand, or above a target low on the screen.
/// </summary>
public class GuideHandStep(string tipKey, params ViewId[] windows) : GuideStepBase(tipKey, windows)
{
    public Vector2 Offset = Vector2.Zero;
    public bool prepared = true;

    public override void StartStep(Node target)
    {
        if (!prepared) return;
        base.StartStep(target);
        ShowFinger(LowerEdge(target) + Offset, TipKey, target.Transform.Position + Offset);
    }

    /// <summary>The middle of <paramref name="target"/>'s lower edge, in world space.</summary>
    public static Vector2 LowerEdge(Node target)
    {
        var rect = target.Transform.Rect;
        return target.Transform.LocalToWorld(new Vector2(rect.Center.X, rect.Y));
    }
}
