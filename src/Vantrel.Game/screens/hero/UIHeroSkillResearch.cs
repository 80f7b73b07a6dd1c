/*
 * Collects four choices for a member's skill research and starts it through the research manager.
 * Open resets the choices and ShowAll draws the areas; each click handler stores one choice,
 * redraws what depends on it and calls OnSelectionChange, which sets the cost, messages and
 * buttons. The choices build on each other: the hero opens the levels and types, and the level
 * narrows a hero's types. Confirm and the advert path both end in StartResearch, which checks the
 * choices again before it hands them over.
 */
using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// Starting a member's skill research: a hero or hero character, a level, a skill type and a coach; it costs
/// understanding experience of that hero or character, or nothing after an advert. A level over the member's star
/// rating and a start the research manager refuses are told, and the screen stays.
/// </summary>
public sealed class UIHeroSkillResearch : UIBase
{
    public const string AutoSelectResearchSkill = "AutoSelectResearchSkill";
    public const string SelectHeroFirst = "STRINGS.UI.TRAINING.SKILL.SELECTHEROFIRST";
    public const string SelectLevelFirst = "STRINGS.UI.TRAINING.SKILL.SELECTLEVELFIRST";
    public const string SelectSkillFirst = "STRINGS.UI.TRAINING.SKILL.SELECTSKILLFIRST";
    public const string SelectCoachFirst = "STRINGS.UI.TRAINING.SKILL.SELECTCOACHFIRST";
    /// <summary>
    /// Formatted with the cost as argument 0 and the member's experience as argument 1.
    /// </summary>
    public const string ExpNotEnough = "STRINGS.UI.TRAINING.SKILL.EXPNOTENOUGH_0S_1S";
    public const string CostTime = "STRINGS.UI.TRAINING.SKILL.COSTTIME";
    public const string AlreadyResearching = "STRINGS.UI.RESEARCH.ALREADYRESEARCHING";
    public const string NoSkillLeft = "STRINGS.UI.RESEARCH.NOSKILLLEFT";

    /// <summary>The member, hero, skill and coach areas by their path in the screen, the names tutorial steps point at.</summary>
    public string _uiHeroSkillResearchPlayerElement => PathInScreen(_memberHead?.GameObject.Parent);

    public string _uiHeroSkillResearchHeroElement => PathInScreen(_heroPanel);

    public string _uiHeroSkillResearchSkillElement => PathInScreen(_skillPanel);

    public string _uiHeroSkillResearchCoachElement => PathInScreen(_coachPanel);

    /// <summary>
    /// Joins the object names from below the screen down to the target, so a panel "b" inside "a"
    /// gives "a/b". A null target gives an empty path. Renaming or moving an object in between
    /// changes the result.
    /// </summary>
    private string PathInScreen(GameObject? target)
    {
        var names = new List<string>();
        for (var node = target; node != null && node != GameObject; node = node.Parent)
        {
            names.Insert(0, node.Name);
        }
        return string.Join('/', names);
    }

    public Button? _closeBtn;
    public UITeamMemberHead? _memberHead;
    public GameObject? _heroPanel;
    public GameObject? _heroWarning;
    public GameObject? _heroSelectPanel;
    public UIHeroPoolItem? _heroIcon;
    public Button? _heroBtn;
    public GameObject? _levelPanel;
    public GameObject? _levelWarning;
    public List<UITeamTacticsDevelopResearchLevelItem> _levelItems = new();
    public GameObject? _skillPanel;
    public GameObject? _skillWarning;
    public List<UIHeroSkillItem> _skillItems = new();
    public GameObject? _coachPanel;
    public GameObject? _coachNo;
    public List<UIStaffHead> _coaches = new();
    public float _coachGap = 30f;
    public Label? _summary;
    public GameObject? _cost;
    public Label? _costText;
    public UIHintCustom? _confirmHint;
    public Button? _confirmBtn;
    public Button? _adsBtn;
    public RectTransform? _scrollContent;

    [NonSerialized]
    public EMTeamMember? _member;

    /// <summary>
    /// Either a hero id written as text or a character name; empty means nothing is chosen.
    /// IsHeroId tells the two apart.
    /// </summary>
    [NonSerialized]
    public string _selectHero = string.Empty;

    /// <summary>
    /// Runs from 1 to Levels, with 0 for no choice.
    /// </summary>
    [NonSerialized]
    public int _selectLevel;

