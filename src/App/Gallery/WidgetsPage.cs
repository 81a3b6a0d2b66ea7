namespace Spider.App.Gallery;

/// <summary>The engine's widgets on one page: texts in every shipped script, then controls, a long list and animations.</summary>
public sealed class WidgetsPage : GalleryPage
{
    /// <summary>Where the sample texts sit, in canvas units from the page's top-left (tests look for ink there).</summary>
    public const float TextTop = 20, TextRowHeight = 100, TextLeft = 40, TextWidth = 1000;

    /// <summary>The list's box, in canvas units from the page's top-left.</summary>
    public const float ListLeft = 40, ListTop = 920, ListWidth = 480, ListHeight = 840;

    /// <summary>The clip and particle boxes share the right column beside the list, clip above.</summary>
    public const float MotionLeft = 560, MotionWidth = 480, MotionHeight = 410;

    public override string Title => "Widgets";

    public override void Build(Node root, IRenderBackend backend)
    {
        BuildTexts(root);
        var panel = GalleryLayout.Box(root, "Panel", 40, 640, 300, 250, Color.White, GalleryArt.Panel(backend));
        panel.Type = Engine.Ui.ImageType.Sliced;
        GalleryLayout.Caption(panel.Node, "Nine-slice", 40);
        GalleryControls.Button(root, 380, 650, 300, 100);
        GalleryControls.Toggle(root, 380, 790, 300, 90);
        GalleryControls.Slider(root, 720, 680, 320, 50);
        GalleryList.Build(root, ListLeft, ListTop, ListWidth, ListHeight);
        GalleryMotion.Clip(root, backend, MotionLeft, ListTop, MotionWidth, MotionHeight);
        GalleryMotion.Particles(root, backend, MotionLeft, ListTop + ListHeight - MotionHeight, MotionWidth, MotionHeight);
    }

    private static void BuildTexts(Node root)
    {
        var samples = GallerySamples.Texts;
        for (var i = 0; i < samples.Count; i++)
        {
            var node = GalleryLayout.Place(root, samples[i].Script, TextLeft, TextTop + i * TextRowHeight, TextWidth, TextRowHeight);
            var label = node.AddComponent<Label>();
            label.Text = samples[i].Text;
            label.Style = new TextStyle { FontSize = 40, Color = Color.White };
        }
    }
}
