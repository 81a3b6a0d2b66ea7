namespace Spider.Game.Ui;

/// <summary>Sets a graphic's transparency from the game background in use: its alpha percentage times a factor, capped to 0..1.</summary>
public sealed class BgAlphaAdapterItem : Behaviour
{
    public Graphic? graphic;
    public float adapterRate = 1f;

    protected override void Start() => EventMgr<GameEventType>.Instance.AddListener<int>(GameEventType.GameBackgroundChangeStart, OnBackgroundChangeStart);

    protected override void OnEnable() => AdapterBgAlpha();

    /// <summary>A destroyed item must not answer later background changes.</summary>
    protected override void OnDestroy() => EventMgr<GameEventType>.Instance.RemoveListener<int>(GameEventType.GameBackgroundChangeStart, OnBackgroundChangeStart);

    public void AdapterBgAlpha()
    {
        if (graphic is null) return;
        var alpha = Math.Clamp(adapterRate * (PlayerBagModel.Instance.usingGameBackground?.BgAlpha ?? 100) / 100f, 0f, 1f);
        graphic.Color = new Color(1f, 1f, 1f, alpha);
    }

    private void OnBackgroundChangeStart(int targetBackgroundId) => AdapterBgAlpha();
}
