/*
 * Shows the sponsorship state held in the game's sponsor manager. Show works out the
 * attractiveness stars, draws both cup slots through ShowSlot and then the league contract; it
 * keeps no copy of the contracts, so it must run again after they change. The ask buttons open the
 * offer window for slot 1 or 2, or a message when there are no offers. A rewarded advert leads
 * through PlayAds to adsClickCallCB, which has the manager fill the empty slots with offers.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The sponsor panel of the business hub: the club's cup and league attractiveness, the two cup sponsor slots with
/// their waiting offers, and the running league sponsor.
/// </summary>
public sealed class UITeamSponsers : Component
{
    public UIOverallStar? _cupStar;
    public UIOverallStar? _leagueStar;
    public List<UITeamCupSponserItem> _cupSponserItems = new();
    public List<Label> _sponsorCount = new();
    public UITeamLeagueSponserItem? _leagueSponserItem;
    public Button? _askCupBtn1;
    public Button? _askCupBtn2;
    public Button? _adsRecruitBtn;

    /// <summary>
    /// Keeps its last value when no score range matches in Show.
    /// </summary>
    [NonSerialized]
    public int MyAttractLevel;

    [NonSerialized]
    public int MyIntergral;

    protected override void OnCreate()
    {
        UIShell.Bind(_askCupBtn1, () => ShowSponserSelect(1));
        UIShell.Bind(_askCupBtn2, () => ShowSponserSelect(2));
        UIShell.Bind(_adsRecruitBtn, adsClick);
    }

    public void Show()
    {
        if (UIShell.RunningGame is not { } game)
        {
            return;
        }
        var sponsors = game._sponsorManager;
        MyIntergral = game.GetCupSponsorScore(game.CurrentDate, 3);
        // Finds the level whose range holds the score, both ends included: a range of 10 to 20
        // takes 10 and 20. If ranges overlap, the last match wins, and rows with fewer than two
        // bounds are skipped.
        foreach (var (level, row) in CfgManager.Instance.AllSponsors.CupIntergral)
        {
            if (row.inter.Length >= 2 && row.inter[0] <= MyIntergral && MyIntergral <= row.inter[1])
            {
                MyAttractLevel = level;
            }
        }
        _cupStar?.Show(1f, MyAttractLevel / 5f, 5);
        // The attractiveness needs a league season under way; before the first one the stars stay as they are.
        if (game.GetPlayerTeam()?.GetCurrentLeague()?.GetCurrentSeason() != null)
        {
            var attractive = sponsors.GetLeagueSponsorAttractive().attractive;
            _leagueStar?.Show(1f, attractive / 5f, 5);
        }
        var empty = false;
        for (var slot = 0; slot < 2 && slot < _cupSponserItems.Count; slot++)
        {
            // The |= operator calls ShowSlot for the second slot even if the first is empty; a
            // short-circuit || would leave that slot undrawn.
            empty |= ShowSlot(game, slot);
        }
        AdvertControls.Show(_adsRecruitBtn?.GameObject, empty);
        // Contract id 0 means no league sponsor. An id that finds no contract gives null as well,
        // and both show the empty card.
        var league = sponsors._sponsorContractId != 0 ? CfgManager.Instance.GetSponsorContract(sponsors._sponsorContractLevel, sponsors._sponsorContractId) : null;
        Utility.SetActive(_leagueSponserItem?._item, league != null);
        Utility.SetActive(_leagueSponserItem?._none, league == null);
        if (league != null)
        {
            _leagueSponserItem?.ShowItem(league);
        }
    }

    public const string ChooseCupKey = "STRINGS.UI.SPONSOR.CHOOSECUP";
    public const string NoCupOfferKey = "STRINGS.UI.SPONSOR.NOCUPOFFER";

    /// <summary>The offers of the place; with none yet, a message box says when they come.</summary>
    public void ShowSponserSelect(int btnType)
    {
        var sponsors = UIShell.RunningGame?._sponsorManager;
        // Takes the button number, 1 or 2, where ShowSlot takes the slot index, 0 or 1; both lead
        // to the same two lists.
        var offers = btnType == 1 ? sponsors?._refreshCupsponsors1 : sponsors?._refreshCupsponsors2;
        // The pattern catches no running game, a missing list and an empty one alike.
        if (offers is not { Count: > 0 })
        {
            UIShell.Dialog(ChooseCupKey, UIText.GetText(NoCupOfferKey), UIDialogBtnStat.ok, null);
            return;
        }
        UIShell.ShowStack(UIModelName.TeamShowCupSponsers, btnType);
    }

    public void adsClick() =>
        UIShell.Show(UIModelName.Dialog, UIManager.CanvasType.top, UIText.GetText("STRINGS.ADS.RECURIT"), UIText.GetText("STRINGS.ADS.RECURITRESEACH"),
            UIDialogBtnStat.ok_cancel, new UIDialog.UIDialogCallBack(stat => PlayAds((int)stat)));

    public void PlayAds(int stat)
    {
        // Only ok starts the video, and the reward follows only if the video reports success.
        if (stat == (int)UIDialogBtnStat.ok)
        {
            Game.Ads?.ShowRewardVideo(success =>
            {
                if (success)
                {
                    adsClickCallCB();
                }
            });
        }
    }

    /// <summary>A watched advert draws new offers for every empty slot.</summary>
    public void adsClickCallCB()
    {
        // The advert manager must exist and accept the reward; otherwise the slots and their
        // offers stay as they are.
        if (UIShell.RunningGame is { } game && (VantrelFramework.Runtime.AdsManager.Instance?.CheckPrecondition(VantrelFramework.Runtime.AdsManager.UnlimitedReward, out _) ?? false))
        {
            game._sponsorManager.FillCupSponsor();
            UIManager.Instance?.RefreshActiveUI();
        }
    }

    /// <summary>Draws one slot; true when it is empty.</summary>
    private bool ShowSlot(EMGame game, int slot)
    {
        var sponsors = game._sponsorManager;
        var data = sponsors.CupSponsors[slot];
        var card = _cupSponserItems[slot];
        // Fewer count labels than slots is allowed; the slot is then drawn without a badge.
        var badge = slot < _sponsorCount.Count ? _sponsorCount[slot] : null;
        // Sponsor id 0 marks an empty slot. A filled one hides the ask mark, the tip and the
        // badge, and reports itself as not empty.
        if (data.id != 0)
        {
            card.ShowItem(data, 0);
            Utility.SetActive(card._item, true);
            Utility.SetActive(card._askBtn, false);
            Utility.SetActive(card._tipText, false);
            Utility.SetActive(badge?.GameObject.Parent, false);
            return false;
        }
        Utility.SetActive(card._item, false);
        var offers = (slot == 0 ? sponsors._refreshCupsponsors1 : sponsors._refreshCupsponsors2) ?? new List<int>();
        var ask = slot == 0 ? _askCupBtn1 : _askCupBtn2;
        if (offers.Count == 0)
        {
            if (ask != null)
            {
                // Stays clickable without offers, because the click then opens the message from
                // ShowSponserSelect.
                ask.Interactable = true;
            }
            Utility.SetActive(badge?.GameObject.Parent, false);
        }
        else
        {
            if (ask != null)
            {
                ask.GameObject.SetActive(true);
                ask.Interactable = true;
            }
            Utility.SetActive(badge?.GameObject.Parent, true);
            if (badge != null)
            {
                // The badge shows how many offers wait for this slot.
                badge.Text = offers.Count.ToString(CultureInfo.InvariantCulture);
            }
        }
        // A slot emptied this month shows its ask mark from the next month on.
        var finished = data._finishTime;
        // Year times 12 plus month makes months comparable across a year's end: month 12 of year 3
        // is 48 and month 1 of year 4 is 49, so the mark appears. Within the same month the ask
        // mark and tip are left as they were.
        if (game.CurrentDate.Year * 12 + game.CurrentDate.Month > finished.Year * 12 + finished.Month)
        {
            Utility.SetActive(card._askBtn, true);
            Utility.SetActive(card._tipText, false);
        }
        return true;
    }
}
