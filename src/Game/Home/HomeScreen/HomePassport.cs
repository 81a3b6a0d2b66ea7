namespace Spider.Game.Home;

/// <summary>The slot of the passport's home part; empty until the passport registers, when the entry only shows the coming-soon notice.</summary>
public static class HomePassport
{
    public static IHomePassport? Current { get; private set; }

    public static void Register(IHomePassport passport) => Current = passport;

    public static void Reset() => Current = null;
}
