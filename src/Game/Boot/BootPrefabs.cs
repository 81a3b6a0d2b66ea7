using Spider.Engine.Resources;
using Spider.Game.Ui;

namespace Spider.Game.Boot;

/// <summary>The launch's windows and the developer's remote resource window, each with its sample opening.</summary>
public static class BootPrefabs
{
    public static IReadOnlyList<WindowTemplate> Windows { get; } =
    [
        new(ViewId.LaunchLoadingUI, LaunchLoadingUI.Build, LaunchLoadingUI.Show),
        new(ViewId.SplashUI, SplashUI.Build, SplashUI.Show),
        new(ViewId.RemoteResTestUI, RemoteResTestUI.Build, RemoteResTestUI.Show),
    ];

    /// <summary>Registers the templates not registered yet.</summary>
    public static void Register(PrefabRegistry<Node> prefabs) => WindowTemplate.RegisterAll(prefabs, Windows);
}
