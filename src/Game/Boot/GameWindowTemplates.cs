using Spider.Engine.Resources;
using Spider.Game.Collection;
using Spider.Game.Events;
using Spider.Game.Garden;
using Spider.Game.Home;
using Spider.Game.Services;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Ui;

namespace Spider.Game.Boot;

/// <summary>
/// Every built window of the game: the registrars of the subsystem folders in one list, which
/// registers their templates and opens any window by name (the developer's <c>--open</c>).
/// </summary>
public sealed class GameWindowTemplates(CardArt art)
{
    public IReadOnlyList<WindowTemplate> All { get; } =
        [.. UiPrefabs.Windows, .. BootPrefabs.Windows, .. SolitairePrefabs.Windows(art), .. HomePrefabs.Windows, .. ServicesPrefabs.Windows, .. JigsawPrefabs.Windows, .. LiveBackgroundPrefabs.Windows, .. GardenPrefabs.Windows];

    /// <summary>Registers every subsystem's templates that are not registered yet.</summary>
    public void Register(PrefabRegistry<Node> prefabs)
    {
        UiPrefabs.Register(prefabs);
        BootPrefabs.Register(prefabs);
        SolitairePrefabs.Register(prefabs, art);
        HomePrefabs.Register(prefabs);
        ServicesPrefabs.Register(prefabs);
        JigsawPrefabs.Register(prefabs);
        LiveBackgroundPrefabs.Register(prefabs);
        GardenPrefabs.Register(prefabs);
    }

    /// <summary>
    /// Opens the window named <paramref name="name"/> as its own openers would; a view not built yet
    /// gets what the window manager shows for it (the coming-soon notice and its log line), and a
    /// name of no view is logged.
    /// </summary>
    public void Open(string name)
    {
        if (ViewNames.Find(name) is not { } view)
        {
            GameLogger.Log($"GameWindowTemplates: no window is named {name}", LogLevel.Error);
            return;
        }
        if (All.FirstOrDefault(window => window.View == view) is { } built) built.Open();
        else UIMgr.Show(view, null);
    }
}
