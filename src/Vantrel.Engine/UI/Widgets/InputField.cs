using System.Numerics;
using Vantrel.Engine.Input;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Text;

namespace Vantrel.Engine.UI;

/// <summary>
/// An editable text. Selecting it (a press, or <see cref="ActivateInputField"/>) focuses it; while focused it reads
/// the frame's key and text events in order (typed text, CJK from the input method included, arrives as text
/// events): arrows, Home and End (with Shift to select), Backspace, Delete, Ctrl+A/C/X/V through
/// <see cref="UiClipboard"/>, Enter (a new line when multi-line, else submit) and Escape. A press places the caret
/// and a drag selects. <see cref="OnValueChanged"/> fires on every change, from code too; <see cref="OnEndEdit"/>
/// when focus is lost or the text is submitted. The label shows the text without markup.
/// </summary>
public class InputField : Selectable, IDragHandler
{
    /// <summary>Real seconds of one caret blink (shown half of it).</summary>
    public const float CaretBlinkPeriod = 1.0f;

    public Label? TextComponent;

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder;

    public InputContentType ContentType;
    public bool MultiLine;

    /// <summary>0: no limit. Counts UTF-16 characters.</summary>
    public int CharacterLimit;

    public Color CaretColor = new(0.1f, 0.1f, 0.1f);
    public float CaretWidth = 1.5f;
    public Color SelectionColor = new(0.66f, 0.8f, 1f, 0.75f);

    public UiEvent<string> OnValueChanged = new();
    public UiEvent<string> OnEndEdit = new();
    public UiEvent<string> OnSubmit = new();

    [SerializeField]
    private string _text = string.Empty;

    private readonly TextEditBuffer _buffer = new();
    private bool _focused;
    private double _blinkStart;
    [SerializeField]
    private InputFieldCaret? _caret;
    private float _scroll;
    private Vector2? _labelHome;

    /// <summary>Setting it (cut to the limit; new lines dropped when single-line) fires <see cref="OnValueChanged"/> when it changed.</summary>
    public string Text
    {
        get => _text;
        set => SetText(value, true);
    }

    public bool IsFocused => _focused;

    public int CaretPosition
    {
        get => _buffer.Caret;
        set
        {
            _buffer.Caret = value;
            _buffer.Anchor = _buffer.Caret;
            Changed(false);
        }
    }

    public int SelectionStart => _buffer.SelectionStart;

    public int SelectionEnd => _buffer.SelectionEnd;

    public string SelectedText => _buffer.SelectedText;

    /// <summary>Whether the blinking caret is in its visible half now.</summary>
    public bool IsCaretShown => _focused && (World.Clock.UnscaledTime - _blinkStart) % CaretBlinkPeriod < CaretBlinkPeriod / 2f;

    public void SetTextWithoutNotify(string value) => SetText(value, false);

    /// <summary>Selects the text from one index to another (the caret at the second).</summary>
    public void SelectRange(int anchor, int caret)
    {
        Sync();
        _buffer.Anchor = anchor;
        _buffer.Caret = caret;
        Changed(false);
    }

    /// <summary>Focuses the field (selecting it in the event system when there is one), the caret at the end.</summary>
    public void ActivateInputField()
    {
        if (!IsActiveAndEnabled || !IsInteractable())
        {
            return;
        }
        if (EventSystem.Current is { } events && events.CurrentSelectedGameObject != GameObject)
        {
            events.SetSelectedGameObject(GameObject);
        }
        Focus();
    }

    /// <summary>Ends editing: <see cref="OnEndEdit"/> fires with the text.</summary>
    public void DeactivateInputField()
    {
        if (!_focused)
        {
            return;
        }
        _focused = false;
        _buffer.Anchor = _buffer.Caret;
        OnEndEdit.Invoke(_text);
    }

    public override void OnSelect(BaseEventData eventData)
    {
        base.OnSelect(eventData);
        Focus();
    }

    public override void OnDeselect(BaseEventData eventData)
    {
        DeactivateInputField();
        base.OnDeselect(eventData);
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (eventData.Button != PointerButton.Left || !IsInteractable())
        {
            return;
        }
        Focus();
        _buffer.Caret = IndexAt(eventData.Position);
        _buffer.Anchor = _buffer.Caret;
        Changed(false);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (_focused && eventData.Button == PointerButton.Left)
        {
            _buffer.Caret = IndexAt(eventData.Position);
            Changed(false);
        }
    }

