using System.Collections;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// Shows a text key on its label, shows it again when the language changes, and once laid out cuts a text that
/// overflows its box to "..." with the full text in a hover hint.
/// </summary>
public sealed class TextScript : Component
{
    public string _textKey = string.Empty;
    public bool _hasGeneratedHint;
    public bool _decreseFontSize;

    private string _lastTextKey = string.Empty;
    private int _currentLanguage;
    private Label? _textControl;
    private UIHintCustom? _hint;
    private Routine? _overflowCheck;
    private string? _shownKey;
    private string? _shownText;
    private bool _started;

    public Label? TextControl => _textControl ??= GetComponent<Label>();

    public void ShowText(string key)
    {
        // The label may have been given other text in between; only an unchanged label keeps its text.
        if (key == _lastTextKey && TextControl?.Text == UIText.GetText(key))
        {
            return;
        }
        _textKey = key;
        _lastTextKey = key;
        if (TextControl != null)
        {
            TextControl.Text = UIText.GetText(key);
        }
    }

    public void ChangeTextAlpha(float alpha)
    {
        if (TextControl != null)
        {
            TextControl.Alpha = alpha;
        }
    }

    /// <summary>
    /// A screen shown in the middle of a frame is drawn before its labels start: a label shows its key's text from
    /// its first picture. The key is taken again at the start unless the screen gave the label other text in between.
    /// </summary>
    protected override void OnShown()
    {
        if (_started || _shownKey != null || !string.IsNullOrEmpty(_textKey) || TextControl is not { } label || string.IsNullOrEmpty(label.Text)
            || Game.Localization is not { Count: > 0 })
        {
            return;
        }
        _shownKey = label.Text;
        label.Text = UIText.GetText(_shownKey);
        _shownText = label.Text;
    }

    protected override void OnStart()
    {
        _started = true;
        _currentLanguage = UIText.LanguageIndex;
        _hasGeneratedHint = false;
        _lastTextKey = string.Empty;
        if (string.IsNullOrEmpty(_textKey))
        {
            _textKey = _shownKey != null && TextControl?.Text == _shownText ? _shownKey : TextControl?.Text ?? string.Empty;
        }
        if (Game.Localization?.Language == Language.ChineseTraditional && _decreseFontSize && TextControl != null)
        {
            TextControl.FontSize -= 5f;
        }
        if (!string.IsNullOrEmpty(_textKey))
        {
            ShowText(_textKey);
        }
    }

    protected override void OnFrame()
    {
        if (UIText.LanguageIndex != _currentLanguage)
        {
            _currentLanguage = UIText.LanguageIndex;
            _hasGeneratedHint = false;
            _lastTextKey = string.Empty;
            if (!string.IsNullOrEmpty(_textKey))
            {
                ShowText(_textKey);
            }
        }
        if (!_hasGeneratedHint && !string.IsNullOrEmpty(_textKey))
        {
            _hasGeneratedHint = true;
            StopRoutine(_overflowCheck);
            _overflowCheck = StartRoutine(CheckOverflow());
        }
    }

    private IEnumerator CheckOverflow()
    {
        yield return new WaitForEndOfFrame();
        var label = TextControl;
        if (label == null)
        {
            yield break;
        }
        var rect = label.RectTransform.Rect;
        if (rect.Width > 0f && label.PreferredWidth > rect.Width && rect.Height > 0f && label.PreferredHeight > rect.Height)
        {
            if (_hint == null && GetComponent<UIHintCustom>() == null)
            {
                _hint = GameObject.AddComponent<UIHintCustom>();
            }
            var full = label.Text;
            if (_hint != null)
            {
                _hint._content = full;
            }
            var visible = label.VisibleCharacterCount;
            if (visible > 1 && full.Length >= visible - 1)
            {
                label.Text = full[..(visible - 1)] + "...";
            }
        }
        else if (_hint != null)
        {
            GameObject.Destroy(_hint);
            _hint = null;
        }
    }
}
