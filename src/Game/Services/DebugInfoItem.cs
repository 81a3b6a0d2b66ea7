using Spider.Game.Ui;

namespace Spider.Game.Services;

/// <summary>
/// The developers' overlay at the top left, under the settings button and letting touches through: the frame rate over the last ten frames, the
/// average since start, and the memory the process holds, refreshed every 300 frames. It is made in
/// every build and shown only in one whose settings ask for it; hidden, its texts never change.
/// </summary>
public sealed class DebugInfoItem : Behaviour
{
    public const int MemoryFreshFrameCount = 300;

    /// <summary>Above the global tip.</summary>
    public const int SortOrder = 20100;

    private static readonly Vector2 BoxSize = new(180, 120);

    // Below the top bar's settings button.
    private const float TopMargin = 122;
    private static readonly Vector2 LineSize = new(164, 36);

    private readonly FrameRateMeter meter = new();

    public Label? fpsText { get; set; }

    public Label? aFpsText { get; set; }

    public Label? memeText { get; set; }

    public int frameCount;

    /// <summary>Makes the overlay under <paramref name="parent"/>, shown only when the build settings ask for it.</summary>
    public static DebugInfoItem Create(Node parent)
    {
        var root = parent.CreateChild(nameof(DebugInfoItem));
        root.Transform.Stretch();
        root.AddComponent(new Canvas { OverrideSorting = true, SortOrder = SortOrder });
        var box = UiBuilder.Place(root, "Box", new Vector2(BoxSize.X / 2 + 12, -BoxSize.Y / 2 - TopMargin), BoxSize);
        box.Transform.AnchorMin = box.Transform.AnchorMax = new Vector2(0, 1);
        UiBuilder.Sliced(box, UiArt.Toast).RaycastTarget = false;
        var item = root.AddComponent(new DebugInfoItem
        {
            fpsText = Line(box, "Fps", 36),
            aFpsText = Line(box, "AverageFps", 0),
            memeText = Line(box, "Memory", -36),
        });
        root.SetActive(BuildSettings.Instance.isShowFpsInfo);
        return item;
    }

    protected override void Update() => Tick(EngineTime.UnscaledDeltaTime);

    /// <summary>The per-frame step with the frame's real duration.</summary>
    public void Tick(float frameSeconds)
    {
        if (!BuildSettings.Instance.isShowFpsInfo) return;
        meter.Add(frameSeconds);
        if (fpsText != null) fpsText.Text = meter.GetFps() + " fps";
        if (aFpsText != null) aFpsText.Text = meter.GetAverageFps() + " avg";
        if (frameCount == MemoryFreshFrameCount)
        {
            if (memeText != null) memeText.Text = ToolString.GetBytesReadable(Environment.WorkingSet);
            frameCount = 0;
        }
        frameCount++;
    }

    private static Label Line(Node box, string name, float y)
    {
        var label = UiBuilder.Text(box, name, new Vector2(0, y), LineSize, 27, UiStyle.ButtonText, bold: true);
        label.Style = label.Style with { Alignment = TextAlignment.Left };
        label.RaycastTarget = false;
        return label;
    }
}
