/*
 * Draws a member's training row in one of two layouts, chosen by whether his plan's id is above
 * zero, and carries the buttons that start, stop or finish a plan. ShowItem binds the handlers
 * once, stores the member and his training record, runs ShowIdle or ShowRunning and then settles
 * the coach. The buttons read those stored fields, so they act on the member last shown. Stopping
 * a plan refreshes the list through _overView, while finishing one early refreshes the whole
 * active UI.
 */
using Vantrel.Engine.Rendering;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>One member's row: his bars and a start button without a plan; the plan, its days, coach, stop and finish with one.</summary>
public sealed class UITrainingMemberItem : UIScrollViewLayoutGroupItem
{
    public const string NoPlanSprite = "icon_trainruning_none";
    public const string PlanLogoFolder = "UI/UITrainingLogo/TrainingLogo";

    public UITeamMemberItemBaseinfo? _person;
    public UIExpBar? _exp;
    public UIEnduranceBar? _endurance;
    public Image? _icon;
    public Button? _confirm;
    public Button? _cancel;
    public Button? _adsBtn;
    public UIFacilityProgress? _timeSlider;
    public UIStaffHead? _coach;
    public Label? _coachEffect;
    public Label? _trainName;
    public Vantrel.Engine.Scene.GameObject? _noTrain;
    public Vantrel.Engine.Scene.GameObject? _noCoach;
    public UIStaffCoachTraningPlanPanel? _detailPanel;
    public RectTransform? _infoRect;

    [NonSerialized]
    public UITrainingBase? _overView;

    /// <summary>
    /// Given the row's index, not the member; the panel looks the member up again from it.
    /// </summary>
    [NonSerialized]
    public Action<int>? OnClicked;

    [NonSerialized]
    public int _index;

    [NonSerialized]
    public EMTeamMember? Mymember;

    /// <summary>
    /// The running plan's configuration, null while the row is idle. OnInfoEnter relies on that
    /// null to show no tooltip.
    /// </summary>
    [NonSerialized]
    public CFGTrainingData? data;

    [NonSerialized]
    public TrainingData? trainPlan;

    /// <summary>
    /// Keeps ShowItem from attaching the handlers again each time the row is refreshed.
    /// </summary>
    [NonSerialized]
    public bool _init;

    /// <summary>
    /// Needs a running game; UITrainingBase fills a row only after finding its member in one.
    /// </summary>
    private static EMGame Career => UIShell.RunningGame!;

    public void Init()
    {
        UIShell.Bind(_cancel, StopTraining);
        UIShell.Bind(_confirm, OnClickSetPlan);
        UIShell.Bind(_adsBtn, AdsFinishPlan);
        UIShell.Bind(GameObject.GetComponent<Button>(), Click);
        if (_infoRect != null)
        {
            var listener = EventTriggerListener.Get(_infoRect.GameObject);
            listener.onEnter = _ => OnInfoEnter();
            listener.onExit = _ => OnInfoExit();
        }
        _init = true;
    }

    /// <summary>The running plan's tooltip; nothing without a tooltip panel or before the row shows a running plan.</summary>
    public void OnInfoEnter()
    {
        if (_detailPanel != null && _infoRect != null && data != null && Mymember != null)
        {
            _detailPanel.Show((int)Mymember._data.game, _infoRect, data);
        }
    }

    public void OnInfoExit() => _detailPanel?.Hide();

