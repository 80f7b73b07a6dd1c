using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The main screen's button of pending member dialogs: its badge counts them, hovering it shows their list and a
/// click keeps the list open until the next click.
/// </summary>
public sealed class UIDialogEventMainBtn : Component, IPointerEnterHandler, IPointerExitHandler
{
    public UIDialogEvent? _panel;
    public GameObject? _redPoint;
    public Label? _count;

    protected override void OnCreate()
    {
        Utility.SetActive(_panel?.GameObject, false);
        UIShell.Bind(GetComponent<Button>(), TogglePinned);
    }

    public void TogglePinned() => _panel?.SetPinned(!_panel.Pinned);

    /// <summary>Drops the events of members who left the player's team and shows the count of the rest.</summary>
    public void RefreshRedPoint()
    {
        var count = UIShell.RunningGame?._dialogEventManager.DropLeftMembers() ?? 0;
        Utility.SetActive(_redPoint, count > 0);
        if (_count != null)
        {
            _count.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public void OnPointerEnter(PointerEventData eventData) => _panel?.Open();

    public void OnPointerExit(PointerEventData eventData) => _panel?.Close();
}
