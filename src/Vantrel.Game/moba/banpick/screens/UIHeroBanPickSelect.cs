/*
 * Keeps the choice dialog's grid in step with the phase. Show loads and sorts a member's pool,
 * ResetCurrentSkill applies the character filter, and Refresh lays the result over reused tiles.
 * Each tile's name is its 1-based place in _shown, and OnTileClick turns that name back into an
 * entry. The choice is held in Num together with BanData or PickData, depending on the phase's
 * state, until Yes hands it to the phase.
 */
using System.Globalization;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The hero grid of the choice dialog: one blue member's hero pool, strongest first, with a character filter; a
/// taken hero is marked and cannot be chosen, and with a filter on it is left out.
/// </summary>
public class UIHeroBanPickSelect : Component
{
    public GameObject? _heroTemplate;
    public List<Toggle> _Toggles = new();
    public GameObject? _hero;
    public Button? YesBtn;
    public Button? _poolBtn;
    public Color textUnSelectColor = Color.FromBytes(146, 206, 204, 255);

    /// <summary>
    /// The 1-based number of the chosen tile, equal to its name; -1 means no tile is chosen.
    /// </summary>
    public int Num = -1;
    /// <summary>
    /// Ban and pick choices are stored apart, and Yes reads the one that belongs to the phase's
    /// state.
    /// </summary>
    public EMTeamMember.MemberSkillData? BanData;
    public EMTeamMember.MemberSkillData? PickData;

    /// <summary>
    /// Tiles made so far; those beyond _shown.Count are hidden and kept for reuse.
    /// </summary>
    private readonly List<GameObject> _heroes = new();
    private List<EMTeamMember.MemberSkillData> _heroData = new();
    private List<EMTeamMember.MemberSkillData> _shown = new();
    private EMCharacter _currentHeroType = EMCharacter.NONE;
    private BanPickPhase? _phase;
    private EMTeamMember? _member;

    public EMCharacter CurrentHeroType => _currentHeroType;

    /// <summary>The tiles drawn now, in grid order.</summary>
    public IEnumerable<GameObject> Tiles => _heroes.Take(_shown.Count);

    protected override void OnCreate()
    {
        for (var k = 0; k < _Toggles.Count; k++)
        {
            // The toggle's name carries its character, and OnHeroTypeChanged parses it back. The
            // order of _Toggles therefore has to follow the enum's values, starting from 0.
            _Toggles[k].GameObject.Name = ((EMCharacter)k).ToString();
            _Toggles[k].OnValueChanged.AddListener(OnHeroTypeChanged);
        }
        Utility.SetActive(_heroTemplate, false);
        UIShell.Bind(_poolBtn, OpenHeroPool);
    }

    public void Show(BanPickPhase phase, EMTeamMember member)
    {
        _phase = phase;
        _member = member;
        // The sort is stable, so heroes of equal level keep the pool's order.
        _heroData = member.HeroPool(SkillHideType.Real, 0).OrderByDescending(e => e.level).ToList();
        Utility.SetActive(_hero, true);
        // The filter is not reset here, so a character chosen earlier also applies to the next
        // member shown.
        ResetCurrentSkill();
    }

    /// <summary>The member's whole pool in its ban/pick mode, whose ban and pick buttons act on this phase.</summary>
    public void OpenHeroPool()
    {
        if (_member != null && GetComponentInParent<UIHeroBanPick>() is { } banPick)
        {
            UIShell.Show(UIModelName.MemberHeroPool, UIManager.CanvasType.top, _member._data.id, banPick);
        }
    }

    /// <summary>A filter toggle turned on: the first toggle that is on names the character.</summary>
    public void OnHeroTypeChanged(bool on)
    {
        // When one toggle replaces another, the one going off is ignored and the one going on does
        // the work, so the grid is built once.
        if (!on)
        {
            return;
        }
        foreach (var toggle in _Toggles)
        {
            var label = toggle.GameObject.FindChild("Label")?.GetComponent<Label>();
            if (!toggle.IsOn)
            {
                if (label != null)
                {
                    label.Color = textUnSelectColor;
                }
                continue;
            }
            if (label != null)
            {
                label.Color = Color.White;
            }
            if (Enum.TryParse<EMCharacter>(toggle.GameObject.Name, out var character))
            {
                _currentHeroType = character;
            }
            break;
        }
        ResetCurrentSkill();
    }

