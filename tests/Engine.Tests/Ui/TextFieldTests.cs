/*
 * Tests a text field end to end: taps give it focus, the host's input supplies typing, edit keys
 * and clipboard, and the result is read from the field, its buffer or its label. Typed text and
 * edit keys are queued on the input and take effect in the next host step, so assertions on them
 * come after one. Caret tests compare positions from CaretBox in both writing directions.
 */
using Spider.Engine.Input;

namespace Spider.Engine.Tests.Ui;

[Collection(EngineCollection.Name)]
public class TextFieldTests
{
    private readonly UiFixture ui = new();

    /// <summary>
    /// Builds a 600 x 80 field at a canvas point, with a non-wrapping label stretched over it. The
    /// label is attached before the field is added to its node.
    /// </summary>
    private TextField Field(Vector2 centre)
    {
        var node = ui.Canvas.CreateChild("field");
        node.Transform.SizeDelta = new Vector2(600, 80);
        node.Transform.Position = centre;
        var labelNode = node.CreateChild("text");
        labelNode.Transform.Stretch();
        var label = labelNode.AddComponent(new Label { FontSize = 40, Wrap = false });
        return node.AddComponent(new TextField { TextLabel = label });
    }

    [Fact]
    public void A_tapped_field_takes_typing_and_a_field_tapped_away_from_does_not()
    {
        var first = Field(new Vector2(0, 200));
        var second = Field(new Vector2(0, -200));
        var changes = new List<string>();
        first.ValueChanged += changes.Add;

        ui.Tap(new Vector2(0, 200));
        ui.Host.Input.Type("مرحبا");
        ui.Host.Step();
        // Tapping the second field moves the focus, so the text typed next must leave the first
        // one unchanged.
        ui.Tap(new Vector2(0, -200));
        ui.Host.Input.Type("hi");
        ui.Host.Step();

        Assert.Equal("مرحبا", first.Text);
        Assert.Equal("hi", second.Text);
        // Five letters typed in one frame are reported as one change carrying the full text.
        Assert.Equal(["مرحبا"], changes);
        Assert.False(first.IsFocused);
        Assert.Equal("مرحبا", first.TextLabel!.Text);
    }

    [Fact]
    public void Copy_cut_and_paste_go_through_the_input_sources_clipboard()
    {
        var field = Field(Vector2.Zero);
        ui.Tap(Vector2.Zero);
        ui.Host.Input.Type("hello");
        ui.Host.Step();
        // The keys are handled in order within one frame: select "lo", cut it to leave "hel", go
        // to the start, then paste to get "lohel".
        foreach (var key in new[] { TextEditKey.SelectLeft, TextEditKey.SelectLeft, TextEditKey.Cut, TextEditKey.Home, TextEditKey.Paste })
            ui.Host.Input.PressEdit(key);
        ui.Host.Step();

        Assert.Equal("lohel", field.Text);
        Assert.Equal("lo", ui.Host.Input.GetClipboardText());

        ui.Host.Input.SetClipboardText("multi\nline");
        ui.Host.Input.PressEdit(TextEditKey.SelectAll);
        ui.Host.Input.PressEdit(TextEditKey.Paste);
        ui.Host.Step();

        Assert.Equal("multi line", field.Text);
    }

    [Fact]
    public void Tags_are_shown_as_typed()
    {
        var field = Field(Vector2.Zero);
        ui.Tap(Vector2.Zero);
        ui.Host.Input.Type("<b>x</b>");
        ui.Host.Step();

        // With rich text off, the label shows the tags as characters instead of applying them.
        Assert.False(field.TextLabel!.Style.RichText);
        Assert.Equal("<b>x</b>", field.TextLabel.Text);
    }

    [Theory]
    [InlineData("hello", false)]
    [InlineData("مرحبا", true)]
    public void The_caret_walks_with_the_writing_direction(string text, bool rightToLeft)
    {
        var field = Field(Vector2.Zero);
        field.Text = text;

        var start = field.CaretBox(0).X;
        var end = field.CaretBox(text.Length).X;

        Assert.Equal(rightToLeft, end < start);
        var rect = field.Transform.Rect;
        // Picks the rightmost caret, which is the start of right-to-left text and the end of
        // left-to-right text, and requires it to lie inside the field.
        Assert.InRange(rightToLeft ? start : end, rect.X, rect.Right);
        // Text starts in the half its direction calls for: right of the middle for Arabic, left
        // for Latin.
        Assert.Equal(rightToLeft, start > rect.X + rect.Width / 2);
    }

    [Fact]
    public void A_press_puts_the_caret_at_the_nearest_letter_boundary()
    {
        var field = Field(Vector2.Zero);
        field.Text = "abcdef";
        ui.Host.Step();
        var third = field.CaretBox(3).X;

        // The field is centred on the canvas origin, so the caret's x serves as a canvas x. Two
        // units past the boundary, it is still the nearest one.
        ui.Tap(new Vector2(third + 2, 0));

        Assert.Equal(3, field.Buffer.Caret);
    }
}
