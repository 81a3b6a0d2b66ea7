namespace Spider.Game.Collection;

/// <summary>The creature kinds the live backgrounds are stocked with: each a skeleton file by address, a size and its looping animation.</summary>
public static class LiveCreatureKinds
{
    public static readonly Vector2 FishSize = new(520, 240), JellyfishSize = new(240, 360), KoiSize = new(200, 460), ButterflySize = new(220, 200);

    public static readonly IReadOnlyList<string> Fish = ["Fish_Clown", "Fish_Tang", "Fish_Angel"];
    public static readonly IReadOnlyList<string> Jellyfish = ["Jellyfish_Rose", "Jellyfish_Ice", "Jellyfish_Gold"];
    public static readonly IReadOnlyList<string> Koi = ["Koi_Kohaku", "Koi_Ogon", "Koi_Showa"];
    public static readonly IReadOnlyList<string> Butterflies = ["Butterfly_Azure", "Butterfly_Monarch", "Butterfly_Lemon"];

    public static string SkeletonAddress(string kind) => $"Skeleton_Creature_{kind}";

    /// <summary>The size of a classic fish against the layer fish's art, which the layers scale themselves.</summary>
    public const float ClassicFishScale = 0.42f;

    /// <summary>A fish of the kind at <paramref name="scale"/>, swimming, with its bubbles for a dart.</summary>
    public static Func<string, Func<Node>> FishOf(float scale) => kind => () =>
    {
        var fish = CreatureLook.Build(kind, SkeletonAddress(kind), FishSize, LayerFishBehav.SwimAnimation);
        fish.Transform.LocalScale = new Vector2(scale, scale);
        CreatureBubbles.AddTo(fish);
        return fish;
    };

    public static Func<Node> JellyfishOf(string kind) => () => CreatureLook.Build(kind, SkeletonAddress(kind), JellyfishSize, "swim");

    public static Func<Node> KoiOf(string kind) => () =>
    {
        var koi = CreatureLook.Build(kind, SkeletonAddress(kind), KoiSize, "swim");
        koi.Transform.LocalScale = new Vector2(0.72f, 0.72f);
        // Seen through a little water.
        CreatureLook.ViewOf(koi)?.Color = new Color(1, 1, 1, 0.9f);
        return koi;
    };

    public static Func<Node> ButterflyOf(string kind) => () =>
    {
        var butterfly = CreatureLook.Build(kind, SkeletonAddress(kind), ButterflySize, "fly");
        butterfly.Transform.LocalScale = new Vector2(0.8f, 0.8f);
        return butterfly;
    };

    public static IReadOnlyList<Func<Node>> All(IReadOnlyList<string> kinds, Func<string, Func<Node>> make) => [.. kinds.Select(make)];
}
