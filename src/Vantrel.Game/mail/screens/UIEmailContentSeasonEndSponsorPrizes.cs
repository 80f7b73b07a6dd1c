/*
 * Presents a promotion bonus as a finance mail with a single line. ShowContentCustom finds the
 * sponsor contract named in the payload, passes its bonus to the base class through ShowLines, and
 * then shows the sponsor's header.
 */
using System.Globalization;

namespace VantrelGame;

/// <summary>The league sponsor's promotion bonus: one line of the contract's bonus under the sponsor's name and logo; confirming books it once.</summary>
public sealed class UIEmailContentSeasonEndSponsorPrizes : UIEmailContentFinance
{
    public const string LineKey = "STRINGS.UI.EMAIL.SPONSOR.SPONSORBONUSES_0S";
    public const string DescriptionKey = "STRINGS.UI.EMAIL.SPONSOR.LEAGUESPROMOTEDBONUS";

    [NonSerialized]
    public EmailData.SeasonEndTeamData? _myData;

    public override void ShowContentCustom()
    {
        _myData = _data?.data as EmailData.SeasonEndTeamData;
        // The contract is looked up by level and id together. A missing mail, another payload type
        // or an unknown contract ends in ShowDamaged, before a line is built.
        if (_data == null || _myData == null || SponsorMail.Contract(_myData._sponsorContractLevel, _myData._sponsorContractID) is not { } contract)
        {
            ShowDamaged();
            return;
        }
        var sponsor = SponsorMail.Sponsor(contract);
        var title = string.Format(CultureInfo.InvariantCulture, UIText.GetText(LineKey), SponsorMail.Name(sponsor));
        ShowLines([new TransactionItem(title, contract.promotionBonus)], UIText.GetText(DescriptionKey));
        SponsorMailHeader.Show(_baseContent, _data, sponsor);
    }
}
