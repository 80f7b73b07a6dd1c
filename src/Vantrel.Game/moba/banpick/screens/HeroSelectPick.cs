/*
 * Edits one roster slot's pick list against that member's hero pool. Open loads the slot's array
 * and the pool, resets both filters and draws; filter toggles then go through ResetCurrentSkill
 * and clicks through AddPick or RemovePick, and these paths end in Redraw. The array _pickList is
 * shared state: entries are written in place, zero marks an empty entry, and a longer array is
 * handed to the team by Grow. Open has to succeed before the edit methods have a slot to work on.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// The pick list editor of one roster slot: the member's hero pool with level and character filters, and the
/// slot's list of up to nine heroes, changed in the team's record directly.
/// </summary>
public class HeroSelectPick : Component
{
    public const int MaxPicks = 9;

    public List<Toggle> _heroLevelToggles = new();
    public List<Toggle> _heroTypeToggles = new();
    public GameObject? _heroTemplate;
    public List<UITeamBPSettingMobaHeroItem> _select = new();
    public Button? _confirmBtn;

    private readonly List<GameObject> _items = new();
    private List<EMTeamMember.MemberSkillData> _heroData = new();
    private List<EMTeamMember.MemberSkillData> _currentHeroData = new();
    /// <summary>
    /// A negative level means no level filter, since 0 is a real level that can be filtered for.
    /// </summary>
    private int _currentHeroLevel = -1;
    private EMCharacter _currentHeroType = EMCharacter.NONE;
    private EMTeam? _team;
    private int _currentPlayerIndex;
    private int[] _pickList = [];
    private Action? _confirmed;

    public IReadOnlyList<int> PickList => _pickList;

    public IReadOnlyList<EMTeamMember.MemberSkillData> Shown => _currentHeroData;

    protected override void OnCreate()
    {
        for (var k = 0; k < _heroLevelToggles.Count; k++)
        {
            // The first toggle stands for all levels and the rest are shifted by one: toggle 0
            // gives -1, toggle 1 gives level 0, toggle 3 gives level 2. The local also gives each
            // listener its own value, where k would be shared by the whole loop.
            var level = k - 1;
            _heroLevelToggles[k].GameObject.Name = level < 0 ? "ALL" : level.ToString(System.Globalization.CultureInfo.InvariantCulture);
            _heroLevelToggles[k].OnValueChanged.AddListener(on =>
            {
                if (on)
                {
                    _currentHeroLevel = level;
                    ResetCurrentSkill();
                }
            });
        }
        for (var k = 0; k < _heroTypeToggles.Count; k++)
        {
            // The toggle's position is cast to the enum, so the order of the toggles in the list
            // must follow the enum's values.
            var character = (EMCharacter)k;
            _heroTypeToggles[k].GameObject.Name = character.ToString();
            _heroTypeToggles[k].OnValueChanged.AddListener(on =>
            {
                if (on)
                {
                    _currentHeroType = character;
                    ResetCurrentSkill();
                }
            });
        }
        for (var k = 0; k < _select.Count; k++)
        {
            // Copied per pass because the listener runs after the loop, when k already equals the
            // slot count.
            var index = k;
            _select[k].GetComponent<Button>()?.OnClick.AddListener(() => RemovePick(index));
        }
        Utility.SetActive(_heroTemplate, false);
    }

    /// <summary>Opens on a roster slot of the team; a slot without a member opens nothing.</summary>
    public bool Open(EMTeam team, int slot, Action confirmed)
    {
        var members = team.GetAllTeamMember();
        if (slot < 0 || slot >= members.Count)
        {
            return false;
        }
        _team = team;
        _confirmed = confirmed;
        _currentPlayerIndex = slot;
        // The screen can be opened repeatedly, so the old listener goes first; otherwise one press
        // would run Confirm once per opening.
        _confirmBtn?.OnClick.RemoveAllListeners();
        _confirmBtn?.OnClick.AddListener(Confirm);
        _pickList = team._data.GetSlotPickList(slot);
        _heroData = members[slot].HeroPool(SkillHideType.Real, 0);
        _currentHeroLevel = -1;
        _currentHeroType = EMCharacter.NONE;
        foreach (var first in new[] { _heroLevelToggles.FirstOrDefault(), _heroTypeToggles.FirstOrDefault() })
        {
            // The filter fields are already reset above, so the toggles are only marked without
            // running their listeners; the single ResetCurrentSkill below does the filtering.
            first?.SetIsOnWithoutNotify(true);
        }
        ResetCurrentSkill();
        return true;
    }

    public void OnHeroClick(int hero) => AddPick(hero);

    /// <summary>The first empty entry takes the hero, else a list under nine entries grows by one; a hero stands once.</summary>
    public void AddPick(int hero)
    {
        if (hero == 0 || ContainHero(hero))
        {
            return;
        }
        // Gaps are filled before the list grows: adding 9 to [5, 0, 7] gives [5, 9, 7], while
        // adding it to [5, 6, 7] gives four entries. With nine heroes set, nothing is added.
        var free = Array.IndexOf(_pickList, 0);
        if (free >= 0)
        {
            _pickList[free] = hero;
        }
        else if (_pickList.Length < MaxPicks)
        {
            Grow(_pickList.Length + 1);
            _pickList[^1] = hero;
        }
        Redraw();
    }

    public void ReplacePick(int index, int hero)
    {
        // Checked against the maximum and not the current length, because an index past the end is
        // allowed and lengthens the list. Index 4 on a list of two gives five entries, with
        // entries 2 and 3 left at zero.
        if (index < 0 || index >= MaxPicks)
        {
            return;
        }
        if (_pickList.Length < index + 1)
        {
            Grow(index + 1);
        }
        _pickList[index] = hero;
        Redraw();
    }

    /// <summary>Empties an entry and closes the list up, so the remaining heroes keep their order at the front.</summary>
    public void RemovePick(int index)
    {
        if (index < 0 || index >= _pickList.Length)
        {
            return;
        }
        _pickList[index] = 0;
        // The list must be built before the loop overwrites the array it is read from. Removing
        // index 2 from [5, 0, 7, 9] keeps 5 and 9 and writes back [5, 9, 0, 0]; the length stays
        // the same.
        var kept = _pickList.Where(h => h != 0).ToList();
        for (var i = 0; i < _pickList.Length; i++)
        {
            _pickList[i] = i < kept.Count ? kept[i] : 0;
        }
        Redraw();
    }

    public bool ContainHero(int hero) => _pickList.Contains(hero);

    /// <summary>
    /// The index counts within the filtered heroes on show, not the whole pool, so the same index
    /// can give another hero after a filter change; outside the range the result is 0.
    /// </summary>
    public int GetTargetHeroID(int index) => index >= 0 && index < _currentHeroData.Count ? _currentHeroData[index].id : 0;

    /// <summary>
    /// Nothing is saved here, since each edit has already been written to the list; the callback
    /// only tells the opener that editing is over.
    /// </summary>
    public void Confirm()
    {
        UIShell.PlayUISound(AudioEnum.click1);
        GameObject.SetActive(false);
        _confirmed?.Invoke();
    }

    private void ResetCurrentSkill()
    {
        // The character filter compares by the enum's name, so renaming an enum member would break
        // the match with the role data. With a type chosen, a hero missing from the champion table
        // is left out.
        var name = _currentHeroType.ToString();
        _currentHeroData = _heroData
            .Where(e => _currentHeroLevel < 0 || e.level == _currentHeroLevel)
            .Where(e => _currentHeroType == EMCharacter.NONE || (CfgManager.Instance.AllHeros.Champions.TryGetValue(e.id, out var row) && row.role.Contains(name)))
            .ToList();
        Redraw();
    }

    private void Grow(int length)
    {
        // An array cannot be lengthened, so the entries are copied to a new one, which must also
        // be stored with the team; otherwise later edits would go to an array the team does not
        // know.
        var grown = new int[length];
        Array.Copy(_pickList, grown, Math.Min(_pickList.Length, length));
        _pickList = grown;
        _team?._data.StorePickList(_currentPlayerIndex, grown);
    }

    private void Redraw()
    {
        for (var k = 0; k < _select.Count; k++)
        {
            _select[k].Show(k < _pickList.Length ? _pickList[k] : 0);
        }
        // ToDictionary throws on a repeated key, so the pool must hold each hero only once.
        var levels = _currentHeroData.ToDictionary(e => e.id, e => e.level);
        HeroGrid.Fill(_heroTemplate, _items, _currentHeroData.Select(e => e.id).ToList(), OnHeroClick, (item, hero) =>
        {
            if (item.GetComponent<HeroIcon>() is { } icon)
            {
                icon._isSelected = ContainHero(hero);
                icon.Show(hero);
            }
            TextExtends.ShowText(item.FindChild("lv")?.GetComponent<Label>(), "STRINGS.UI.MOBA_BP.HEROLEVEL" + levels[hero].ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (item.GetComponent<Image>() is { } plate)
            {
                plate.Color = UIHeroPoolItem.GetColorByHeroLevel(levels[hero]);
            }
        });
    }
}
