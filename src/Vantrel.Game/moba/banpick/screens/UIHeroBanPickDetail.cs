/*
 * Drives the detail screen as two mirrored halves, with index 0 for blue and 1 for red in each
 * per-side array. Open takes the phase from the ban/pick screen, copies its state and calls
 * ShowMember for both sides. Data then flows one way: ShowMember loads a member's pool into
 * _heroData, ResetHero filters it into _currentHeroData, and Redraw lays that list over reused
 * grid items. Clicks come back as "t_i" names, which OnHeroClick resolves against the filtered
 * list. A choice lives in _heroSelect only, and reaches the phase when Confirm runs.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// The full screen for the player's choice in the ban/pick: one member of each side with his hero pool as a grid
/// filtered by level and character (red's without his hidden skills), a member's skills for a hero, and the confirm
/// that bans or picks the chosen hero for the phase's current blue member.
/// </summary>
public sealed class UIHeroBanPickDetail : UIBase
{
    /// <summary>
    /// The choice not yet confirmed. A heroID of 0 means that nothing is chosen, so the screen
    /// tests heroID &gt; 0 throughout. teamIndex tells which grid was clicked and serves the
    /// highlight in Redraw; Confirm passes on the heroID alone.
    /// </summary>
    public sealed class HeroSelected
    {
        public int teamIndex = -1;
        public int heroID;
    }

    public Label? _title;
    public UIHeroBanPickMember? _targetMember;
    public HeroIcon? _targetBan;
    public UIClubIcon? _clubBlue;
    public UIClubIcon? _clubRed;
    public List<HeroIcon> _banBlue = new();
    public List<HeroIcon> _banRed = new();
    public List<UIHeroBanPickMember> _currentMember = new();
    public List<Dropdown> _level = new();
    public List<Dropdown> _character = new();
    public GameObject? _allPlayer;
    public GameObject? _allAI;
    public List<UIHeroBanPickMember> _allMemberPlayer = new();
    public List<UIHeroBanPickMember> _allMemberAI = new();
    public List<GameObject> _scroll = new();
    public List<UIHeroMemberScroll> _heroDetail = new();
    public List<Button> _memberListBtn = new();
    public Button? _confirm;
    public Button? _close;

    /// <summary>
    /// Grid items made so far for each side. They are never destroyed, so this list can be longer
    /// than the list of heroes shown.
    /// </summary>
    private readonly List<GameObject>[] _items = [new(), new()];
    /// <summary>
    /// The member viewed on each side, an index into BlueData or RedData.
    /// </summary>
    private readonly int[] _currentMemberIndex = new int[2];
    /// <summary>
    /// The level filter of each side. It is -1 for no filter, because 0 is itself a level that can
    /// be chosen.
    /// </summary>
    private readonly int[] _currentLevel = [-1, -1];
    private readonly EMCharacter[] _currentType = [EMCharacter.NONE, EMCharacter.NONE];
    /// <summary>
    /// The whole pool of the member viewed, kept unfiltered so that a filter can be widened again
    /// without asking the member.
    /// </summary>
    private readonly List<EMTeamMember.MemberSkillData>[] _heroData = [new(), new()];
    /// <summary>
    /// The pool after both filters. The i in an item's name "t_i" is an index into this list, so
    /// the list and the names must change together, which ResetHero ensures by calling Redraw.
    /// </summary>
    private readonly List<EMTeamMember.MemberSkillData>[] _currentHeroData = [new(), new()];
    private bool _init;
    /// <summary>
    /// Copied from the phase once per opening. The title, the click handlers, the target panels and
    /// Confirm go by this copy.
    /// </summary>
    private BPState _state;
    private BanPickPhase? _phase;
    private HeroSelected _heroSelect = new();

    /// <summary>
    /// The object is replaced, not changed, at each opening and each choice, so a caller should
    /// read this property again instead of keeping the result.
    /// </summary>
    public HeroSelected Selected => _heroSelect;

    /// <summary>The grid items of a side drawn now, in grid order.</summary>
    public IEnumerable<GameObject> Items(int teamIndex) => _items[teamIndex].Take(_currentHeroData[teamIndex].Count);

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_confirm, Confirm);
        UIShell.Bind(_close, Close);
        for (var t = 0; t < _memberListBtn.Count; t++)
        {
            // A for loop has one variable shared by its lambdas. Without this copy each button
            // would pass the loop's final value, _memberListBtn.Count, instead of its own side.
            var side = t;
            UIShell.Bind(_memberListBtn[t], () => OnMemberListButtonClick(side));
        }
        foreach (var (rows, t) in new[] { (_allMemberPlayer, 0), (_allMemberAI, 1) })
        {
            for (var m = 0; m < rows.Count; m++)
            {
                // Built inside the loop so that each listener keeps its own string. Blue's fourth
                // row gives "0_3", which OnMemberClick splits back into side 0 and member 3.
                var param = t.ToString(CultureInfo.InvariantCulture) + "_" + m.ToString(CultureInfo.InvariantCulture);
                rows[m].GetComponent<Button>()?.OnClick.AddListener(() => OnMemberClick(param));
            }
        }
        foreach (var grid in _scroll)
        {
            // The child named "0" is only the template that Redraw clones, so it stays hidden.
            Utility.SetActive(grid.FindChild("0"), false);
        }
    }

    /// <summary>Arguments: [the match]; the phase is the one of the ban/pick screen now open.</summary>
    public override void Open(List<object?>? argument)
    {
        // Fills the dropdowns before ShowMember sets their values below.
        Init();
        _heroSelect = new HeroSelected();
        base.Open(argument);
        _phase = UIManager.Instance?.GetUI<UIHeroBanPick>(UIModelName.BanPicksiMulation, UIManager.CanvasType.normal)?.Phase;
        if (_phase == null || argument?.ElementAtOrDefault(0) is not EMMatch)
        {
            Close();
            return;
        }
        _clubBlue?.ShowIcon(_phase.BlueTeam.GetClub());
        _clubRed?.ShowIcon(_phase.RedTeam.GetClub());
        ResetBanHeroImage();
        for (var k = 0; k < BanPickPhase.SideSize; k++)
        {
            _allMemberPlayer.ElementAtOrDefault(k)?.Show(_phase.BlueData[k], k, _phase);
            _allMemberAI.ElementAtOrDefault(k)?.Show(_phase.RedData[k], k, _phase);
        }
        _state = _phase.State;
        _currentMemberIndex[0] = _currentMemberIndex[1] = 0;
        // Has to come before the switch, whose default case shows the first panel again.
        foreach (var detail in _heroDetail)
        {
            detail.Hide();
        }
        switch (_state)
        {
            case BPState.Ban:
                TextExtends.ShowText(_title, "STRINGS.UI.MOBA_BP.BPDETAILBAN");
                ShowTargetBan();
                HideTargetMember();
                break;
            case BPState.Pick:
                TextExtends.ShowText(_title, "STRINGS.UI.MOBA_BP.BPDETAILPICK");
                // Both sides start at the index of the member who picks now, so the two grids
                // compare members of the same position. ShowMember reads these indices, which is
                // why it is called after the switch.
                _currentMemberIndex[0] = _currentMemberIndex[1] = _phase.currentMemberIndex;
                ShowTargetMember(_phase.currentMemberIndex);
                HideTargetBan();
                break;
            default:
                TextExtends.ShowText(_title, "STRINGS.UI.MOBA_BP.BPDETAILSKILL");
                // No selection and no callback are passed here. Skills become selectable when the
                // player clicks this member's own hero in the grid, through OnHeroClick.
                _heroDetail.ElementAtOrDefault(0)?.Show(_phase.BlueData[0].member, _phase.BlueData[0].hero, false, null);
                ShowTargetMember(0);
                HideTargetBan();
                break;
        }
        ShowMember(0);
        ShowMember(1);
        Utility.SetActive(_allPlayer, false);
        Utility.SetActive(_allAI, false);
        UpdateConfirm();
    }

    /// <summary>
    /// Checked each frame, so OnHeroClick need not update the button after a choice.
    /// </summary>
    protected override void OnFrame() => UpdateConfirm();

    private void UpdateConfirm()
    {
        if (_confirm != null)
        {
            // In the Finish state there is nothing to choose and the button merely closes the
            // screen; in the others it waits for a hero.
            _confirm.Interactable = _state == BPState.Finish || _heroSelect.heroID > 0;
        }
    }

    public void Init()
    {
        // Open calls this at each opening. Without the guard the listeners would be added again,
        // and one change of a dropdown would rebuild the grid several times.
        if (_init)
        {
            return;
        }
        _init = true;
        var levels = new List<string> { UIText.GetText("STRINGS.UI.MOBA_BP.ALL") };
        // Option 0 is "all" and options 1 to 6 are levels 0 to 5, which is why OnLevelChanged
        // subtracts one.
        levels.AddRange(Enumerable.Range(0, 6).Select(l => UIText.GetText("STRINGS.UI.MOBA_BP.HEROLEVEL") + l.ToString(CultureInfo.InvariantCulture)));
        // One option per enum value, in value order. OnCharacterChanged casts the option index
        // straight to EMCharacter, so the enum has to run 0, 1, 2 and so on without gaps, starting
        // with NONE.
        var characters = Enum.GetValues<EMCharacter>()
            .Select(c => UIText.GetText(c == EMCharacter.NONE ? "STRINGS.UI.MOBA_BP.ALL" : "STRINGS.UI.MOBA_BP.MCM_" + c.ToString().ToUpperInvariant()))
            .ToList();
        Action<int>[] onLevel = [OnLevelPlayerChanged, OnLevelAIChanged];
        Action<int>[] onCharacter = [OnCharacterPlayerChanged, OnCharacterAIChanged];
        for (var t = 0; t < 2; t++)
        {
            if (_level.ElementAtOrDefault(t) is { } level)
            {
                level.ClearOptions();
                level.AddOptions(levels);
                level.OnValueChanged.AddListener(onLevel[t]);
            }
            if (_character.ElementAtOrDefault(t) is { } character)
            {
                character.ClearOptions();
                character.AddOptions(characters);
                character.OnValueChanged.AddListener(onCharacter[t]);
            }
        }
    }

    public void OnLevelPlayerChanged(int value) => OnLevelChanged(0, value);

    public void OnLevelAIChanged(int value) => OnLevelChanged(1, value);

    public void OnCharacterPlayerChanged(int value) => OnCharacterChanged(0, value);

    public void OnCharacterAIChanged(int value) => OnCharacterChanged(1, value);

    public void ShowMember(int teamIndex)
    {
        var record = Record(teamIndex);
        _currentMember.ElementAtOrDefault(teamIndex)?.Show(record, _currentMemberIndex[teamIndex], _phase!);
        _heroData[teamIndex] = record.member.HeroPool(teamIndex == 0 ? SkillHideType.Real : SkillHideType.Fade, 0);
        // Set without notifying, as the listeners would each run ResetHero with the filters half
        // reset. The fields are cleared by hand below and the grid is rebuilt once.
        _level.ElementAtOrDefault(teamIndex)?.SetValueWithoutNotify(0);
        _character.ElementAtOrDefault(teamIndex)?.SetValueWithoutNotify(0);
        _currentLevel[teamIndex] = -1;
        _currentType[teamIndex] = EMCharacter.NONE;
        ResetHero(teamIndex);
    }

    public void ResetHero(int teamIndex)
    {
        // A copy, since RemoveAll would otherwise strip the pool itself and the removed heroes
        // could not return when the filter changes.
        var list = _heroData[teamIndex].ToList();
        if (_currentLevel[teamIndex] >= 0)
        {
            list.RemoveAll(e => e.level != _currentLevel[teamIndex]);
        }
        if (_currentType[teamIndex] != EMCharacter.NONE)
        {
            var name = _currentType[teamIndex].ToString();
            // Both filters apply together. A hero without a config row gives null, which is not
            // true, so a character filter drops him too.
            list.RemoveAll(e => CfgManager.Instance.CfgGetHeroData(e.id)?.role.Contains(name) != true);
        }
        _currentHeroData[teamIndex] = list;
        Redraw(teamIndex);
    }

    /// <summary>
    /// Draws the ban slots of both sides. With two blue bans, while blue is banning, slots 0 and 1
    /// show heroes, slot 2 gets the marker for the next ban and later slots stay empty. The marker
    /// needs the Ban state and the side whose turn it is.
    /// </summary>
    public void ResetBanHeroImage()
    {
        foreach (var (slots, bans, index) in new[] { (_banBlue, _phase!.BanBlue, 0), (_banRed, _phase.BanRed, 1) })
        {
            for (var k = 0; k < slots.Count; k++)
            {
                var banned = k < bans.Count;
                Utility.SetActive(slots[k].Icon?.GameObject, banned);
                if (banned)
                {
                    slots[k].Show(bans[k]);
                }
                Utility.SetActive(slots[k]._select, !banned && k == bans.Count && _phase.CurrentBanIndex == index && _phase.State == BPState.Ban);
            }
        }
    }

    public void OnLevelChanged(int teamIndex, int value)
    {
        // Option 0 gives -1, no filter; option 3 gives level 2.
        _currentLevel[teamIndex] = value - 1;
        ResetHero(teamIndex);
    }

    public void OnCharacterChanged(int teamIndex, int value)
    {
        _currentType[teamIndex] = (EMCharacter)value;
        ResetHero(teamIndex);
    }

    /// <summary>A grid item "t_i": shows the member's skills for the hero and, when the hero is free, chooses it.</summary>
    public void OnHeroClick(GameObject item)
    {
        var parts = item.Name.Split('_');
        // The name must be two numbers joined by "_", with a side of 0 or 1 and an index inside
        // the filtered list; anything else is ignored.
        if (_phase == null || parts.Length != 2 || !int.TryParse(parts[0], CultureInfo.InvariantCulture, out var t) || t is < 0 or > 1
            || !int.TryParse(parts[1], CultureInfo.InvariantCulture, out var i) || i < 0 || i >= _currentHeroData[t].Count)
        {
            return;
        }
        var record = Record(t);
        var hero = _currentHeroData[t][i].id;
        // A skill can be chosen only after the picks are finished, and only for the hero that the
        // viewed blue member really has.
        var showSelect = t == 0 && _state == BPState.Finish && hero == record.hero;
        // Comes before the check for a taken hero, so the skills of such a hero can still be read
        // although he cannot be chosen.
        _heroDetail.ElementAtOrDefault(t)?.Show(record.member, hero, showSelect, OnSkillSelect);
        if (_phase.IsHeroPicked(hero))
        {
            return;
        }
        _heroSelect = new HeroSelected { teamIndex = t, heroID = hero };
        // Both grids are redrawn, because the choice may have moved from one to the other and the
        // old highlight has to go.
        Redraw(0);
        Redraw(1);
        if (_state == BPState.Ban)
        {
            ShowTargetBan();
        }
        else if (_state == BPState.Pick)
        {
            ShowTargetMember(_currentMemberIndex[t]);
        }
    }

    public void OnMemberClick(string param)
    {
        var parts = param.Split('_');
        if (parts.Length != 2 || !int.TryParse(parts[0], CultureInfo.InvariantCulture, out var t) || t is < 0 or > 1
            || !int.TryParse(parts[1], CultureInfo.InvariantCulture, out var m) || m is < 0 or >= BanPickPhase.SideSize)
        {
            return;
        }
        _currentMemberIndex[t] = m;
        // Also clears the side's filters, so the new member's grid starts with his whole pool.
        ShowMember(t);
        if (_state == BPState.Finish)
        {
            ShowTargetMember(m);
        }
        Utility.SetActive(_allPlayer, false);
        Utility.SetActive(_allAI, false);
    }

    /// <summary>
    /// Opens one side's list and closes the other, so the two are not open together.
    /// </summary>
    public void OnMemberListButtonClick(int teamIndex)
    {
        Utility.SetActive(_allPlayer, teamIndex == 0);
        Utility.SetActive(_allAI, teamIndex == 1);
    }

    public void OnSkillSelect(int skillIndex)
    {
        if (_phase == null)
        {
            return;
        }
        _phase.SelectMemberHeroSkill(Record(0), skillIndex);
        // Draws the panel from the record again after the phase has taken the skill.
        ShowTargetMember(_currentMemberIndex[0]);
    }

    public void ShowTargetMember(int memberIndex)
    {
        if (_targetMember == null || _phase == null)
        {
            return;
        }
        var record = _phase.BlueData[memberIndex];
        _targetMember.Show(record, memberIndex, _phase);
        // Previews the choice on the picking member. Show must run first: while record.hero is 0
        // it hides the hero tile and turns on the add mark, and this step reverses both. The
        // record itself is not written here, so leaving without confirming keeps it as it was.
        if (_state == BPState.Pick && _heroSelect.heroID > 0 && _targetMember._heroInfo is { } tile)
        {
            var entry = new EMTeamMember.MemberSkillData { id = _heroSelect.heroID, level = record.member.GetHeroSkillLevel(_heroSelect.heroID) };
            tile.Show(entry, true, record.member, null, false);
            Utility.SetActive(tile.GameObject, true);
            Utility.SetActive(_targetMember._heroAdd, false);
        }
        Utility.SetActive(_targetMember.GameObject, true);
    }

    public void HideTargetMember() => Utility.SetActive(_targetMember?.GameObject, false);

    public void ShowTargetBan()
    {
        if (_targetBan == null)
        {
            return;
        }
        var chosen = _heroSelect.heroID > 0;
        // The hero icon and the empty-slot marker exclude each other: one is on exactly when the
        // other is off.
        Utility.SetActive(_targetBan.Icon?.GameObject, chosen);
        if (chosen)
        {
            _targetBan.Show(_heroSelect.heroID);
        }
        Utility.SetActive(_targetBan._select, !chosen);
        Utility.SetActive(_targetBan.GameObject, true);
    }

    public void HideTargetBan() => Utility.SetActive(_targetBan?.GameObject, false);

    /// <summary>Bans or picks the chosen hero, from either grid, for the phase's current blue step.</summary>
    public void Confirm()
    {
        // Hidden first, and in each state. In the Finish state neither branch below applies, so
        // the press only closes the screen.
        UIShell.Hide(UIModelName.BPDetial, UIManager.CanvasType.top);
        if (_phase == null)
        {
            return;
        }
        if (_state == BPState.Pick)
        {
            _phase.PickMemberHero(_heroSelect.heroID);
        }
        else if (_state == BPState.Ban)
        {
            _phase.BanMemberHero(_heroSelect.heroID);
        }
    }

    public void Close()
    {
        UIShell.PlayUISound(AudioEnum.click1);
        UIShell.Hide(UIModelName.BPDetial, UIManager.CanvasType.top);
    }

    /// <summary>
    /// Needs a phase and an index within the side. OnMemberClick keeps the index in range by
    /// rejecting values from SideSize up.
    /// </summary>
    private BPData Record(int teamIndex) => (teamIndex == 0 ? _phase!.BlueData : _phase!.RedData)[_currentMemberIndex[teamIndex]];

    private void Redraw(int teamIndex)
    {
        // Clones are renamed "t_i" below, so a search for "0" goes on finding the template and not
        // a clone.
        var template = _scroll.ElementAtOrDefault(teamIndex)?.FindChild("0");
        if (template?.Parent == null || _phase == null)
        {
            return;
        }
        var items = _items[teamIndex];
        var list = _currentHeroData[teamIndex];
        // Grows the items only as far as needed. If a list of 12 is filtered to 5, items 5 to 11
        // are hidden by the loop below and reused when the list grows again.
        while (items.Count < list.Count)
        {
            var item = GameObject.Instantiate(template, template.Parent, keepWorldPose: false);
            // The listener is tied to the item and not to a hero. OnHeroClick reads the item's
            // current name, so one listener stays right while the item is reused.
            item.GetComponent<Button>()?.OnClick.AddListener(() => OnHeroClick(item));
            items.Add(item);
        }
        var record = Record(teamIndex);
        for (var i = 0; i < items.Count; i++)
        {
            items[i].SetActive(i < list.Count);
            if (i >= list.Count)
            {
                continue;
            }
            items[i].Name = teamIndex.ToString(CultureInfo.InvariantCulture) + "_" + i.ToString(CultureInfo.InvariantCulture);
            var entry = list[i];
            items[i].GetComponent<UIHeroPoolItem>()?.Show(entry, teamIndex == 0, teamIndex == 0 ? record.member : null, null, false);
            // The side is compared too, so a hero found in both grids is highlighted only where he
            // was clicked.
            Utility.SetActive(items[i].FindChild("select"), _heroSelect.teamIndex == teamIndex && _heroSelect.heroID == entry.id);
            Utility.SetActive(items[i].FindChild("disable"), _phase.IsHeroPicked(entry.id));
        }
    }
}
