/*
 * Checks caret movement, selection, deletion, insertion and the character limit of a text buffer,
 * without a host or any drawing. The main theory runs a small step language against a buffer and
 * compares the resulting text and caret. Caret values are UTF-16 indexes, while movement and
 * deletion go by whole text elements, so an emoji counts as one step but two index places.
 */
namespace Spider.Engine.Tests.Ui;

public class TextEditBufferTests
{
    // Steps: "<" left, ">" right, "{" shift-left, "}" shift-right, "^" home, "$" end, "*" select all,
    // "#" backspace, "~" delete, anything else between quotes is typed: 'xy'.
    [Theory]
    [InlineData("abc", "<<'X'", "aXbc", 2)]
    [InlineData("abc", "^}}'Z'", "Zc", 1)]
    [InlineData("abc", "{{#", "a", 1)]
    [InlineData("abc", "*'new'", "new", 3)]
    [InlineData("abc", "^~", "bc", 0)]
    [InlineData("abc", "^#", "abc", 0)]
    [InlineData("abc", "{{<'-'", "a-bc", 2)]
    [InlineData("abc", "^}}>'-'", "ab-c", 3)]
    [InlineData("a\U0001F600", "#", "a", 1)]
    [InlineData("a\U0001F600b", "<<'X'", "aX\U0001F600b", 2)]
    [InlineData("a\U0001F600b", "<{~", "ab", 1)]
    [InlineData("e\u0301x", "<#", "x", 0)]
    [InlineData("\u0645\u0631\u062D\u0628\u0627", "#'\u064B'", "\u0645\u0631\u062D\u0628\u064B", 5)]
    public void Edits_move_by_whole_text_elements_and_replace_the_selection(string start, string steps, string text, int caret)
    {
        var buffer = new TextEditBuffer { Text = start };
        for (var i = 0; i < steps.Length; i++)
        {
            switch (steps[i])
            {
                case '<': buffer.MoveLeft(extend: false); break;
                case '>': buffer.MoveRight(extend: false); break;
                case '{': buffer.MoveLeft(extend: true); break;
                case '}': buffer.MoveRight(extend: true); break;
                case '^': buffer.MoveTo(0); break;
                case '$': buffer.MoveTo(buffer.Text.Length); break;
                case '*': buffer.SelectAll(); break;
                case '#': buffer.Backspace(); break;
                case '~': buffer.Delete(); break;
                case '\'':
                    // A quoted run needs a closing quote. Moving i onto that quote lets the loop
                    // carry on after it, so typed characters are not read as commands.
                    var close = steps.IndexOf('\'', i + 1);
                    buffer.Insert(steps[(i + 1)..close]);
                    i = close;
                    break;
            }
        }

        Assert.Equal(text, buffer.Text);
        Assert.Equal(caret, buffer.Caret);
        Assert.False(buffer.HasSelection);
    }

    [Theory]
    [InlineData("", "abcdef", "abcd")]
    [InlineData("ab", "\U0001F600\U0001F600\U0001F600", "ab\U0001F600\U0001F600")]
    [InlineData("abcd", "x", "abcd")]
    public void Typing_stops_at_the_limit_without_splitting_a_pair(string start, string typed, string text)
    {
        var buffer = new TextEditBuffer { CharacterLimit = 4, Text = start };

        buffer.Insert(typed);

        Assert.Equal(text, buffer.Text);
    }

    [Fact]
    public void A_caret_put_inside_a_surrogate_pair_falls_back_before_it()
    {
        var buffer = new TextEditBuffer { Text = "a\U0001F600" };

        // Index 2 lies between the two halves of the emoji, which starts at 1.
        buffer.MoveTo(2);

        Assert.Equal(1, buffer.Caret);
    }

    [Fact]
    public void Pasted_line_breaks_become_spaces()
    {
        var buffer = new TextEditBuffer();

        // The CR LF pair turns into one space, not two.
        buffer.Insert("one\r\ntwo\nthree");

        Assert.Equal("one two three", buffer.Text);
    }
}
