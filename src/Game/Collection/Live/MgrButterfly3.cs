namespace Spider.Game.Collection;

/// <summary>
/// The butterflies of the flower meadow: as <see cref="MgrButterfly2"/>, in a smaller rectangle,
/// each flying behind the flowers ("LowLayer") or in front of them ("HighLayer"), choosing again at
/// each point it takes outside the flower area; they turn at every inner point.
/// </summary>
public sealed class MgrButterfly3 : MgrButterfly2
{
    public readonly List<int> defaultlayerRate = [10, 10];
    public List<int> curLayerRate = [10, 10];

    /// <summary>The flower area: its lower-left and upper-right corners.</summary>
    public Vector2 flowerMin = new(-480, -900), flowerMax = new(480, 900);

    public MgrButterfly3() => bounds = new CreatureBounds(650, 1060, 480, 900);

    protected override string KindsChild => "Butterflies";

    public Node LowLayer => Node.FindChild("LowLayer") ?? throw new InvalidOperationException("MgrButterfly3: no LowLayer");

    public Node HighLayer => Node.FindChild("HighLayer") ?? throw new InvalidOperationException("MgrButterfly3: no HighLayer");

    /// <summary>Reads the flower area from the first two children of "FlowerPoints", when there are two.</summary>
    public void ReadFlowerPoints()
    {
        if (Node.FindChild("FlowerPoints") is not { Children.Count: >= 2 } points) return;
        (flowerMin, flowerMax) = (points.Children[0].Transform.AnchoredPosition, points.Children[1].Transform.AnchoredPosition);
    }

    public bool InFlowerArea(Vector2 p) => p.X >= flowerMin.X && p.X <= flowerMax.X && p.Y >= flowerMin.Y && p.Y <= flowerMax.Y;

    protected override BehavButterfly2 MakeBehav() => new BehavButterfly3();

    // The object stays active while idle; only its views are off.
    protected override void Idle(Node node) => CreatureLook.SetSkeletonGraphic(node, false);
}
