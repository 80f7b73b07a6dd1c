/*
 * Turns the pointer events of one grid picture into either an icon drag or a grid scroll, and
 * whichever begins holds until OnEndDrag. m_DraggingIcon and _scrolling record which it is, and at
 * most one of them is set; while both are null, OnDrag decides anew on each event. On release
 * CalDistance measures from the icon to the dialog's slots and passes the hero to
 * HeroBanSelect.Drop, which redraws the grid.
 */
using System.Numerics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// Drags a hero of the choice dialog's grid onto one of its slots. A drag that leaves the hero's picture mostly
/// upwards or downwards before an icon is made scrolls the grid instead.
/// </summary>
public class HeroBanMove : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const float DropDistance = 50f;

    /// <summary>The dialog's slot row.</summary>
    public GameObject? _select;

    private GameObject? m_DraggingIcon;
    private Vector2 onBeginDragPosition;
    private RectTransform? m_DraggingPlane;
    private ScrollRect? _scrolling;

    public GameObject? DraggingIcon => m_DraggingIcon;

    public void OnBeginDrag(PointerEventData eventData) => onBeginDragPosition = eventData.PressPosition;

    public void OnDrag(PointerEventData eventData)
    {
        if (m_DraggingIcon != null)
        {
            SetDraggedPosition(eventData);
            return;
        }
        if (_scrolling != null)
        {
            _scrolling.OnDrag(eventData);
            return;
        }
        // While the pointer is over the picture an icon is made at once, whatever the direction of
        // the drag.
        if (((RectTransform)Transform).ContainsScreenPoint(eventData.Position))
        {
            creatm_DraggingIcon(eventData);
            return;
        }
        var moved = eventData.Position - onBeginDragPosition;
        // Outside the picture only a mainly vertical move scrolls: (10, -40) does, (40, 10) does
        // nothing, and a later event back over the picture can still make the icon.
        if (MathF.Abs(moved.Y) > MathF.Abs(moved.X) && FindInParents<ScrollRect>(GameObject) is { } scroll)
        {
            _scrolling = scroll;
            scroll.OnBeginDrag(eventData);
            scroll.OnDrag(eventData);
        }
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        _scrolling?.OnEndDrag(eventData);
        _scrolling = null;
        if (m_DraggingIcon == null)
        {
            return;
        }
        // The drop comes before Destroy because it measures from the icon's position.
        CalDistance(HeroIcon.HeroOf(m_DraggingIcon));
        GameObject.Destroy(m_DraggingIcon);
        m_DraggingIcon = null;
    }

    /// <summary>The drop: the nearest shown slot within <see cref="DropDistance"/> of the icon takes the hero.</summary>
    public void CalDistance(int id)
    {
        if (m_DraggingIcon == null || FindInParents<HeroBanSelect>(_select ?? GameObject) is not { } dialog)
        {
            return;
        }
        var at = new Vector2(m_DraggingIcon.Transform.Position.X, m_DraggingIcon.Transform.Position.Y);
        var nearest = -1;
        var best = float.MaxValue;
        for (var k = 0; k < dialog.chooseNum && k < dialog._select.Count; k++)
        {
            var slot = dialog._select[k];
            if (!slot.GameObject.ActiveInHierarchy)
            {
                continue;
            }
            var distance = Vector2.Distance(at, HeroBanSelect.SlotCentre(slot));
            // Strictly less, so of two slots equally far away the lower index wins.
            if (distance < best)
            {
                (best, nearest) = (distance, k);
            }
        }
        EngineLog.Info("mini " + best.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // The limit is inclusive: distances of 80, 30 and 60 choose slot 1, while a smallest
        // distance of 51 drops nothing; with no shown slot, nearest stays -1.
        if (nearest >= 0 && best <= DropDistance)
        {
            dialog.Drop(nearest, id);
        }
    }

    /// <summary>The first component of type <typeparamref name="T"/> on the object or its nearest ancestor that has one.</summary>
    public static T? FindInParents<T>(GameObject? go) where T : class => go?.GetComponentInParent<T>();

    private void creatm_DraggingIcon(PointerEventData eventData)
    {
        var canvas = FindInParents<Canvas>(GameObject);
        var item = GameObject.Parent;
        // Without a canvas or a parent item no icon is made, and the next drag event tries again.
        if (canvas == null || item == null)
        {
            return;
        }
        var rect = UiBuilder.CreateChild(canvas.GameObject, "HeroIcon");
        var icon = rect.GameObject;
        icon.Name = item.Name;
        FindInParents<HeroBanSelect>(GameObject)?.OnclickHero(item);
        var image = icon.AddComponent<Image>();
        image.Sprite = GameObject.GetComponent<Image>()?.Sprite;
        // The icon must not catch raycasts, or it would itself become the object under the pointer
        // that SetDraggedPosition reads.
        image.RaycastTarget = false;
        rect.SetSize(image.Sprite is { } sprite ? new Vector2(sprite.Rect.Width, sprite.Rect.Height) : ((RectTransform)Transform).Size);
        icon.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        m_DraggingIcon = icon;
        m_DraggingPlane = (RectTransform)Transform;
        SetDraggedPosition(eventData);
    }

    private void SetDraggedPosition(PointerEventData eventData)
    {
        // The object under the pointer lends the icon its rotation; over nothing, the last one is
        // kept, at first the hero's own picture.
        if (eventData.PointerEnter?.Transform is RectTransform over)
        {
            m_DraggingPlane = over;
        }
        if (m_DraggingIcon != null && m_DraggingPlane != null)
        {
            m_DraggingIcon.Transform.Position = new Vector3(eventData.Position, 0f);
            m_DraggingIcon.Transform.LocalRotation = m_DraggingPlane.LocalRotation;
        }
    }
}
