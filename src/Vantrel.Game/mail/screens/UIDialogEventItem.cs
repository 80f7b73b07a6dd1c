using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One pending member dialog in the main screen's list: the member's head and nickname and what he wants to talk about; a click plays it.</summary>
public sealed class UIDialogEventItem : Component
{
    public UITeamMemberHead? _head;
    public Label? _title;
    public Label? _description;
    public Button? _button;

    [NonSerialized]
    public EMDialogEvent? _eventData;

    protected override void OnCreate() => UIShell.Bind(_button, OnClickItem);

    public void Show(EMDialogEvent eventData)
    {
        _eventData = eventData;
        var member = UIShell.RunningGame?.GetTeamMember(eventData.senderID);
        if (member != null)
        {
            _head?.Show(member);
        }
        if (_title != null)
        {
            _title.Text = member?._data.nickName ?? string.Empty;
        }
        if (_description != null)
        {
            _description.Text = eventData.description.Length > 0
                ? TextJoin.Titled(UIText.GetText(eventData.title), UIText.GetText(eventData.description))
                : UIText.GetText(eventData.title);
        }
    }

    public void OnClickItem()
    {
        if (_eventData != null)
        {
            // The list has done its work; a pinned one would stay over the main screen after the talk.
            GetComponentInParent<UIDialogEvent>()?.SetPinned(false);
            UIShell.Show(UIModelName.DialogSystem, UIManager.CanvasType.top, _eventData);
        }
    }
}
