using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A member row of a MOBA line-up: his roster slot, name and the slot's pick list, with the control that edits it;
/// on the tactic panel also the warning for a starter off his position and the buttons to his screen and the line-up list.
/// </summary>
public class UITeamTacticMOBAPlayerItem : Component
{
    public Label? _position;
    public Label? _name;
    public List<UITeamBPSettingMobaHeroItem> _pickHeroes = new();
    public Button? _pickBtn;
    public GameObject? _shine;
    public GameObject? _shineText;
    public Button? _detailBtn;
    public Button? _changeBtn;

    public int _currentPlayerIndex;

    [NonSerialized]
    public EMTeamMember? _teamMember;

    protected override void OnCreate()
    {
        UIShell.Bind(_detailBtn, ShowMemberDetail);
        UIShell.Bind(_changeBtn, () => GameObject.GetComponentInParent<UITeamTactic>()?.OpenLineup(this));
    }

    public void Show(int index, EMTeam team, EMTeamMember member)
    {
        _currentPlayerIndex = index;
        _teamMember = member;
        TextExtends.ShowText(_position, index < BanPickPhase.SideSize ? BanPickPhase.PositionKey(index) : "STRINGS.UI.MOBA_BP.BENCH");
        if (_name != null)
        {
            _name.Text = member._data.nickName;
        }
        var list = team._data.GetSlotPickList(index);
        for (var k = 0; k < _pickHeroes.Count; k++)
        {
            _pickHeroes[k]._currentPlayerIndex = index;
            _pickHeroes[k].Show(k < list.Length ? list[k] : 0);
        }
        if (_shine != null)
        {
            CheakPosition();
        }
    }

    /// <summary>A starter whose main position is not his slot's is marked; bench rows keep their mark as it is.</summary>
    public void CheakPosition()
    {
        if (_currentPlayerIndex < 0 || _currentPlayerIndex >= BanPickPhase.SideSize || _teamMember == null)
        {
            return;
        }
        var off = _teamMember._data.position.FirstOrDefault() != ((EMGamePositionMoba)_currentPlayerIndex).ToString();
        Utility.SetActive(_shine, off);
        if (off)
        {
            Utility.SetActive(_shineText, true);
        }
    }

    public void ShowMemberDetail()
    {
        if (_teamMember != null)
        {
            UIShell.ShowStack(UIModelName.TeamMember, _teamMember._data.id);
        }
    }
}
