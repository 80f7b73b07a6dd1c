using Vantrel.Engine.Diagnostics;

namespace VantrelGame;

/// <summary>
/// The one confirmation of every mail: it tests and sets the answered flag first and then applies what the mail
/// carries, so a mail books once however it is confirmed (a click, automatic confirmation, the automatic answer,
/// or its type being switched off). Money is booked on the mail's own date and season.
/// </summary>
public partial class EMEmail
{
    private const string SponsorKey = "STRINGS.UI.SPONSOR.SPONSOR";

    /// <summary>Whether confirming a mail of the type moves money or state, so it is applied even when the type is switched off.</summary>
    public static bool HasConfirmEffect(EmailType type) => type is EmailType.PlayerResearch or EmailType.FinanceMonthReport or EmailType.FinanceMaintenanceFee
        or EmailType.MatchResult or EmailType.LeagueSponsorGet or EmailType.LeagueSeasonResultTeam or EmailType.LeagueSeasonEndSponsorPrize
        or EmailType.LeagueSeasonEndSponsor or EmailType.CupSecretaryEnd or EmailType.ClubEndorsementResult or EmailType.CupRegister
        or EmailType.PlayerSale or EmailType.PlayerExtraPotential;

    /// <summary>
    /// Mail types whose answer is only an acknowledgement: they report (and book what they report) but ask for no
    /// choice. Any other type that must be answered holds the days until the player answers it.
    /// </summary>
    public static bool OnlyInforms(EmailType type) => type is EmailType.MatchPreAnalyze or EmailType.MatchResult
        or EmailType.CupOfficialBegin or EmailType.CupOfficialEnd or EmailType.CupSecretaryEnd or EmailType.CupSponsorRemind
        or EmailType.ClubPublicityResult or EmailType.ClubEndorsementResult or EmailType.ClubFacilityRomeLevelUp
        or EmailType.Communication_Trade or EmailType.Communication_Train or EmailType.PlayerEmail or EmailType.PlayerRenewal
        or EmailType.PlayerInjury or EmailType.PlayerExtraPotential or EmailType.OnlyText or EmailType.QuickTrainingStart
        or EmailType.QuickTrainingEnd or EmailType.PlayerTrainingResult or EmailType.StaffPositionUnlock
        or EmailType.StaffRecruitStyleUnlock or EmailType.TeamBuildResult_Character or EmailType.TeamBuildResult_Mood
        or EmailType.TeamBuildResult_Morale or EmailType.LeagueSeasonResultTeam or EmailType.LeagueSeasonEndSponsorPrize
        or EmailType.LeagueSeasonEndSponsor or EmailType.FinanceMonthReport or EmailType.FinanceMaintenanceFee;

    /// <summary>
    /// Going on with the days acknowledges what the mails only report: each such mail still waiting is confirmed,
    /// so its money is booked, and an event without a choice takes its one answer; neither holds Continue. Mails
    /// that ask for a choice keep waiting.
    /// </summary>
    public void ConfirmInformative()
    {
        foreach (var mail in _email.Where(m => m.WaitsForAnswer).ToList())
        {
            if (OnlyInforms(mail.tpye))
            {
                Confirm(mail);
            }
            else if (WithoutChoice(mail) is { } cfg)
            {
                AnswerEvent(mail, cfg, 0);
            }
        }
    }

    /// <summary>
    /// Answers a mail that waits for it and applies its effect; false when it was answered before or needs no answer.
    /// The chosen ids are the cups a sign-up joins, or the one team a team offer takes over (none: the offer is declined).
    /// </summary>
    public bool Confirm(EmailData mail, IReadOnlyCollection<int>? joinedCups = null)
    {
        if (!mail.bMustResponed || mail.Responed)
        {
            return false;
        }
        mail.Responed = true;
        Apply(mail, joinedCups ?? Array.Empty<int>());
        EmailChangeDelegte?.Invoke();
        return true;
    }

