using Spider.Game.Home;

namespace Spider.Game.Events;

/// <summary>What the unlock and start popups are opened with: the home screen that opened them.</summary>
public sealed class PassportUnlockUIData
{
    public HomeUI? homeUI;
}