    public void ResetCurrentSkill()
    {
        // Before the first Show there is no pool. The chosen character is already stored by then,
        // and Show applies it.
        if (_phase == null)
        {
            return;
        }
        var list = _heroData.ToList();
        if (_currentHeroType != EMCharacter.NONE)
        {
            var name = _currentHeroType.ToString();
            // Drops heroes without a config row, of another character or already taken. Without a
            // filter this step is skipped, and Refresh marks taken heroes instead.
            list.RemoveAll(e => CfgManager.Instance.AllHeros.Champions.TryGetValue(e.id, out var row) is false
                || !row.role.Contains(name) || _phase.IsHeroPicked(e.id));
        }
        Refresh(list);
    }

    /// <summary>The confirm: bans or picks the chosen tile's hero for blue; nothing in an automatic phase, for red or without a tile.</summary>
    public void Yes()
    {
        // Num < 1 also stops a second press, because Num is cleared at the end.
        if (_phase == null || _phase.IsAutoBP || !_phase.currentMemberIsBlue || Num < 1)
        {
            return;
        }
        if (YesBtn != null)
        {
            YesBtn.Interactable = false;
        }
        // The null checks come first, so done is false when nothing was stored for this state, and
        // the phase is not called.
        var done = _phase.State == BPState.Pick
            ? PickData != null && _phase.PickMemberHero(PickData.id)
            : BanData != null && _phase.BanMemberHero(BanData.id);
        if (done && Num <= _heroes.Count)
        {
            // Tiles are numbered from 1 and the list from 0: tile "3" is _heroes[2]. It is marked
            // only if the phase accepted the hero.
            MarkTaken(_heroes[Num - 1], true);
        }
        // Cleared after a refusal as well, so another tile click is needed before Yes acts again.
        Num = -1;
    }

    private void Refresh(List<EMTeamMember.MemberSkillData> list)
    {
        _shown = list;
        var template = _heroTemplate;
        if (template?.Parent == null)
        {
            return;
        }
        while (_heroes.Count < list.Count)
        {
            var tile = GameObject.Instantiate(template, template.Parent, keepWorldPose: false);
            var button = tile.GetComponent<Button>();
            // The listener passes the tile, not its hero, because the same tile shows different
            // heroes as the filter changes.
            button?.OnClick.AddListener(() => OnTileClick(tile));
            _heroes.Add(tile);
        }
        for (var i = 0; i < _heroes.Count; i++)
        {
            var tile = _heroes[i];
            tile.SetActive(i < list.Count);
            if (i >= list.Count)
            {
                continue;
            }
            // Renumbered at each refresh, so the name matches the entry's place in the current
            // list.
            tile.Name = (i + 1).ToString(CultureInfo.InvariantCulture);
            ShowHero(tile, list[i]);
            MarkTaken(tile, _phase!.IsHeroPicked(list[i].id));
            Utility.SetActive(tile.FindChild("Select"), i + 1 == Num);
        }
    }

    private static void ShowHero(GameObject tile, EMTeamMember.MemberSkillData entry)
    {
        if (CfgManager.Instance.CfgGetHeroData(entry.id) is not { } row)
        {
            return;
        }
        if (tile.FindChild("Icon")?.GetComponent<Image>() is { } icon)
        {
            icon.Sprite = UIHeroPoolItem.HeroHead(row);
        }
        TextExtends.ShowText(tile.FindChild("Text")?.GetComponent<Label>(), row.name);
        // The level is part of the text key, so level 3 looks up the key ending in HEROLEVEL3.
        TextExtends.ShowText(tile.FindChild("lv")?.GetComponent<Label>(), "STRINGS.UI.MOBA_BP.HEROLEVEL" + entry.level.ToString(CultureInfo.InvariantCulture));
        if (tile.GetComponent<Image>() is { } plate)
        {
            plate.Color = UIHeroPoolItem.GetColorByHeroLevel(entry.level);
        }
    }

    /// <summary>
    /// Sets the mark and the button in opposite ways for both values, so a reused tile becomes
    /// clickable again when its new hero is free.
    /// </summary>
    private static void MarkTaken(GameObject tile, bool taken)
    {
        if (tile.FindChild("Image")?.GetComponent<Image>() is { } mark)
        {
            mark.Enabled = taken;
        }
        if (tile.GetComponent<Button>() is { } button)
        {
            button.Interactable = !taken;
        }
    }

    private void OnTileClick(GameObject tile)
    {
        // The name must be a number from 1 to the count of heroes shown; otherwise the click is
        // ignored.
        if (_phase == null || !int.TryParse(tile.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) || number < 1 || number > _shown.Count)
        {
            return;
        }
        Num = number;
        if (_phase.State == BPState.Pick)
        {
            PickData = _shown[number - 1];
        }
        else
        {
            BanData = _shown[number - 1];
        }
        // Goes through all tiles, so that the mark on the tile chosen before is turned off.
        foreach (var other in _heroes)
        {
            Utility.SetActive(other.FindChild("Select"), other == tile);
        }
    }
}
