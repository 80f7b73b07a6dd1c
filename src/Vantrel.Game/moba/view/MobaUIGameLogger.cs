using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The match log of the HUD, kept scrolled to its newest line.</summary>
public sealed class MobaUIGameLogger : Component
{
    public ScrollRect? _scrollRect;
    public Label? _logger;

    private MobaGame? _listening;
    private bool _dirty;

    public string Text => _logger?.Text ?? string.Empty;

    protected override void OnShown()
    {
        Listen();
        Refresh();
    }

    protected override void OnFrame()
    {
        Listen();
        if (_dirty)
        {
            Refresh();
        }
        else if (_logger?.Transform.Parent is RectTransform content && Math.Abs(content.SizeDelta.Y - _logger.PreferredHeight) > 0.5f)
        {
            Fit(content);
        }
    }

    /// <summary>Follows the runner's log, again after a replay restarted.</summary>
    private void Listen()
    {
        var runner = MobaScene.Runner;
        if (runner == null || runner == _listening)
        {
            return;
        }
        runner.OnMobaLoggerUpdate += UpdateLogger;
        _listening = runner;
        Refresh();
    }

    /// <summary>A new line: the text is rebuilt once in the next frame, however many lines a frame adds (a finish adds hundreds).</summary>
    public void UpdateLogger() => _dirty = true;

    private void Refresh()
    {
        _dirty = false;
        var runner = MobaScene.Runner;
        if (runner == null || _logger == null)
        {
            return;
        }
        _logger.Text = runner._mobaLogger.ToString();
        if (_logger.Transform.Parent is RectTransform content)
        {
            Fit(content);
        }
    }

    private void Fit(RectTransform content)
    {
        var height = _logger!.PreferredHeight;
        content.SizeDelta = new Vector2(content.SizeDelta.X, height);
        if (_logger.Transform is RectTransform text)
        {
            text.SizeDelta = new Vector2(text.SizeDelta.X, height);
        }
        if (_scrollRect != null)
        {
            _scrollRect.VerticalNormalizedPosition = 0f;
        }
    }
}
