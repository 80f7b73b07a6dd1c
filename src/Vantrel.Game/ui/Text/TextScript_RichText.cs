using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Shows a text key on a rich-text label and shows it again when the language changes.</summary>
public sealed class TextScript_RichText : Component
{
    public string _textKey = string.Empty;

    private int _currentLanguage;
    private RichTextLabel? _textControl;

    public RichTextLabel? TextControl => _textControl ??= GetComponent<RichTextLabel>();

    public void ShowText(string key)
    {
        _textKey = key;
        if (TextControl != null)
        {
            TextControl.Text = UIText.GetText(key);
        }
    }

    protected override void OnStart()
    {
        _currentLanguage = UIText.LanguageIndex;
        if (string.IsNullOrEmpty(_textKey))
        {
            _textKey = TextControl?.Text ?? string.Empty;
        }
        ShowText(_textKey);
    }

    protected override void OnFrame()
    {
        if (UIText.LanguageIndex != _currentLanguage)
        {
            _currentLanguage = UIText.LanguageIndex;
            ShowText(_textKey);
        }
    }
}
