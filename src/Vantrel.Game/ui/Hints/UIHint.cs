using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The single hint box: a text beside the hovered object that follows it while shown.</summary>
public sealed class UIHint : Component
{
    public const float Padding = 50f;

    public RectTransform? _hint;
    public Label? _content;
    public Image? _arrow;
    public float _maxContentWidth = 320f;

    [NonSerialized]
    public UiCamera? _camera;

    private GameObject? _point;

    /// <summary>The content is a text, or a text key the screens set in its place.</summary>
    public void Show(string content, GameObject? point)
    {
        TextExtends.ShowKeyOrText(_content, content);
        _point = point;
        Position();
    }

    protected override void OnFrame()
    {
        if (_point == null)
        {
            return;
        }
        // A hint about something no longer shown (its screen closed) goes with it.
        if (!_point.ActiveInHierarchy)
        {
            _point = null;
            GameObject.SetActive(false);
            return;
        }
        Position();
    }

    private void Position()
    {
        var box = _hint ?? (RectTransform)Transform;
        var v = UIBoxPlacement.ReferencePoint(GameObject, _camera, _point, out var reference);
        if (_content != null)
        {
            UIBoxPlacement.FitLabel(_content, _maxContentWidth);
            box.SetSize(new Vector2(_content.RectTransform.Width + Padding, _content.RectTransform.Height + Padding));
        }
        box.AnchoredPosition = UIBoxPlacement.Hint(v, box.Size, reference);
    }
}
