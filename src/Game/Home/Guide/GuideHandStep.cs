using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>A finger step: once prepared, the dim layer over everything but the target, and the finger at the target.</summary>
public class GuideHandStep(string tipKey, params ViewId[] windows) : GuideStepBase(tipKey, windows)
{
    public Vector2 Offset = Vector2.Zero;
    public bool prepared = true;

    public override void StartStep(Node target)
    {
        if (!prepared) return;
        base.StartStep(target);
        ShowFinger(target.Transform.Position + Offset, TipKey);
    }
}
