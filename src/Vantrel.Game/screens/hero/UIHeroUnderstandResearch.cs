/*
 * Guides a choice in three dependent steps, member, hero and level, and starts the research on
 * Confirm. Each choice is an index, with -1 for none, and choosing at one step resets the steps
 * after it. The click handlers change the indices and then redraw: ShowAll covers the members and
 * the choices, ShowChoices the heroes, levels, cost and summary. ShowConsume works out whether the
 * member holds enough items, and its result must be in _consumeCheck before OnSelectionChange and
 * Confirm read it.
 */
using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// Researching a member's hero understanding into the next level: a member of the team, a hero of whom he holds
/// items (or one added from his hero pool) and the level 2 to 5; the research uses up items of the level below.
/// A member who is already researching cannot be chosen, also when the screen is opened for him.
/// </summary>
public sealed class UIHeroUnderstandResearch : UIBase
{
    public const string MustSelectPlayer = "word.mustselectaplayer";
    public const string MustSelectHero = "word.mustselecttargethero";
    public const string MustSelectLevel = "word.mustselectaherounderstand";
    public const string Shortage = "word.shortageofherounderstand";
    public const string CostTime = "research.costtime{0:D}";

    public Button? _closeBtn;
    public List<UITeamMemberHead> _members = new();
    public float _memberGap = 30f;
    public GameObject? _targetPanel;
    public GameObject? _targetWarning;
    public RectTransform? _targetAdd;
    public List<UITeamTacticsDevelopHereIcon> _targetUnderstand = new();
    public int _targetItemLineCount = 8;
    public float _targetGapHorizontal = 10f;
    public float _targetGapVertical = 10f;
    public GameObject? _avaliablePanel;
    public GameObject? _avaliableWarning;
    public List<UITeamTacticsDevelopHereIcon> _avaliableUnderstand = new();
    public GameObject? _consumePanel;
    public GameObject? _consumeWarning;
    public UITeamTacticsDevelopHereIcon? _consumeUnderstand;
    public Label? _consumeText;
    public Label? _summary;
    public UIHintCustom? _confirmHint;
    public Button? _confirmBtn;
    public RectTransform? _scrollContent;

    [NonSerialized]
    public int _selectMemberIndex = -1;

    /// <summary>
    /// Index into heroData, so it covers the member's own heroes first and the ones added from the
    /// pool after them.
    /// </summary>
    [NonSerialized]
    public int _selectTargetIndex = -1;

    /// <summary>
    /// Index 0 to 3 of the level to reach. Index a stands for level a + 2 and uses up items of
    /// level a + 1, so index 1 researches level 3 from level 2 items.
    /// </summary>
    [NonSerialized]
    public int _selectAvaliableIndex = -1;

    /// <summary>
    /// Last result of ShowConsume; false while a choice is missing.
    /// </summary>
    [NonSerialized]
    public bool _consumeCheck;

    [NonSerialized]
    public List<int> _avaliableHeroData = new();

    [NonSerialized]
    public List<int> _extraHeroData = new();

    /// <summary>
    /// Builds a new list on each read. Pool heroes come last, so adding one leaves the positions of
    /// the listed heroes unchanged.
    /// </summary>
    public List<int> heroData => _avaliableHeroData.Concat(_extraHeroData).ToList();

    /// <summary>
    /// Requires a running game; the null-forgiving operator does no check of its own.
    /// </summary>
    private static EMGame Career => UIShell.RunningGame!;

    private static List<EMTeamMember> TeamMembers => Career.GetPlayerTeam()?.GetAllTeamMember() ?? new List<EMTeamMember>();

    /// <summary>
    /// Looked up anew on each read from the current team list; null for -1 or for an index past the
    /// end of the team.
    /// </summary>
    private EMTeamMember? Member => _selectMemberIndex >= 0 && _selectMemberIndex < TeamMembers.Count ? TeamMembers[_selectMemberIndex] : null;