    /// <summary>The caret's top point in the label's local space and its height.</summary>
    public (Vector2 Top, float Height) CaretGeometry()
    {
        if (TextComponent == null)
        {
            return (Vector2.Zero, 0f);
        }
        var layout = TextComponent.Layout;
        var rect = TextComponent.RectTransform.Rect;
        var index = _buffer.Caret;
        if (index < layout.Characters.Count)
        {
            var character = layout.Characters[index];
            return (character.CursorPosition, layout.Lines[character.Line].Height);
        }
        if (layout.Characters.Count > 0 && _text[^1] != '\n')
        {
            var last = layout.Characters[^1];
            return (last.CursorPosition + new Vector2(last.Width, 0f), layout.Lines[last.Line].Height);
        }
        var height = World.Fonts.Metrics.LineHeight((int)MathF.Round(TextComponent.FontSize), TextComponent.FontStyle);
        var top = layout.Lines.Count > 0 ? layout.Lines[^1].Top : rect.YMax;
        var x = ((int)TextComponent.Alignment % 3) switch
        {
            0 => rect.X,
            1 => rect.Center.X,
            _ => rect.XMax,
        };
        return (new Vector2(x, top), height);
    }

    protected internal override void OnShown()
    {
        base.OnShown();
        Prepare();
    }

    /// <summary>Parts wired after the field was added are taken up on the first frame.</summary>
    protected internal override void OnStart() => Prepare();

    protected internal override void OnHidden()
    {
        DeactivateInputField();
        base.OnHidden();
    }

    protected internal override void OnFrame()
    {
        base.OnFrame();
        if (_focused && !IsInteractable())
        {
            DeactivateInputField();
        }
        if (_focused)
        {
            ProcessKeys(World.Input);
        }
        ShowPlaceholder();
    }

    private void Focus()
    {
        if (_focused)
        {
            return;
        }
        Prepare();
        _focused = true;
        _buffer.Caret = _text.Length;
        _buffer.Anchor = _buffer.Caret;
        Changed(false);
    }

    private void ProcessKeys(InputState input)
    {
        var events = input.FrameEvents;
        var control = StateBefore(events, input.IsControlDown, Key.LeftControl, Key.RightControl);
        var shift = StateBefore(events, input.IsShiftDown, Key.LeftShift, Key.RightShift);
        foreach (var e in events)
        {
            if (!_focused)
            {
                return;
            }
            switch (e.Kind)
            {
                case InputEventKind.KeyDown when e.Key is Key.LeftControl or Key.RightControl:
                    control = true;
                    break;
                case InputEventKind.KeyUp when e.Key is Key.LeftControl or Key.RightControl:
                    control = false;
                    break;
                case InputEventKind.KeyDown when e.Key is Key.LeftShift or Key.RightShift:
                    shift = true;
                    break;
                case InputEventKind.KeyUp when e.Key is Key.LeftShift or Key.RightShift:
                    shift = false;
                    break;
                case InputEventKind.KeyDown:
                    HandleKey(e.Key, control, shift);
                    break;
                case InputEventKind.Text when !control && !string.IsNullOrEmpty(e.Text):
                    Changed(_buffer.Insert(e.Text));
                    break;
            }
        }
    }

    private void HandleKey(Key key, bool control, bool shift)
    {
        switch (key)
        {
            case Key.Back:
                Changed(_buffer.Backspace());
                break;
            case Key.Delete:
                Changed(_buffer.Delete());
                break;
            case Key.Left or Key.Right:
                _buffer.MoveHorizontal(key == Key.Left ? -1 : 1, shift);
                Changed(false);
                break;
            case Key.Home or Key.End:
                _buffer.MoveToLineEdge(key == Key.End, shift);
                Changed(false);
                break;
            case Key.A when control:
                _buffer.SelectAll();
                Changed(false);
                break;
            case Key.C when control && _buffer.HasSelection:
                UiClipboard.Text = _buffer.SelectedText;
                break;
            case Key.X when control && _buffer.HasSelection:
                UiClipboard.Text = _buffer.SelectedText;
                Changed(_buffer.DeleteSelection());
                break;
            case Key.V when control:
                Changed(_buffer.Insert(UiClipboard.Text));
                break;
            case Key.Enter when MultiLine:
                Changed(_buffer.Insert("\n"));
                break;
            case Key.Enter:
                OnSubmit.Invoke(_text);
                Release();
                break;
            case Key.Escape:
                Release();
                break;
        }
    }

    /// <summary>Ends editing and gives up the event system's selection.</summary>
    private void Release()
    {
        DeactivateInputField();
        if (EventSystem.Current is { } events && events.CurrentSelectedGameObject == GameObject)
        {
            events.SetSelectedGameObject(null);
        }
    }

