/*
 * Opens a detail panel and a vertical guide line while the pointer is on a marker, and clears them
 * when it leaves. The minute comes from the marker object's name, so whoever creates markers must
 * name them with a plain number.
 */
using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A kill or tower marker: pointing at it lists every tower and kill event of its minute.</summary>
public sealed class PointShowEventDetails : Component, IPointerEnterHandler, IPointerExitHandler
{
    public const float DetailY = 271f;
    public const float LineY = 370f;

    public GameObject? _dayDetail;
    public GameObject? _hLine;
    public int id;

    public void OnPointerEnter(PointerEventData eventData)
    {
        // A name such as "12" gives minute 12; one that is no number gives -1, and nothing opens.
        id = int.TryParse(GameObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var minute) ? minute : -1;
        if (id < 0 || _dayDetail == null)
        {
            return;
        }
        _dayDetail.SetActive(true);
        _dayDetail.GetComponent<UITeamKillEventDetails>()?.Show(id);
        _dayDetail.SetSiblingIndex(int.MaxValue);
        // The panel and the line follow the marker sideways only; their heights are fixed.
        var x = ((RectTransform)Transform).AnchoredPosition.X;
        ((RectTransform)_dayDetail.Transform).AnchoredPosition = new Vector2(x, DetailY);
        if (_hLine != null)
        {
            _hLine.SetActive(true);
            ((RectTransform)_hLine.Transform).AnchoredPosition = new Vector2(x, LineY);
        }
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        if (_dayDetail?.Children.FirstOrDefault() is { } rows)
        {
            // The first row is kept and the others are destroyed, so they do not pile up at the
            // next pointing. ToArray takes a copy, because destroying rows may change the list
            // being walked.
            foreach (var row in rows.Children.Skip(1).ToArray())
            {
                GameObject.Destroy(row);
            }
        }
        Utility.SetActive(_hLine, false);
        Utility.SetActive(_dayDetail, false);
    }
}
