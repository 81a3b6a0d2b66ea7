namespace Spider.Game.Ui;

/// <summary>Takes an animated value from the tween library and hands its x to a setter (a fill amount or a width).</summary>
internal sealed class BarValueDriver : BaseHasVector2Action
{
    public Action<float>? apply { get; set; }

    public override void SetPos(Vector2 value) => apply?.Invoke(value.X);
}
