namespace Spider.Game.Events;

/// <summary>Fades a piece's edge pictures from opaque white to clear black (progress 0 to 1).</summary>
public sealed class EdgeFadeTween(IReadOnlyList<Image> edges, float interval) : FloatValueTween(edges, interval, 0f, 1f)
{
    private float progress;

    protected override float Value
    {
        get => progress;
        set
        {
            progress = value;
            foreach (var edge in edges) edge.Color = Color.Lerp(Color.White, Color.Clear, value);
        }
    }
}
