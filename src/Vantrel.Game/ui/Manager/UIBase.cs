using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The base of every screen. The screen manager makes one object per identifier from its template and drives it
/// through <see cref="Open"/>, <see cref="Reopen"/>, <see cref="Close"/> and <see cref="Hide"/>.
/// </summary>
public class UIBase : Component
{
    [SerializeField]
    protected UIModelName _modleName;

    [NonSerialized]
    protected UIManager.CanvasType _canvasType;

    [NonSerialized]
    protected RectTransform? _canvas;

    public UIModelName ModelName => _modleName;

    public UIManager.CanvasType CanvasLayer => _canvasType;

    public RectTransform? CanvasRect => _canvas;

    /// <summary>Records the layer the screen belongs to; it moves there at its next open or reopen.</summary>
    public void SetCanvas(UIManager.CanvasType layer, RectTransform? canvas)
    {
        _canvasType = layer;
        _canvas = canvas;
    }

    /// <summary>A window stacked over a screen it works for: the screen stays drawn behind it.</summary>
    public virtual bool KeepsScreenBelow => false;

    /// <summary>True when this is the screen of the identifier and it is shown (its own flag).</summary>
    public bool IsSameUI(UIModelName id) => _modleName == id && GameObject.ActiveSelf;

    /// <summary>Shows the screen under its canvas, in front of the other screens there.</summary>
    public virtual void Open(List<object?>? argument)
    {
        ShowUnderCanvas();
        GameObject.SetSiblingIndex(int.MaxValue);
    }

    /// <summary>Shows the screen under its canvas; a screen already there keeps its drawing order.</summary>
    public virtual void Reopen() => ShowUnderCanvas();

    public virtual void Close(List<object?>? argument) => Utility.SetActive(GameObject, false);

    private void ShowUnderCanvas()
    {
        Utility.SetActive(GameObject, true);
        if (_canvas != null && GameObject.Parent != _canvas.GameObject)
        {
            GameObject.SetParent(_canvas.GameObject, keepWorldPose: false);
        }
    }

    /// <summary>Called when another pop-up pushes this one down to the normal layer.</summary>
    public virtual void Hide()
    {
    }
}
