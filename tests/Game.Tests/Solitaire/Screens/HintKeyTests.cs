/*
 * Opens a stored one-suit deal, presses keys through the app's input and reads the shared
 * HintMgr.hinting flag after one stepped frame. It shows that H gives a hint on a free table only,
 * and that another key still reaches the event bus without giving one.
 */
using Spider.Engine.Input;
using Spider.Game.Solitaire;

namespace Spider.Game.Tests.Solitaire.Screens;

/// <summary>The keyboard's hint key on the game screen.</summary>
[Collection(GameStatics.Name)]
public sealed class HintKeyTests : IDisposable
{
    private readonly GameScreenScope screen = new();

    public void Dispose() => screen.Dispose();

    [Theory]
    [InlineData("playing", true)]
    [InlineData("the pause window open", false)]
    [InlineData("a row being dealt", false)]
    [InlineData("the wand working", false)]
    public void TheHKeyHintsOnlyWhenTheTableIsTheTopWindowAndFree(string situation, bool hints)
    {
        screen.Open(StoredLevels.Table(SuitHardType.OneSuit)[0].SpeedStr);
        // "playing" matches no case, so the table stays free. The other states are set just before
        // the key, two of them as bare flags, so no animation can end them first.
        switch (situation)
        {
            case "the pause window open": screen.Click(screen.Windows.GameUI.BottomUI.PauseButton.Node); break;
            case "a row being dealt": screen.Mgr.drawing = true; break;
            case "the wand working": screen.Mgr.magicing = true; break;
        }
        // The flag is static: were it already true, the "playing" row would pass without the key
        // doing anything.
        Assert.False(HintMgr.hinting);
        screen.App.Input.PressKey(Key.H);
        screen.App.Step();
        Assert.Equal(hints, HintMgr.hinting);
    }

    [Fact]
    public void OtherKeysReachTheBusButGiveNoHint()
    {
        screen.Open(StoredLevels.Table(SuitHardType.OneSuit)[0].SpeedStr);
        var released = new List<Key>();
        Action<Key> listener = released.Add;
        // The bus is shared through Instance, so the listener is taken off in the finally even if
        // the step throws.
        EventMgr<GameEventType>.Instance.AddListener(GameEventType.KeyBoardKeyUp, listener);
        try
        {
            screen.App.Input.PressKey(Key.Space);
            screen.App.Step();
        }
        finally
        {
            EventMgr<GameEventType>.Instance.RemoveListener(GameEventType.KeyBoardKeyUp, listener);
        }
        Assert.Equal([Key.Space], released);
        Assert.False(HintMgr.hinting);
    }
}