    /// <summary>A modifier's state before this frame's events: the opposite of its first event, else its state now.</summary>
    private static bool StateBefore(IReadOnlyList<InputEvent> events, bool now, Key left, Key right)
    {
        foreach (var e in events)
        {
            if (e.Key == left || e.Key == right)
            {
                if (e.Kind == InputEventKind.KeyDown)
                {
                    return false;
                }
                if (e.Kind == InputEventKind.KeyUp)
                {
                    return true;
                }
            }
        }
        return now;
    }

    private void SetText(string value, bool notify)
    {
        Sync();
        _buffer.SetText(value ?? string.Empty);
        if (_buffer.Text == _text)
        {
            return;
        }
        _text = _buffer.Text;
        Show();
        if (notify)
        {
            OnValueChanged.Invoke(_text);
        }
    }

    /// <summary>Takes the settings into the buffer (they are authored fields and may change at any time).</summary>
    private void Sync()
    {
        _buffer.ContentType = ContentType;
        _buffer.MultiLine = MultiLine;
        _buffer.CharacterLimit = CharacterLimit;
        if (_buffer.Text != _text)
        {
            _buffer.SetText(_text);
            _text = _buffer.Text;
        }
    }

    private void Changed(bool textChanged)
    {
        _blinkStart = World.Clock.UnscaledTime;
        if (textChanged && _buffer.Text != _text)
        {
            _text = _buffer.Text;
            Show();
            OnValueChanged.Invoke(_text);
        }
        KeepCaretVisible();
    }

    private void Show()
    {
        if (TextComponent != null)
        {
            TextComponent.Text = _text;
        }
        ShowPlaceholder();
    }

    private void ShowPlaceholder()
    {
        if (Placeholder != null)
        {
            Placeholder.Enabled = _text.Length == 0;
        }
    }

    /// <summary>Shifts a single-line label sideways so the caret stays inside its parent's rectangle.</summary>
    private void KeepCaretVisible()
    {
        if (MultiLine || TextComponent?.RectTransform is not { } label || label.Parent is not RectTransform area)
        {
            return;
        }
        _labelHome ??= label.AnchoredPosition;
        label.AnchoredPosition = _labelHome.Value;
        var caretX = CaretGeometry().Top.X - label.Rect.X;
        var width = area.Rect.Width;
        if (caretX - _scroll > width)
        {
            _scroll = caretX - width;
        }
        else if (caretX < _scroll)
        {
            _scroll = caretX;
        }
        _scroll = MathF.Max(0f, _scroll);
        label.AnchoredPosition = _labelHome.Value - new Vector2(_scroll, 0f);
    }

    /// <summary>The text index nearest a screen point.</summary>
    private int IndexAt(Vector2 screenPoint)
    {
        if (TextComponent == null || !TextComponent.RectTransform.ScreenPointToLocal(screenPoint, out var local))
        {
            return _text.Length;
        }
        var layout = TextComponent.Layout;
        if (layout.Lines.Count == 0)
        {
            return 0;
        }
        var lineIndex = layout.Lines.Count - 1;
        for (var l = 0; l < layout.Lines.Count; l++)
        {
            if (local.Y >= layout.Lines[l].Top - layout.Lines[l].Height)
            {
                lineIndex = l;
                break;
            }
        }
        var line = layout.Lines[lineIndex];
        var end = line.StartCharIndex + line.CharCount;
        for (var i = line.StartCharIndex; i < end; i++)
        {
            var character = layout.Characters[i];
            if (_text[i] == '\n' || local.X < character.CursorPosition.X + character.Width / 2f)
            {
                return i;
            }
        }
        return end;
    }

    /// <summary>Takes the settings, shows the text without markup on the label and makes the caret graphic.</summary>
    private void Prepare()
    {
        Sync();
        if (TextComponent != null)
        {
            TextComponent.RichText = false;
            TextComponent.Text = _text;
            EnsureCaretGraphic(TextComponent);
        }
        ShowPlaceholder();
    }

    private void EnsureCaretGraphic(Label label)
    {
        if (_caret != null && !_caret.IsDestroyed)
        {
            return;
        }
        var rect = UiBuilder.CreateChild(label.GameObject, "Caret").Stretch();
        rect.Pivot = label.RectTransform.Pivot;
        _caret = rect.GameObject.AddComponent<InputFieldCaret>();
        _caret.RaycastTarget = false;
        _caret.Field = this;
    }
}
