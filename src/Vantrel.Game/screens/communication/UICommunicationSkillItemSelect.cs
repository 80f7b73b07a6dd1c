/*
 * Lets the player pick understanding items of one member and offer them to a member on the other
 * side. Items move between two lists: _allSkillItems holds what can still be chosen,
 * _selectedItems what has been chosen, and _currentSkillitems is the part of the first that the
 * active toggle lets through to the scroll list. Choosing another giver starts both lists afresh.
 * After each move ShowSelect redraws the slots and ResetCurrentSkill the scroll list, so both must
 * follow a change. Confirm turns the chosen items into one trade item.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>Understanding items of one member, all, hero or other ones, for the member of his position on the other side.</summary>
public sealed class UICommunicationSkillItemSelect : UICommunicationMemberItemSelect
{
    /// <summary>
    /// The mark for more items appears from the fifth chosen item on.
    /// </summary>
    private const int ShownSlotsBeforeMore = 4;

    public List<UICommunicationTradeSkill> _selectSkillItems = new();
    public GameObject? _selectSkillItemsMore;
    public List<Toggle> _toggles = new();
    public UIScrollView3? _scroll;
    public UICommunicationTradeItemSkill? _tradeSkills;
    public GameObject? _noSkillWaring;

    [NonSerialized]
    public List<EMTeamMember.MemberSkillItem> _allSkillItems = new();

    [NonSerialized]
    public List<EMTeamMember.MemberSkillItem> _currentSkillitems = new();

    [NonSerialized]
    public List<EMTeamMember.MemberSkillItem> _selectedItems = new();

    protected override UIModelName Screen => UIModelName.CommunicationSkillItemSelect;

    protected override void OnCreate()
    {
        base.OnCreate();
        _scroll?.Init(OnScrollItemUpdate);
        for (var k = 0; k < _selectSkillItems.Count; k++)
        {
            var slot = _selectSkillItems[k].GameObject;
            // The slot's name carries its index, which RemoveSkillItem reads back to know which
            // chosen item to drop.
            slot.Name = k.ToString(CultureInfo.InvariantCulture);
            var remove = _selectSkillItems[k]._delete?.GetComponent<Button>();
            remove?.OnClick.RemoveAllListeners();
            UIShell.Bind(remove, () => RemoveSkillItem(slot));
        }
        _toggles.ForEach(t => t.OnValueChanged.AddListener(OnToggleValueChanged));
    }

    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        // The toggle listeners are off while the first member is set up, so no toggle change can
        // play the click sound or reload the list. They go back on at the end, which keeps one
        // listener per toggle.
        _toggles.ForEach(t => t.OnValueChanged.RemoveListener(OnToggleValueChanged));
        _selectedItems = new List<EMTeamMember.MemberSkillItem>();
        // No head has index -1, so SelectTeam1Member does not take the first member for the one
        // already selected and skip the setup.
        _playerSourceIndex = -1;
        _playerTargetIndex = 0;
        if (_memberSourceList.Count > 0)
        {
            SelectTeam1Member(_memberSourceList[0].GameObject);
        }
        _toggles.ForEach(t => t.OnValueChanged.AddListener(OnToggleValueChanged));
    }

    public override void SelectTeam1Member(GameObject head)
    {
        var index = int.TryParse(head.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
        // Clicking the current giver again keeps the items chosen so far.
        if (index == _playerSourceIndex)
        {
            return;
        }
        // The giver is marked before his items are read, because GetPlayer1Skill works from Giver.
        MarkSource(head);
        GetPlayer1Skill();
        _selectedItems = new List<EMTeamMember.MemberSkillItem>();
        ShowSelect();
        if (_toggles.Count > 0)
        {
            _toggles[0].SetIsOnWithoutNotify(true);
        }
        ResetCurrentSkill();
        ShowTeam2();
    }

    /// <summary>The member's items less those this side already offers from him.</summary>
    public void GetPlayer1Skill()
    {
        var member = Giver;
        // Works on copies, so taking items out of this list leaves the member's own list whole.
        _allSkillItems = member?.skillItems.Select(Copy).ToList() ?? new List<EMTeamMember.MemberSkillItem>();
        foreach (var offered in (_tradeList ?? new List<CommunicationTradeItem>()).Where(i => i.teamMember1Id == member?._data.id).SelectMany(i => i.skills))
        {
            TakeOut(_allSkillItems, offered);
        }
    }

    public void ResetCurrentSkill()
    {
        // The first toggle that is on decides: 1 keeps hero items, 2 the others, and 0 or none on
        // (-1) keeps all. Setting toggle 0 is thus enough to go back to the full list.
        var filter = _toggles.FindIndex(t => t.IsOn);
        _currentSkillitems = filter switch
        {
            1 => _allSkillItems.Where(s => s.IsHeroUnderstand).ToList(),
            2 => _allSkillItems.Where(s => !s.IsHeroUnderstand).ToList(),
            _ => _allSkillItems.ToList(),
        };
        _scroll?.Reload(_currentSkillitems.Count);
        Utility.SetActive(_noSkillWaring, _currentSkillitems.Count == 0);
    }

    public void OnToggleValueChanged(bool on)
    {
        UIShell.PlayUISound(AudioEnum.click1);
        ResetCurrentSkill();
    }

    public bool OnScrollItemUpdate(bool isInitial, int index, GameObject item)
    {
        // The first call for a row only binds its click. The index is read from the row's name at
        // click time, since a row can be given another index later.
        if (isInitial)
        {
            UIShell.Bind(item.GetComponent<Button>(), () => SelectSkillItem(item));
            return false;
        }
        if (index >= _currentSkillitems.Count)
        {
            return false;
        }
        item.Name = index.ToString(CultureInfo.InvariantCulture);
        item.GetComponent<UITeamTacticsDevelopHereIcon>()?.Show(_currentSkillitems[index]);
        return true;
    }

    public void SelectSkillItem(GameObject item)
    {
        if (!int.TryParse(item.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index) || index >= _currentSkillitems.Count)
        {
            return;
        }
        var chosen = _currentSkillitems[index];
        // The filtered list holds the same objects as _allSkillItems, so the chosen one is found
        // there directly.
        _allSkillItems.Remove(chosen);
        _selectedItems.Add(chosen);
        ShowSelect();
        ResetCurrentSkill();
    }

    public void RemoveSkillItem(GameObject slot)
    {
        if (int.TryParse(slot.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index) && index < _selectedItems.Count)
        {
            _selectedItems.RemoveAt(index);
        }
        // Builds the free items again from the member's list, less those offered and those still
        // chosen, so the dropped item returns to its old place in the order and not to the end.
        GetPlayer1Skill();
        _selectedItems.ForEach(s => TakeOut(_allSkillItems, s));
        ShowSelect();
        ResetCurrentSkill();
    }

    public void ShowSelect()
    {
        // Chosen items beyond the last slot are not drawn but stay in _selectedItems, and Confirm
        // sends them too.
        for (var k = 0; k < _selectSkillItems.Count; k++)
        {
            _selectSkillItems[k].Show(k < _selectedItems.Count ? _selectedItems[k] : null, false, k >= _selectedItems.Count);
        }
        Utility.SetActive(_selectSkillItemsMore, _selectedItems.Count > ShownSlotsBeforeMore);
        if (_btnConfirm != null)
        {
            _btnConfirm.Interactable = _selectedItems.Count > 0;
        }
    }

    public override void Confirm()
    {
        // The receiver is checked here because ShowSelect enables the button by the number of
        // chosen items alone.
        if (Giver is not { } member || Receiver is not { } receiver || _team1 == null || _selectedItems.Count == 0)
        {
            return;
        }
        var item = new CommunicationTradeItem(member)
        {
            type = CommunicationResourceType.Skill,
            skills = _selectedItems.Select(Copy).ToList(),
            team1Id = _team1._data.id,
            teamMember1Id = member._data.id,
            teamMember2Id = receiver._data.id,
        };
        AddToTrade(item);
        Close();
    }

    /// <summary>
    /// The preview item names only the two members and carries no chosen items. Without a giver or
    /// receiver the preview is hidden.
    /// </summary>
    protected override void ShowPreview(EMTeamMember? receiver)
    {
        if (receiver == null || Giver is not { } member)
        {
            Utility.SetActive(_tradeSkills?.GameObject, false);
            return;
        }
        _tradeSkills?.Show(new CommunicationTradeItem { type = CommunicationResourceType.Skill, teamMember1Id = member._data.id, teamMember2Id = receiver._data.id });
        if (_btnConfirm != null)
        {
            _btnConfirm.Interactable = _selectedItems.Count > 0;
        }
    }

    private static EMTeamMember.MemberSkillItem Copy(EMTeamMember.MemberSkillItem s) => new() { type = s.type, level = s.level, param = s.param };

    private static void TakeOut(List<EMTeamMember.MemberSkillItem> items, EMTeamMember.MemberSkillItem item)
    {
        // Items are equal by type, parameter and level, and one match is removed per call. With
        // three equal items and two already offered, one can still be chosen; no match changes
        // nothing.
        var match = items.FindIndex(s => s.type == item.type && s.param == item.param && s.level == item.level);
        if (match >= 0)
        {
            items.RemoveAt(match);
        }
    }
}
