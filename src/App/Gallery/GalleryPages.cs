namespace Spider.App.Gallery;

/// <summary>The gallery's pages in the order the header's arrows walk them. Add new pages here.</summary>
public static class GalleryPages
{
    public static IReadOnlyList<GalleryPage> All { get; } =
    [
        new WidgetsPage(),
        new EffectsPage(),
        new UiWindowsPage(),
        new RewardFlyPage(),
    ];
}
