using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A rating as two rows of partly filled stars: the back row (potential) and the front row (current value).</summary>
public sealed class UIOverallStar : Component
{
    public const string SingleHintKey = "STRINGS.CONFIG.PLAYER.STAR1";
    public const string DoubleHintKey = "STRINGS.CONFIG.PLAYER.STAR2";

    public Image? _star;
    public Image? _bgStar;
    public RectTransform? _bgMaskRect;
    public RectTransform? _frontMaskRect;
    public bool _forceCenter;
    public Vector2 _defaultPos;
    public bool _showHint = true;
    public bool _singleHint;

    [NonSerialized]
    public List<Image> _stars = new();

    [NonSerialized]
    public List<Image> _bgStars = new();

    private bool _bInit;
    private RectTransform? _transform;
    private UIHintCustom? _hint;

    public string HintContent => _hint?._content ?? string.Empty;

    public void Init()
    {
        if (_bInit)
        {
            return;
        }
        if (_frontMaskRect == null && GameObject.FindChild("bg") is { } bg)
        {
            _frontMaskRect = (RectTransform)bg.Transform;
            if (bg.GetComponent<Image>() == null)
            {
                bg.AddComponent<Image>();
            }
            (bg.GetComponent<Mask>() ?? bg.AddComponent<Mask>()).ShowMaskGraphic = false;
        }
        _stars = _star == null ? new List<Image>() : [_star];
        _bgStars = _bgStar == null ? new List<Image>() : [_bgStar];
        _bInit = true;
        _transform = Transform as RectTransform;
        if (_defaultPos == Vector2.Zero && _transform != null)
        {
            _defaultPos = _transform.AnchoredPosition;
        }
    }

    protected override void OnCreate() => Init();

    public void Show(float back, float front, int total)
    {
        Init();
        if (_showHint)
        {
            _hint ??= GetComponent<UIHintCustom>() ?? GameObject.AddComponent<UIHintCustom>();
            _hint._content = HintText(back, front, total, _singleHint);
        }
        Grow(_stars, total);
        Grow(_bgStars, total);
        ShowFirst(_stars, total);
        ShowFirst(_bgStars, total);
        if (_stars.Count == 0)
        {
            return;
        }
        var last = _stars[^1].RectTransform;
        var (s, h) = (last.Width, last.Height);
        _bgMaskRect?.SetSize(new Vector2(ShownStars(front, total) * s, h));
        _frontMaskRect?.SetSize(new Vector2(ShownStars(back, total) * s, h));
        if (_forceCenter && _transform != null)
        {
            _transform.AnchoredPosition = _defaultPos + new Vector2((1f - MathF.Min(back, 1f)) * 2.5f * s * _transform.LocalScale.X, 0f);
        }
    }

    /// <summary>
    /// The stars a row shows, in whole halves reached: a member of 2.9 stars is drawn with two and a half, so no
    /// screen draws three full stars where a rule of three stars refuses him.
    /// </summary>
    public static float ShownStars(float value, int total) => MathF.Floor(MathF.Min(value, 1f) * total * 2f + HalfStarTolerance) / 2f;

    /// <summary>Float rounding of a rating that is a whole half (0.6 of five stars) must not drop it by a half.</summary>
    private const float HalfStarTolerance = 1e-3f;

    /// <summary>The hover text: one value, or the current value capped at the potential and the potential.</summary>
    public static string HintText(float back, float front, int total, bool single)
    {
        if (front == 0f || back == 0f || single)
        {
            var value = MathF.Min((front == 0f ? back : front) * total, total);
            return string.Format(CultureInfo.InvariantCulture, UIText.GetText(SingleHintKey), value.ToString("F2", CultureInfo.InvariantCulture));
        }
        var potential = MathF.Min(back * total, total);
        var current = MathF.Min(MathF.Min(front * total, total), potential);
        return string.Format(CultureInfo.InvariantCulture, UIText.GetText(DoubleHintKey),
            current.ToString("F2", CultureInfo.InvariantCulture), potential.ToString("F2", CultureInfo.InvariantCulture));
    }

    private static void Grow(List<Image> row, int total)
    {
        if (row.Count == 0)
        {
            return;
        }
        var template = row[0].GameObject;
        while (row.Count < total)
        {
            var previous = row[^1].RectTransform;
            var copy = GameObject.Instantiate(template, template.Parent, keepWorldPose: false);
            var rect = (RectTransform)copy.Transform;
            rect.LocalScale = Vector3.One;
            rect.AnchoredPosition = previous.AnchoredPosition + new Vector2(previous.Width, 0f);
            row.Add(copy.GetComponent<Image>()!);
        }
    }

    private static void ShowFirst(List<Image> row, int total)
    {
        for (var i = 0; i < row.Count; i++)
        {
            Utility.SetActive(row[i].GameObject, i < total);
        }
    }
}
