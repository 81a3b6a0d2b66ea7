using Spider.Engine.Backends.Headless;
using Spider.Game.Boot;

namespace Spider.Game.Tests.Ui;

/// <summary>The window manager with the real templates, the shipped view rows and a headless backend for the style's pictures.</summary>
internal sealed class UiFixture : IDisposable
{
    public UiFixture()
    {
        UIConst.RowSource = UIViewConfigTable.All;
        UiArt.Backend = Backend;
        UiPrefabs.Register(AAGameobjectPool.Prefabs);
        UIMgr.CreateInstance();
    }

    public GameScope Scope { get; } = new();

    public HeadlessBackend Backend { get; } = new(540, 960);

    public UIMgr Mgr => UIMgr.Instance!;

    /// <summary>Enough frames for any open or close look to end.</summary>
    public void Settle() => Scope.Frames(40);

    public void Dispose()
    {
        Scope.Dispose();
    }
}
