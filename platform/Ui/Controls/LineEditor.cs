using System.Globalization;
using System.Text;

namespace Vano.Platform;

/// <summary>One line of text with a caret and a selection. The caret never stands inside what reads as one character.</summary>
internal sealed class LineEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The selection's other end; at the caret when nothing is selected.</summary>
    public int Anchor { get; private set; }

    public int Limit { get; set; }

    public CharacterFilter? Filter { get; set; }

    public int SelectionStart => Math.Min(Caret, Anchor);

    public int SelectionEnd => Math.Max(Caret, Anchor);

    public string Selection => Text[SelectionStart..SelectionEnd];

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    public void MoveTo(int index, bool select)
    {
        Caret = StartOfCharacterAt(Math.Clamp(index, 0, Text.Length));
        Anchor = select ? Anchor : Caret;
    }

    public void MoveLeft(bool select) => MoveTo(Caret != Anchor && !select ? SelectionStart : Caret - 1, select);

    public void MoveRight(bool select) => MoveTo(Caret != Anchor && !select ? SelectionEnd : EndOfCharacterAt(Caret), select);

    /// <summary>Removes the selection, or else the character on one side of the caret.</summary>
    public void Erase(bool forwards)
    {
        if (Caret == Anchor)
        {
            MoveTo(forwards ? EndOfCharacterAt(Caret) : Caret - 1, select: true);
        }
        ReplaceSelection("");
    }

    public void SetText(string text)
    {
        SelectAll();
        ReplaceSelection(Admit(text));
    }

    /// <summary>Puts what the filter and the limit allow in place of the selection, unless that is nothing.</summary>
    public void Insert(string text)
    {
        if (Admit(text) is { Length: > 0 } admitted)
        {
            ReplaceSelection(admitted);
        }
    }

    private string Admit(string text)
    {
        var room = Limit > 0 ? Limit - Text.Length + Selection.Length : int.MaxValue;
        var admitted = new StringBuilder();
        foreach (var typed in text.Where(typed => !char.IsControl(typed)).TakeWhile(_ => admitted.Length < room))
        {
            admitted.Append(Filter is null ? typed : Filter(typed));
        }
        if (admitted.Length > 0 && char.IsHighSurrogate(admitted[^1]))
        {
            admitted.Length--;
        }
        return admitted.ToString();
    }

    private void ReplaceSelection(string text)
    {
        Text = Text[..SelectionStart] + text + Text[SelectionEnd..];
        Caret = Anchor = SelectionStart + text.Length;
    }

    private int EndOfCharacterAt(int index) => index + StringInfo.GetNextTextElementLength(Text.AsSpan(index));

    private int StartOfCharacterAt(int index) =>
        index == Text.Length ? index : StringInfo.ParseCombiningCharacters(Text).Last(start => start <= index);
}
