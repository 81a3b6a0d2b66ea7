namespace Spider.App.Gallery;

/// <summary>One page of the developer gallery. Pages are listed in <see cref="GalleryPages"/>.</summary>
public abstract class GalleryPage
{
    /// <summary>Shown in the gallery's header.</summary>
    public abstract string Title { get; }

    /// <summary>
    /// Builds the page's nodes under <paramref name="root"/>, a node stretched over the page area
    /// (canvas units, y up); <paramref name="backend"/> makes any pictures it needs. Runs each time the page is shown.
    /// </summary>
    public abstract void Build(Node root, IRenderBackend backend);
}
