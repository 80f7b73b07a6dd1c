using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Types out a fixed text one character per interval and starts over once it stood complete.</summary>
public sealed class UITextUpdate : Component
{
    public const string NoContent = "未设置显示内容！";

    public float _timeInterval = 1f;
    public string _content = string.Empty;

    private Label? _text;
    private float _timePassed;

    protected override void OnStart()
    {
        _text = GetComponent<Label>();
        if (string.IsNullOrEmpty(_content))
        {
            _content = _text?.Text ?? string.Empty;
        }
        if (string.IsNullOrEmpty(_content))
        {
            _content = NoContent;
        }
        reset();
    }

    public void reset()
    {
        _timePassed = _timeInterval;
        if (_text != null)
        {
            _text.Text = _content[..Math.Min(1, _content.Length)];
        }
    }

    protected override void OnFrame()
    {
        if (_text == null)
        {
            return;
        }
        _timePassed += World.Clock.DeltaTime;
        var shown = _text.Text.Length;
        if (shown == (int)(_timePassed / _timeInterval))
        {
            return;
        }
        if (_content.Length < shown + 1)
        {
            reset();
            return;
        }
        _text.Text = _content[..(shown + 1)];
    }
}