    public void ShowItem(int index, EMTeamMember member)
    {
        if (!_init)
        {
            Init();
        }
        _index = index;
        Mymember = member;
        trainPlan = Career._trainingManager.GetTraningData(member._data.id);
        var plan = trainPlan._trainingPlan;
        // An id of 0 or below means no plan, and ConfirmStop ends a plan by writing 0.
        if (plan.id <= 0)
        {
            ShowIdle(member);
        }
        else
        {
            ShowRunning(plan);
        }
        _person?.Show(member);
        // Done after Show, so that hiding the line-up type is the last word for this row.
        Utility.SetActive(_person?._lineupType?.GameObject.Parent, false);
        // A coach needs a running plan, a nonzero coach id and a staff member found under that id.
        // If any is missing, ResetCoach also clears a coach left over from the row's earlier
        // content.
        if (plan.id > 0 && plan.coach != 0 && Career.GetStaff(plan.coach) is { } coach)
        {
            _coach?.Show(coach);
            Utility.SetActive(_coach?.GameObject, true);
            if (_coachEffect != null && coach is EMStaffCoach guide)
            {
                _coachEffect.Text = TrainingCoachText.Effect(guide, member, guide._guideCount);
            }
            Utility.SetActive(_noCoach, false);
        }
        else
        {
            ResetCoach();
        }
    }

    public void Click() => OnClicked?.Invoke(_index);

    /// <summary>A member below his potential chooses a plan; a full one is told why he cannot.</summary>
    public void OnClickSetPlan()
    {
        if (Mymember == null)
        {
            return;
        }
        // With ability 70 and potential 80 the plan screen opens; with 80 and 80 the member gets a
        // dialog instead.
        if (Mymember.OverallAbility < Mymember._data.potential)
        {
            UIShell.ShowStack(UIModelName.TrainingPlan, Mymember._data.id);
            return;
        }
        // An upgrade that is open or under way picks the text that points to it; the other states
        // get the plain one.
        var upgrading = Mymember.upgradeData.state is MemberUpgradeState.Avaliable or MemberUpgradeState.Doing;
        UIShell.Dialog(string.Empty, upgrading ? "STRINGS.UI.TRAINING.BASE.POTENTIALISFULLNEEDUPGRADE" : "STRINGS.UI.TRAINING.BASE.POTENTIALISFULL", UIDialogBtnStat.ok, null);
    }

    public void ResetCoach()
    {
        Utility.SetActive(_coach?.GameObject, false);
        Utility.SetActive(_noCoach, true);
    }

    /// <summary>
    /// Only asks the question; nothing changes until ConfirmStop receives ok.
    /// </summary>
    public void StopTraining() =>
        UIShell.Dialog("STRINGS.UI.TRAINING.BASE.CANCELTRAININGPLAN", "STRINGS.UI.TRAINING.BASE.IFCANCELTRAINING", UIDialogBtnStat.ok_cancel, ConfirmStop);

    public void ConfirmStop(UIDialogBtnStat stat)
    {
        // The plan is checked again here because it is read from the field after the dialog
        // closes, not when the question was asked.
        if (stat != UIDialogBtnStat.ok || trainPlan == null || trainPlan._trainingPlan.id <= 0)
        {
            return;
        }
        // Id 0 is what makes the row draw as idle. The refresh comes last, so that the rows read
        // the plan already cleared and the coach released.
        trainPlan._trainingPlan.id = 0;
        trainPlan._trainingPlan.effect = 1;
        trainPlan.ReleaseCoach();
        CancelPlan();
    }

    public void CancelPlan() => _overView?.Refresh();

    /// <summary>
    /// Finishing early takes three steps: this question, the reward video in PlayAds, then
    /// adsCallCB. Declining, or a video that reports no success, leaves the plan running.
    /// </summary>
    public void AdsFinishPlan() =>
        UIShell.Show(UIModelName.Dialog, UIManager.CanvasType.top, "STRINGS.ADS.SPEEDTRAIN", "STRINGS.ADS.SPEEDTRAINDES", UIDialogBtnStat.ok_cancel,
            new UIDialog.UIDialogCallBack(PlayAds));

    public void PlayAds(UIDialogBtnStat stat)
    {
        if (stat == UIDialogBtnStat.ok)
        {
            Game.Ads?.ShowRewardVideo(success =>
            {
                if (success)
                {
                    adsCallCB();
                }
            });
        }
    }

