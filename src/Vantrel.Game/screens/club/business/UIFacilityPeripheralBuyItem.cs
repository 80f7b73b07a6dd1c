/*
 * Shows one product with its price and runs the two ways to unlock it. Buying opens the credit
 * payment window, whose answer reaches OnUnlockItem; the advert way goes from a dialog through
 * PlayAds and the reward video to clickAdsCB. Both end in Unlock and then Refresh, which redraws
 * the slots and the active screens. All steps work on the product last given to Show.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>A catalogue row: the product card, its credit price, and the unlock by credit or by advert.</summary>
public sealed class UIFacilityPeripheralBuyItem : Component
{
    public UIPeripheralProductCard? _card;
    public Label? _costCredit;
    public Button? _btnBuy;
    public Button? _btnUnlockByAd;
    public GameObject? _creditNoEnough;

    [NonSerialized]
    public CFGPeripheralProduct? _product;

    protected override void OnCreate()
    {
        UIShell.Bind(_btnBuy, OnClickBuy);
        UIShell.Bind(_btnUnlockByAd, OnClickUnlockByAd);
    }

    public void Show(CFGPeripheralProduct productData)
    {
        _product = productData;
        var adsOK = AdsManager.Instance?.CheckPrecondition(AdsManager.MonthlyReward, out _) ?? false;
        _card?.Show(productData);
        // The fraction is dropped here, in the payment window's amount and in the final deduction
        // alike, so a cost of 120.9 is shown, asked for and taken as 120.
        var price = (int)productData.costCredit;
        if (_costCredit != null)
        {
            _costCredit.Text = price.ToString(CultureInfo.InvariantCulture);
        }
        var caption = _btnBuy?.GameObject.FindChild("Text")?.GetComponent<Label>();
        BusinessText.Show(caption, "STRINGS.UI.BUSINESS.UNLOCK");
        var credit = UIShell.RunningGame?._finance.Credit ?? 0;
        // The button and the shortage mark are opposites: credit equal to the price can buy.
        // Without a running game the credit counts as 0.
        SetInteractable(_btnBuy, credit >= price);
        Utility.SetActive(_creditNoEnough, credit < price);
        // Comes after the price test to override it: an owned product can't be bought again,
        // however much credit there is, and shows no shortage.
        if (UIShell.RunningGame?._peripheralProductManager.UnlockedPeripheralProductID.Contains(productData.id) ?? false)
        {
            SetInteractable(_btnBuy, false);
            BusinessText.Show(caption, "STRINGS.UI.BUSINESS.UNLOCKED");
            Utility.SetActive(_creditNoEnough, false);
            Utility.SetActive(_btnUnlockByAd?.GameObject, false);
            return;
        }
        // Reached only by products still locked. The button is enabled only if the monthly
        // reward's precondition holds.
        AdvertControls.Show(_btnUnlockByAd?.GameObject);
        SetInteractable(_btnUnlockByAd, adsOK);
    }

    /// <summary>
    /// Nothing is unlocked or paid yet; the window gets the price as a negative amount and answers
    /// through OnUnlockItem.
    /// </summary>
    public void OnClickBuy()
    {
        if (_product != null)
        {
            UIShell.Show(UIModelName.FinanceExpenseCredit, UIManager.CanvasType.top,
                new TransactionItem(UIText.GetText("STRINGS.UI.BUSINESS.UNLOCKNEWBUSINESS"), -(int)_product.costCredit),
                new UIFinanceExpenseCredit.UIFinanceExpenseCallBack(OnUnlockItem));
        }
    }

    /// <summary>A confirmed credit payment unlocks the product for good.</summary>
    public void OnUnlockItem(int stat)
    {
        // Only an answer of 0 counts as paid; any other leaves product and credit alone.
        if (stat != 0 || _product == null || UIShell.RunningGame is not { } game)
        {
            return;
        }
        Unlock(game);
        // Taken before Refresh, so the redrawn rows compare their prices with the reduced credit.
        game._finance.Credit -= (int)_product.costCredit;
        Refresh();
    }

    public void OnClickUnlockByAd() =>
        UIShell.Show(UIModelName.Dialog, UIManager.CanvasType.top, UIText.GetText("STRINGS.ADS.TRADE"), UIText.GetText("STRINGS.ADS.TRADEDES"),
            UIDialogBtnStat.ok_cancel, new UIDialog.UIDialogCallBack(stat => PlayAds((int)stat)));

    /// <summary>
    /// Only the ok answer starts the video, and only a video reported as successful leads to the
    /// unlock; a cancelled or failed one changes nothing.
    /// </summary>
    public void PlayAds(int stat)
    {
        if (stat == (int)UIDialogBtnStat.ok)
        {
            Game.Ads?.ShowRewardVideo(success =>
            {
                if (success)
                {
                    clickAdsCB();
                }
            });
        }
    }

    /// <summary>A watched advert unlocks the product and uses up this game month's advert unlock.</summary>
    public void clickAdsCB()
    {
        if (AdsManager.Instance is not { } ads || _product == null || UIShell.RunningGame is not { } game)
        {
            return;
        }
        // Asked again after the video, because the answer that enabled the button dates from when
        // the row was drawn.
        if (!ads.CheckPrecondition(AdsManager.MonthlyReward, out var reason))
        {
            Vantrel.Engine.Diagnostics.EngineLog.Debug("Advert unlock refused: " + reason);
            return;
        }
        // The unlock waits in the callback, so it happens only once the ads manager reports back
        // on the state change.
        ads.SetStateValue(AdsManager.MonthlyReward, 0, () =>
        {
            Unlock(game);
            Refresh();
        });
    }

    /// <summary>
    /// Callers must have checked that _product is set.
    /// </summary>
    private void Unlock(EMGame game) => game._peripheralProductManager.Unlock(_product!.id);

    private static void Refresh()
    {
        UIManager.Instance?.GetUI<UIBusiness>(UIModelName.Business, UIManager.CanvasType.normal)?._peripheral?.Show();
        UIManager.Instance?.RefreshActiveUI();
    }

    private static void SetInteractable(Button? button, bool value)
    {
        if (button != null)
        {
            button.Interactable = value;
        }
    }
}