    /// <summary>Marks a mail read and confirms it; a cup sign-up joins the given cups beside those it must join.</summary>
    public void Respond(EmailData mail, IReadOnlyCollection<int>? joinedCups = null)
    {
        ReadEmail(mail);
        Confirm(mail, joinedCups);
    }

    /// <summary>
    /// The automatic answer while there is no mailbox: every mail read and confirmed, the best-paying league offer
    /// signed, and no cup joined beyond those it must join unless asked to join every offered cup.
    /// </summary>
    public void RespondAll(bool joinOfferedCups = false)
    {
        foreach (var mail in _email.ToList())
        {
            var cups = joinOfferedCups && mail is { tpye: EmailType.CupRegister, data: EmailData.IdList offered } ? offered._ids : null;
            Respond(mail, cups);
        }
    }

    private static void Apply(EmailData mail, IReadOnlyCollection<int> joinedCups)
    {
        var game = GameManager.Instance!._gameData!;
        var finance = game._finance;
        switch (mail.tpye, mail.data)
        {
            case (EmailType.FinanceMonthReport, EmailData.TransactionLines wages):
                finance.Expense(mail.time, "STRINGS.UI.EMAIL.FINANCE.PLAYERWAGES", wages.Total, TransactionItem.ExpensesType.PlayerWages, mail.seasonId);
                ClearSeasonChampions(game, wages._seasonChampions);
                break;
            case (EmailType.FinanceMaintenanceFee, EmailData.TransactionLines upkeep):
                finance.Expense(mail.time, "STRINGS.UI.FACILITY.FEEPERWEEK", upkeep.Total, TransactionItem.ExpensesType.Upkeep, mail.seasonId);
                break;
            case (EmailType.MatchResult, EmailData.MatchResultData result):
                BookMatchResult(game, mail, result);
                break;
            case (EmailType.PlayerResearch, EmailData.ResearchResult { _research: { } research }):
                EMResearchManager.Deliver(research);
                break;
            case (EmailType.LeagueSponsorGet, EmailData.SponsorOffers offers):
                game._sponsorManager.SignLeagueOffer(offers._offers, mail);
                break;
            case (EmailType.LeagueSeasonResultTeam, EmailData.SeasonEndTeamData team):
                var league = game.GetSeason(team._seasonID)?._competitionId ?? 0;
                var bonus = LeaguePrize(league, team._rank);
                finance.Income(mail.time, "STRINGS.UI.EMAIL.LEAGUE.TOURNEMENTBONUS", bonus, TransactionItem.IncomeType.TournamentBonus, mail.seasonId);
                break;
            case (EmailType.LeagueSeasonEndSponsorPrize, EmailData.SeasonEndTeamData prize)
                when SponsorMail.Contract(prize._sponsorContractLevel, prize._sponsorContractID) is { } contract:
                finance.Income(mail.time, SponsorKey, contract.promotionBonus, TransactionItem.IncomeType.Sponsoring, mail.seasonId);
                break;
            case (EmailType.LeagueSeasonEndSponsor, EmailData.IdList { _ids.Length: 2 } money) when SponsorMail.Contract(money._ids[1], money._ids[0]) != null:
                finance.Income(mail.time, SponsorKey, game._sponsorManager.LeagueSponsorMoney(money._ids[1], money._ids[0]),
                    TransactionItem.IncomeType.Sponsoring, mail.seasonId);
                break;
            case (EmailType.CupSecretaryEnd, EmailData.CupPersonalEnd { IsWhole: true } cup):
                finance.Income(mail.time, "STRINGS.UI.EMAIL.CUPEND.CUPPRIZE", cup.CupPrize, TransactionItem.IncomeType.TournamentBonus, mail.seasonId);
                if (cup.SponsorPrize.Count > 0)
                {
                    finance.Income(mail.time, SponsorKey, cup.SponsorPrize.Sum(), TransactionItem.IncomeType.Sponsoring, mail.seasonId);
                }
                finance.CupPoints += cup.CupPoints;
                break;
            case (EmailType.ClubEndorsementResult, EmailData.ProductResults products):
                var instalments = products._products.Sum(p => p.results.Count > 0 ? p.results[^1].addMoney : 0);
                finance.Income(mail.time, "STRINGS.UI.EMAIL.ENDORSEMENT.PRODUCT", instalments, TransactionItem.IncomeType.EndorseProduct, mail.seasonId);
                break;
            case (EmailType.PlayerSale, EmailData.TransferHistoryList sales):
                finance.Income(mail.time, "STRINGS.UI.CONTRACT.TRANSFERFEE", sales._transfers.Sum(t => t.price), TransactionItem.IncomeType.TransferIncome, mail.seasonId);
                break;
            case (EmailType.PlayerExtraPotential, EmailData.ExtraPotentialList rewards):
                ExtraPotentialReward.Apply(game, rewards._entries);
                break;
            case (EmailType.CupRegister, EmailData.IdList cups):
                EMCup.ConfirmSignUp(cups._ids, joinedCups);
                break;
            case (EmailType.FinanceBreakUP, EmailData.BreakUpData { _isBreakup: true }):
                game.EndCareer();
                break;
            case (EmailType.CreateTeam, EmailData.IdList offer):
                if (TeamTakeover.Offered(game, offer._ids.Where(joinedCups.Contains)).FirstOrDefault() is { } offered)
                {
                    TeamTakeover.Apply(game, offered);
                }
                break;
            default:
                if (HasConfirmEffect(mail.tpye))
                {
                    EngineLog.Error("Mail " + mail.tpye + " \"" + mail.title + "\" has no payload of its kind; nothing is booked.");
                }
                break;
        }
    }

