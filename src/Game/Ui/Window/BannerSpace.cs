namespace Spider.Game.Ui;

/// <summary>The height the ad banner takes along the bottom edge, 0 while none shows, so screens keep their bottom parts above it.</summary>
public static class BannerSpace
{
    public static float Height { get; private set; }

    public static event Action? Changed;

    public static void Set(float height)
    {
        if (height == Height) return;
        Height = height;
        Changed?.Invoke();
    }

    public static void Reset()
    {
        Height = 0;
        Changed = null;
    }
}

/// <summary>Lifts its node by the banner's height while the banner shows.</summary>
public sealed class AboveBanner : Component
{
    protected override void OnEnable()
    {
        BannerSpace.Changed += Follow;
        Follow();
    }

    protected override void OnDisable() => BannerSpace.Changed -= Follow;

    private void Follow() => Transform.AnchoredPosition = new Vector2(0, BannerSpace.Height);
}