    /// <summary>
    /// The chosen hero id, or 0 when the index points at nothing; the other methods treat 0 as no
    /// hero.
    /// </summary>
    private int Hero => _selectTargetIndex >= 0 && _selectTargetIndex < heroData.Count ? heroData[_selectTargetIndex] : 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_closeBtn, Close);
        UIShell.Bind(_confirmBtn, Confirm);
        UIShell.Bind(_targetAdd?.GameObject.GetComponent<Button>(), OnClickPool);
        _members.ForEach(BindMember);
        _targetUnderstand.ForEach(BindHero);
        // The loop variable is a new one in each pass, so each button hands its own object to the
        // handler.
        foreach (var level in _avaliableUnderstand)
        {
            UIShell.Bind(level.GameObject.GetComponent<Button>(), () => OnClickAvaliable(level.GameObject));
        }
    }

    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        if (_scrollContent != null)
        {
            _scrollContent.AnchoredPosition = Vector2.Zero;
        }
        // The reset must come before SelectMember, which returns early when the position equals
        // the current index and would then leave the lists cleared here empty.
        _selectMemberIndex = -1;
        _selectTargetIndex = -1;
        _selectAvaliableIndex = -1;
        _avaliableHeroData.Clear();
        _extraHeroData.Clear();
        var refused = false;
        if (argument is { Count: > 0 } && int.TryParse(Convert.ToString(argument[0], CultureInfo.InvariantCulture), NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
            && TeamMembers.FindIndex(m => m._data.id == id) is var position and >= 0)
        {
            // The refusal is kept until the screen has been drawn without a member, and then the
            // dialog is shown.
            refused = Career._researchManager.IsMemberResearching(id);
            if (!refused)
            {
                SelectMember(position);
            }
        }
        // Needed when no member was preselected, since SelectMember draws the screen just when it
        // runs.
        ShowAll();
        if (refused)
        {
            UIShell.Dialog(string.Empty, UIHeroSkillResearch.AlreadyResearching, UIDialogBtnStat.ok, null);
        }
    }

    /// <summary>A refresh starts over with no choice at all.</summary>
    public override void Reopen()
    {
        base.Reopen();
        Open(null);
    }

    public void Close() => UIShell.HideStack(UIModelName.HeroUnderstandResearch);

    public void OnClickMember(GameObject? go)
    {
        var position = UIClonedItems.Index(go);
        // Checks again for running research, in addition to the disabled button that ShowMembers
        // sets, because the state may have changed since the last drawing.
        if (position >= 0 && position < TeamMembers.Count && !Career._researchManager.IsMemberResearching(TeamMembers[position]._data.id))
        {
            SelectMember(position);
        }
    }

    /// <summary>The heroes of the member's hero items in item order, each once; heroes added from the pool are dropped.</summary>
    public void SelectMember(int position)
    {
        // Clicking the chosen member again keeps his added heroes and the hero and level already
        // chosen.
        if (position == _selectMemberIndex)
        {
            return;
        }
        _extraHeroData.Clear();
        // Several items for one hero give one entry. A parameter that is not a number becomes 0
        // and is filtered out, so "12", "x", "12", "7" gives 12 and 7.
        _avaliableHeroData = TeamMembers[position].skillItems
            .Where(i => i.type == EMMobaUnderstandType.HeroSpecified)
            .Select(i => int.TryParse(i.param, NumberStyles.Integer, CultureInfo.InvariantCulture, out var hero) ? hero : 0)
            .Where(hero => hero != 0)
            .Distinct()
            .ToList();
        _selectMemberIndex = position;
        _selectTargetIndex = -1;
        _selectAvaliableIndex = -1;
        ShowAll();
    }

    public void OnClickHero(GameObject? go)
    {
        var position = UIClonedItems.Index(go);
        // A click on the chosen hero is ignored, which keeps the level chosen for him.
        if (position < 0 || position >= heroData.Count || position == _selectTargetIndex)
        {
            return;
        }
        _selectTargetIndex = position;
        _selectAvaliableIndex = -1;
        ShowChoices();
    }

    public void OnClickAvaliable(GameObject? go)
    {
        var index = UIClonedItems.Index(go);
        // Four levels, 2 to 5, can be researched, so 3 is the highest index. Without a hero there
        // is nothing to apply a level to.
        if (index < 0 || index > 3 || index == _selectAvaliableIndex || Hero == 0)
        {
            return;
        }
        _selectAvaliableIndex = index;
        // The member and hero stay the same here, so the hero grid is not redrawn.
        ShowAvaliable();
        _consumeCheck = ShowConsume();
        OnSelectionChange();
    }

    public void OnClickPool()
    {
        if (Member is not { } member)
        {
            return;
        }
        UIShell.Show(UIModelName.MemberHeroPool, UIManager.CanvasType.top, member._data.id);
        if (UIManager.Instance?.GetUI<UIMemberHeroPool>(UIModelName.MemberHeroPool, UIManager.CanvasType.top) is { } pool)
        {
            // Must be set after Show, because the pool's Open clears _onCloseEvent. Set earlier,
            // the callback would be lost and the chosen hero would not come back.
            pool._onCloseEvent = OnHeroPoolClose;
        }
    }

    /// <summary>A hero chosen in the pool joins the list and is chosen; no hero or one already listed changes nothing.</summary>
    public void OnHeroPoolClose(int hero)
    {
        // The pool reports 0 when it is closed without a hero chosen, for example with a role tile
        // selected.
        if (hero == 0 || _avaliableHeroData.Contains(hero) || _extraHeroData.Contains(hero))
        {
            return;
        }
        _extraHeroData.Add(hero);
        // The hero was just appended at the end of heroData, so the last position is his. With
        // three own heroes and one added, that is index 3.
        _selectTargetIndex = heroData.Count - 1;
        _selectAvaliableIndex = -1;
        ShowChoices();
    }

    public void Confirm()
    {
        // Repeats the conditions behind the button state, so a call without a complete and
        // affordable choice does nothing.
        if (Member is not { } member || Hero == 0 || _selectAvaliableIndex < 0 || !_consumeCheck)
        {
            return;
        }
        // The material names the level that is used up, one below the level to reach: index 0
        // gives level 1 items for research into level 2.
        var material = new EMResearchManager.ResearchMaterial((int)EMMobaUnderstandType.HeroSpecified, _selectAvaliableIndex + 1, Hero.ToString(CultureInfo.InvariantCulture));
        // A refused start leaves the screen open with its choices unchanged.
        if (!Career._researchManager.StartUnderstandResearch(member, material))
        {
            UIShell.Dialog(string.Empty, UIHeroSkillResearch.AlreadyResearching, UIDialogBtnStat.ok, null);
            return;
        }
        Close();
        UIManager.Instance?.RefreshActiveUI();
    }

    private void ShowAll()
    {
        ShowMembers();
        ShowChoices();
    }

    /// <summary>
    /// Redraws all that depends on the hero. The order matters at the end, where OnSelectionChange
    /// reads the check stored just before it.
    /// </summary>
    private void ShowChoices()
    {
        ShowTarget();
        ShowAvaliable();
        _consumeCheck = ShowConsume();
        OnSelectionChange();
    }

    public void ShowMembers()
    {
        var members = TeamMembers;
        for (var i = 0; i < members.Count; i++)
        {
            // BindMember is passed along because OnCreate binds just the heads that are in the
            // list at that time.
            var head = UIClonedItems.Ensure(_members, i, UIClonedItems.Row(_memberGap), BindMember);
            head.GameObject.SetActive(true);
            head.GameObject.Name = UIClonedItems.Name(i);
            head.Show(members[i]);
            head.Selected(i == _selectMemberIndex);
            var busy = Career._researchManager.IsMemberResearching(members[i]._data.id);
            Utility.SetActive(head.GameObject.FindChild("busy"), busy);
            if (head.GameObject.GetComponent<Button>() is { } button)
            {
                button.Interactable = !busy;
            }
        }
        UIClonedItems.HideFrom(_members, members.Count);
    }

    public void ShowTarget()
    {
        Utility.SetActive(_targetPanel, Member != null);
        Utility.SetActive(_targetWarning, Member == null);
        // Without a first icon there is no template and no origin for the grid, so nothing is laid
        // out.
        if (Member == null || _targetUnderstand.Count == 0)
        {
            return;
        }
        var heroes = heroData;
        var grid = UIClonedItems.Grid(_targetItemLineCount, _targetGapHorizontal, _targetGapVertical);
        var first = (RectTransform)_targetUnderstand[0].Transform;
        for (var i = 0; i < heroes.Count; i++)
        {
            var icon = UIClonedItems.Ensure(_targetUnderstand, i, grid, BindHero);
            icon.GameObject.Name = UIClonedItems.Name(i);
            // The grid shows each hero as a level 1 item, whatever levels the member holds.
            icon.Show(Item(1, heroes[i]));
            icon.Select(i == _selectTargetIndex);
        }
        UIClonedItems.HideFrom(_targetUnderstand, heroes.Count);
        if (_targetAdd != null)
        {
            // Puts the add button in the cell after the last hero. With eight icons to a line and
            // eight heroes, that is cell index 8, and with no heroes it is the cell of the first
            // icon.
            _targetAdd.AnchoredPosition = first.AnchoredPosition + grid(first, heroes.Count);
        }
    }

    public void ShowAvaliable()
    {
        var shown = Member != null && Hero != 0;
        Utility.SetActive(_avaliablePanel, shown);
        Utility.SetActive(_avaliableWarning, !shown);
        if (!shown)
        {
            return;
        }
        for (var a = 0; a < _avaliableUnderstand.Count; a++)
        {
            // Icon 0 shows level 2, the lowest level that research can reach.
            _avaliableUnderstand[a].Show(Item(a + 2, Hero));
            _avaliableUnderstand[a].Select(a == _selectAvaliableIndex);
        }
    }

    /// <summary>The items the chosen research uses, with the count held against the count needed; true when the member holds enough.</summary>
    public bool ShowConsume()
    {
        // Returning false for an incomplete choice keeps _consumeCheck from holding the result of
        // an earlier one.
        var shown = Member != null && Hero != 0 && _selectAvaliableIndex >= 0;
        Utility.SetActive(_consumePanel, shown);
        Utility.SetActive(_consumeWarning, !shown);
        if (!shown)
        {
            return false;
        }
        var a = _selectAvaliableIndex;
        _consumeUnderstand?.Show(Item(a + 1, Hero));
        // Held items are counted at the level used up, while the need is looked up by the level to
        // reach. For index 2 that is level 3 items against the need for level 4; holding 2 of 3
        // shows a red 2 and returns false.
        var held = Member!.GetTargetHeroUnderstandCountByLevel(Hero, a + 1);
        var needed = CfgManager.Instance.GetHeroUnderstandConsume(a + 2);
        var enough = held >= needed;
        if (_consumeText != null)
        {
            _consumeText.Text = "x <color=" + (enough ? "green" : "red") + ">" + held.ToString(CultureInfo.InvariantCulture) + "</color> / "
                + needed.ToString(CultureInfo.InvariantCulture);
        }
        return enough;
    }

    /// <summary>The confirm button, its hint and the summary: the first missing choice, or the research's days.</summary>
    public void OnSelectionChange()
    {
        // Tested in the order of the steps, so the player is told the next thing to do; a shortage
        // can come up once all three choices are made.
        var message = Member == null ? MustSelectPlayer
            : Hero == 0 ? MustSelectHero
            : _selectAvaliableIndex < 0 ? MustSelectLevel
            : !_consumeCheck ? Shortage
            : null;
        if (_confirmBtn != null)
        {
            _confirmBtn.Interactable = message == null;
        }
        // The days are passed as text, and string.Format ignores a number format in a placeholder
        // when its argument is a string.
        var text = message != null
            ? UIText.GetText(message)
            : string.Format(CultureInfo.InvariantCulture, UIText.GetText(CostTime),
                CfgManager.Instance.GetHeroUnderstandTime(_selectAvaliableIndex + 2).ToString(CultureInfo.InvariantCulture));
        if (_confirmHint != null)
        {
            // The hint explains why the button is disabled, so its text is emptied once the
            // research can start.
            _confirmHint._content = message == null ? string.Empty : text;
            _confirmHint._cursorState = message == null ? CursorState.Clickable : CursorState.Normal;
        }
        if (_summary != null)
        {
            _summary.Text = text;
        }
    }

    private static EMTeamMember.MemberSkillItem Item(int level, int hero) =>
        new() { type = EMMobaUnderstandType.HeroSpecified, level = level, param = hero.ToString(CultureInfo.InvariantCulture) };

    private void BindMember(UITeamMemberHead head) =>
        UIShell.Bind(head.GameObject.GetComponent<Button>(), () => OnClickMember(head.GameObject));

    private void BindHero(UITeamTacticsDevelopHereIcon icon) =>
        UIShell.Bind(icon.GameObject.GetComponent<Button>(), () => OnClickHero(icon.GameObject));
}
