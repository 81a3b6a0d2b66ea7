namespace Spider.Game.Collection;

/// <summary>
/// A butterfly of the flower meadow: turns at each inner point it reaches, and behind or in front
/// of the flowers it picks a layer again at each point it takes outside the flower area.
/// </summary>
public sealed class BehavButterfly3 : BehavButterfly2
{
    public int layer;

    private MgrButterfly3 Meadow => (MgrButterfly3)Mgr;

    protected override void OnInit() => InitLayer();

    public void InitLayer()
    {
        layer = RandomUtil.CorrectDraw(Meadow.defaultlayerRate, ref Meadow.curLayerRate, 0.5f);
        Object.SetParent(layer == 1 ? Meadow.HighLayer : Meadow.LowLayer);
    }

    public override void GoNext()
    {
        if (!Meadow.InFlowerArea(Position)) InitLayer();
        base.GoNext();
    }

    protected override bool Advances() =>
        (moveTimer >= moveInterval && Bounds.OutScreen(Position)) || Vector2.Distance(Position, nextPos) <= 1;
}
