using System.Text;
using Vantrel.Engine.Text;

namespace Vantrel.Engine.UI;

/// <summary>
/// The text being edited with a caret and a selection (from <see cref="Anchor"/> to <see cref="Caret"/>), in
/// UTF-16 indices that never split a surrogate pair. Insertions pass the content-type check character by
/// character and stop at the character limit. Half of a surrogate pair on its own is never taken in.
/// </summary>
public sealed class TextEditBuffer
{
    private int _caret;
    private int _anchor;

    public string Text { get; private set; } = string.Empty;

    public int Caret
    {
        get => _caret;
        set => _caret = Snap(value);
    }

    public int Anchor
    {
        get => _anchor;
        set => _anchor = Snap(value);
    }

    public int SelectionStart => Math.Min(_caret, _anchor);

    public int SelectionEnd => Math.Max(_caret, _anchor);

    public bool HasSelection => _caret != _anchor;

    public string SelectedText => Text[SelectionStart..SelectionEnd];

    public InputContentType ContentType { get; set; }

    public bool MultiLine { get; set; }

    /// <summary>0: no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Replaces the text as code does: only the limit and the single-line rule apply; the caret stays in range.</summary>
    public void SetText(string text)
    {
        text = LoneSurrogates.Replace(text ?? string.Empty, null);
        if (!MultiLine)
        {
            text = text.Replace("\r", string.Empty).Replace("\n", string.Empty);
        }
        Text = Limit(text);
        _caret = Snap(_caret);
        _anchor = Snap(_anchor);
    }

    public void SelectAll()
    {
        _anchor = 0;
        _caret = Text.Length;
    }

    /// <summary>Types or pastes a text over the selection; false when nothing was accepted (the selection then stays).</summary>
    public bool Insert(string input)
    {
        input = LoneSurrogates.Replace(input, null);
        var start = SelectionStart;
        var rest = Text.Remove(start, SelectionEnd - start);
        var added = new StringBuilder();
        var i = 0;
        while (i < input.Length)
        {
            var unitLength = char.IsHighSurrogate(input[i]) && i + 1 < input.Length && char.IsLowSurrogate(input[i + 1]) ? 2 : 1;
            if (CharacterLimit > 0 && rest.Length + added.Length + unitLength > CharacterLimit)
            {
                break;
            }
            var current = rest.Insert(start, added.ToString());
            if (unitLength == 2)
            {
                if (InputValidator.Validate(ContentType, MultiLine, current, start + added.Length, input[i]) != null)
                {
                    added.Append(input, i, 2);
                }
            }
            else if (InputValidator.Validate(ContentType, MultiLine, current, start + added.Length, input[i] == '\r' ? '\n' : input[i]) is { } accepted)
            {
                if (!(input[i] == '\r' && i + 1 < input.Length && input[i + 1] == '\n'))
                {
                    added.Append(accepted);
                }
            }
            i += unitLength;
        }
        if (added.Length == 0)
        {
            return false;
        }
        Text = rest.Insert(start, added.ToString());
        _caret = _anchor = start + added.Length;
        return true;
    }

    /// <summary>Deletes the selection, else the character before the caret; false when nothing changed.</summary>
    public bool Backspace()
    {
        if (DeleteSelection())
        {
            return true;
        }
        if (_caret == 0)
        {
            return false;
        }
        var from = Previous(_caret);
        Text = Text.Remove(from, _caret - from);
        _caret = _anchor = from;
        return true;
    }

    /// <summary>Deletes the selection, else the character after the caret; false when nothing changed.</summary>
    public bool Delete()
    {
        if (DeleteSelection())
        {
            return true;
        }
        if (_caret >= Text.Length)
        {
            return false;
        }
        Text = Text.Remove(_caret, Next(_caret) - _caret);
        return true;
    }

    public bool DeleteSelection()
    {
        if (!HasSelection)
        {
            return false;
        }
        var start = SelectionStart;
        Text = Text.Remove(start, SelectionEnd - start);
        _caret = _anchor = start;
        return true;
    }

    /// <summary>Moves the caret one character; without extending, a selection collapses to its edge first.</summary>
    public void MoveHorizontal(int direction, bool extend)
    {
        if (!extend && HasSelection)
        {
            _caret = _anchor = direction < 0 ? SelectionStart : SelectionEnd;
            return;
        }
        _caret = direction < 0 ? Previous(_caret) : Next(_caret);
        if (!extend)
        {
            _anchor = _caret;
        }
    }

    /// <summary>Moves the caret to the start or end of its line.</summary>
    public void MoveToLineEdge(bool end, bool extend)
    {
        if (end)
        {
            var newline = Text.IndexOf('\n', _caret);
            _caret = newline < 0 ? Text.Length : newline;
        }
        else
        {
            _caret = _caret == 0 ? 0 : Text.LastIndexOf('\n', _caret - 1) + 1;
        }
        if (!extend)
        {
            _anchor = _caret;
        }
    }

    private int Previous(int index) => index <= 0 ? 0 : index >= 2 && char.IsLowSurrogate(Text[index - 1]) && char.IsHighSurrogate(Text[index - 2]) ? index - 2 : index - 1;

    private int Next(int index) => index >= Text.Length ? Text.Length : char.IsHighSurrogate(Text[index]) && index + 1 < Text.Length && char.IsLowSurrogate(Text[index + 1]) ? index + 2 : index + 1;

    private int Snap(int index)
    {
        index = Math.Clamp(index, 0, Text.Length);
        return index > 0 && index < Text.Length && char.IsLowSurrogate(Text[index]) && char.IsHighSurrogate(Text[index - 1]) ? index - 1 : index;
    }

    private string Limit(string text)
    {
        if (CharacterLimit <= 0 || text.Length <= CharacterLimit)
        {
            return text;
        }
        var cut = CharacterLimit;
        if (char.IsLowSurrogate(text[cut]) && char.IsHighSurrogate(text[cut - 1]))
        {
            cut--;
        }
        return text[..cut];
    }
}
