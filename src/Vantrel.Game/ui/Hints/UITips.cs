/*
 * Fills the tip box, then sizes and places it beside the hovered object. Show resets the scale and
 * calls Position, and OnFrame repeats Position while there is an object to follow, so growth,
 * height and place are all updated together. The placement itself is computed by UIBoxPlacement.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The single tip box: title, icon and text of a tip beside the hovered object, growing in from half size.</summary>
public sealed class UITips : Component
{
    public const string IconFolder = "UI/common";
    public const float ExtraHeight = 100f;

    public Image? _icon;
    public Label? _title;
    public Label? _content;
    public RectTransform? _hint;
    /// <summary>
    /// Length of one growth step per call of Position, not per second. The default of 1 exceeds the
    /// starting distance of about 0.71, so it reaches full size in the first step.
    /// </summary>
    public float _showSpeed = 1f;

    [NonSerialized]
    public UiCamera? _camera;

    private GameObject? _point;

    public void Show(UITipsElement.TipsContent tip, GameObject? point)
    {
        TextExtends.ShowKeyOrText(_content, tip.content);
        TextExtends.ShowKeyOrText(_title, tip.title);
        // A tip without an icon name leaves the current sprite in place.
        if (_icon != null && !string.IsNullOrEmpty(tip.icon))
        {
            _icon.Sprite = SpriteCatalog.Of(World).Find(IconFolder, tip.icon);
        }
        _point = point;
        Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        Position();
    }

    protected override void OnFrame()
    {
        if (_point != null)
        {
            Position();
        }
    }

    private void Position()
    {
        var box = _hint ?? (RectTransform)Transform;
        Transform.LocalScale = Grow(Transform.LocalScale, _showSpeed);
        if (_content != null)
        {
            // The order matters: the text's height sets the box's height, and the placement below
            // needs the finished box size.
            _content.RectTransform.SetSizeWithCurrentAnchors(RectAxis.Vertical, MathF.Ceiling(_content.PreferredHeight));
            box.SetSizeWithCurrentAnchors(RectAxis.Vertical, _content.RectTransform.Height + ExtraHeight);
        }
        var target = _point?.Transform is RectTransform rect ? rect.Size : Vector2.Zero;
        var v = UIBoxPlacement.ReferencePoint(GameObject, _camera, _point, out var reference);
        // With a reference width of 1920, a point at 1800, a box 300 wide and a target 100 wide,
        // the right side would end at 2200, so the box goes left to 1800 - 960 - 200 = 640.
        box.AnchoredPosition = UIBoxPlacement.Tip(v, box.Size, target, reference);
    }

    /// <summary>One step of the scale toward full size, at most <paramref name="speed"/> long.</summary>
    public static Vector3 Grow(Vector3 scale, float speed)
    {
        var toFull = Vector3.One - scale;
        var distance = toFull.Length();
        // The last step lands exactly on full size instead of passing it. The zero test guards the
        // division when the speed is negative.
        return distance <= speed || distance == 0f ? Vector3.One : scale + toFull / distance * speed;
    }
}
