using System.Collections;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The list of pending member dialogs beside the main screen's dialog button; it stays while the pointer is over
/// the button or the list, and hides half a second after it left both.
/// </summary>
public sealed class UIDialogEvent : Component, IPointerEnterHandler, IPointerExitHandler
{
    public const float HideDelay = 0.5f;

    public UIScrollView2? _list;

    [NonSerialized]
    public bool _isOpened;

    private List<EMDialogEvent> _events = new();
    private Routine? _hide;
    private bool _init;

    public void Open()
    {
        Init();
        _events = UIShell.RunningGame?._dialogEventManager._dialogEvents ?? new List<EMDialogEvent>();
        if (_events.Count == 0)
        {
            return;
        }
        CancelHide();
        GameObject.SetActive(true);
        _list?.Reload(_events.Count);
    }

    public void Close()
    {
        CancelHide();
        if (GameObject.ActiveInHierarchy)
        {
            _hide = StartRoutine(HideLater());
        }
    }

    public void Hide()
    {
        if (!_isOpened)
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
