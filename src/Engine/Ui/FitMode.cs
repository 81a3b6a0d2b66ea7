namespace Spider.Engine.Ui;

/// <summary>How the design screen fills a window of another shape.</summary>
public enum FitMode
{
    /// <summary>The design is scaled to fit; the logical screen grows along the longer side so the canvas covers the window.</summary>
    Expand,

    /// <summary>The design is scaled to fit and centred; the logical screen stays the design size, and drawing is clipped to it, leaving bars beside it.</summary>
    Letterbox,
}
