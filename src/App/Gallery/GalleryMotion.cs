/*
 * Builds two self-running animation samples, each inside a captioned, clipped box from MaskedBox.
 * Clip puts a player on the box and drives a child card through keyed curves, while Particles
 * hangs an emitter on a node near the bottom edge. Both return the component that does the
 * animating, and nothing here steps it.
 */
using System.Numerics;
using Spider.Engine.Animation;
using Spider.Engine.Animation.Particles;

namespace Spider.App.Gallery;

/// <summary>The moving samples of the widgets page: a keyframed clip (no tweens) and a particle fountain, each in a masked box.</summary>
public static class GalleryMotion
{
    private static readonly Color BoxColor = Color.FromHex("#102a1e");

    /// <summary>A card that swings across its box, turning, growing and changing colour, on a looping clip.</summary>
    public static ClipPlayer Clip(Node parent, IRenderBackend backend, float x, float y, float width, float height)
    {
        var box = MaskedBox(parent, "Clip", x, y, width, height);
        var card = box.CreateChild("Card");
        card.Transform.SizeDelta = new Vector2(120, 170);
        var image = card.AddComponent<Image>();
        image.Sprite = GalleryArt.Panel(backend);
        image.Type = ImageType.Sliced;
        // Half the card's travel: a width of 480 gives 110, so the card swings from -110 to 110. A
        // width under 260 would turn the swing round.
        var reach = (width - 260) / 2;
        // The curves find their target by the name "Card", so it must match the child created
        // above. Each curve ends at time 2 on its value at time 0, so the loop restarts without a
        // jump.
        var swing = new AnimationClip("swing") { Loop = true }
            .Curve("Card", AnimatedProperty.PositionX, new(0, -reach), new(1, reach), new(2, -reach))
            .Curve("Card", AnimatedProperty.PositionY, new(0, 0), new(0.5f, 60), new(1, 0), new(1.5f, -60), new(2, 0))
            .Curve("Card", AnimatedProperty.Rotation, new(0, -20), new(1, 20), new(2, -20))
            .Curve("Card", AnimatedProperty.ScaleX, new(0, 1), new(1, 1.3f), new(2, 1))
            .Curve("Card", AnimatedProperty.ScaleY, new(0, 1), new(1, 1.3f), new(2, 1))
            .Curve("Card", AnimatedProperty.ColorG, new(0, 1), new(1, 0.5f), new(2, 1));
        var player = box.AddComponent<ClipPlayer>();
        player.Add(swing);
        // Refers to the clip by name, so it has to match a clip added to this player.
        player.PlayOnStart = swing.Name;
        return player;
    }

    /// <summary>Gold sparks rising from the bottom of their box and falling back, fading to red.</summary>
    public static ParticleEmitter Particles(Node parent, IRenderBackend backend, float x, float y, float width, float height)
    {
        var box = MaskedBox(parent, "Particles", x, y, width, height);
        var source = box.CreateChild("Source");
        source.Transform.AnchorMin = source.Transform.AnchorMax = new Vector2(0.5f, 0);
        source.Transform.AnchoredPosition = new Vector2(0, 20);
        // A spark launched straight up at 450 stops after about 1.3 seconds and 290 units (450² /
        // 700), then falls for the rest of its life. The end colour's zero alpha makes it vanish
        // gradually.
        return source.AddComponent(new ParticleEmitter
        {
            Sprite = GalleryArt.Disc(backend),
            Rate = 40,
            Lifetime = (1.2f, 1.8f),
            Speed = (300, 450),
            Spread = 25,
            Gravity = new Vector2(0, -350),
            StartSize = 28,
            EndSize = 6,
            StartColor = Color.FromHex("#ffd24a"),
            EndColor = Color.FromHex("#d0402a").WithAlpha(0),
        });
    }

    private static Node MaskedBox(Node parent, string name, float x, float y, float width, float height)
    {
        var box = GalleryLayout.Box(parent, name, x, y, width, height, BoxColor).Node;
        box.AddComponent<RectMask>();
        var caption = GalleryLayout.Place(box, name + " caption", 20, 10, width - 40, 60);
        GalleryLayout.Caption(caption, name, 32, TextAlignment.Left);
        return box;
    }
}
