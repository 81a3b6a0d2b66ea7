using Spider.Engine.Scene;
using Spider.Engine.Ui;

namespace Spider.Engine.Animation;

/// <summary>
/// A keyframed animation of a node and the nodes below it: property curves, sprite swaps and
/// named events. Its length is the last key or event time unless set longer. Built in code:
/// <c>new AnimationClip("open").Curve("", AnimatedProperty.ScaleX, new(0, 0.8f), new(0.2f, 1))</c>.
/// </summary>
public sealed class AnimationClip(string name)
{
    private readonly List<AnimationCurve> curves = [];
    private readonly List<SpriteTrack> sprites = [];
    private readonly List<AnimationEvent> events = [];
    private float length;

    public string Name { get; } = name;

    /// <summary>When true the clip starts again from the beginning after its end.</summary>
    public bool Loop { get; set; }

    public float Length
    {
        get => length;
        set => length = MathF.Max(length, value);
    }

    public IReadOnlyList<AnimationCurve> Curves => curves;

    public IReadOnlyList<SpriteTrack> SpriteTracks => sprites;

    /// <summary>Events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    public AnimationClip Curve(string path, AnimatedProperty property, params Keyframe[] keys)
    {
        var curve = new AnimationCurve(path, property, keys);
        curves.Add(curve);
        Length = curve.EndTime;
        return this;
    }

    public AnimationClip Sprites(string path, params (float Time, Sprite? Sprite)[] keys)
    {
        var track = new SpriteTrack(path, keys);
        sprites.Add(track);
        Length = track.EndTime;
        return this;
    }

    public AnimationClip Event(float time, string eventName, string? argument = null)
    {
        events.Add(new AnimationEvent(time, eventName, argument));
        events.Sort((a, b) => a.Time.CompareTo(b.Time));
        Length = time;
        return this;
    }

    /// <summary>Puts the nodes below <paramref name="root"/> in their pose at <paramref name="time"/>; curves whose node is missing are skipped.</summary>
    public void Sample(Node root, float time)
    {
        foreach (var curve in curves)
        {
            if (root.Find(curve.Path) is { } target) Apply(target, curve.Property, curve.Evaluate(time));
        }
        foreach (var track in sprites)
        {
            if (root.Find(track.Path)?.GetComponent<Image>() is { } image) image.Sprite = track.Evaluate(time);
        }
    }

    private static void Apply(Node node, AnimatedProperty property, float value)
    {
        var t = node.Transform;
        switch (property)
        {
            case AnimatedProperty.PositionX: t.AnchoredPosition = t.AnchoredPosition with { X = value }; break;
            case AnimatedProperty.PositionY: t.AnchoredPosition = t.AnchoredPosition with { Y = value }; break;
            case AnimatedProperty.ScaleX: t.LocalScale = t.LocalScale with { X = value }; break;
            case AnimatedProperty.ScaleY: t.LocalScale = t.LocalScale with { Y = value }; break;
            case AnimatedProperty.Rotation: t.Rotation = value; break;
            case AnimatedProperty.Alpha when node.GetComponent<CanvasGroup>() is { } group: group.Alpha = value; break;
            default: ApplyColor(node.GetComponent<Graphic>(), property, value); break;
        }
    }

    private static void ApplyColor(Graphic? graphic, AnimatedProperty property, float value)
    {
        if (graphic is null) return;
        var c = graphic.Color;
        graphic.Color = property switch
        {
            AnimatedProperty.ColorR => c with { R = value },
            AnimatedProperty.ColorG => c with { G = value },
            AnimatedProperty.ColorB => c with { B = value },
            _ => c with { A = value },
        };
    }

}
