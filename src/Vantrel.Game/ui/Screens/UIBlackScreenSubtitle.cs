using System.Collections;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A black screen that shows its lines one second each, then closes and calls its close callback.</summary>
public sealed class UIBlackScreenSubtitle : UIBase
{
    public Label? _contentText;

    public Action? OnClose;

    private List<string>? _words;
    private int _showIndex;
    private Routine? _showWords;

    /// <summary>Arguments: the lines (a list of texts), then optionally the close callback.</summary>
    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        _words = argument is { Count: > 0 } && argument[0] is List<string> words ? words : null;
        OnClose = argument is { Count: > 1 } ? argument[1] as Action : null;
        _showIndex = 0;
        StopRoutine(_showWords);
        _showWords = StartRoutine(ShowWords());
    }

    public void ToClose()
    {
        UIManager.Instance?.Command(UIOperation.Hide, _modleName, _canvasType, UIManager.EmptyArgument);
        OnClose?.Invoke();
    }

    /// <summary>Each line stands for one second; the routine then moves on to the next.</summary>
    private IEnumerator ShowWords()
    {
        while (true)
        {
            if (_words == null || _showIndex >= _words.Count)
            {
                ToClose();
                yield break;
            }
            if (_contentText != null)
            {
                TextExtends.ShowText(_contentText, _words[_showIndex]);
            }
            yield return new WaitForSeconds(1f);
            _showIndex++;
        }
    }
}
