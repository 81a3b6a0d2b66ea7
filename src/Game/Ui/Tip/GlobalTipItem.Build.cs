/*
 * Builds the tip's node tree in code and wires its parts into the component that the show and
 * close methods drive. Build makes the toast and the card first, so their nodes can go into the
 * component's properties, then fills the card through the instance. The returned root has no
 * parent yet; Init attaches it to the common tip root when there is one.
 */
namespace Spider.Game.Ui;

// The tip's object: a toast in the upper middle of the screen and the daily-task card at the top.
public sealed partial class GlobalTipItem
{
    /// <summary>Above every window and the fly-to layer, below the input mask.</summary>
    public const int SortOrder = 20000;

    private static readonly Vector2 ToastSize = new(860, 150);
    private static readonly Vector2 CardSize = new(900, 250);

    public static Node Build()
    {
        var root = new Node(nameof(GlobalTipItem));
        root.Transform.Stretch();
        var canvas = root.AddComponent(new Canvas { OverrideSorting = true, SortOrder = SortOrder });
        var (message, messageText) = BuildToast(root);
        var card = UiBuilder.Place(root, "DailyTask", new Vector2(0, 700), CardSize);
        var tip = root.AddComponent(new GlobalTipItem
        {
            canvas = canvas,
            messageLayer = message,
            messageText = messageText,
            messageAnimator = message.AddComponent(new TipLook()),
            animator = card.AddComponent(new TipLook()),
        });
        // Runs after the component exists, because it stores the card's children in that
        // component's properties.
        tip.BuildDailyTask(card);
        // Init hides only the card, and ShowMessageTip drops a toast while this layer is active,
        // so the layer has to start hidden here.
        message.SetActive(false);
        card.SetActive(false);
        return root;
    }

    private static (Node Layer, Spider.Engine.Text.Label Text) BuildToast(Node root)
    {
        var toast = UiBuilder.Place(root, "Message", new Vector2(0, 260), ToastSize);
        UiBuilder.Sliced(toast, UiArt.Toast);
        var text = UiBuilder.Text(toast, "Text", Vector2.Zero, ToastSize - new Vector2(60, 30), UiStyle.BodySize, UiStyle.ButtonText);
        return (toast, text);
    }

    private void BuildDailyTask(Node card)
    {
        var content = UiBuilder.Stretch(card, "Content");
        UiBuilder.Sliced(content, UiArt.Panel);
        dailyTaskLayer = content;
        dailyTaskText = UiBuilder.Text(content, "Task", new Vector2(0, 55), new Vector2(CardSize.X - 80, 80), UiStyle.BodySize, UiStyle.Ink, bold: true);
        dailyTaskProgressBar = ProgressBarPrefab.Build(content, new Vector2(-40, -45), 640);
        // Both marks share one spot, at x = 900 / 2 - 80 = 370: Fill shows the effect while the
        // bar runs, then swaps it for the finished mark.
        finishedMarkLayer = Mark(content, "Finished", UiStyle.ButtonGreen, "✓");
        effectLayer = Mark(content, "Effect", UiStyle.Gold, "");
        effectLayer.Transform.SizeDelta = new Vector2(70, 70);
    }

    private static Node Mark(Node content, string name, Color colour, string glyph)
    {
        var mark = UiBuilder.Place(content, name, new Vector2(CardSize.X / 2 - 80, -45), new Vector2(80, 80));
        // One disc sprite serves both marks; only the tint and the glyph differ.
        mark.AddComponent(new Image { Sprite = UiArt.RedDot, Color = colour });
        UiBuilder.Text(mark, "Glyph", new Vector2(0, 2), new Vector2(80, 80), 48, UiStyle.ButtonText, bold: true).Text = glyph;
        return mark;
    }
}
