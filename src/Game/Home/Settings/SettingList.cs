using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// The settings window's column of rows in a clipped view: the rows are stacked from the top of
/// the content, which the player drags or wheels when it is taller than the view.
/// </summary>
public sealed class SettingList
{
    public const float RowGap = 16;

    private float height;

    private SettingList(ScrollRect scroll, RectTransform content) => (Scroll, Content) = (scroll, content);

    public ScrollRect Scroll { get; }

    public RectTransform Content { get; }

    /// <summary>Turns <paramref name="view"/> into the clipped view of an empty list, scrolled up and down only.</summary>
    public static SettingList In(Node view)
    {
        // Drags that start between the rows reach the scroll view too.
        view.AddComponent(new FillGraphic { Color = Color.Clear });
        view.AddComponent(new RectMask());
        var content = view.CreateChild("Content").Transform;
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = Vector2.Zero;
        var scroll = view.AddComponent(new ScrollRect { Content = content, Viewport = view.Transform, Horizontal = false });
        return new SettingList(scroll, content);
    }

    /// <summary>The next row, <paramref name="height"/> high and as wide as the list, under the last one.</summary>
    public Node AddRow(string name, float height)
    {
        if (this.height > 0) this.height += RowGap;
        var row = Content.Node.CreateChild(name);
        var rect = row.Transform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 1);
        rect.SizeDelta = new Vector2(Scroll.Transform.SizeDelta.X, height);
        rect.AnchoredPosition = new Vector2(0, -this.height);
        this.height += height;
        Content.SizeDelta = new Vector2(0, this.height);
        return row;
    }

    /// <summary>Back to the first row, the glide stopped.</summary>
    public void ScrollToTop()
    {
        Scroll.StopMovement();
        Content.AnchoredPosition = Vector2.Zero;
    }
}
