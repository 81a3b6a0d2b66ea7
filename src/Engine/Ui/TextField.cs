using Spider.Engine.Scene;
using Spider.Engine.Input;
using Spider.Engine.Text;

namespace Spider.Engine.Ui;

/// <summary>
/// An editable text: a press selects it and puts the caret under the pointer; while selected it
/// takes the typed characters, the editing keys and the clipboard of the input source. The text
/// shows in <see cref="TextLabel"/> as typed (tags are not read), right-aligned when it starts in a
/// right-to-left script; <see cref="Placeholder"/> shows while it is empty. The field draws its
/// background, the selection and the caret under the text.
/// </summary>
public sealed class TextField : Graphic, ISelectHandler, IDeselectHandler, IPointerDownHandler, ITextInputHandler
{
    private const float CaretWidth = 3f;

    public TextEditBuffer Buffer { get; } = new();

    public Label? TextLabel { get; set => SetShown(ref field, value); }

    public Label? Placeholder { get; set => SetShown(ref field, value); }

    public Color CaretColor { get; set => SetShown(ref field, value); } = Color.Black;

    public Color SelectionColor { get; set => SetShown(ref field, value); } = new(0.35f, 0.6f, 1f, 0.35f);

    /// <summary>The field's own background; transparent draws none.</summary>
    public Color Background { get; set => SetShown(ref field, value); } = new(0, 0, 0, 0);

    public bool Interactable { get; set => SetShown(ref field, value); } = true;

    /// <summary>True while the field is the selected one and takes typing.</summary>
    public bool IsFocused { get; private set => SetShown(ref field, value); }

    /// <summary>Raised after every edit that changed the text.</summary>
    public event Action<string>? ValueChanged;

    public string Text
    {
        get => Buffer.Text;
        set
        {
            if (value == Buffer.Text) return;
            Buffer.Text = value;
            Show();
        }
    }

    public void OnSelect() => IsFocused = Interactable;

