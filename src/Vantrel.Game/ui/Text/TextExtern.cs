using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Text;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Underlines every line of its label and makes the label clickable (league name links).</summary>
public sealed class TextExtern : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float PressedAlpha = 0.7f;

    private Label? _text;
    private int _curCharacterCount;
    private readonly List<Image> _lines = new();
    private Action? _clickEvent;
    private bool _isInitUnderline;

    public Action? ClickEvent
    {
        get => _clickEvent;
        set => _clickEvent = value;
    }

    public IReadOnlyList<Image> Lines => _lines;

    protected override void OnStart()
    {
        _text = GetComponent<Label>();
        var button = GameObject.GetComponent<Button>() ?? GameObject.AddComponent<Button>();
        button.OnClick.AddListener(() => _clickEvent?.Invoke());
    }

    protected override void OnFrame()
    {
        if (_text == null)
        {
            return;
        }
        var layout = _text.Layout;
        if (!_isInitUnderline)
        {
            if (layout.Lines.Count == 0)
            {
                return;
            }
            _isInitUnderline = true;
        }
        else if (layout.CharacterCount == _curCharacterCount)
        {
            return;
        }
        _curCharacterCount = layout.CharacterCount;
        Build(Underlines(_text, layout));
    }

    public void OnPointerDown(PointerEventData eventData) => ScaleAlpha(PressedAlpha);

    public void OnPointerUp(PointerEventData eventData) => ScaleAlpha(1f / PressedAlpha);

    /// <summary>One underline per laid-out line, in line order.</summary>
    public static List<UnderlineProperty> Underlines(Label label, TextLayout layout)
    {
        var height = Math.Max(1, (int)label.FontSize / 10);
        var characters = layout.Characters;
        var result = new List<UnderlineProperty>();
        foreach (var line in layout.Lines)
        {
            var first = line.StartCharIndex;
            if (first >= characters.Count)
            {
                continue;
            }
            var last = first;
            while (last + 1 < characters.Count && characters[last + 1].CursorPosition.X >= characters[last].CursorPosition.X)
            {
                last++;
            }
            var start = characters[first].CursorPosition;
            result.Add(new UnderlineProperty
            {
                _color = label.Color,
                _height = height,
                _width = characters[last].CursorPosition.X - start.X,
                _position = new Vector3(start.X, start.Y - line.Height, 0f),
                _privot = Pivot(label.Alignment),
            });
        }
        return result;
    }

    private static Vector2 Pivot(TextAnchor alignment) => alignment switch
    {
        TextAnchor.UpperLeft => new Vector2(0f, 1f),
        TextAnchor.UpperCenter => new Vector2(0.5f, 1f),
        TextAnchor.UpperRight => new Vector2(1f, 1f),
        TextAnchor.MiddleLeft => new Vector2(0f, 0.5f),
        TextAnchor.MiddleCenter => new Vector2(0.5f, 0.5f),
        TextAnchor.MiddleRight => new Vector2(1f, 0.5f),
        TextAnchor.LowerCenter => new Vector2(0.5f, 0f),
        TextAnchor.LowerRight => new Vector2(1f, 0f),
        _ => Vector2.Zero,
    };

    private void Build(List<UnderlineProperty> properties)
    {
        foreach (var child in GameObject.Children.ToList())
        {
            GameObject.Destroy(child);
        }
        _lines.Clear();
        var pivot = ((RectTransform)Transform).Pivot;
        for (var i = 0; i < properties.Count; i++)
        {
            var property = properties[i];
            var rect = UiBuilder.CreateChild(GameObject, "underline" + i.ToString(CultureInfo.InvariantCulture), pivot, pivot);
            var image = rect.GameObject.AddComponent<Image>();
            image.RaycastTarget = false;
            _lines.Add(image);
            rect.Pivot = property._privot;
            var width = Math.Max(1, (int)property._width);
            var texture = Texture.Solid("underline", width, Math.Max(1, (int)property._height), property._color);
            image.Sprite = new Sprite("underline", texture, new Rect(0f, 0f, texture.Width, texture.Height), pivot: Vector2.Zero);
            image.SetNativeSize();
            var x = property._privot.X switch
            {
                0.5f => 0f,
                1f => property._position.X + property._width,
                _ => property._position.X,
            };
            rect.AnchoredPosition = new Vector2(x, property._position.Y);
        }
    }

    private void ScaleAlpha(float factor)
    {
        foreach (var texture in _lines.Select(l => l.Sprite?.Texture).OfType<Texture>())
        {
            for (var y = 0; y < texture.Height; y++)
            {
                for (var x = 0; x < texture.Width; x++)
                {
                    var colour = texture.GetPixel(x, y);
                    texture.SetPixel(x, y, colour.WithAlpha(colour.A * factor));
                }
            }
            texture.MarkChanged();
        }
    }
}
