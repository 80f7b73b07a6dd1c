using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A screen of a member's hero pool as a grid under a level filter and a role filter: role tiles (where the screen
/// has them) first, then the pool's heroes that pass both filters.
/// </summary>
public abstract class UIHeroPoolFilterScreen : UIBase
{
    public UIScrollView3? _heroes;
    public Dropdown? _dropdownPosition;
    public Dropdown? _dropdownLevel;

    [NonSerialized]
    public EMTeamMember? _member;

    [NonSerialized]
    public List<EMTeamMember.MemberSkillData> _heroData = new();

    [NonSerialized]
    public List<EMTeamMember.MemberSkillData> _currentHeroData = new();

    [NonSerialized]
    public List<string> _characterData = new();

    [NonSerialized]
    public int _currentHeroLevel = -1;

    [NonSerialized]
    public EMCharacter _currentHeroType = EMCharacter.NONE;

    /// <summary>Whether the grid starts with one tile per role (the chosen role's alone while a role is chosen).</summary>
    protected abstract bool ShowsRoleTiles { get; }

    /// <summary>The filters' entries and handlers; the templates hold the role entries in the level drop-down's field and the level entries in the other.</summary>
    protected void BindFilters(string allLevelsKey, string allRolesKey)
    {
        HeroPoolFilter.Fill(_dropdownPosition, _dropdownLevel, allLevelsKey, allRolesKey);
        _dropdownLevel?.OnValueChanged.AddListener(OnHeroTypeChanged);
        _dropdownPosition?.OnValueChanged.AddListener(OnHeroLevelChanged);
    }

    /// <summary>Both filters back to all, without running their handlers.</summary>
    protected void ClearFilters()
    {
        _dropdownPosition?.SetValueWithoutNotify(0);
        _dropdownLevel?.SetValueWithoutNotify(0);
        _currentHeroLevel = -1;
        _currentHeroType = EMCharacter.NONE;
    }

    public void OnHeroLevelChanged(int value)
    {
        _currentHeroLevel = value - 1;
        ResetCurrentSkill();
    }

    public void OnHeroTypeChanged(int value)
    {
        _currentHeroType = (EMCharacter)value;
        ResetCurrentSkill();
    }

    public void ResetCurrentSkill()
    {
        if (_member != null)
        {
            _currentHeroData = HeroPoolFilter.Apply(_heroData, _currentHeroLevel, _currentHeroType);
        }
        _characterData = !ShowsRoleTiles ? new List<string>()
            : _currentHeroType != EMCharacter.NONE ? new List<string> { _currentHeroType.ToString() }
            : HeroPoolFilter.Roles.ToList();
        _heroes?.Reload(_characterData.Count + _currentHeroData.Count);
    }
}
