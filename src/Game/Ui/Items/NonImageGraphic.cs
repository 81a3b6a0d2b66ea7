namespace Spider.Game.Ui;

/// <summary>A graphic that draws nothing and is hit everywhere in its rectangle: an invisible click area.</summary>
public class NonImageGraphic : Graphic
{
    protected override void OnDraw(DrawContext context)
    {
    }

    public override bool HitTest(Vector2 local) => true;
}
