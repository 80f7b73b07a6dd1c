using System.Globalization;

namespace VantrelGame;

/// <summary>
/// The running league sponsor's money for the coming season: one line at today's sponsor weight, computed again
/// at every show, under the sponsor's name and logo; confirming books it once.
/// </summary>
public sealed class UIEmailContentLeagueSponsorMoney : UIEmailContentFinance
{
    public const string LineKey = "STRINGS.UI.EMAIL.FINANCE.LEAGUESPONSORMONEY";

    public override void ShowContentCustom()
    {
        if (_data is not { data: EmailData.IdList { _ids.Length: 2 } ids } mail || SponsorMail.Contract(ids._ids[1], ids._ids[0]) is not { } contract
            || GameManager.Instance?._gameData is not { } game)
        {
            ShowDamaged();
            return;
        }
        var sponsor = SponsorMail.Sponsor(contract);
        var title = string.Format(CultureInfo.InvariantCulture, UIText.GetText(LineKey), SponsorMail.Name(sponsor));
        ShowLines([new TransactionItem(title, game._sponsorManager.LeagueSponsorMoney(contract.level, contract.id))], UIText.GetText(mail.content));
        SponsorMailHeader.Show(_baseContent, mail, sponsor);
    }
}
