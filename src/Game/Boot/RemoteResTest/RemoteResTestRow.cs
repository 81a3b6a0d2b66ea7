/*
 * Lays out one strip of the test window and shows results on it. Build creates the parts around a
 * height on the panel, Bind then gives the three buttons their actions, and Show writes an outcome
 * to the bar and the text. A part left null is skipped by Bind and Show.
 */
using Spider.Game.Ui;

namespace Spider.Game.Boot;

/// <summary>One kind of content in the developer test window: its bar, three buttons and a result line.</summary>
public sealed class RemoteResTestRow
{
    private static readonly Vector2 ButtonSize = new(250, 80);

    public BaseProgressBarUIController? progressBar { get; init; }

    public BaseButtonWithTextController? downloadBtn { get; init; }

    public BaseButtonWithTextController? useBtn { get; init; }

    public BaseButtonWithTextController? clearCacheBtn { get; init; }

    public Label? resultText { get; init; }

    /// <summary>
    /// Places the parts relative to y: texts at y + 90, bar at y + 25, buttons at y - 55. With y =
    /// 280 that is 370, 305 and 225. The caption also prefixes the node names, so each row needs
    /// its own to keep them distinct.
    /// </summary>
    public static RemoteResTestRow Build(Node panel, string caption, float y)
    {
        var title = UiBuilder.Text(panel, caption + "Title", new Vector2(-250, y + 90), new Vector2(340, 60), UiStyle.BodySize, UiStyle.Title, bold: true);
        title.Text = caption;
        var result = UiBuilder.Text(panel, caption + "Result", new Vector2(150, y + 90), new Vector2(560, 60), UiStyle.SmallSize, UiStyle.Ink);
        return new RemoteResTestRow
        {
            progressBar = ProgressBarPrefab.Build(panel, new Vector2(0, y + 25), 820),
            downloadBtn = Small(panel, caption + "Check", new Vector2(-270, y - 55), "Check"),
            useBtn = Small(panel, caption + "Use", new Vector2(0, y - 55), "Use"),
            clearCacheBtn = Small(panel, caption + "Clear", new Vector2(270, y - 55), "Clear"),
            resultText = result,
        };
    }

    /// <summary>A button of the window's size, in <paramref name="colour"/>.</summary>
    public static BaseButtonWithTextController Small(Node parent, string name, Vector2 position, string caption, Spider.Engine.Core.Color? colour = null)
    {
        var button = UiBuilder.Button(parent, name, position, colour ?? UiStyle.ButtonBlue, caption);
        button.Node.Transform.SizeDelta = ButtonSize;
        if (button.text is { } label)
        {
            // The label has its own size and must follow the button's: 250 by 80 leaves 230 by 70
            // for the text.
            label.Node.Transform.SizeDelta = ButtonSize - new Vector2(20, 10);
            label.Style = label.Style with { FontSize = UiStyle.SmallSize };
        }
        return button;
    }

    public void Bind(Action check, Action use, Action clear)
    {
        downloadBtn?.Init(check);
        useBtn?.Init(use);
        clearCacheBtn?.Init(clear);
    }

    /// <summary>Shows a result; a null bar value or bar text leaves that part as it is.</summary>
    public void Show(float? bar, string result, string? barText)
    {
        // Zero is a value and empties the bar, just as an empty bar text is written and clears the
        // old one; the result is replaced on every call.
        if (bar is { } value) progressBar?.UpdateProgress(value, withAnim: false);
        if (barText is not null) progressBar?.UpdateDisplayContent(barText);
        if (resultText != null) resultText.Text = result;
    }
}
