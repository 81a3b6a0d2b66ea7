namespace Spider.Game.Ui;

/// <summary>Builds the style's progress bar: a track, a fill that grows from the left by width, and a caption over it.</summary>
public static class ProgressBarPrefab
{
    public const float Height = 56;

    public static BaseProgressBarUIController Build(Node parent, Vector2 position, float width)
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
        return node.AddComponent(new BaseProgressBarUIController
        {
            progressBar = bar,
            contentText = caption,
            progressType = ProgressBarType.RectSize,
            minWidth = Height,
            maxWidth = width,
        });
    }
}
