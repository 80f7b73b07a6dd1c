namespace VantrelGame;

public partial class EMEmail
{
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
}