    /// <summary>
    /// The match revenue as game revenue and each won match's bonus as a wage line, a credit per game played, and
    /// the fans each member won. A doubled mail books the positive revenue and the credit twice and grants the
    /// hero understanding of the match a second time; fans and bonuses are never doubled.
    /// </summary>
    private static void BookMatchResult(EMGame game, EmailData mail, EmailData.MatchResultData result)
    {
        var finance = game._finance;
        var rate = MatchResultMoney.BookedRate(result);
        var match = result._gameResult._match?.result;
        finance.Income(mail.time, "STRINGS.UI.EMAIL.GAMEEND.GAMEREVENUE", MatchResultMoney.Scaled(match?.matchRevenue ?? 0, rate),
            TransactionItem.IncomeType.GameRevenue, mail.seasonId);
        foreach (var bonus in MatchResultMoney.Bonuses(result).Where(b => b.cost != 0))
        {
            finance.Expense(mail.time, bonus.title, bonus.cost, TransactionItem.ExpensesType.PlayerWages, mail.seasonId);
        }
        finance.Credit += rate * (match?.history.Count ?? 0);
        foreach (var person in match?.GetTotalTeam1Player() ?? Array.Empty<EMMatch.DMatchResultPerson>())
        {
            if (game._teamMember.GetValueOrDefault(person.teamMemberId) is not { } member)
            {
                continue;
            }
            member.Followers += person.AddFans + person.addFans_MediaImpression;
            if (rate > 1)
            {
                foreach (var (key, amount) in person.heroUnderstand ?? new Dictionary<string, int>())
                {
                    member.ChangeTargetHeroUnderstandExp(key, amount);
                }
            }
        }
    }

    /// <summary>The league prize of a 0-based final place, rounded to a whole amount as it is booked.</summary>
    public static long LeaguePrize(int competitionId, int place) =>
        (long)Math.Round(CfgManager.Instance.GetRankBounes(competitionId, place), MidpointRounding.ToEven);

    private static void ClearSeasonChampions(EMGame game, List<int> members)
    {
        foreach (var id in members)
        {
            if (game.GetTeamMember(id)?.CurrentContract is { } contract)
            {
                contract.getSeasonChampion = false;
            }
        }
    }
}
