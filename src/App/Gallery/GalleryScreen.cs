/*
 * Hosts the gallery: the constructor builds a canvas with a fixed header and an empty area below
 * it, then shows the first page. Show is the single path for changing pages, used by both arrows.
 * It destroys the old page's node and builds the new one from scratch, so page state does not
 * survive a switch.
 */
namespace Spider.App.Gallery;

/// <summary>The developer gallery: a header with the page title and arrows to the other pages, over the current page.</summary>
public sealed class GalleryScreen
{
    public const float HeaderHeight = 120, ArrowWidth = 120;

    private readonly IRenderBackend backend;
    private readonly Node pageArea;
    private readonly Label title;
    private Node? page;

    public GalleryScreen(Node sceneRoot, IRenderBackend backend)
    {
        this.backend = backend;
        var canvasNode = sceneRoot.CreateChild("Gallery");
        canvasNode.AddComponent<Canvas>();
        var width = UiScreen.DefaultDesignSize.X;
        var header = GalleryLayout.Place(canvasNode, "Header", 0, 0, width, HeaderHeight);
        title = GalleryLayout.Caption(header, "", 52);
        title.Style = title.Style with { Bold = true, Color = Color.FromHex("#f5e6b8") };
        Arrow(header, "Previous", "<", 0, -1);
        Arrow(header, "Next", ">", width - ArrowWidth, +1);
        pageArea = canvasNode.CreateChild("Page");
        GalleryLayout.Fill(pageArea, HeaderHeight);
        // Comes last because Show writes to both the title label and the page area.
        Show(0);
    }

    public int PageIndex { get; private set; }

    /// <summary>Replaces the shown page with page <paramref name="index"/> of <see cref="GalleryPages.All"/> (wrapping around).</summary>
    public void Show(int index)
    {
        var pages = GalleryPages.All;
        // The second modulo handles negative indexes: with four pages, -1 gives (-1 + 4) % 4 = 3,
        // and 4 gives 0.
        PageIndex = ((index % pages.Count) + pages.Count) % pages.Count;
        page?.Destroy();
        page = pageArea.CreateChild(pages[PageIndex].Title);
        GalleryLayout.Fill(page);
        pages[PageIndex].Build(page, backend);
        title.Text = $"Gallery · {pages[PageIndex].Title} ({PageIndex + 1}/{pages.Count})";
    }

    private void Arrow(Node header, string name, string glyph, float x, int step)
    {
        var face = GalleryLayout.Box(header, name, x, 10, ArrowWidth, HeaderHeight - 20, Color.FromHex("#16324d"));
        GalleryLayout.Caption(face.Node, glyph, 56);
        // PageIndex is read at click time, so each press steps from the page then shown.
        face.Node.AddComponent<Button>().Clicked += () => Show(PageIndex + step);
    }
}
