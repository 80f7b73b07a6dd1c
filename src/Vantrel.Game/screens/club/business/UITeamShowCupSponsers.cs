/*
 * Lets the player fill one cup sponsor slot. Open picks the slot, ShowCupSponsers turns the slot's
 * waiting ids into configuration rows, and the scroll calls OnContractItem to fill each card. A
 * click moves _selectIndex, which Confirm uses to write the chosen sponsor into the game's sponsor
 * manager. The advert path goes from the dialog through PlayAds to adsCallCB, which asks the
 * manager for better offers for the same slot.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>The offers of one cup sponsor slot: the player picks one and confirms it, or draws offers one level higher by an advert.</summary>
public sealed class UITeamShowCupSponsers : UIBase
{
    /// <summary>A window over the screen it was opened from, which stays shown under it.</summary>
    public override bool KeepsScreenBelow => true;

    public Button? _confirmBtn;
    public Button? _closeBtn;
    public UIScrollView2? _contractItem;
    public Button? _adsBtn;

    /// <summary>
    /// Index into UseCupSponsers, not a sponsor id; it goes back to 0 on each ShowCupSponsers.
    /// </summary>
    [NonSerialized]
    public int _selectIndex;

    [NonSerialized]
    public int LastSelectIndex;

    [NonSerialized]
    public GameObject? LastItem;

    [NonSerialized]
    public List<CFGCupSponser> UseCupSponsers = new();

    /// <summary>
    /// Counts from 1 as the panel's buttons do, while the manager's arrays count from 0; Confirm
    /// converts it.
    /// </summary>
    [NonSerialized]
    public int CupSponsorType = 1;

    private bool _closeNextFrame;

    protected override void OnCreate()
    {
        base.OnCreate();
        _contractItem?.Init(OnContractItem);
        UIShell.Bind(_confirmBtn, Confirm);
        UIShell.Bind(_closeBtn, CloseScreen);
        UIShell.Bind(_adsBtn, adsClick);
    }

    /// <summary>Arguments: [1] for the first cup slot, [2] for the second.</summary>
    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        AdvertControls.Show(_adsBtn?.GameObject);
        // A missing or non-integer argument opens the first slot.
        ShowCupSponsers(argument is { Count: > 0 } && argument[0] is int type ? type : 1);
    }

    public override void Reopen()
    {
        base.Reopen();
        // Reads the same slot's offers again, so a changed list shows and the selection returns to
        // the first offer.
        ShowCupSponsers(CupSponsorType);
    }

    public void ShowCupSponsers(int btnType)
    {
        CupSponsorType = btnType;
        _selectIndex = LastSelectIndex = 0;
        LastItem = null;
        var sponsors = UIShell.RunningGame?._sponsorManager;
        var ids = (btnType == 1 ? sponsors?._refreshCupsponsors1 : sponsors?._refreshCupsponsors2) ?? new List<int>();
        // Ids without a configuration row are dropped, so positions here can differ from those in
        // the manager's id list.
        UseCupSponsers = ids.Select(id => CfgManager.Instance.AllSponsors.CupSponser.GetValueOrDefault(id)).OfType<CFGCupSponser>().ToList();
        if (UseCupSponsers.Count == 0)
        {
            // Opening goes on after this call, so the list closes itself on the next frame.
            _closeNextFrame = true;
            return;
        }
        _contractItem?.Reload(UseCupSponsers.Count);
    }

    protected override void OnFrame()
    {
        if (_closeNextFrame)
        {
            // Cleared before closing, so one empty list closes the window once.
            _closeNextFrame = false;
            CloseScreen();
        }
    }

    public bool OnContractItem(bool init, int index, GameObject row)
    {
        if (init || index >= UseCupSponsers.Count)
        {
            return false;
        }
        row.Name = index.ToString(CultureInfo.InvariantCulture);
        var card = row.GetComponent<UITeamCupSponserItem>();
        // Rows can be filled again for another index, so the marks are cleared first and only the
        // selected index gets its mark back.
        Utility.SetActive(card?._select, false);
        Utility.SetActive(card?._askBtn, false);
        Utility.SetActive(card?._tipText, false);
        // Runs the click code while filling, so the first offer is selected, and LastItem set,
        // before the player touches anything. The row's name must be set by then, because Onclick
        // reads the index from it.
        if (index == _selectIndex)
        {
            Onclick(row);
        }
        card?.ShowItem(UseCupSponsers[index], 0);
        UIShell.Bind(row.GetComponent<Button>(), () => Onclick(row));
        return true;
    }

    public void Onclick(GameObject row)
    {
        if (!int.TryParse(row.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out _selectIndex))
        {
            return;
        }
        Utility.SetActive(row.GetComponent<UITeamCupSponserItem>()?._select, true);
        // The check for the same row matters: its mark was just switched on, and a second click
        // would otherwise switch it off.
        if (LastItem != null && LastItem != row)
        {
            Utility.SetActive(LastItem.GetComponent<UITeamCupSponserItem>()?._select, false);
        }
        LastItem = row;
        LastSelectIndex = _selectIndex;
    }

    /// <summary>The chosen offer fills its slot; the other slot no longer offers the same sponsor.</summary>
    public void Confirm()
    {
        // With no offers the index 0 is already out of range, so nothing is signed.
        if (UIShell.RunningGame is not { } game || _selectIndex < 0 || _selectIndex >= UseCupSponsers.Count)
        {
            return;
        }
        var sponsors = game._sponsorManager;
        var slot = CupSponsorType == 1 ? 0 : 1;
        var chosen = UseCupSponsers[_selectIndex];
        // Replaces the slot's whole record; the cups left start at the full number offered, and
        // the level is taken from the row's region.
        sponsors.CupSponsors[slot] = new EMSponsorManager.CupSponsorData { id = chosen.id, level = (int)chosen.region, _leftCount = chosen.time };
        // The array must exist by now; the slot is no longer waiting for its first choice.
        sponsors._firstChooseCup![slot] = false;
        (slot == 0 ? sponsors._refreshCupsponsors2 : sponsors._refreshCupsponsors1)?.Remove(chosen.id);
        // Closed before the sponsor count and the active screens are refreshed, so they read the
        // slot and offer lists as changed above.
        CloseScreen();
        UIManager.Instance?.GetUI<UIGameMain>(UIModelName.GameMain, UIManager.CanvasType.normal)?.CalculateSponsorCount();
        UIManager.Instance?.RefreshActiveUI();
    }

    public void CloseScreen() => UIShell.HideStack(UIModelName.TeamShowCupSponsers);

    public void adsClick() =>
        UIShell.Show(UIModelName.Dialog, UIManager.CanvasType.top, UIText.GetText("STRINGS.ADS.SPONSOR"), UIText.GetText("STRINGS.ADS.SPONSORREQUEST"),
            UIDialogBtnStat.ok_cancel, new UIDialog.UIDialogCallBack(stat => PlayAds((int)stat)));

    public void PlayAds(int stat)
    {
        // Any other answer than ok plays nothing, and without an advert service the request is
        // silently dropped.
        if (stat == (int)UIDialogBtnStat.ok)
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

    /// <summary>A watched advert redraws this slot's offers one level higher.</summary>
    public void adsCallCB()
    {
        // Checked after the video as well as its success; a missing advert manager counts as a
        // refusal and the offers stay.
        if (UIShell.RunningGame is { } game && (AdsManager.Instance?.CheckPrecondition(AdsManager.UnlimitedReward, out _) ?? false))
        {
            game._sponsorManager.RefreshHigherCupSponsor(CupSponsorType);
            UIManager.Instance?.RefreshActiveUI();
        }
    }
}
