using System.Globalization;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The bankruptcy warning and the game over: the season's money, the break-up line of the league played in now,
/// and an advert gift that answers the mail instead; confirming a game over deletes the save and ends the career.
/// </summary>
public sealed class UIEmailContentItemBreakUP : UIEmailContentItemText
{
    public const string TipsKey = "STRINGS.UI.EMAIL.FINANCE.BRKTIPS";
    public const string RewardTipKey = "STRINGS.ADS.REWARDDOLLER！";
    public const string RewardedKey = "STRINGS.ADS.REWARDED";
    public const string GiftKey = "STRINGS.ADS.GIFT";
    public const string GiftTextKey = "STRINGS.ADS.GIFTDES";
    public const string GameOverKey = "STRINGS.UI.EMAIL.FINANCE.GAMEOVER";
    public const string BankruptKey = "STRINGS.UI.EMAIL.FINANCE.BANKRUPT";

    public UIClubPlayerFee? _lineRow;
    public float _rowHeight = 26f;

    [NonSerialized]
    public EmailData.BreakUpData? _myData;

    [NonSerialized]
    public Button? _btnAds;

    private MailViewRows? _rows;

    private MailViewRows Rows => _rows ??= new MailViewRows(_rowHeight);

    public override void ShowContentCustom()
    {
        _btnAds = null;
        _myData = _data?.data as EmailData.BreakUpData;
        if (_data == null || _myData == null)
        {
            EngineLog.Error("Break-up mail carries no money summary.");
            Rows.HideFrom(0);
            if (_describe != null)
            {
                _describe.Text = UIText.GetText(UIEmailContentGameResult.OtherPayloadKey);
            }
            return;
        }
        var lines = _myData._transactionItems;
        for (var i = 0; i < lines.Count; i++)
        {
            Rows.Row(_lineRow?.GameObject, i)?.GetComponent<UIClubPlayerFee>()?.Show(UIText.GetText(lines[i].title), lines[i].cost);
        }
        Rows.HideFrom(lines.Count);
        if (_describe != null)
        {
            var text = LineText(_data.content);
            _describe.Text = _myData._isBreakup ? text : text + "\n" + UIText.GetText(TipsKey);
        }
        if (!_data.WaitsForAnswer || _baseContent == null)
        {
            return;
        }
        _btnAds = MailAdvert.AdvertButton(_baseContent, EMEmail.BankruptcyGiftKey, OnClickAds, true);
        MailAdvert.ShowTip(_baseContent, RewardTipKey);
    }

    public override void OnClickConfirm()
    {
        var gameOver = _data is { WaitsForAnswer: true } && _myData is { _isBreakup: true };
        base.OnClickConfirm();
        DisableAds();
        if (gameOver)
        {
            // The save goes with the career at once, so leaving before the box is answered cannot keep it.
            GameManager.Instance?._saveSystem?.Delete();
            UIShell.Dialog(UIText.GetText(GameOverKey), LineText(BankruptKey),
                UIDialogBtnStat.ok, new UIDialog.UIDialogCallBack(BackMainMenuCallback));
        }
    }

    public void OnClickAds() => MailAdvert.Offer(GiftKey, GiftTextKey, clickAdsCB);

    /// <summary>A watched advert: the gift answers the mail, and a game over no longer ends the career.</summary>
    public void clickAdsCB()
    {
        if (_data == null || GameManager.Instance?._gameData is not { } game)
        {
            return;
        }
        game._emailManager.ConfirmWithGift(_data);
        base.OnClickConfirm();
        DisableAds();
        MailAdvert.ShowTip(_baseContent, RewardedKey);
    }

    /// <summary>Every screen closes and the title opens; the save was deleted when the game over was confirmed.</summary>
    public void BackMainMenuCallback(UIDialogBtnStat stat)
    {
        UIManager.Instance?.ClearAllUI();
        UIShell.Show(UIModelName.Login, UIManager.CanvasType.normal);
    }

    /// <summary>A text with the break-up line of the league the player's team plays in now.</summary>
    private static string LineText(string key) =>
        string.Format(CultureInfo.InvariantCulture, UIText.GetText(key), MemberPayment.Money(EMFinance.BreakUpLine(), withSign: true));

    private void DisableAds()
    {
        if (_btnAds != null)
        {
            _btnAds.Interactable = false;
        }
    }
}