    /// <summary>
    /// The number of an EMMobaSkillType, not a position among the tiles; -1 means no choice,
    /// because 0 is accepted as a type.
    /// </summary>
    [NonSerialized]
    public int _selectSkill = -1;

    /// <summary>
    /// A position in Coaches, not the coach's id; -1 means no choice.
    /// </summary>
    [NonSerialized]
    public int _selectCoachIndex = -1;

    public const int Levels = 5;

    public EMTeamMember? member => _member;

    /// <summary>
    /// Needs a running game; without one, the first use of a member on it throws.
    /// </summary>
    private static EMGame Career => UIShell.RunningGame!;

    /// <summary>
    /// Read from the staff manager at each use, so a stored position has to be checked against the
    /// current count.
    /// </summary>
    private static List<int> Coaches => Career._staffManager.coaches;

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_closeBtn, Close);
        UIShell.Bind(_heroBtn, () => OnClickHero(_heroBtn?.GameObject));
        UIShell.Bind(_confirmBtn, Confirm);
        UIShell.Bind(_adsBtn, FreeResearch);
        _levelItems.ForEach(BindLevel);
        _skillItems.ForEach(BindSkill);
        _coaches.ForEach(BindCoach);
    }

    /// <summary>
    /// Takes the member as first argument and optionally AutoSelectResearchSkill as second. Without
    /// a member argument the previous one is kept, which Reopen relies on; with none at all it logs
    /// an error and draws nothing.
    /// </summary>
    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        if (_scrollContent != null)
        {
            _scrollContent.AnchoredPosition = Vector2.Zero;
        }
        _selectCoachIndex = -1;
        _selectLevel = 0;
        _selectSkill = -1;
        _selectHero = string.Empty;
        if (argument is { Count: > 0 } && argument[0] is EMTeamMember chosen)
        {
            _member = chosen;
        }
        if (_member == null)
        {
            Utility.LogError("HeroSkillResearch needs a member");
            return;
        }
        _memberHead?.Show(_member);
        // GetCanResearchSkillHero answers -1 when there is no hero to offer, and then the choice
        // stays empty. Only the hero is preselected; level, type and coach are still up to the
        // player.
        if (argument is { Count: > 1 } && Convert.ToString(argument[1], CultureInfo.InvariantCulture) == AutoSelectResearchSkill
            && _member.GetCanResearchSkillHero() is var hero and not -1)
        {
            _selectHero = hero.ToString(CultureInfo.InvariantCulture);
        }
        ShowAll();
    }

    /// <summary>A refresh keeps the member and drops every choice.</summary>
    public override void Reopen()
    {
        base.Reopen();
        Open(null);
    }

    public void Close() => UIShell.HideStack(UIModelName.HeroSkillResearch);

    /// <summary>The picker hands its choice back through the delegate it is given.</summary>
    public void OnClickHero(GameObject? go)
    {
        if (_member != null)
        {
            UIShell.Show(UIModelName.CommunicationTrainHeroSelect, UIManager.CanvasType.top, _member._data.id, new Action<List<string>>(OnHeroSelected));
        }
    }

    /// <summary>The picker's answer: its first entry, a hero id or a character name; the level and type start over, the coach stays.</summary>
    public void OnHeroSelected(List<string>? selection)
    {
        // An answer that contains the present choice counts as no change, so the level and type
        // already picked survive.
        if (selection == null || selection.Count == 0 || selection.Contains(_selectHero))
        {
            return;
        }
        _selectHero = selection[0];
        // Cost, star limit and offered types belong to the subject and level, so both later
        // choices are dropped before the redraw.
        _selectLevel = 0;
        _selectSkill = -1;
        ShowHero();
        ShowLevel();
        ShowSkill();
        OnSelectionChange();
    }

    public void OnClickLevel(GameObject? go)
    {
        // ShowLevel names its tiles from 1 up, so the index is the level itself and anything below
        // 1 is no level tile.
        var level = UIClonedItems.Index(go);
        if (level < 1 || level == _selectLevel)
        {
            return;
        }
        _selectLevel = level;
        ShowLevel();
        // For a hero the offered types depend on the level, so the tiles are built again.
        ShowSkill();
        OnSelectionChange();
    }

    public void OnClickSkill(GameObject? go)
    {
        // The tiles are named after their type number, so the index is the type and 0 is valid.
        var type = UIClonedItems.Index(go);
        if (type < 0 || type == _selectSkill)
        {
            return;
        }
        _selectSkill = type;
        ShowSkill();
        OnSelectionChange();
    }

    public void OnClickCoach(GameObject? go)
    {
        // Coach tiles are named by position, which starts at 0.
        var position = UIClonedItems.Index(go);
        if (position < 0 || position == _selectCoachIndex)
        {
            return;
        }
        _selectCoachIndex = position;
        ShowCoach();
        OnSelectionChange();
    }

    public void Confirm() => StartResearch(false);

    /// <summary>
    /// Asks first; PlayAds receives the answer and goes on only when it is ok.
    /// </summary>
    public void FreeResearch() =>
        UIShell.Show(UIModelName.Dialog, UIManager.CanvasType.top, "STRINGS.WORD.FREE", "STRINGS.ADS.FREEDES", UIDialogBtnStat.ok_cancel,
            new UIDialog.UIDialogCallBack(PlayAds));

    public void PlayAds(UIDialogBtnStat stat)
    {
        if (stat != UIDialogBtnStat.ok)
        {
            return;
        }
        // Research starts only from the success callback, so an advert that fails costs and gives
        // nothing. Without an advert service the call is skipped.
        Game.Ads?.ShowRewardVideo(success =>
        {
            if (success)
            {
                adsCallCB();
            }
        });
    }

    public void adsCallCB() => StartResearch(true);

    /// <summary>The cost of the chosen level and whether the member's experience of the hero or character covers it.</summary>
    public (int Cost, int Experience) CostOfChoice() =>
        (CfgManager.Instance.GetHeroUnderstandConsume(_selectLevel), _member?.GetTargetHeroUnderstandExp(_selectHero) ?? 0);

    /// <summary>A level whose star limit is above the member's rating cannot be researched.</summary>
    public bool LevelLocked(int level) => _member != null && CfgManager.Instance.GetMobaSkillLevelStarLimit(level) > _member.OverallStar;

    /// <summary>
    /// The common end of the paid and the free path. It repeats the checks behind the buttons
    /// because the advert's answer arrives later, when a refresh may have dropped the choices or
    /// the coach list may have changed.
    /// </summary>
    private void StartResearch(bool free)
    {
        // The var pattern matches whatever CostOfChoice returns and merely names the two values.
        // Experience equal to the cost is enough, and free skips the comparison altogether.
        if (_member == null || _selectHero.Length == 0 || _selectLevel < 1 || _selectSkill < 0 || LevelLocked(_selectLevel)
            || _selectCoachIndex < 0 || _selectCoachIndex >= Coaches.Count || (!free && CostOfChoice() is var (cost, experience) && experience < cost))
        {
            return;
        }
        var manager = Career._researchManager;
        // Noted before the attempt, so that after a refusal the message can tell a member who was
        // already researching from one with no skill left.
        var busy = manager.researchesNew.Any(r => r.member == _member._data.id);
        if (!manager.StartMobaSkillResearch(_member, _selectHero, (EMMobaSkillType)_selectSkill, _selectLevel, Coaches[_selectCoachIndex], free))
        {
            UIShell.Dialog(string.Empty, busy ? AlreadyResearching : NoSkillLeft, UIDialogBtnStat.ok, null);
            return;
        }
        // Reached only once the manager accepted. Closing is requested before the refresh, so the
        // remaining screens show the new research.
        Close();
        UIManager.Instance?.RefreshActiveUI();
    }

    private void ShowAll()
    {
        ShowHero();
        ShowLevel();
        ShowSkill();
        ShowCoach();
        OnSelectionChange();
    }

    private bool HeroChosen => _selectHero.Length > 0;

    /// <summary>
    /// "12" parses and is taken as a hero id; "Assassin" does not and is taken as a character name.
    /// </summary>
    private bool IsHeroId(out int hero) => int.TryParse(_selectHero, NumberStyles.Integer, CultureInfo.InvariantCulture, out hero);

    /// <summary>
    /// Shows either the prompt to pick or the icon of the choice, never both.
    /// </summary>
    public void ShowHero()
    {
        Utility.SetActive(_heroPanel, true);
        Utility.SetActive(_heroWarning, false);
        Utility.SetActive(_heroSelectPanel, !HeroChosen);
        Utility.SetActive(_heroIcon?.GameObject, HeroChosen);
        if (!HeroChosen || _heroIcon == null)
        {
            return;
        }
        // A hero is wrapped in a level 1 record just for display; for a character the record is
        // null and the name goes to the icon instead.
        var entry = IsHeroId(out var hero) ? new EMTeamMember.MemberSkillData { id = hero, level = 1 } : null;
        _heroIcon.Show(entry, false, _member, entry == null ? _selectHero : null, true);
    }

    /// <summary>
    /// Without a hero the warning takes the place of the levels and the tiles are hidden.
    /// </summary>
    public void ShowLevel()
    {
        Utility.SetActive(_levelPanel, HeroChosen);
        Utility.SetActive(_levelWarning, !HeroChosen);
        if (!HeroChosen || _member == null)
        {
            _levelItems.ForEach(item => item.GameObject.SetActive(false));
            return;
        }
        for (var j = 0; j < Levels; j++)
        {
            // The horizontal step comes from the first tile's height less 10: with a height of 110
            // the tiles sit at 0, 100, 200 and so on.
            var item = UIClonedItems.Ensure(_levelItems, j, (first, i) => new Vector2((first.Height - 10f) * i, 0f), BindLevel);
            // Named by level rather than by loop position, since OnClickLevel takes the index as
            // the level.
            item.GameObject.Name = UIClonedItems.Name(j + 1);
            item.Show(j + 1, _selectHero, _member, j + 1 == _selectLevel);
        }
    }

    /// <summary>The skill types of the chosen subject: for a hero those of its roles with a skill left at the level, for a character all of its types.</summary>
    public List<EMMobaSkillType> OfferedTypes()
    {
        var cfg = CfgManager.Instance;
        // A character name is not checked against owned skills; a start that finds nothing to
        // learn is refused by the manager.
        if (!IsHeroId(out var hero))
        {
            return cfg.GetMobaSkillTypeByHeroCharacter(_selectHero);
        }
        // The skills the member already has for this hero at exactly the chosen level; the same
        // skill at another star does not count.
        var owned = _member?.GetHeroSkill(hero).Where(s => s.star == _selectLevel).Select(s => s.skill).ToHashSet() ?? new HashSet<int>();
        var types = new List<EMMobaSkillType>();
        // An unknown hero or one without roles leaves the result empty.
        foreach (var role in cfg.CfgGetHeroData(hero)?.role ?? [])
        {
            foreach (var type in cfg.GetMobaSkillTypeByHeroCharacter(role))
            {
                // A type shared by two roles is listed once. It is offered while at least one of
                // its skills is not owned: with skills 4 and 5, owning 4 still offers the type,
                // owning both removes it.
                if (!types.Contains(type) && cfg.GetAvaliableSkillEffectBySkillType(type).Distinct().Any(id => !owned.Contains(id)))
                {
                    types.Add(type);
                }
            }
        }
        return types;
    }

    /// <summary>
    /// Redrawn after a change of hero, level or type; surplus tiles are hidden, as the number of
    /// types varies with the choice.
    /// </summary>
    public void ShowSkill()
    {
        Utility.SetActive(_skillWarning, !HeroChosen);
        Utility.SetActive(_skillPanel, HeroChosen);
        if (!HeroChosen)
        {
            _skillItems.ForEach(item => item.GameObject.SetActive(false));
            return;
        }
        var types = OfferedTypes();
        for (var i = 0; i < types.Count; i++)
        {
            var tile = UIClonedItems.Ensure(_skillItems, i, (first, k) => new Vector2((first.Height + 2f) * k, 0f), BindSkill);
            // OnClickSkill reads this name back as the type number, so a position here would
            // choose the wrong type.
            tile.GameObject.Name = ((int)types[i]).ToString(CultureInfo.InvariantCulture);
            // A made-up record, as the tile stands for a type and not a learned skill; only the
            // type varies between the tiles, while star and character are fixed.
            tile.Show(new EMTeamMember.MemberSkill { type = types[i], star = 1, character = EMCharacter.Assassin }, false, null, false);
            tile.Select((int)types[i] == _selectSkill);
        }
        UIClonedItems.HideFrom(_skillItems, types.Count);
    }

    /// <summary>
    /// With no coaches the panel gives way to the notice, and the selection cannot be completed
    /// because a coach is required.
    /// </summary>
    public void ShowCoach()
    {
        var coaches = Coaches;
        Utility.SetActive(_coachPanel, coaches.Count > 0);
        Utility.SetActive(_coachNo, coaches.Count == 0);
        for (var i = 0; i < coaches.Count; i++)
        {
            var head = UIClonedItems.Ensure(_coaches, i, UIClonedItems.Row(_coachGap), BindCoach);
            // A tile hidden when the list was shorter has to come back.
            head.GameObject.SetActive(true);
            head.GameObject.Name = UIClonedItems.Name(i);
            head.Show(coaches[i]);
            head.Selected(i == _selectCoachIndex);
            Utility.SetActive(head.GameObject.FindChild("busy"), false);
        }
        UIClonedItems.HideFrom(_coaches, coaches.Count);
    }

    /// <summary>The cost, the two buttons, the confirm button's hint and the summary for the choices made so far.</summary>
    public void OnSelectionChange()
    {
        // Starts with everything off; each early return below leaves it so and names the first
        // missing choice, in the order hero, level, type, star limit, coach.
        Utility.SetActive(_cost, false);
        SetClickable(_adsBtn, false);
        AdvertControls.Show(_adsBtn?.GameObject);
        SetClickable(_confirmBtn, false);
        if (!HeroChosen)
        {
            ShowMessage(SelectHeroFirst);
            return;
        }
        if (_selectLevel < 1)
        {
            ShowMessage(SelectLevelFirst);
            return;
        }
        // The cost depends on the level alone, so it can be shown before a type or coach is
        // chosen.
        var (cost, experience) = CostOfChoice();
        Utility.SetActive(_cost, true);
        if (_costText != null)
        {
            _costText.Text = cost.ToString(CultureInfo.InvariantCulture);
            _costText.Color = experience < cost ? Color.Red : new Color(0f, 1f, 0f, 1f);
        }
        if (_selectSkill < 0)
        {
            ShowMessage(SelectSkillFirst);
            return;
        }
        if (LevelLocked(_selectLevel))
        {
            // The member is not null here, because LevelLocked is true only when there is one.
            ShowMessage(UITeamTacticsDevelopResearchLevelItem.StarLimitText(CfgManager.Instance.GetMobaSkillLevelStarLimit(_selectLevel), _member!));
            return;
        }
        if (_selectCoachIndex < 0)
        {
            ShowMessage(SelectCoachFirst);
            return;
        }
        // The advert button is enabled before the experience is compared, as free research does
        // not need any.
        SetClickable(_adsBtn, true);
        // With a cost of 100 and 60 experience the confirm button stays off and the hint gives
        // both numbers; with exactly 100 it is enabled.
        if (experience < cost)
        {
            SetHint(string.Format(CultureInfo.InvariantCulture, UIText.GetText(ExpNotEnough), cost, experience), CursorState.Normal);
        }
        else
        {
            SetClickable(_confirmBtn, true);
            SetHint(string.Empty, CursorState.Clickable);
        }
        if (_summary != null)
        {
            _summary.Text = string.Format(CultureInfo.InvariantCulture, UIText.GetText(CostTime),
                CfgManager.Instance.GetHeroUnderstandTime(_selectLevel).ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>
    /// Puts the same text in the summary line and the confirm button's hint, so the reason also
    /// appears at the disabled button.
    /// </summary>
    private void ShowMessage(string message)
    {
        if (_summary != null)
        {
            _summary.Text = UIText.GetText(message);
        }
        SetHint(message, CursorState.Normal);
    }

    /// <summary>
    /// Only stores text and cursor on the hint component; an empty text clears a reason left by an
    /// earlier state.
    /// </summary>
    private void SetHint(string content, CursorState cursor)
    {
        if (_confirmHint != null)
        {
            _confirmHint._content = UIText.GetText(content);
            _confirmHint._cursorState = cursor;
        }
    }

    private static void SetClickable(Button? button, bool value)
    {
        if (button != null)
        {
            button.Interactable = value;
        }
    }

    private void BindLevel(UITeamTacticsDevelopResearchLevelItem item) =>
        UIShell.Bind(item.GameObject.GetComponent<Button>(), () => OnClickLevel(item.GameObject));

    private void BindSkill(UIHeroSkillItem item) =>
        UIShell.Bind(item.GameObject.GetComponent<Button>(), () => OnClickSkill(item.GameObject));

    /// <summary>
    /// The button may sit on a child, yet the head's own object is passed on, because that is the
    /// one whose name holds the position.
    /// </summary>
    private void BindCoach(UIStaffHead head) =>
        UIShell.Bind(head.GameObject.GetComponentInChildren<Button>(), () => OnClickCoach(head.GameObject));
}
