using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One member of the join-league pick: a tick box, the row's button and the member's name as a link.</summary>
public sealed class UIEmaiJoinGameItem : Vantrel.Engine.Scene.Component
{
    public Toggle? MemberToggle;
    public Button? BTN;
    public RichTextLabel? _name;

    /// <summary>Raised with the row's index and the tick's new value when the tick box itself is clicked.</summary>
    public event Action<int, bool>? OnSelectedChange;

    [NonSerialized]
    public int _index;

    private bool _bound;

    public void Show(int index, EMTeamMember member, bool state)
    {
        _index = index;
        if (!_bound && MemberToggle != null)
        {
            _bound = true;
            MemberToggle.OnValueChanged.AddListener(ValueChanged);
        }
        if (_name != null)
        {
            _name.Text = UIRichTextSelector.Link(UIRichTextSelector.MemberKind, member._data.id, member._data.nickName);
        }
        MemberToggle?.SetIsOnWithoutNotify(state);
    }

    public void ValueChanged(bool value) => OnSelectedChange?.Invoke(_index, value);
}
