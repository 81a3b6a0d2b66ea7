using Spider.Engine.Core;
using Spider.Engine.Scene;
using Spider.Engine.Text;

namespace Spider.App.Gallery;

/// <summary>The engine's widgets on one page: texts in every shipped script, then controls, a long list and animations.</summary>
public sealed class WidgetsPage : GalleryPage
{
    /// <summary>Where the sample texts sit, in canvas units from the page's top-left (tests look for ink there).</summary>
    public const float TextTop = 20, TextRowHeight = 100, TextLeft = 40, TextWidth = 1000;

    public override string Title => "Widgets";

    public override void Build(Node root)
    {
        BuildTexts(root);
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
