namespace Spider.Game.Ui;

/// <summary>Builds the style's parts in code: placed boxes, sliced panels, texts and buttons.</summary>
public static class UiBuilder
{
    /// <summary>A child centred at <paramref name="position"/> (from the parent's centre, y up) with its own size.</summary>
    public static Node Place(Node parent, string name, Vector2 position, Vector2 size)
    {
        var node = parent.CreateChild(name);
        node.Transform.AnchoredPosition = position;
        node.Transform.SizeDelta = size;
        return node;
    }

    /// <summary>A child stretched over its parent.</summary>
    public static Node Stretch(Node parent, string name)
    {
        var node = parent.CreateChild(name);
        node.Transform.Stretch();
        return node;
    }

    /// <summary>A window's root: stretched, with a canvas group to fade and park it.</summary>
    public static Node WindowRoot(string name)
    {
        var node = new Node(name);
        node.Transform.Stretch();
        node.AddComponent(new CanvasGroup());
        return node;
    }

    public static Image Sliced(Node node, Sprite sprite, Color? tint = null) =>
        node.AddComponent(new Image { Sprite = sprite, Type = ImageType.Sliced, Color = tint ?? Color.White });

    public static Label Text(Node parent, string name, Vector2 position, Vector2 size, float fontSize, Color colour, bool bold = false)
    {
        var label = Place(parent, name, position, size).AddComponent(new Label());
        label.Style = new TextStyle { FontSize = fontSize, Color = colour, Bold = bold, Alignment = TextAlignment.Center };
        return label;
    }

    /// <summary>A coloured button with a label and the press look.</summary>
    public static BaseButtonWithTextController Button(Node parent, string name, Vector2 position, Color colour, string caption = "")
    {
        var node = Place(parent, name, position, new Vector2(UiStyle.ButtonWidth, UiStyle.ButtonHeight));
        var face = Sliced(node, UiArt.Button(colour));
        var label = Text(node, "Label", new Vector2(0, 5), new Vector2(UiStyle.ButtonWidth - 30, UiStyle.ButtonHeight - 20), UiStyle.ButtonSize, UiStyle.ButtonText, bold: true);
        label.Text = caption;
        return node.AddComponent(new BaseButtonWithTextController
        {
            clickArea = face,
            animTarget = node.Transform,
            animator = node.AddComponent(new ButtonPressLook()),
            text = label,
        });
    }

    /// <summary>The round close button in a panel's top-right corner.</summary>
    public static BaseButtonController CloseButton(Node panel)
    {
        var size = panel.Transform.SizeDelta;
        var node = Place(panel, "Close", new Vector2(size.X / 2 - 30, size.Y / 2 - 30), new Vector2(84, 84));
        var face = node.AddComponent(new Image { Sprite = UiArt.CloseButton });
        var cross = Text(node, "Cross", new Vector2(0, 2), new Vector2(84, 84), 50, UiStyle.ButtonText, bold: true);
        cross.Text = "×";
        return node.AddComponent(new BaseButtonController { clickArea = face, animTarget = node.Transform, animator = node.AddComponent(new ButtonPressLook()) });
    }

    /// <summary>A sliced dialog panel centred on <paramref name="parent"/>, with the window's open look.</summary>
    public static Node Panel(Node parent, Vector2 size)
    {
        var panel = Place(parent, "Panel", Vector2.Zero, size);
        Sliced(panel, UiArt.Panel);
        panel.AddComponent(new CanvasGroup());
        return panel;
    }

    /// <summary>A text-input box: a light frame, the typed text and a soft placeholder; one line unless <paramref name="multiLine"/>.</summary>
    public static TextField InputField(Node parent, string name, Vector2 position, Vector2 size, bool multiLine)
    {
        var node = Place(parent, name, position, size);
        // The frame lets the pointer through to the field inside it, which takes the press.
        Sliced(node, UiArt.Panel, UiStyle.PanelEdge).RaycastTarget = false;
        var inner = Place(node, "Inner", Vector2.Zero, size - new Vector2(48, 36));
        var text = Stretch(inner, "Text").AddComponent(new Label { Wrap = multiLine });
        text.Style = new TextStyle { FontSize = UiStyle.BodySize, Color = UiStyle.Ink, RichText = false };
        var placeholder = Stretch(inner, "Placeholder").AddComponent(new Label { Wrap = multiLine, VerticalAlignment = TextVerticalAlignment.Top });
        placeholder.Style = new TextStyle { FontSize = UiStyle.BodySize, Color = UiStyle.InkSoft, RichText = false };
        inner.AddComponent(new RectMask());
        return inner.AddComponent(new TextField { TextLabel = text, Placeholder = placeholder, CaretColor = UiStyle.Ink });
    }
}
