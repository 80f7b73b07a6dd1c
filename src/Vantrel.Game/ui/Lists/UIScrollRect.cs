using System.Numerics;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The scroll rect with callbacks for drag begin, drag, drag end and every change of the position.</summary>
public sealed class UIScrollRect : ScrollRect, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public delegate void DragCallback(PointerEventData eventData);

    public delegate void MoveCallback(Vector2 speed);

    [NonSerialized]
    public DragCallback? _dragCallbacker;

    [NonSerialized]
    public DragCallback? _dragBeginCallbacker;

    [NonSerialized]
    public DragCallback? _dragEndCallbacker;

    private MoveCallback? _moveCallbacker;

    /// <summary>Setting it makes the move callback the only listener of the position changes.</summary>
    public MoveCallback? MoveCallbacker
    {
        get => _moveCallbacker;
        set
        {
            OnValueChanged.RemoveAllListeners();
            _moveCallbacker = value;
            if (value != null)
            {
                OnValueChanged.AddListener(OnMove);
            }
        }
    }

    public new void OnBeginDrag(PointerEventData eventData)
    {
        base.OnBeginDrag(eventData);
        _dragBeginCallbacker?.Invoke(eventData);
    }

    public new void OnDrag(PointerEventData eventData)
    {
        base.OnDrag(eventData);
        _dragCallbacker?.Invoke(eventData);
    }

    public new void OnEndDrag(PointerEventData eventData)
    {
        base.OnEndDrag(eventData);
        _dragEndCallbacker?.Invoke(eventData);
    }

    public void OnMove(Vector2 value) => _moveCallbacker?.Invoke(value);
}
