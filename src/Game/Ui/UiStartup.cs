using Spider.Engine.Rendering;
using Spider.Engine.Resources;
using Spider.Game.Ui.Text;

namespace Spider.Game.Ui;

/// <summary>
/// The window layer's part of start-up: the default text engine over the shipped fonts and text
/// sprites, the backend that paints the style's pictures, where pictures by address come from,
/// and the window manager over the scene.
/// </summary>
public static class UiStartup
{
    // The fonts the start-up loaded. Each typeface holds its file mapped and its shaper a copy of
    // the font's bytes outside the managed heap; a new start or a reset gives them back rather than
    // leaving them to a collection that may never come.
    private static FontLibrary? loadedFonts;

    /// <summary>The default text engine over the shipped fonts (system fonts only without content).</summary>
    public static void LoadFonts(string? contentRoot)
    {
        DisposeLoadedFonts();
        loadedFonts = contentRoot is null ? new FontLibrary([]) : FontLibrary.LoadShipped(Path.Combine(contentRoot, "fonts"));
        TextEngine.Default = new TextEngine(loadedFonts);
    }

    /// <summary>The shipped fonts, and the text sprites through the game's one locator once it is set up.</summary>
    public static void StartTexts(string? contentRoot)
    {
        LoadFonts(contentRoot);
        if (GameResources.Locator is { } locator) TextSpritePictures.UseForDefaultText(locator);
    }

    /// <summary>Hands in the backend for the style's pictures and the source of pictures by address.</summary>
    public static void Register(IRenderBackend backend, Func<string, Sprite?> pictures)
    {
        SpriteLoadUtil.Load = pictures;
        UiArt.Backend = backend;
        UiArt.PaintAhead();
    }

    /// <summary>
    /// Registers the framework's templates (once per run) and, unless a window manager already
    /// runs, makes one over the whole of <paramref name="sceneRoot"/>, with its input lock, global
    /// tip and fly layer.
    /// </summary>
    public static UIMgr StartWindowManager(Node sceneRoot)
    {
        if (!AAGameobjectPool.Prefabs.Contains(UIMgr.UIMgrAddress)) UiPrefabs.Register(AAGameobjectPool.Prefabs);
        if (UIMgr.Instance is { Node.IsDestroyed: false } running) return running;
        GlobalTipItem.ResetInstance();
        UIMgr.CreateInstance();
        var manager = UIMgr.Instance ?? throw new InvalidOperationException("UiStartup: the window manager's template gave no window manager");
        manager.Node.SetParent(sceneRoot);
        manager.Transform.Stretch();
        InputBlockMgr.Instance.Init(null);
        GlobalTipItem.CreateInstance();
        manager.CreateFlyObjects();
        return manager;
    }

    /// <summary>Puts the window layer's slots back: no window manager, tip or input lock, the shipped view rows, unmeasured screen metrics, no backend or pictures, the default text engine.</summary>
    public static void Reset()
    {
        InputBlockMgr.Existing?.Unlock();
        UIMgr.ResetInstance();
        GlobalTipItem.ResetInstance();
        NavigationBar.ResetInstance();
        UIConst.RowSource = UIConst.ShippedRows;
        UIConst.allUIConfigDict.Clear();
        ScreenAdaptInfo.Reset();
        UiArt.Backend = null;
        SpriteLoadUtil.Load = SpriteLoadUtil.NoPictures;
        TextEngine.ResetDefault();
        DisposeLoadedFonts();
        DynamicAtlas.LoadTextureByAddress = DynamicAtlas.NoTexture;
        FlyRewardCtrl.IsCardFaceDownloaded = FlyRewardCtrl.OnlyTheDefaultFaceIsDownloaded;
        NavigationBarHooks.Reset();
    }

    private static void DisposeLoadedFonts()
    {
        loadedFonts?.Dispose();
        loadedFonts = null;
    }
}
