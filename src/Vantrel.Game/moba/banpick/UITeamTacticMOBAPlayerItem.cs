using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A member row of the ban/pick settings: his roster slot, name and the slot's pick list, with the control that edits it.</summary>
public class UITeamTacticMOBAPlayerItem : Component
{
    public Label? _position;
    public Label? _name;
    public List<UITeamBPSettingMobaHeroItem> _picks = new();
    public Button? _pickBtn;

    public int _currentPlayerIndex;

    public void Show(int index, EMTeam team, EMTeamMember member)
    {
        _currentPlayerIndex = index;
        TextExtends.ShowText(_position, index < BanPickPhase.SideSize ? BanPickPhase.PositionKey(index) : "STRINGS.UI.MOBA_BP.BENCH");
        if (_name != null)
        {
            _name.Text = member._data.nickName;
        }
        var list = team._data.GetSlotPickList(index);
        for (var k = 0; k < _picks.Count; k++)
        {
            _picks[k]._currentPlayerIndex = index;
            _picks[k].Show(k < list.Length ? list[k] : 0);
        }
    }
}
