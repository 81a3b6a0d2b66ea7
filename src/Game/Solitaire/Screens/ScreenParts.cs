namespace Spider.Game.Solitaire.Screens;

/// <summary>Small builders for the nodes the game's bars and windows are made of.</summary>
public static class ScreenParts
{
    public static readonly Color Ink = Color.FromHex("#fff6df");
    public static readonly Color PanelColor = Color.FromHex("#20463a");
    public static readonly Color ButtonColor = Color.FromHex("#e9b949");
    public static readonly Color ButtonInk = Color.FromHex("#3a2a08");
    public static readonly Color Shade = new(0, 0, 0, 0.55f);

    /// <summary>A child anchored at <paramref name="anchor"/> of its parent (0..1, y up), its pivot there too.</summary>
    public static Node Place(Node parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var node = parent.CreateChild(name);
        node.Transform.AnchorMin = node.Transform.AnchorMax = node.Transform.Pivot = anchor;
        node.Transform.AnchoredPosition = position;
        node.Transform.SizeDelta = size;
        return node;
    }

    /// <summary>A child filling its parent.</summary>
    public static Node Fill(Node parent, string name)
    {
        var node = parent.CreateChild(name);
        node.Transform.Stretch();
        return node;
    }

    public static Label Text(Node node, string text, float size, TextAlignment alignment = TextAlignment.Center, Color? color = null, bool bold = false)
    {
        var label = node.AddComponent<Label>();
        label.Text = text;
        label.Style = new TextStyle { FontSize = size, Alignment = alignment, Color = color ?? Ink, Bold = bold };
        return label;
    }

    public static Image Panel(Node node, Color color, Sprite? sprite = null)
    {
        var image = node.AddComponent<Image>();
        image.Color = color;
        image.Sprite = sprite;
        return image;
    }

    /// <summary>A plain button: a coloured plate with a centred caption.</summary>
    public static Button TextButton(Node parent, string name, Vector2 anchor, Vector2 position, Vector2 size, string caption)
    {
        var node = Place(parent, name, anchor, position, size);
        Panel(node, ButtonColor);
        Text(Fill(node, "Text"), caption, size.Y * 0.42f, color: ButtonInk, bold: true);
        return node.AddComponent<Button>();
    }

    /// <summary>A tool button: an icon over a caption, on a round-cornered plate.</summary>
    public static Button IconButton(Node parent, string name, Vector2 anchor, Vector2 position, Sprite? icon, string caption)
    {
        var node = Place(parent, name, anchor, position, new Vector2(170, 150));
        Panel(node, Color.Clear);
        var picture = Place(node, "Icon", new Vector2(0.5f, 1), new Vector2(0, -8), new Vector2(92, 92));
        Panel(picture, icon is null ? ButtonColor : Color.White, icon).RaycastTarget = false;
        Text(Place(node, "Text", new Vector2(0.5f, 0), new Vector2(0, 4), new Vector2(170, 46)), caption, 32);
        return node.AddComponent<Button>();
    }
}
