using Spider.Engine.Core;
using Spider.Engine.Scene;
using Spider.Engine.Text;
using Spider.Engine.Ui;

namespace Spider.App.Gallery;

/// <summary>The developer gallery: a header with the page title over the current page.</summary>
public sealed class GalleryScreen
{
    public const float HeaderHeight = 120;

    private readonly Node _pageArea;
    private readonly Label _title;
    private Node? _page;

    public GalleryScreen(Node sceneRoot)
    {
        var canvasNode = sceneRoot.CreateChild("Gallery");
        canvasNode.AddComponent<Canvas>();
        var header = GalleryLayout.Place(canvasNode, "Header", 0, 0, UiScreen.DefaultDesignSize.X, HeaderHeight);
        _title = header.AddComponent<Label>();
        _title.Style = new TextStyle { FontSize = 56, Bold = true, Alignment = TextAlignment.Center, Color = Color.FromHex("#f5e6b8") };
        _pageArea = canvasNode.CreateChild("Page");
        GalleryLayout.Fill(_pageArea, HeaderHeight);
        Show(0);
    }

    public int PageIndex { get; private set; }

    /// <summary>Replaces the shown page with page <paramref name="index"/> of <see cref="GalleryPages.All"/> (wrapping around).</summary>
    public void Show(int index)
    {
        var pages = GalleryPages.All;
        PageIndex = ((index % pages.Count) + pages.Count) % pages.Count;
        _page?.Destroy();
        _page = _pageArea.CreateChild(pages[PageIndex].Title);
        GalleryLayout.Fill(_page);
        pages[PageIndex].Build(_page);
        _title.Text = $"Gallery · {pages[PageIndex].Title} ({PageIndex + 1}/{pages.Count})";
    }
}
