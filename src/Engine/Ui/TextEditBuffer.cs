using System.Globalization;

namespace Spider.Engine.Ui;

/// <summary>
/// The text of an input field with its caret and selection. Positions are UTF-16 indexes that
/// always fall between whole text elements (a surrogate pair, a letter with its marks, an emoji
/// sequence), so no edit ever splits one. The selection runs between <see cref="Anchor"/> and
/// <see cref="Caret"/>; they are equal when nothing is selected.
/// </summary>
public sealed class TextEditBuffer
{
    private string text = "";

    /// <summary>At most this many text elements; 0 means no limit. Typing and pasting stop at it.</summary>
    public int CharacterLimit { get; set; }

    public string Text
    {
        get => text;
        set
        {
            text = value ?? "";
            Caret = Anchor = text.Length;
        }
    }

    public int Caret { get; private set; }

    public int Anchor { get; private set; }

    public bool HasSelection => Caret != Anchor;

    public int SelectionStart => Math.Min(Caret, Anchor);

    public int SelectionEnd => Math.Max(Caret, Anchor);

    public string SelectedText => text[SelectionStart..SelectionEnd];

    /// <summary>Puts the caret at the nearest text-element boundary at or before <paramref name="index"/>; <paramref name="extend"/> keeps the anchor.</summary>
    public void MoveTo(int index, bool extend = false)
    {
        Caret = Boundary(Math.Clamp(index, 0, text.Length));
        if (!extend) Anchor = Caret;
    }

    public void MoveLeft(bool extend)
    {
        if (HasSelection && !extend) MoveTo(SelectionStart);
        else MoveTo(Previous(Caret), extend);
    }

    public void MoveRight(bool extend)
    {
        if (HasSelection && !extend) MoveTo(SelectionEnd);
        else MoveTo(Next(Caret), extend);
    }

    public void SelectAll()
    {
        Anchor = 0;
        Caret = text.Length;
    }

    /// <summary>Puts <paramref name="typed"/> in place of the selection (or at the caret), cut to the limit; line breaks become spaces.</summary>
    public void Insert(string typed)
    {
        var clean = typed.Replace("\r\n", " ").Replace('\r', ' ').Replace('\n', ' ').Replace('\t', ' ');
        if (CharacterLimit > 0)
        {
            var room = CharacterLimit - Elements(text) + Elements(SelectedText);
            clean = Take(clean, Math.Max(0, room));
        }
        if (clean.Length == 0 && !HasSelection) return;
        Replace(clean);
    }

    /// <summary>Removes the selection, or the text element before the caret.</summary>
    public void Backspace()
    {
        if (!HasSelection) Anchor = Previous(Caret);
        Replace("");
    }

    /// <summary>Removes the selection, or the text element after the caret.</summary>
    public void Delete()
    {
        if (!HasSelection) Anchor = Next(Caret);
        Replace("");
    }

    private void Replace(string with)
    {
        var start = SelectionStart;
        text = text[..start] + with + text[SelectionEnd..];
        Caret = Anchor = start + with.Length;
    }

    private int Next(int index) => index >= text.Length ? text.Length : index + StringInfo.GetNextTextElementLength(text, index);

    private int Previous(int index)
    {
        var last = 0;
        for (var at = 0; at < index; at += StringInfo.GetNextTextElementLength(text, at)) last = at;
        return last;
    }

    private int Boundary(int index)
    {
        var at = 0;
        while (at < text.Length)
        {
            var next = at + StringInfo.GetNextTextElementLength(text, at);
            if (next > index) break;
            at = next;
        }
        return at;
    }

    private static int Elements(string text) => new StringInfo(text).LengthInTextElements;

    private static string Take(string text, int elements) => elements >= Elements(text) ? text : new StringInfo(text).SubstringByTextElements(0, elements);
}
