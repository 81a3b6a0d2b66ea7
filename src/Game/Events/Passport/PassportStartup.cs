using Spider.Game.Home;

namespace Spider.Game.Events;

/// <summary>Hands the passport's part of the home screen to its slot at start, and takes it back at a reset.</summary>
public static class PassportStartup
{
    public static void Register() => HomePassport.Register(new PassportHomeEntry());

    public static void Reset() => HomePassport.Reset();
}
