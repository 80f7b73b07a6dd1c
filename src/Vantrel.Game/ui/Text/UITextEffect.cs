using System.Collections;
using Vantrel.Engine.Randomness;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Types a text out a few characters at a time behind a "_" cursor and reports when the whole text stands.</summary>
public sealed class UITextEffect : Component
{
    public const string Cursor = "_";

    public string _textStr = string.Empty;
    public float _time1;
    public float _time2;

    [NonSerialized]
    public Action? OnEffectEnd;

    private string _currentText = string.Empty;
    private Label? _text;
    private bool _isEnd;
    private bool _typeWhenShown;

    public bool IsEnd => _isEnd;

    public string CurrentText => _currentText;

    protected override void OnCreate()
    {
        _text = GetComponent<Label>();
        _isEnd = false;
    }

    public void StartEffect() => ShowTypingEffect(true, 0.1f, 0.1f);

    public void ShowTypingEffect(bool value, float time1, float time2)
    {
        _time1 = time1;
        _time2 = time2;
        _isEnd = false;
        _typeWhenShown = false;
        StopAllRoutines();
        if (value && GameObject.IsLive)
        {
            StartRoutine(Typing());
            return;
        }
        // A screen asks from its own showing, before its children are live: the typing waits for this object's turn.
        _typeWhenShown = value && GameObject.ActiveInHierarchy;
        Show(_textStr);
    }

    protected override void OnShown()
    {
        if (_typeWhenShown)
        {
            _typeWhenShown = false;
            StartRoutine(Typing());
        }
    }

    private IEnumerator Typing()
    {
        var revealed = 1;
        while (_textStr.Length >= revealed)
        {
            revealed += Utility.Random(GameManager.CosmeticRandom, 1, 5);
            if (revealed > _textStr.Length)
            {
                break;
            }
            _currentText = _textStr[..revealed];
            Show(_currentText + Cursor);
            yield return new WaitForSeconds(_time1);
            Show(_currentText);
            yield return new WaitForSeconds(_time2);
        }
        _currentText = _textStr;
        Show(_textStr);
        _isEnd = true;
        OnEffectEnd?.Invoke();
    }

    private void Show(string text)
    {
        if (_text != null)
        {
            _text.Text = text;
        }
    }
}
