/*
 * Takes the key names out of the README's "Keys:" line and tries each on a newly opened deal.
 * KeysLine finds the line, KeyName picks out the names, ToKey turns each into an engine key, and
 * the switch presses it and checks its effect. A name that either ToKey or the switch does not
 * know fails the test, so a key added to the README needs a case here too.
 */
using System.Text.RegularExpressions;
using Spider.ContentGen.Solitaire;
using Spider.Engine.Input;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Tests.Solitaire.Screens;

/// <summary>
/// The keys the README's "Keys:" line promises, each pressed on the game screen: every key it names
/// must be one the game knows and must do what the line says.
/// </summary>
[Collection(GameStatics.Name)]
public sealed partial class ReadmeKeysTests : IDisposable
{
    private readonly GameScreenScope screen = new();

    public void Dispose() => screen.Dispose();

    /// <summary>
    /// Single demands exactly one line that begins with "Keys:", so a missing or repeated line
    /// fails here.
    /// </summary>
    private static string KeysLine()
    {
        var readme = File.ReadAllText(Path.Combine(StoredLevels.ContentFile(""), "..", "README.md"));
        return Assert.Single(readme.Split('\n'), line => line.StartsWith("Keys:", StringComparison.Ordinal));
    }

    // A key as the README writes it: a capital letter, a function key, a named key, any with Ctrl+ before it.
    [GeneratedRegex(@"\b(?:Ctrl\+)?(?:F[0-9]{1,2}|Escape|Enter|Space|Backspace|[A-Z])\b")]
    private static partial Regex KeyName();

    /// <summary>
    /// Ctrl+Z has its own engine key, Undo; other names must equal a member of Key. Another
    /// combination such as Ctrl+H therefore does not parse and throws.
    /// </summary>
    private static Key ToKey(string name) =>
        name == "Ctrl+Z" ? Key.Undo : Enum.TryParse<Key>(name, out var key) && Enum.IsDefined(key) ? key : throw new Xunit.Sdk.XunitException($"the README names the key {name}, which the game does not listen to");

    [Fact]
    public void Every_key_the_readme_names_does_what_it_says()
    {
        // The word boundaries keep the K of "Keys" out, but a capital letter standing alone
        // anywhere in the line counts as a key.
        var names = KeyName().Matches(KeysLine()).Select(m => m.Value).ToList();
        // With no names the loop below would check nothing and still pass.
        Assert.NotEmpty(names);
        var row = StoredLevels.Table(SuitHardType.OneSuit)[0];
        foreach (var name in names)
        {
            screen.Open(row.SpeedStr);
            switch (ToKey(name))
            {
                case Key.H:
                    Press(Key.H);
                    Assert.True(HintMgr.hinting, "H gave no hint");
                    break;
                case Key.Undo:
                    var before = Piles();
                    screen.Play(SolverMove.ParseAll(row.Solution).First(move => !move.IsDeal));
                    // Proves that the move changed the piles; otherwise the comparison after the
                    // undo would hold even if the key did nothing.
                    Assert.NotEqual(before, Piles());
                    Press(Key.Undo);
                    screen.Settle();
                    Assert.Equal(before, Piles());
                    break;
                case Key.Escape:
                    screen.Click(screen.Windows.GameUI.BottomUI.PauseButton.Node);
                    // Either of two windows may answer the pause button. Only active ones count,
                    // so one that is still listed but no longer active does not spoil the check
                    // after Escape.
                    Assert.Contains(screen.WindowManager.GetAllView(), w => (w is PauseUI or PauseUIForFirstDeal) && w.ViewLifeState.IsActive());
                    Press(Key.Escape);
                    screen.Settle();
                    Assert.DoesNotContain(screen.WindowManager.GetAllView(), w => (w is PauseUI or PauseUIForFirstDeal) && w.ViewLifeState.IsActive());
                    break;
                default:
                    throw new Xunit.Sdk.XunitException($"the README names the key {name}, which this test does not know how to see act");
            }
        }
    }

    private void Press(Key key)
    {
        screen.App.Input.PressKey(key);
        screen.App.Step();
    }

    /// <summary>
    /// Card counts alone, such as "6|5" for two columns, are enough here: a card moved between
    /// columns changes two of them.
    /// </summary>
    private string Piles() => string.Join('|', screen.Columns.Select(c => c.cardList.Count));
}
