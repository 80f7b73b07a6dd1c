/*
 * Runs the bargaining window on two lists, one for what the club gives and one for what the player
 * gives. Open empties both; each later change goes through AddToTradeList, RemoveFromTradeList or
 * Ask, which redraw with ShowProposal and then let RefreshAttitude set the buttons and the club's
 * words. Confirm and ConfirmGive check the lists with TradeProblem and ask the player, and
 * OnTradeComplete or OnGiveComplete checks again before HandOver moves anything. Drawn items carry
 * their list index as object name, so a list that changes must be redrawn before the next removal.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// Bargaining with one club of the league: what the club gives and what the player gives, valued by the club after
/// every change. Confirm trades (once, checked again when it happens), give hands the player's side over as a gift
/// for the club's favour, ask replaces the player's side by an offer the club would take.
/// </summary>
public sealed partial class UICommunicationTrade : UIBase
{
    private const string TradeKey = "STRINGS.UI.COMMUNICATION.TRADE";

    public UIClubIcon? _clubIcon;
    public Label? _clubName;
    public Label? _nationText;
    public Image? _nationBg;
    public UITextEffect? _attitudeEffect;
    /// <summary>
    /// GetTradeItem copies the templates, and Shelve parks unused copies under the template's own
    /// parent, so a template needs a parent for its copies to be reused.
    /// </summary>
    public UICommunicationTradeItemBase? _moneyTemplate;
    public UICommunicationTradeItemBase? _expTemplate;
    public UICommunicationTradeItemBase? _skillTemplate;
    public UICommunicationTradeItemBase? _addTemplate;
    public UICommunicationTradeItemAdd? itemAdd_OP;
    public UICommunicationTradeItemAdd? itemAdd_Self;
    public UIContentResize? _opProposalContent;
    public UIContentResize? _selfProposalContent;
    public Button? _confirm;
    public Button? _give;
    public Button? _ask;
    public Button? _cancel;
    public UICommunicationPlanItem? _interest;
    public UICommunicationPlanItem? _uninterest;
    public UICommunicationTradeRealtion? _relation;

    [NonSerialized]
    public EMClub? _club;

    [NonSerialized]
    public UICenter? _center;

    /// <summary>
    /// Fill sorts this list in place, and the add control is handed the list itself. Whoever
    /// assigns a new list while the window stays open has to call ShowProposal, or the control
    /// keeps the old one.
    /// </summary>
    [NonSerialized]
    public List<CommunicationTradeItem> _theirTradeList = new();

    [NonSerialized]
    public List<CommunicationTradeItem> _mineTradeList = new();

    /// <summary>
    /// Idle copies by template, so that a redraw takes back an item of the right kind.
    /// </summary>
    private readonly Dictionary<UICommunicationTradeItemBase, Stack<UICommunicationTradeItemBase>> _shelved = new();
    /// <summary>
    /// Remembers which template each copy came from; Shelve destroys an object that is not listed
    /// here.
    /// </summary>
    private readonly Dictionary<UICommunicationTradeItemBase, UICommunicationTradeItemBase> _templateOf = new();

    public EMClub? club => _club;

    public EMTeam? _selfTeam { get; set; }

    public EMTeam? _opTeam { get; set; }

    private static EMGame Career => UIShell.RunningGame!;

    protected override void OnCreate()
    {
        base.OnCreate();
        _center = UIWindowFrame.CreateCenter(this, "word.teamcommunicationtrade", BtnClose);
        UIShell.Bind(_cancel, BtnClose);
        UIShell.Bind(_confirm, Confirm);
        UIShell.Bind(_give, ConfirmGive);
        UIShell.Bind(_ask, Ask);
    }

    /// <summary>Arguments: [the club].</summary>
    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        _club = argument is { Count: > 0 } ? argument[0] as EMClub : null;
        if (_club == null)
        {
            return;
        }
        if (_club.interest.Count > 0)
        {
            _interest?.Show(_club.interest[0]);
        }
        if (_club.uninterest.Count > 0)
        {
            _uninterest?.Show(_club.uninterest[0]);
        }
        _selfTeam = Career.GetPlayerTeam();
        // Picks the club's team that plays the same game as the player's team; if several do, the
        // last one in the list is used.
        foreach (var id in _club._data.teams)
        {
            if (Career.GetTeam(id) is { } team && team._data.game == _selfTeam?._data.game)
            {
                _opTeam = team;
            }
        }
        _clubIcon?.ShowIcon(_club);
        if (_clubName != null)
        {
            _clubName.Text = _club._data.name;
        }
        UICommunicationTeamInfo.ShowNation(_club, _nationText, _nationBg);
        // Both lists are replaced before the first draw, so offers from an earlier opening do not
        // carry over to this club.
        _theirTradeList = new List<CommunicationTradeItem>();
        _mineTradeList = new List<CommunicationTradeItem>();
        ShowProposal(true, true);
        RefreshAttitude();
        // The relation panel belongs to a finished gift, so it stays hidden until OnGiveComplete
        // shows it.
        Utility.SetActive(_relation?.GameObject, false);
    }

    protected override void OnShown()
    {
        base.OnShown();
        _attitudeEffect?.ShowTypingEffect(true, 0.1f, 0.1f);
    }

    public void ShowProposal(bool mine, bool their)
    {
        if (mine)
        {
            // Fill comes first because it sorts the list that the add control then receives; Init
            // runs last, once the content has its new children.
            Fill(_selfProposalContent, _mineTradeList);
            itemAdd_Self?.Show(_selfTeam, _opTeam, _mineTradeList);
            _selfProposalContent?.Init();
        }
        if (their)
        {
            Fill(_opProposalContent, _theirTradeList);
            itemAdd_OP?.Show(_opTeam, _selfTeam, _theirTradeList);
            _opProposalContent?.Init();
        }
    }

    /// <summary>A shown item of the kind under the parent: one put aside at an earlier redraw, else a copy of the kind's template.</summary>
    public UICommunicationTradeItemBase? GetTradeItem(CommunicationResourceType type, GameObject parent)
    {
        var template = type switch
        {
            CommunicationResourceType.Skill => _skillTemplate,
            CommunicationResourceType.Exp => _expTemplate,
            CommunicationResourceType.Money => _moneyTemplate,
            _ => _addTemplate,
        };
        if (template == null)
        {
            return null;
        }
        // A reused item keeps the Remove listener from its first creation, so it must not be bound
        // again here.
        if (_shelved.TryGetValue(template, out var kept) && kept.Count > 0)
        {
            var reused = kept.Pop();
            reused.GameObject.SetParent(parent, false);
            return reused;
        }
        var copy = GameObject.Instantiate(template.GameObject, parent, false);
        copy.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        copy.Transform.LocalScale = System.Numerics.Vector3.One;
        // The listener holds the object and not an index. The index is read from the object's name
        // at the click, so it stays right after the item is reused in another place.
        UIShell.Bind(copy.FindChild("Remove")?.GetComponent<Button>(), () => RemoveFromTradeList(copy));
        var item = copy.GetComponent<UICommunicationTradeItemBase>()!;
        _templateOf[item] = template;
        return item;
    }

    /// <summary>Adds an item to its giver's side; a side keeps one money item, replaced by a new amount and dropped by none.</summary>
    public void AddToTradeList(CommunicationTradeItem data)
    {
        var mine = IsPlayerSide(data);
        var list = mine ? _mineTradeList : _theirTradeList;
        if (data.type == CommunicationResourceType.Money)
        {
            var money = list.FirstOrDefault(i => i.type == CommunicationResourceType.Money);
            // Traced from an empty side: 500 adds the item, 800 then changes that same item to
            // 800, and 0 removes it. A 0 with no money item returns early, as nothing has changed
            // to redraw.
            if (money != null && data.money >= 1)
            {
                money.money = data.money;
            }
            else if (money != null)
            {
                list.Remove(money);
            }
            else if (data.money == 0)
            {
                return;
            }
            else
            {
                list.Add(data);
            }
        }
        else
        {
            // Experience and skill items are appended as they come, without merging them with
            // earlier ones from the same giver.
            list.Add(data);
        }
        // Only the changed side is redrawn, but the club's answer depends on both, so it is worked
        // out again each time.
        ShowProposal(mine, !mine);
        RefreshAttitude();
    }

    public void RemoveFromTradeList(GameObject target)
    {
        if (target.GetComponent<UICommunicationTradeItemBase>()?._data is not { } data)
        {
            return;
        }
        var mine = IsPlayerSide(data);
        var list = mine ? _mineTradeList : _theirTradeList;
        // The name is the index Fill wrote after sorting. A name that is no number or lies outside
        // the list removes nothing, and the side is simply redrawn.
        if (int.TryParse(target.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index) && index >= 0 && index < list.Count)
        {
            list.RemoveAt(index);
        }
        ShowProposal(mine, !mine);
        RefreshAttitude();
    }

    public void ShowWords(string text)
    {
        if (_attitudeEffect == null)
        {
            return;
        }
        // The text has to be set before the typing effect is started again.
        _attitudeEffect._textStr = text;
        _attitudeEffect.ShowTypingEffect(true, 0.1f, 0.1f);
    }

    /// <summary>A trade the receivers cannot take or the givers no longer hold is refused with the reason.</summary>
    public void Confirm()
    {
        // Checked before asking, so the player sees the reason at once; OnTradeComplete repeats
        // the check because holdings can change until the answer comes.
        if (TradeProblem(_theirTradeList.Concat(_mineTradeList)) is { } problem)
        {
            UIShell.Dialog("word.teamcommunicationtrade", problem, UIDialogBtnStat.ok, null);
            return;
        }
        UIShell.Dialog("word.teamcommunicationtrade", "sent.teamcommunicationtrade", UIDialogBtnStat.ok_cancel, OnTradeComplete);
    }

    public void ConfirmGive()
    {
        // Only the player's side is checked, since a gift takes nothing from the club.
        if (TradeProblem(_mineTradeList) is { } problem)
        {
            UIShell.Dialog("word.teamcommunicationtrade", problem, UIDialogBtnStat.ok, null);
            return;
        }
        UIShell.Dialog("word.teamcommunicationtrade", "sent.teamcommunicationtradegive", UIDialogBtnStat.ok_cancel, OnGiveComplete);
    }

    /// <summary>Both sides change hands once and a weekly trade is used; nothing moves when a side no longer holds its part.</summary>
    public void OnTradeComplete(UIDialogBtnStat stat)
    {
        if (stat != UIDialogBtnStat.ok || _club == null)
        {
            return;
        }
        // This has to pass before the first HandOver, which checks nothing itself and is not
        // rolled back: a failure halfway would leave the trade partly done.
        if (TradeProblem(_theirTradeList.Concat(_mineTradeList)) is { } problem)
        {
            UIShell.Dialog("word.teamcommunicationtrade", problem, UIDialogBtnStat.ok, null);
            return;
        }
        _theirTradeList.ForEach(HandOver);
        _mineTradeList.ForEach(HandOver);
        // A trade is used up only when the club gave something.
        if (_theirTradeList.Count > 0)
        {
            Career.CostCommunicationTradeTimes();
        }
        // With empty lists a repeated callback would move nothing and cost no further trade.
        _theirTradeList = new List<CommunicationTradeItem>();
        _mineTradeList = new List<CommunicationTradeItem>();
        UIShell.HideStack(UIModelName.CommunicationTrade);
        UIManager.Instance?.RefreshActiveUI();
    }

    /// <summary>
    /// A gift is handed over first, so the club's favour is paid for; an item the club wants raises the relation,
    /// and the clubs opposed to it think less of the player.
    /// </summary>
    public void OnGiveComplete(UIDialogBtnStat stat)
    {
        // A gift needs an empty club side and at least one item from the player; otherwise the
        // answer is ignored and the lists stay as they are.
        if (stat != UIDialogBtnStat.ok || _club == null || _theirTradeList.Count > 0 || _mineTradeList.Count == 0)
        {
            return;
        }
        if (TradeProblem(_mineTradeList) is { } problem)
        {
            UIShell.Dialog("word.teamcommunicationtrade", problem, UIDialogBtnStat.ok, null);
            return;
        }
        var relation = _club.relationData;
        // Read before the relation changes, so the panel at the end can show the step from old to
        // new.
        var from = relation.relationValue;
        _mineTradeList.ForEach(HandOver);
        // Only the first item that matches an interest in both type and index is valued. Further
        // matching items are handed over too but add nothing to the relation.
        var gift = _mineTradeList.FirstOrDefault(g => _club.interest.Any(i => i.type == g.type && i.index == g.posIndex));
        // The value is 0 when no item matches or the valuation has no row, and the relation is
        // then raised by nothing.
        var value = gift == null || Valuation?.ValueRow() is not { } row ? 0 : GiftValue(gift, row);
        var levels = CfgManager.Instance.ClublevelAllDatas;
        relation.AddRelationValue(levels.RelationValueAddByTrading * value);
        // A gift worth less than 1 leaves the other clubs' relations untouched.
        if (value >= 1)
        {
            foreach (var id in _selfTeam?.GetCurrentLeague()?.GetCurrentSeason()?._teams ?? new List<int>())
            {
                if (id == _selfTeam?._data.id || id == _opTeam?._data.id || Career.GetTeam(id)?.GetClub() is not { } other)
                {
                    continue;
                }
                // Asks how the other club stands toward the club that got the gift, not toward the
                // player.
                if (other.relationData.GetRelationState(other, _club) == ClubRelation.RelationState.Oppositional)
                {
                    // Abs makes the result a loss whatever sign the setting has: 2 or -2 with a
                    // gift value of 3 both give -6.
                    other.relationData.AddRelationValue(-Math.Abs(levels.RelationValueReduceByTradingWithOp) * value);
                }
            }
        }
        // The list is emptied before the redraw, so the items given cannot be offered again.
        _mineTradeList = new List<CommunicationTradeItem>();
        ShowProposal(true, false);
        RefreshAttitude();
        UIManager.Instance?.RefreshActiveUI();
        _relation?.Show(_club._data.name, from, relation.relationValue);
    }

    public void BtnClose() => UIShell.HideStack(UIModelName.CommunicationTrade);

    /// <summary>
    /// The first match is enough because AddToTradeList keeps a single money item on a side; null
    /// means that side offers no money.
    /// </summary>
    public CommunicationTradeItem? GetMoneyData(bool mine) =>
        (mine ? _mineTradeList : _theirTradeList).FirstOrDefault(i => i.type == CommunicationResourceType.Money);

    /// <summary>
    /// The giver's team decides the side. A team that cannot be found counts as the club's side.
    /// </summary>
    private bool IsPlayerSide(CommunicationTradeItem data) => Career.GetTeam(data.team1Id)?.IsPlayerTeam() == true;

    private void Fill(UIContentResize? content, List<CommunicationTradeItem> list)
    {
        if (content == null)
        {
            return;
        }
        // Shelving moves children out of the content, so the loop works on a copy. Going from last
        // to first leaves the first child on top of its stack, and it is the first one reused.
        var children = content.GameObject.Children.ToList();
        for (var i = children.Count - 1; i >= 0; i--)
        {
            Shelve(children[i]);
        }
        if (list.Count > 0)
        {
            // Orders by type and then by index. Items equal in both may swap places, which does no
            // harm because the names are written after the sort.
            list.Sort((a, b) => a.type != b.type ? a.type.CompareTo(b.type) : a.posIndex.CompareTo(b.posIndex));
        }
        for (var i = 0; i < list.Count; i++)
        {
            if (GetTradeItem(list[i].type, content.GameObject) is { } item)
            {
                item.GameObject.Name = i.ToString(CultureInfo.InvariantCulture);
                item.Show(list[i]);
            }
        }
    }

    /// <summary>A redrawn side's items are put aside with their template, inactive, for the next redraw to reuse.</summary>
    private void Shelve(GameObject shown)
    {
        shown.SetActive(false);
        var item = shown.GetComponent<UICommunicationTradeItemBase>();
        // An object that did not come from GetTradeItem, or whose template has no parent to park
        // it under, cannot be reused and is destroyed.
        if (item == null || !_templateOf.TryGetValue(item, out var template) || template.GameObject.Parent is not { } holder)
        {
            // Detached first, so the content no longer holds it when the new items are added.
            shown.SetParent(null, false);
            GameObject.Destroy(shown);
            return;
        }
        shown.SetParent(holder, false);
        if (!_shelved.TryGetValue(template, out var kept))
        {
            kept = new Stack<UICommunicationTradeItemBase>();
            _shelved[template] = kept;
        }
        kept.Push(item);
    }

    /// <summary>Moves one item from its giver to its receiver; money passes between the ledger and the club's purse.</summary>
    private void HandOver(CommunicationTradeItem item)
    {
        // Relies on TradeProblem having passed and on the callers having ruled out a null club.
        switch (item.type)
        {
            // The guarded case must stand before the plain Money case, which takes what is left,
            // the club's money. If the player gives 300, the purse gains 300 and the ledger books
            // -300; if the club gives 300, the purse loses 300 and the ledger books an income of
            // 300.
            case CommunicationResourceType.Money when IsPlayerSide(item):
                _club!.communicationMoney += item.money;
                Career._finance.Expense(Career.CurrentDate, TradeKey, -item.money, TransactionItem.ExpensesType.TradeCosts);
                break;
            case CommunicationResourceType.Money:
                // The purse is never taken below zero.
                _club!.communicationMoney = Math.Max(0, _club.communicationMoney - item.money);
                Career._finance.Income(Career.CurrentDate, TradeKey, item.money, TransactionItem.IncomeType.TradeIn);
                break;
            case CommunicationResourceType.Exp:
                // The giver loses exactly what the receiver gains.
                Career.GetTeamMember(item.teamMember1Id)?.AddExperience(-item.exp);
                Career.GetTeamMember(item.teamMember2Id)?.AddExperience(item.exp);
                break;
            case CommunicationResourceType.Skill:
                // Each skill is moved by type, level and param, the same three values that Holds
                // compares when it looks for the item at the giver.
                foreach (var skill in item.skills)
                {
                    Career.GetTeamMember(item.teamMember1Id)?.CostSkillUnderstanding(skill.type, skill.level, skill.param);
                    Career.GetTeamMember(item.teamMember2Id)?.AddSkillUnderstanding(skill.type, skill.level, skill.param);
                }
                break;
        }
    }
}
