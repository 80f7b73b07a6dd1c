/*
 * Lets the player pick one plan and optionally one coach for a member, then hands the pair to the
 * training manager. Open and Reopen both go through Fill, which looks the member up, binds the
 * buttons once and clears the earlier choice before drawing. Clicks on cards and coaches change
 * _currentTrainingData and _coachIndex, and the bars, coach effects and summary are redrawn from
 * those fields. Paging moves _index alone, so a chosen plan survives a page turn. Both the paid
 * and the advert route end in startTrain, which closes the screen.
 */
using System.Text;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// Choosing a member's training plan and coach: the plans on pages of cards, the coaches with the effect they
/// would have, the costs on the member's bars, and a paid start or a free one after an advert once a game month.
/// </summary>
public sealed class UITrainingPlan : UIBase
{
    public Button? _closeBtn;
    public UITeamMemberItemBaseinfo? _memberInfo;
    public UIExpBar? _expBar;
    public UIEnduranceBar? _enduranceBar;
    public List<UIStaffHead> _coaches = new();
    public List<Label> _coachEffects = new();
    public List<GameObject> _coachEmpty = new();
    public UINavigation? _navigation;
    public List<UIStaffCoachTraningPlanPanel> _traningPlans = new();
    public Button? _btnLeft;
    public Button? _btnRight;
    public Button? _btnConfirm;
    public Button? _btnAds;
    public Label? _summaryText;

    [NonSerialized]
    public EMTeamMember? _member;

    /// <summary>
    /// Plan ids in display order, rebuilt by each successful Fill; _index and the card slots are
    /// positions in this list, not plan ids.
    /// </summary>
    [NonSerialized]
    public List<int> _avaliableTrainingPlan = new();

    /// <summary>
    /// Position of the first plan on the page in view. It starts at 0 and moves by whole PageSize
    /// steps, so it stays a multiple of PageSize; the page arithmetic relies on that.
    /// </summary>
    [NonSerialized]
    public int _index;

    [NonSerialized]
    public CFGTrainingData? _currentTrainingData;

    /// <summary>
    /// Slot in the coach list, not a staff id; -1 means no coach is chosen, which is a valid way to
    /// start.
    /// </summary>
    [NonSerialized]
    public int _coachIndex = -1;

    [NonSerialized]
    public bool _init;

    /// <summary>
    /// Page buttons that already have a handler. Fill runs again on every reopen, and binding a
    /// button twice would run its click twice.
    /// </summary>
    private readonly HashSet<Button> _boundPages = new();

    private static EMGame Career => UIShell.RunningGame!;

    /// <summary>
    /// One page holds as many plans as there are cards. The floor of 1 keeps PageCount from
    /// dividing by zero when no cards are wired.
    /// </summary>
    private int PageSize => Math.Max(1, _traningPlans.Count);

