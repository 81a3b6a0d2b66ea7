namespace Spider.Game.Ui;

/// <summary>Builds the style's progress bar: a track, a fill that grows from the left by width, and a caption over it.</summary>
public static class ProgressBarPrefab
{
    public const float Height = 56;

    public static BaseProgressBarUIController Build(Node parent, Vector2 position, float width) => Build<BaseProgressBarUIController>(parent, position, width);

    /// <summary>The same bar driven by a controller of kind <typeparamref name="TBar"/> (a bar of stages, for one).</summary>
    public static TBar Build<TBar>(Node parent, Vector2 position, float width) where TBar : BaseProgressBarUIController, new()
    {
        var node = UiBuilder.Place(parent, "ProgressBar", position, new Vector2(width, Height));
        UiBuilder.Sliced(node, UiArt.BarTrack);
        var fill = node.CreateChild("Fill");
        fill.Transform.AnchorMin = new Vector2(0, 0);
        fill.Transform.AnchorMax = new Vector2(0, 1);
        fill.Transform.Pivot = new Vector2(0, 0.5f);
        fill.Transform.SizeDelta = new Vector2(width, 0);
        var bar = UiBuilder.Sliced(fill, UiArt.BarFill);
        var caption = UiBuilder.Text(node, "Caption", new Vector2(0, 2), new Vector2(width, Height), UiStyle.SmallSize, UiStyle.ButtonText, bold: true);
        return node.AddComponent(new TBar
        {
            progressBar = bar,
            contentText = caption,
            progressType = ProgressBarType.RectSize,
            minWidth = Height,
            maxWidth = width,
        });
    }
}
