using System.Collections;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The list of pending member dialogs beside the main screen's dialog button, or a line saying that none waits; it
/// stays while the pointer is over the button or the list and hides half a second after it left both, unless a
/// click on the button pinned it open.
/// </summary>
public sealed class UIDialogEvent : Component, IPointerEnterHandler, IPointerExitHandler
{
    public const float HideDelay = 0.5f;

    public UIScrollView2? _list;
    public GameObject? _empty;

    [NonSerialized]
    public bool _isOpened;

    private List<EMDialogEvent> _events = new();
    private Routine? _hide;
    private bool _init;

    public bool Pinned { get; private set; }

    /// <summary>Hovering shows a list only while a talk is pending; a pinned list also says that none is.</summary>
    public void Open()
    {
        Init();
        _events = UIShell.RunningGame?._dialogEventManager._dialogEvents ?? new List<EMDialogEvent>();
        if (_events.Count == 0 && !Pinned)
        {
            return;
        }
        CancelHide();
        GameObject.SetActive(true);
        Utility.SetActive(_empty, _events.Count == 0);
        _list?.Reload(_events.Count);
    }

    public void SetPinned(bool pinned)
    {
        Pinned = pinned;
        if (pinned)
        {
            Open();
        }
        else
        {
            CancelHide();
            GameObject.SetActive(false);
        }
    }

    public void Close()
    {
        CancelHide();
        if (GameObject.ActiveInHierarchy && !Pinned)
        {
            _hide = StartRoutine(HideLater());
        }
    }

    public void Hide()
    {
        if (!_isOpened && !Pinned)
        {
            GameObject.SetActive(false);
        }
    }

    public void OnPointerEnter(PointerEventData eventData)
    {
        _isOpened = true;
        CancelHide();
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        _isOpened = false;
        Close();
    }

    public bool OnEventItemUpdate(bool init, int index, GameObject item)
    {
        if (init || index >= _events.Count)
        {
            return false;
        }
        item.GetComponent<UIDialogEventItem>()?.Show(_events[index]);
        return true;
    }

    private void Init()
    {
        if (!_init)
        {
            _list?.Init(OnEventItemUpdate);
            _init = true;
        }
    }

    private IEnumerator HideLater()
    {
        yield return new WaitForSeconds(HideDelay);
        _hide = null;
        Hide();
    }

    private void CancelHide()
    {
        if (_hide != null)
        {
            StopRoutine(_hide);
            _hide = null;
        }
    }
}
