using Spider.Engine.Animation;

namespace Spider.Game.Collection;

/// <summary>
/// A flight object of the clip-flown butterflies: a clip that carries its butterfly through the
/// given points, turned along its way, and at the named moments sends it behind ("low") or in front
/// of ("high") the flowers and ends the flight ("recycle").
/// </summary>
public static class ButterflyFlight
{
    public const string ButterflyName = "Butterfly";
    public const string Low = "low", High = "high", End = "recycle";

    /// <summary>A flight through <paramref name="points"/> at <paramref name="speed"/> units a second; <paramref name="layers"/> are (point index, event) pairs.</summary>
    public static Node Build(string name, Func<Node> butterfly, IReadOnlyList<Vector2> points, float speed, IReadOnlyList<(int Point, string Event)> layers)
    {
        var flight = new Node(name);
        flight.Transform.SizeDelta = Vector2.Zero;
        var carried = butterfly();
        carried.Name = ButterflyName;
        carried.SetParent(flight);
        var behav = carried.AddComponent(new BehavButterfly1());
        CreatureLook.SetSkeletonGraphic(carried, false);
        var player = flight.AddComponent(new ClipPlayer());
        player.Add(Clip(points, speed, layers));
        player.EventFired += e =>
        {
            if (e.Name == Low) behav.ChangeToLowLayer();
            else if (e.Name == High) behav.ChangeToHighLayer();
            else if (e.Name == End) behav.Recycle();
        };
        return flight;
    }

    /// <summary>The path as keys: position at each point, the heading of the leg that leaves it, and the events.</summary>
    public static AnimationClip Clip(IReadOnlyList<Vector2> points, float speed, IReadOnlyList<(int Point, string Event)> layers)
    {
        var times = new float[points.Count];
        for (var i = 1; i < points.Count; i++) times[i] = times[i - 1] + Vector2.Distance(points[i - 1], points[i]) / speed;
        var headings = Headings(points);
        var clip = new AnimationClip(MgrButterfly1.FlightClip)
            .Curve(ButterflyName, AnimatedProperty.PositionX, [.. points.Select((p, i) => new Keyframe(times[i], p.X))])
            .Curve(ButterflyName, AnimatedProperty.PositionY, [.. points.Select((p, i) => new Keyframe(times[i], p.Y))])
            .Curve(ButterflyName, AnimatedProperty.Rotation, [.. points.Select((_, i) => new Keyframe(times[i], headings[i]))]);
        foreach (var (point, name) in layers) clip.Event(times[point], name);
        return clip.Event(times[^1], End);
    }

    // The heading of the leg from each point (the last point keeps the one before it), each within half a turn of
    // the one before, so the butterfly turns the short way between keys.
    private static float[] Headings(IReadOnlyList<Vector2> points)
    {
        var headings = new float[points.Count];
        for (var i = 0; i < points.Count; i++)
        {
            var leg = i + 1 < points.Count ? points[i + 1] - points[i] : points[i] - points[i - 1];
            var heading = LiveScreen.HeadingTo(leg);
            if (i > 0) heading += 360 * MathF.Round((headings[i - 1] - heading) / 360);
            headings[i] = heading;
        }
        return headings;
    }
}
