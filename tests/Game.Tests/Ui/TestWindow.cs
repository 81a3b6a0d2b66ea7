namespace Spider.Game.Tests.Ui;

/// <summary>A window that writes its hooks to a shared log; the main windows take 100 orders, as the home and game screens do.</summary>
internal sealed class TestWindow(List<string> hooks) : UIWindowBase
{
    public object? Data { get; private set; }

    /// <summary>Registers a stand-in window under the address of <paramref name="view"/>, logging its hooks into <paramref name="hooks"/>.</summary>
    public static void RegisterAs(ViewId view, List<string> hooks) =>
        AAGameobjectPool.Prefabs.Register(ResAddressTable.GetAddressByKey(view.ToString()), () =>
        {
            var node = new Spider.Engine.Scene.Node(view.ToString());
            node.AddComponent(new TestWindow(hooks));
            return node;
        });

    public override int GetOwnLayer() =>
        GetViewId() is ViewId.HomeUI or ViewId.SolitaireGameUI ? UIConst.UI_HOME_OWN_LAYER : base.GetOwnLayer();

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        Data = data;
        Log(nameof(InitExternalData));
    }

    public override void UIAwake() => Log(nameof(UIAwake));

    public override void BeforeOpen() => Log(nameof(BeforeOpen));

    public override void AfterOpen() => Log(nameof(AfterOpen));

    public override void BeforeClose() => Log(nameof(BeforeClose));

    public override void AfterClose() => Log(nameof(AfterClose));

    public override void OnRecycle()
    {
        base.OnRecycle();
        Log(nameof(OnRecycle));
    }

    public override void OnCover()
    {
        base.OnCover();
        Log(nameof(OnCover));
    }

    public override void OnReveal()
    {
        base.OnReveal();
        Log(nameof(OnReveal));
    }

    private void Log(string hook) => hooks.Add($"{GetViewId()}.{hook}");
}

/// <summary>Opens at once; its close animation runs until the test ends it.</summary>
internal sealed class HeldCloseAnimation : UIWindowBaseAnimation
{
    public HeldCloseAnimation() => hasCloseAnimation = true;
}
