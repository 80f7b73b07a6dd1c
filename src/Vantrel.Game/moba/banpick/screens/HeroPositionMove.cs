using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// Drags the hero of one of blue's rows onto another row once the phase is finished: the two members exchange their
/// heroes and each takes his best skill for the new one. A drop farther than <see cref="DropDistance"/> from every
/// row, or onto its own row, changes nothing.
/// </summary>
public class HeroPositionMove : Component, IDragHandler, IEndDragHandler
{
    public const float DropDistance = 50f;

    /// <summary>Blue's five rows in roster order; set by the screen that owns them.</summary>
    public IReadOnlyList<UIHeroBanPickMember> Members = [];

    public UIHeroBanPickMember? _member;

    private GameObject? m_DraggingIcon;
    private BanPickPhase? _phase;
    private Action? _changed;

    public GameObject? DraggingIcon => m_DraggingIcon;

    public void Bind(BanPickPhase phase, Action changed)
    {
        _phase = phase;
        _changed = changed;
    }

    /// <summary>The icon is made on the first move, and only while the pointer is still over the tile.</summary>
    public void OnDrag(PointerEventData eventData)
    {
        if (m_DraggingIcon != null)
        {
            SetDraggedPosition(eventData);
        }
        else if (((RectTransform)Transform).ContainsScreenPoint(eventData.Position))
        {
            creatm_DraggingIcon(eventData);
        }
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (m_DraggingIcon == null)
        {
            return;
        }
        CalDistance(_member == null ? -1 : IndexOf(_member));
        GameObject.Destroy(m_DraggingIcon);
        m_DraggingIcon = null;
    }

    /// <summary>The drop of the dragged row's hero at the icon's place; <paramref name="id"/> is the dragged row's slot.</summary>
    public void CalDistance(int id)
    {
        if (m_DraggingIcon == null || _phase == null || id is < 0 or >= BanPickPhase.SideSize)
        {
            return;
        }
        var at = new Vector2(m_DraggingIcon.Transform.Position.X, m_DraggingIcon.Transform.Position.Y);
        var nearest = -1;
        var best = float.MaxValue;
        for (var k = 0; k < Members.Count && k < BanPickPhase.SideSize; k++)
        {
            var distance = Vector2.Distance(at, TileCentre(Members[k]));
            if (distance < best)
            {
                (best, nearest) = (distance, k);
            }
        }
        if (nearest < 0 || nearest == id || best > DropDistance)
        {
            return;
        }
        _phase.ChooseHero(id, nearest);
        _changed?.Invoke();
    }

    private void creatm_DraggingIcon(PointerEventData eventData)
    {
        var canvas = GameObject.GetComponentInParent<Canvas>();
        if (canvas == null)
        {
            return;
        }
        var rect = UiBuilder.CreateChild(canvas.GameObject, GameObject.Name);
        var icon = rect.GameObject;
        var image = icon.AddComponent<Image>();
        var tile = _member?._heroInfo;
        image.Sprite = tile?._icon?.Sprite ?? GameObject.GetComponent<Image>()?.Sprite;
        image.RaycastTarget = false;
        rect.SetSize(((RectTransform)(tile?._icon?.Transform ?? Transform)).Size);
        icon.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        m_DraggingIcon = icon;
        SetDraggedPosition(eventData);
    }

    private void SetDraggedPosition(PointerEventData eventData)
    {
        if (m_DraggingIcon != null)
        {
            m_DraggingIcon.Transform.Position = new Vector3(eventData.Position, 0f);
        }
    }

    private int IndexOf(UIHeroBanPickMember row)
    {
        for (var k = 0; k < Members.Count; k++)
        {
            if (Members[k] == row)
            {
                return k;
            }
        }
        return -1;
    }

    private static Vector2 TileCentre(UIHeroBanPickMember row) =>
        ((RectTransform)(row._heroInfo?.Transform ?? row.Transform)).ScreenRect.Center;
}
