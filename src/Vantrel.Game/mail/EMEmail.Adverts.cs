namespace VantrelGame;

public partial class EMEmail
{
    public const long BankruptcyGift = 100000;
    public const string BankruptcyGiftKey = "STRINGS.ADS.REWARD";

    /// <summary>
    /// Confirms a match result mail with its advert doubling: the doubling is marked on the mail before the one
    /// confirmation books it, so a mail answered before stays as it was booked.
    /// </summary>
    public bool ConfirmDoubled(EmailData mail)
    {
        if (!mail.WaitsForAnswer || mail.data is not EmailData.MatchResultData result)
        {
            return false;
        }
        result._gameResult._adsRespond = true;
        return Confirm(mail);
    }

    /// <summary>
    /// Answers a break-up mail with the advert gift instead of its own effect: the club gets the gift and a game
    /// over does not end the career; a later day sends a new one while the money is still at the line.
    /// </summary>
    public bool ConfirmWithGift(EmailData mail)
    {
        if (!mail.WaitsForAnswer || mail.tpye != EmailType.FinanceBreakUP)
        {
            return false;
        }
        mail.Responed = true;
        var game = GameManager.Instance!._gameData!;
        game._finance.Income(game.CurrentDate, UIText.GetText(BankruptcyGiftKey), BankruptcyGift, TransactionItem.IncomeType.AdsIn);
        EmailChangeDelegte?.Invoke();
        return true;
    }
}
