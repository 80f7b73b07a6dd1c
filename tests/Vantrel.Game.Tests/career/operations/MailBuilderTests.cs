/*
 * Calls mail builders of EMEmail on a small career and checks the header fields of the mail that
 * lands in the store. The theory names a builder by key, looks up its delegate in Builders and
 * runs it against a fresh career. Career supplies the records those delegates index, so an id
 * changed in one place must be changed in the other. The final case looks at the payload of the
 * sponsor money mail.
 */
using Vantrel.Game.Tests.GameRoot;
using VantrelGame;

namespace Vantrel.Game.Tests.Operations;

public class MailBuilderTests
{
    private const int League = 1;

    /// <summary>
    /// Attribute arguments must be constants, so the test rows carry these keys instead of
    /// delegates. A row whose key is missing here fails on lookup.
    /// </summary>
    private static readonly Dictionary<string, Action<EMEmail, EMGame>> Builders = new()
    {
        ["wages"] = (m, _) => m.SendMonthReport(),
        ["upkeep"] = (m, _) => m.SendMonthMaintenanceFee(),
        ["warning"] = (m, _) => m.SendBreakUP(),
        ["sponsor money"] = (m, _) => m.SendLeagueSponsorMoney(),
        ["cup sponsors"] = (m, _) => m.SendSponsorContractCup([3]),
        ["coach joined"] = (m, g) => m.SendStaffJoined(g._staff[7]),
        ["member joined"] = (m, g) => m.SendMemberJoined(g._teamMember[111]),
        ["renewal"] = (m, _) => m.SendContractTomorrowOver([111]),
        ["window"] = (m, _) => m.SendTransferWindowOpen(),
    };

    private static CareerFixture Career()
    {
        var career = new CareerFixture();
        career.AddLeague(League, level: 2, teamCount: 2);
        career.AddTeams(League, 11, 12);
        career.MakePlayerTeam(11);
        career.StartSeason(League);
        career.Game._roomLevel[5] = 1;
        // The nested initializer fills the _data object that EMStaff already creates; it does not
        // assign a new one. Id 7 is the one the coach builder looks up.
        career.Game._staff[7] = new EMStaff { _data = { id = 7, type = EMStaffType.Coach } };
        return career;
    }

    /// <summary>
    /// The two joined mails are sent by the person who joined and need no answer. The others expect
    /// one, and the sponsor money mail has an empty sender.
    /// </summary>
    [Theory]
    [InlineData("wages", EmailType.FinanceMonthReport, EmailCategory.Finance, "STRINGS.UI.EMAIL.COMMON.SECRETARY", true, "STRINGS.UI.EMAIL.FINANCE.MONTHSALARY")]
    [InlineData("upkeep", EmailType.FinanceMaintenanceFee, EmailCategory.Finance, "STRINGS.UI.EMAIL.COMMON.SECRETARY", true, "STRINGS.UI.EMAIL.FINANCE.MAINTENANCEFEEPERMONTH")]
    [InlineData("warning", EmailType.FinanceBreakUP, EmailCategory.Finance, "STRINGS.UI.EMAIL.COMMON.SECRETARY", true, "STRINGS.UI.EMAIL.FINANCE.ALREADYBREAK")]
    [InlineData("sponsor money", EmailType.LeagueSeasonEndSponsor, EmailCategory.Sponsor, "", true, "STRINGS.UI.EMAIL.LEAGUE.LEAGUESPONSORNEXTSEASON")]
    [InlineData("cup sponsors", EmailType.CupSponsorRemind, EmailCategory.Sponsor, "STRINGS.UI.EMAIL.COMMON.SECRETARY", true, "STRINGS.UI.EMAIL.SPONSOR.SPONSORREMIND")]
    [InlineData("coach joined", EmailType.StaffEmail, EmailCategory.Transfer, "Staff7", false, "STRINGS.UI.EMAIL.STAFF.NEWCOACHJOINED")]
    [InlineData("member joined", EmailType.PlayerEmail, EmailCategory.Transfer, "Member111", false, "STRINGS.UI.EMAIL.STAFF.NEWMEMBERJOINED")]
    [InlineData("renewal", EmailType.PlayerRenewal, EmailCategory.Player, "STRINGS.UI.EMAIL.COMMON.SECRETARY", true, "STRINGS.UI.EMAIL.CONTRACT.CONTRACTTOMORROWOVER")]
    [InlineData("window", EmailType.OnlyText, EmailCategory.Transfer, "STRINGS.UI.EMAIL.COMMON.SECRETARY", true, "STRINGS.UI.EMAIL.TRANSFER.START")]
    public void Each_builder_sends_its_type_category_sender_and_answer(string builder, EmailType type, EmailCategory category, string sender, bool answer, string title)
    {
        using var career = Career();
        Builders[builder](career.Game._emailManager, career.Game);
        // Single also requires that setting up the career sends no mail of its own.
        var mail = Assert.Single(career.Game._emailManager._email);

        Assert.Equal((type, category, sender, answer, title), (mail.tpye, mail.category, mail.sender, mail.bMustResponed, mail.title));
        // Date and season are stamped when the mail is built, which matters because a money mail
        // may be confirmed days later.
        Assert.Equal((career.Game.CurrentDate, EMFinance.CurrentSeasonId()), (mail.time, mail.seasonId));
    }

    [Fact]
    public void Without_a_contract_the_next_seasons_sponsor_mail_names_the_first_contract()
    {
        using var career = Career();
        career.Game._emailManager.SendLeagueSponsorMoney();
        // With nothing signed both ids fall back to 1, so the pair still names a contract when the
        // mail is confirmed.
        Assert.Equal([1, 1], Assert.IsType<EmailData.IdList>(career.Game._emailManager._email[0].data)._ids);
    }
}