    private List<int> Coaches => Career._staffManager.coaches;

    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        // The id is read through its invariant text, so a boxed number and a numeric string both
        // work; a missing or unreadable argument gives 0, which Fill looks up like any other id.
        var id = argument is { Count: > 0 } && int.TryParse(Convert.ToString(argument[0], System.Globalization.CultureInfo.InvariantCulture), out var parsed) ? parsed : 0;
        Fill(id);
    }

    /// <summary>A refresh closes the screen once the member has left the club, else starts the choice afresh.</summary>
    public override void Reopen()
    {
        base.Reopen();
        if (_member == null || !_member.IsPlayerMember())
        {
            UIShell.HideStack(UIModelName.TrainingPlan);
            return;
        }
        Fill(_member._data.id);
    }

    /// <summary>The member's bars, the coaches and the first page of plans, with no plan or coach chosen.</summary>
    private void Fill(int id)
    {
        _member = Career.GetTeamMember(id);
        // Binding comes before the null check so that the close button still works when the member
        // is not found.
        Init();
        if (_member == null)
        {
            Utility.LogError("TrainingPlan needs a member of the player's team: " + id);
            return;
        }
        _avaliableTrainingPlan = PlanList();
        _coachIndex = -1;
        _index = 0;
        _currentTrainingData = null;
        // Both start buttons stay off until OnTrainingPlanClick has set a plan, since startTrain
        // does nothing without one.
        SetClickable(_btnConfirm, false);
        SetClickable(_btnAds, false);
        AdvertControls.Show(_btnAds?.GameObject);
        if (_summaryText != null)
        {
            _summaryText.Text = string.Empty;
        }
        _traningPlans.ForEach(card => card.Select(false));
        _coaches.ForEach(slot => slot.Selected(false));
        ShowMember();
        ShowCoach();
        _navigation?.Show(PageCount, 1);
        BindPages();
        RefreshTraningPlan();
    }

    public void Init()
    {
        if (_init)
        {
            return;
        }
        _init = true;
        UIShell.Bind(_btnLeft, OnBtnLeftClick);
        UIShell.Bind(_btnRight, OnBtnRightClick);
        UIShell.Bind(_closeBtn, OnBtnCancelClick);
        UIShell.Bind(_btnConfirm, OnBtnConfirmClick);
        UIShell.Bind(_btnAds, OnClickAds);
        for (var k = 0; k < _traningPlans.Count; k++)
        {
            // Each handler needs its own copy: a for loop has a single variable, so lambdas
            // capturing k itself would all see its final value.
            var card = k;
            UIShell.Bind(_traningPlans[k].GameObject.GetComponent<Button>(), () => OnTrainingPlanClick(card));
        }
        for (var i = 0; i < _coaches.Count; i++)
        {
            var slot = i;
            UIShell.Bind(_coaches[i].GameObject.GetComponent<Button>(), () => OnCoachClick(slot));
        }
    }

    /// <summary>The initial plans, then each existing coach's plans in pool order, each plan once.</summary>
    private List<int> PlanList()
    {
        // The configured list is copied because coaches' plans are appended below, and that must
        // not alter the configuration.
        var plans = new List<int>(CfgManager.Instance.GetInitialTrainingPlan((int)Career.gameType));
        foreach (var coach in Coaches)
        {
            if (Career.GetStaff(coach) is not { } staff)
            {
                continue;
            }
            // Contains drops plans already listed and Distinct drops repeats within one pool:
            // initial plans 1, 2 and a pool of 2, 3, 3 give 1, 2, 3.
            plans.AddRange(staff._data.skillPool.Where(p => !plans.Contains(p)).Distinct().ToList());
        }
        return plans;
    }

    /// <summary>
    /// Rounds up so that a partly filled last page counts: 10 plans on 4 cards give (10 + 3) / 4 =
    /// 3 pages, and no plans give 0.
    /// </summary>
    private int PageCount => (_avaliableTrainingPlan.Count + PageSize - 1) / PageSize;

    public void ShowMember()
    {
        if (_member == null)
        {
            return;
        }
        _memberInfo?.Show(_member);
        // Without a chosen plan the bars show plain current values; with one they also show what
        // it would cost.
        if (_currentTrainingData == null)
        {
            _expBar?.ShowBar(_member.experienceCurrent, _member._data.experienceMax);
            _enduranceBar?.ShowBar(_member.enduranceCurrent, _member._data.endurance);
        }
        else
        {
            _expBar?.ShowCostBar(_member.experienceCurrent, _member._data.experienceMax, _currentTrainingData.expCost);
            _enduranceBar?.ShowCostBar(_member.enduranceCurrent, _member._data.endurance, -_currentTrainingData.enduranceCost);
        }
    }

    public void ShowCoach()
    {
        for (var i = 0; i < _coaches.Count; i++)
        {
            // A slot counts as filled only if the list reaches it and the id still resolves to a
            // staff member; otherwise its empty marker is shown instead.
            var present = i < Coaches.Count && Career.GetStaff(Coaches[i]) != null;
            Utility.SetActive(_coaches[i].GameObject, present);
            Utility.SetActive(i < _coachEmpty.Count ? _coachEmpty[i] : null, !present);
            if (present)
            {
                _coaches[i].Show(Coaches[i]);
                ShowCoachEffect(i, 0);
            }
        }
    }

    public void RefreshTraningPlan()
    {
        for (var k = 0; k < _traningPlans.Count; k++)
        {
            // Card k shows plan _index + k. With 10 plans on 4 cards the last page starts at 8, so
            // two cards are filled and the other two hidden.
            var p = _index + k;
            var card = _traningPlans[k];
            if (p < _avaliableTrainingPlan.Count && _member != null)
            {
                var plan = CfgManager.Instance.GetTrainingPlanData(_avaliableTrainingPlan[p]);
                card.Show((int)Career.gameType, plan);
                // A cost equal to what the member has raises no warning, matching the >= test that
                // enables the confirm button.
                card.SetExpWaringEnable(_member.experienceCurrent < plan.expCost);
                card.SetEnduranceWaringEnable(_member.enduranceCurrent < plan.enduranceCost);
            }
            else
            {
                card.GameObject.SetActive(false);
            }
        }
        SetClickable(_btnLeft, _index > 0);
        // Off once the page in view reaches the end of the list: with 10 plans on 4 cards it is on
        // at 0 and 4 (below 6) and off at 8.
        SetClickable(_btnRight, _index < _avaliableTrainingPlan.Count - PageSize);
    }

    public void OnTrainingPlanClick(int card)
    {
        // The argument is a slot on the page in view, so it is checked against the list after
        // adding _index.
        if (_member == null || _index + card >= _avaliableTrainingPlan.Count)
        {
            return;
        }
        for (var k = 0; k < _traningPlans.Count; k++)
        {
            _traningPlans[k].Select(k == card);
        }
        _currentTrainingData = CfgManager.Instance.GetTrainingPlanData(_avaliableTrainingPlan[_index + card]);
        ShowMember();
        SummaryModify();
        SetClickable(_btnConfirm, _member.experienceCurrent >= _currentTrainingData.expCost && _member.enduranceCurrent >= _currentTrainingData.enduranceCost);
        // The advert start is offered for any chosen plan, even one the member cannot pay for,
        // unlike the confirm button above.
        SetClickable(_btnAds, true);
    }

    public void OnCoachClick(int slot)
    {
        // Clicking the chosen coach again clears the choice.
        _coachIndex = slot == _coachIndex ? -1 : slot;
        for (var j = 0; j < _coaches.Count; j++)
        {
            _coaches[j].Selected(j == _coachIndex);
            if (j < Coaches.Count)
            {
                // The chosen coach's effect is worked out as if this member were already one more
                // pupil; the others go back to their present count.
                ShowCoachEffect(j, j == _coachIndex ? 1 : 0);
            }
        }
        SummaryModify();
    }

    public void SummaryModify()
    {
        if (_summaryText == null)
        {
            return;
        }
        if (_currentTrainingData == null)
        {
            _summaryText.Text = string.Empty;
            return;
        }
        var text = new StringBuilder(string.Format(UIText.GetText("STRINGS.UI.TRAINING.SPECIALTRAINING.TRAINSUMMARYPLAN"), _currentTrainingData.GetName()));
        if (ChosenCoach is { } coach)
        {
            text.Append(',').Append(string.Format(UIText.GetText("STRINGS.UI.TRAINING.SPECIALTRAINING.TRAINSUMMARYCOACH"), UIText.GetText(coach._data.name)));
            // Present pupils are named only when the coach has some, so the influence text never
            // appears with an empty list.
            if (coach._guideCount >= 1)
            {
                text.Append(string.Format(UIText.GetText("STRINGS.UI.TRAINING.SPECIALTRAINING.TRAINSUMMARYINFLUENCE"), Pupils(coach)));
            }
        }
        _summaryText.Text = text.Append('.').ToString();
    }

    public void OnBtnLeftClick()
    {
        if (_index <= 0)
        {
            return;
        }
        _index -= PageSize;
        TurnPage();
    }

    public void OnBtnRightClick()
    {
        if (_index >= _avaliableTrainingPlan.Count - PageSize)
        {
            return;
        }
        _index += PageSize;
        TurnPage();
    }

    public void OnNevigationClick(Button page)
    {
        // The bar's first button keeps its template name, so the page number is the button's place in the bar.
        var number = (_navigation?._buttons.IndexOf(page) ?? -1) + 1;
        // A button that is not in the bar gives number 0 and is refused here. The upper bound also
        // matters for the loops below: past the last page OnBtnRightClick stops moving _index and
        // the second loop would never end.
        if (number < 1 || number > PageCount)
        {
            return;
        }
        // Page 3 with 4 cards gives 8, reached from 0 in two steps through 4. Since _index and
        // target are both multiples of PageSize, the steps land exactly on it.
        var target = (number - 1) * PageSize;
        while (target < _index)
        {
            OnBtnLeftClick();
        }
        while (_index < target)
        {
            OnBtnRightClick();
        }
    }

    public void OnBtnConfirmClick() => startTrain(false);

    public void OnBtnCancelClick() => UIShell.HideStack(UIModelName.TrainingPlan);

    public void OnClickAds() =>
        UIShell.Show(UIModelName.Dialog, UIManager.CanvasType.top, "STRINGS.ADS.FREETRAIN", "STRINGS.ADS.FREETRAINDES", UIDialogBtnStat.ok_cancel,
            new UIDialog.UIDialogCallBack(PlayAds));

    /// <summary>One free start per member and game month; a second one that month is refused.</summary>
    public void PlayAds(UIDialogBtnStat stat)
    {
        if (stat != UIDialogBtnStat.ok || _member == null)
        {
            return;
        }
        // Comparing with != true also refuses when there is no ads manager. The check precedes the
        // video, so a member whose free start is used up is told before watching.
        if (AdsManager.Instance?.CheckPrecondition(FreeStartReward(_member), out _, AdsManager.CheckType.MonthOnly) != true)
        {
            UIShell.Dialog(string.Empty, "STRINGS.ADS.ONETRAIN", UIDialogBtnStat.ok, null);
            return;
        }
        Game.Ads?.ShowRewardVideo(success =>
        {
            if (success)
            {
                adsCallCB();
            }
        });
    }

    public void adsCallCB()
    {
        // Tested again because this runs from the advert's callback, later than the click that
        // enabled the button.
        if (_member == null || _currentTrainingData == null)
        {
            return;
        }
        // Training starts from the callback of the state change, so the free start is recorded
        // under the member's key first; without an ads manager nothing starts.
        AdsManager.Instance?.SetStateValue(FreeStartReward(_member), 0, () =>
        {
            UIShell.PlayUISound(AudioEnum.click1);
            startTrain(true);
        });
    }

    /// <summary>Member ids start at 0, so the key is shifted past the game's own reward keys (0 to 3), which a small id would share.</summary>
    public const int FreeStartRewardBase = 1_000_000;

    /// <summary>The free start's reward key, one per member.</summary>
    public static int FreeStartReward(EMTeamMember member) => FreeStartRewardBase + member._data.id;

    public void startTrain(bool free)
    {
        if (_member == null || _currentTrainingData == null)
        {
            return;
        }
        // The manager takes a staff id rather than a slot, and 0 stands for no coach. The range is
        // rechecked because the coach list is read live.
        var coach = _coachIndex >= 0 && _coachIndex < Coaches.Count ? Coaches[_coachIndex] : 0;
        Career._trainingManager.StartPlayerTrainingPlan(_member, _currentTrainingData.id, coach, Career.CurrentDate, free);
        UIShell.HideStack(UIModelName.TrainingPlan);
        UIManager.Instance?.RefreshActiveUI();
    }

    private EMStaffCoach? ChosenCoach => _coachIndex >= 0 && _coachIndex < Coaches.Count ? Career.GetStaff(Coaches[_coachIndex]) as EMStaffCoach : null;

    /// <summary>The members this coach already guides, each after a comma.</summary>
    private string Pupils(EMStaffCoach coach)
    {
        var names = new StringBuilder();
        var records = Career._trainingManager._trainingPlanData;
        foreach (var id in Career.GetPlayerTeam()?._data.members ?? [])
        {
            // A pupil must have a record with a plan id of at least 1 and this coach's id; members
            // without a record, or no longer found, are skipped.
            if (records.TryGetValue(id, out var record) && record._trainingPlan.id >= 1 && record._trainingPlan.coach == coach._data.id
                && Career.GetTeamMember(id) is { } pupil)
            {
                names.Append(',').Append(pupil._data.nickName);
            }
        }
        return names.ToString();
    }

    private void ShowCoachEffect(int slot, int extra)
    {
        // Leaves the label alone when the slot has no label or its staff member is not a coach.
        if (slot < _coachEffects.Count && _member != null && Career.GetStaff(Coaches[slot]) is EMStaffCoach coach)
        {
            _coachEffects[slot].Text = TrainingCoachText.Effect(coach, _member, coach._guideCount + extra);
        }
    }

    private void TurnPage()
    {
        // The bar counts pages from 1, so _index 8 with 4 cards is page 3.
        _navigation?.ChangeToIndex(_index / PageSize + 1);
        RefreshTraningPlan();
        foreach (var card in _traningPlans)
        {
            // Cards are reused from page to page, so the mark follows the plan's id instead of the
            // slot that was clicked.
            card.Select(_currentTrainingData != null && card.trainingDataID == _currentTrainingData.id);
        }
    }

    private void BindPages()
    {
        foreach (var page in _navigation?._buttons ?? [])
        {
            if (_boundPages.Add(page))
            {
                UIShell.Bind(page, () => OnNevigationClick(page));
            }
        }
    }

    private static void SetClickable(Button? button, bool value)
    {
        if (button != null)
        {
            button.Interactable = value;
        }
    }
}
