using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The rows of a mail view, cloned from their first row: each new one a row height below the one before it at
/// scale one; rows beyond those shown are hidden.
/// </summary>
public sealed class MailViewRows
{
    private readonly List<GameObject> _rows = new();
    private readonly float _height;

    public MailViewRows(float height) => _height = height;

    public IReadOnlyList<GameObject> Rows => _rows;

    /// <summary>Row <paramref name="index"/> shown, made as needed; none without a template.</summary>
    public GameObject? Row(GameObject? template, int index)
    {
        if (template == null)
        {
            return null;
        }
        if (_rows.Count == 0)
        {
            _rows.Add(template);
        }
        var first = (RectTransform)template.Transform;
        while (_rows.Count <= index)
        {
            var copy = GameObject.Instantiate(template, template.Parent, false);
            var rect = (RectTransform)copy.Transform;
            rect.LocalScale = Vector3.One;
            rect.AnchoredPosition = new Vector2(first.AnchoredPosition.X, first.AnchoredPosition.Y - _rows.Count * _height);
            _rows.Add(copy);
        }
        _rows[index].SetActive(true);
        return _rows[index];
    }

    /// <summary>Where the row after the last shown one would stand, for a total row.</summary>
    public Vector2 Below(GameObject template, int shown)
    {
        var first = (RectTransform)template.Transform;
        return new Vector2(first.AnchoredPosition.X, first.AnchoredPosition.Y - shown * _height);
    }

    /// <summary>Hides the rows from <paramref name="shown"/> on; the template too when nothing was drawn in it yet.</summary>
    public void HideFrom(int shown, GameObject? template = null)
    {
        if (_rows.Count == 0 && template != null)
        {
            template.SetActive(false);
        }
        foreach (var row in _rows.Skip(shown))
        {
            row.SetActive(false);
        }
    }

    /// <summary>Shows a text on a label the template may leave out.</summary>
    public static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    /// <summary>Shows a text on the label of a row's child.</summary>
    public static void SetText(GameObject row, string child, string text)
    {
        if (row.FindChild(child)?.GetComponent<Label>() is { } label)
        {
            label.Text = text;
        }
    }
}
