/*
 * Splits a member's skills into two scroll lists and narrows both to one hero type. ShowMember
 * draws the load bar, then ResetHeroType reads the choice back from the buttons and
 * ResetCurrentSkill rebuilds the lists and reloads the scrolls. A click on a type button joins the
 * same path once it has changed which button is disabled. The scroll callbacks read the lists by
 * index, so both lists are filled before Reload gets their counts.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A member's MOBA skills on the tactics development panel: the skill load against his limit, and his general and
/// hero skills filtered by the hero type whose button is disabled (the chosen one).
/// </summary>
public sealed class UITeamTacticsDevelopSkill : UITeamTacticsDevelopMemberPanel
{
    public UIExpBar? _current;
    public Button[] _heroTypes = [];
    public UIScrollView2? _generalScroll;
    public UIScrollView2? _specialScroll;

    [NonSerialized]
    public EMCharacter _currentHeroType;

    [NonSerialized]
    public List<EMTeamMember.MemberSkill> _generalSkills = new();

    [NonSerialized]
    public List<EMTeamMember.MemberSkill> _specialSkills = new();

    protected override void SetUp()
    {
        for (var i = 0; i < _heroTypes.Length; i++)
        {
            var button = _heroTypes[i];
            // The button's place in the array is its EMCharacter value, and the object name
            // carries that value to ResetHeroType, which parses it. Reordering or renaming the
            // buttons therefore changes the filter.
            button.GameObject.Name = ((EMCharacter)i).ToString();
            UIShell.Bind(button, () => OnHeroTypeClick(button));
        }
        _generalScroll?.Init(OnGeneralScrollUpdate);
        _specialScroll?.Init(OnSpecialScrollUpdate);
    }

    protected override void ShowMember(EMTeamMember member)
    {
        var cost = member.MemberSkillCost;
        var limit = member._data.skillLimit;
        // Load and limit are scaled alike, to a tenth: 45 of 60 is passed as 4.5 and 6.
        _current?.ShowBar(cost / 100f * 10f, limit / 100f * 10f);
        _current?.SetHint(((int)cost).ToString(CultureInfo.InvariantCulture) + " / " + limit.ToString(CultureInfo.InvariantCulture));
        ResetHeroType();
    }

    public void OnHeroTypeClick(Button btn)
    {
        foreach (var button in _heroTypes)
        {
            button.Interactable = button != btn;
        }
        ResetHeroType();
    }

    public void ResetHeroType()
    {
        // Without a disabled button no type is chosen: every skill is listed.
        var chosen = _heroTypes.FirstOrDefault(b => !b.Interactable);
        // A name that does not parse as an EMCharacter counts as no choice, just as when no button
        // is disabled.
        _currentHeroType = chosen != null && Enum.TryParse<EMCharacter>(chosen.GameObject.Name, out var type) ? type : EMCharacter.NONE;
        ResetCurrentSkill();
    }

    public void ResetCurrentSkill()
    {
        _generalSkills = new List<EMTeamMember.MemberSkill>();
        _specialSkills = new List<EMTeamMember.MemberSkill>();
        foreach (var skill in Utility.Clone(_member?.skills) ?? new List<EMTeamMember.MemberSkill>())
        {
            if (skill.hero > 0)
            {
                // A hero skill is matched by the roles of its hero, a general one by its own
                // character. A hero without config data passes only while no type is chosen.
                if (_currentHeroType == EMCharacter.NONE
                    || (CfgManager.Instance.CfgGetHeroData(skill.hero)?.role.Contains(_currentHeroType.ToString(), StringComparer.Ordinal) ?? false))
                {
                    _specialSkills.Add(skill);
                }
            }
            else if (_currentHeroType == EMCharacter.NONE || skill.character == _currentHeroType)
            {
                _generalSkills.Add(skill);
            }
        }
        _generalScroll?.Reload(_generalSkills.Count);
        _specialScroll?.Reload(_specialSkills.Count);
    }

    public bool OnGeneralScrollUpdate(bool init, int index, GameObject item) => ShowSkill(_generalSkills, init, index, item);

    public bool OnSpecialScrollUpdate(bool init, int index, GameObject item) => ShowSkill(_specialSkills, init, index, item);

    public void OpenHeroPool()
    {
        if (_member != null)
        {
            UIManager.Instance?.Command(UIOperation.Show, UIModelName.MemberHeroPool, UIManager.CanvasType.top, [_member._data.id]);
        }
    }

    private static bool ShowSkill(List<EMTeamMember.MemberSkill> skills, bool init, int index, GameObject item)
    {
        if (init || index >= skills.Count)
        {
            return false;
        }
        var skill = skills[index];
        item.GetComponent<UIHeroSkillItem>()?.Show(skill, false, null, skill.isHide);
        return true;
    }
}
