using System.Numerics;

namespace Spider.App.Gallery;

/// <summary>Places gallery nodes by their top-left corner inside the parent, in canvas units measured down from the parent's top edge.</summary>
public static class GalleryLayout
{
    private static readonly Vector2 TopLeft = new(0, 1);

    public static Node Place(Node parent, string name, float x, float y, float width, float height)
    {
        var node = parent.CreateChild(name);
        node.Transform.AnchorMin = node.Transform.AnchorMax = node.Transform.Pivot = TopLeft;
        node.Transform.AnchoredPosition = new Vector2(x, -y);
        node.Transform.SizeDelta = new Vector2(width, height);
        return node;
    }

    /// <summary>Stretches <paramref name="node"/> over its parent, less <paramref name="top"/> units at the top.</summary>
    public static void Fill(Node node, float top = 0)
    {
        node.Transform.AnchorMin = Vector2.Zero;
        node.Transform.AnchorMax = Vector2.One;
        node.Transform.Pivot = new Vector2(0.5f, 0.5f);
        node.Transform.OffsetMin = Vector2.Zero;
        node.Transform.OffsetMax = new Vector2(0, -top);
    }

    /// <summary>A placed node filled with <paramref name="color"/> (or <paramref name="sprite"/> tinted by it).</summary>
    public static Image Box(Node parent, string name, float x, float y, float width, float height, Color color, Sprite? sprite = null)
    {
        var image = Place(parent, name, x, y, width, height).AddComponent<Image>();
        image.Color = color;
        image.Sprite = sprite;
        return image;
    }

    /// <summary>A label stretched over <paramref name="node"/>.</summary>
    public static Label Caption(Node node, string text, float size, TextAlignment alignment = TextAlignment.Center)
    {
        var child = node.CreateChild(node.Name + " text");
        Fill(child);
        var label = child.AddComponent<Label>();
        label.Text = text;
        label.Style = new TextStyle { FontSize = size, Alignment = alignment };
        return label;
    }
}
