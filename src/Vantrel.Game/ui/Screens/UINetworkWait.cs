/*
 * Writes the waiting text with zero to four dots from a routine started by Open, while OnFrame
 * turns the icon.
 */
using System.Collections;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A small waiting screen: a text with running dots and a spinning icon.</summary>
public sealed class UINetworkWait : UIBase
{
    public const string WaitKey = "STRINGS.UI.MOD.MODSUBMIT.WAIT";

    public Label? _wait;
    public Image? _waitIcon;

    private string _waitStr = string.Empty;
    private Routine? _showWait;

    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        _waitStr = UIText.GetText(WaitKey);
        // Reopening ends the earlier routine first; otherwise two endless loops would write to the
        // same label.
        StopRoutine(_showWait);
        _showWait = StartRoutine(ShowWait());
    }

    protected override void OnFrame()
    {
        if (_waitIcon != null)
        {
            _waitIcon.Transform.LocalRotation -= 5f;
        }
    }

    private IEnumerator ShowWait()
    {
        while (true)
        {
            // One pass writes 0, 1, 2, 3 and 4 dots at 0.1 s each, so the pattern repeats about
            // every half second until the routine is stopped.
            for (var dots = 0; dots <= 4; dots++)
            {
                if (_wait != null)
                {
                    _wait.Text = _waitStr + new string('.', dots);
                }
                yield return new WaitForSeconds(0.1f);
            }
        }
    }
}