    public void OnDeselect() => IsFocused = false;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!Interactable) return;
        Buffer.MoveTo(IndexAt(Transform.WorldToLocal(eventData.Position)));
        MarkShown();
    }

    public void OnTextInput(ITextInputSource input)
    {
        if (!IsFocused) return;
        // The caret and selection move without the text changing.
        if (input.EditKeys.Count > 0 || input.TypedText.Length > 0) MarkShown();
        var before = Buffer.Text;
        foreach (var key in input.EditKeys) Apply(key, input);
        if (input.TypedText.Length > 0) Buffer.Insert(input.TypedText);
        if (Buffer.Text == before) return;
        Show();
        ValueChanged?.Invoke(Buffer.Text);
    }

    /// <summary>Does what one editing key asks; copy and cut go to <paramref name="clipboard"/>, paste comes from it.</summary>
    public void Apply(TextEditKey key, ITextInputSource clipboard)
    {
        switch (key)
        {
            case TextEditKey.Left or TextEditKey.SelectLeft: Buffer.MoveLeft(key == TextEditKey.SelectLeft); break;
            case TextEditKey.Right or TextEditKey.SelectRight: Buffer.MoveRight(key == TextEditKey.SelectRight); break;
            case TextEditKey.Home or TextEditKey.SelectHome: Buffer.MoveTo(0, key == TextEditKey.SelectHome); break;
            case TextEditKey.End or TextEditKey.SelectEnd: Buffer.MoveTo(Buffer.Text.Length, key == TextEditKey.SelectEnd); break;
            case TextEditKey.SelectAll: Buffer.SelectAll(); break;
            case TextEditKey.Backspace: Buffer.Backspace(); break;
            case TextEditKey.Delete: Buffer.Delete(); break;
            case TextEditKey.Copy or TextEditKey.Cut:
                if (!Buffer.HasSelection) break;
                clipboard.SetClipboardText(Buffer.SelectedText);
                if (key == TextEditKey.Cut) Buffer.Backspace();
                break;
            case TextEditKey.Paste: Buffer.Insert(clipboard.GetClipboardText()); break;
        }
    }

    protected internal override void Start() => Show();

    protected internal override void OnDraw(DrawContext context)
    {
        if (Background.A > 0) context.FillRect(Transform.Rect, Background);
        if (!IsFocused || TextLabel is null) return;
        if (Buffer.HasSelection) DrawSelection(context);
        var caret = CaretBox(Buffer.Caret);
        context.FillRect(new Rect(caret.X - CaretWidth / 2, caret.Y, CaretWidth, caret.Height), CaretColor);
    }

    /// <summary>The caret's box before the text element at <paramref name="index"/>, in own space (y up): x is its line, width 0.</summary>
    public Rect CaretBox(int index)
    {
        var label = TextLabel;
        var rect = label?.Transform.Rect ?? Transform.Rect;
        var style = label?.Style ?? new TextStyle();
        var engine = label?.Engine ?? TextEngine.Default;
        var wrap = label is { Wrap: true } && rect.Width > 0 ? rect.Width : float.PositiveInfinity;
        var offset = label is null ? Vector2.Zero : label.Transform.LocalPosition;
        var text = Buffer.Text;
        if (text.Length == 0) return new Rect(rect.X + offset.X, rect.Bottom + offset.Y - style.FontSize * 1.2f, 0, style.FontSize * 1.2f);
        var layout = engine.Layout(text, style, wrap);
        var inkLeft = layout.RightToLeft ? rect.Right - layout.Width : rect.X;
        var (line, run) = Locate(layout, index);
        var within = engine.Measure(text[run.TextStart..Math.Clamp(index, run.TextStart, run.TextStart + run.TextLength)], style).X;
        var x = inkLeft + line.X + run.X + (run.RightToLeft ? run.Width - within : within);
        return new Rect(x + offset.X, rect.Bottom - line.Top - line.Height + offset.Y, 0, line.Height);
    }

    private static (TextLine Line, GlyphRun Run) Locate(TextLayout layout, int index)
    {
        foreach (var line in layout.Lines)
        {
            foreach (var run in line.Runs)
            {
                if (index >= run.TextStart && index < run.TextStart + run.TextLength) return (line, run);
            }
        }
        var last = layout.Lines[^1];
        return (last, last.Runs[^1]);
    }

    private void DrawSelection(DrawContext context)
    {
        var start = CaretBox(Buffer.SelectionStart);
        var end = CaretBox(Buffer.SelectionEnd);
        if (Math.Abs(start.Y - end.Y) < 1f)
        {
            context.FillRect(new Rect(Math.Min(start.X, end.X), start.Y, Math.Abs(end.X - start.X), start.Height), SelectionColor);
            return;
        }
        var rect = TextLabel!.Transform.Rect;
        context.FillRect(new Rect(rect.X, end.Y, rect.Width, start.Bottom - end.Y), SelectionColor);
    }

    /// <summary>The text-element boundary whose caret lies nearest to <paramref name="local"/>: its line first, then across.</summary>
    private int IndexAt(Vector2 local)
    {
        var best = 0;
        var bestScore = float.MaxValue;
        var text = Buffer.Text;
        for (var at = 0; ; at += System.Globalization.StringInfo.GetNextTextElementLength(text, at))
        {
            var box = CaretBox(at);
            var dy = local.Y < box.Y ? box.Y - local.Y : local.Y > box.Bottom ? local.Y - box.Bottom : 0;
            var score = dy * 10000 + Math.Abs(local.X - box.X);
            if (score < bestScore) (best, bestScore) = (at, score);
            if (at >= text.Length) break;
        }
        return best;
    }

    private void Show()
    {
        if (TextLabel is not null)
        {
            TextLabel.Style = TextLabel.Style with { RichText = false, Alignment = TextAlignment.Start };
            TextLabel.VerticalAlignment = TextVerticalAlignment.Top;
            TextLabel.Text = Buffer.Text;
        }
        if (Placeholder is not null) Placeholder.Node.SetActive(Buffer.Text.Length == 0);
    }
}