    /// <summary>The plan runs to its end at once: the same days and gains as waiting, and the result mail.</summary>
    public void adsCallCB()
    {
        // The video's callback arrives later, so the member and his plan are checked at that
        // moment. The simulation runs before the refresh, which then draws its outcome.
        if (Mymember == null || trainPlan == null || trainPlan._trainingPlan.id <= 0)
        {
            return;
        }
        Career._trainingManager.SimTrainingPlan(Mymember._data.id);
        UIManager.Instance?.RefreshActiveUI();
    }

    private void ShowIdle(EMTeamMember member)
    {
        // Without this, a row that showed a plan before would still offer that plan's tooltip.
        data = null;
        Utility.SetActive(_infoRect?.GameObject, false);
        Utility.SetActive(_adsBtn?.GameObject, false);
        if (_icon != null)
        {
            _icon.Sprite = ResourceManager.FindSprite("UI/Common", NoPlanSprite);
            _icon.GameObject.SetActive(false);
        }
        _timeSlider?.Hide();
        // The parents are switched rather than the bars, so whatever else they hold appears and
        // disappears with them.
        Utility.SetActive(_exp?.GameObject.Parent, true);
        Utility.SetActive(_endurance?.GameObject.Parent, true);
        _exp?.ShowBar(member.experienceCurrent, member._data.experienceMax);
        _endurance?.ShowBar(member.enduranceCurrent, member._data.endurance);
        if (_confirm != null)
        {
            _confirm.GameObject.SetActive(true);
            _confirm.Interactable = !member.PotentialIsFull;
            SetCaption(_confirm, member.PotentialIsFull ? "STRINGS.UI.TRAINING.BASE.POTENTIALFULL" : "STRINGS.UI.TRAINING.BASE.ADDTRAININGPLAN");
        }
        Utility.SetActive(_cancel?.GameObject, false);
        if (_trainName != null)
        {
            _trainName.Text = UIText.GetText("STRINGS.UI.STAFF_DETAIL.TRAININGPLAN");
        }
        Utility.SetActive(_noTrain, true);
    }

    private void ShowRunning(TrainingData._trainingPlanItem plan)
    {
        // The layout mirrors ShowIdle: each part turned on there is turned off here and the other
        // way round, because a row can change between the two. A control added to one method needs
        // its opposite in the other.
        data = CfgManager.Instance.GetTrainingPlanData(plan.id);
        Utility.SetActive(_infoRect?.GameObject, true);
        if (_icon != null)
        {
            _icon.Sprite = ResourceManager.FindSprite(PlanLogoFolder, data.icon);
            // An icon whose sprite isn't found is hidden instead of being drawn without a picture.
            _icon.GameObject.SetActive(_icon.Sprite != null);
        }
        Utility.SetActive(_noTrain, false);
        if (_trainName != null)
        {
            _trainName.Text = data.GetName();
        }
        // Both dates are cut to midnight, so calendar days count and not hours: a start at 18:00
        // gives 1 at 09:00 the next morning, after only 15 hours.
        var elapsed = (int)(Career.CurrentDate.Date - plan.startTime.Date).TotalDays;
        _timeSlider?.Show(elapsed, plan.days, string.Empty);
        Utility.SetActive(_confirm?.GameObject, false);
        Utility.SetActive(_cancel?.GameObject, true);
        Utility.SetActive(_exp?.GameObject.Parent, false);
        Utility.SetActive(_endurance?.GameObject.Parent, false);
        // The other controls are switched directly, but whether this button appears is left to
        // AdvertControls.
        AdvertControls.Show(_adsBtn?.GameObject);
    }

    private static void SetCaption(Button button, string key)
    {
        // Through the label's text script, so that a change of language shows the caption in the new language.
        TextExtends.ShowText(button.GameObject.FindChild("Text")?.GetComponent<Label>(), key);
    }
}
