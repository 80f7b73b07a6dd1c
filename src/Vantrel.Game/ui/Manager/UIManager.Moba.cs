using Vantrel.Engine.UI;

namespace VantrelGame;

public sealed partial class UIManager
{
    /// <summary>Switches the career canvases' camera: while it is off they neither draw nor take input (the match scene has its own).</summary>
    public void SetUICameraActive(bool active) => Utility.SetActive(_uiCamera?.GameObject, active);

    public bool UICameraActive => _uiCamera is { GameObject.ActiveSelf: true };

    /// <summary>Switches the screen manager's event system, the career's input.</summary>
    public void SetInput(bool enabled)
    {
        if (_eventSystem != null)
        {
            _eventSystem.Enabled = enabled;
        }
    }
}
