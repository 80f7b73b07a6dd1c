using System.Collections;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// Mail views on a new career: "EmailMatchResult" plays the player's next match as a quick result and opens its
/// result mail in the mailbox; "EmailCupSignUp" opens the registration of the cups not prepared yet, as the first
/// day of their month would; "EmailSeasonEnd" opens a season end of the player's team in second place of its current
/// season; "EmailGameOver" opens the game over of a bankrupt club; "EmailWages" the month's wages and "EmailCupEnd"
/// the secretary's end of the first cup with a prize and each cup sponsor's prize; "EmailFacility" a media room built,
/// with the publicity platforms it opens; "EmailSponsorOffer" four league sponsor offers and "EmailCupSponsorRemind"
/// the reminder of five cup sponsors; "EmailPublicity" a campaign's result, answered so its bars grow, and
/// "EmailEndorsement" two settled products; "EmailRecruitWay" a coach recruit way while a coach recruitment runs and
/// "EmailStaffPositions" a scout position opened; "EmailScoutReport" a scout's seek report of eight free agents.
/// </summary>
public static class MailViewsDemo
{
    public const string MatchResultScreen = "EmailMatchResult";
    public const string CupSignUpScreen = "EmailCupSignUp";
    public const string SeasonEndScreen = "EmailSeasonEnd";
    public const string GameOverScreen = "EmailGameOver";
    public const string WagesScreen = "EmailWages";
    public const string CupEndScreen = "EmailCupEnd";
    public const string FacilityScreen = "EmailFacility";
    public const string SponsorOfferScreen = "EmailSponsorOffer";
    public const string CupSponsorScreen = "EmailCupSponsorRemind";
    public const string PublicityScreen = "EmailPublicity";
    public const string EndorsementScreen = "EmailEndorsement";
    public const string RecruitWayScreen = "EmailRecruitWay";
    public const string StaffPositionScreen = "EmailStaffPositions";
    public const string ScoutReportScreen = "EmailScoutReport";

    public static readonly string[] Screens = [MatchResultScreen, CupSignUpScreen, SeasonEndScreen, GameOverScreen, WagesScreen, CupEndScreen, FacilityScreen, SponsorOfferScreen, CupSponsorScreen, PublicityScreen, EndorsementScreen, RecruitWayScreen, StaffPositionScreen, ScoutReportScreen];

    public static bool Owns(string screen) => Screens.Contains(screen);

    public static IEnumerator Show(UIManager ui, string screen)
    {
        var game = GameManager.Instance!._gameData!;
        game._emailManager._email.Clear();
        var type = screen switch
        {
            MatchResultScreen => EmailType.MatchResult,
            CupSignUpScreen => EmailType.CupRegister,
            GameOverScreen => EmailType.FinanceBreakUP,
            WagesScreen => EmailType.FinanceMonthReport,
            CupEndScreen => EmailType.CupSecretaryEnd,
            FacilityScreen => EmailType.ClubFacilityRomeLevelUp,
            SponsorOfferScreen => EmailType.LeagueSponsorGet,
            CupSponsorScreen => EmailType.CupSponsorRemind,
            PublicityScreen => EmailType.ClubPublicityResult,
            EndorsementScreen => EmailType.ClubEndorsementResult,
            RecruitWayScreen => EmailType.StaffRecruitStyleUnlock,
            StaffPositionScreen => EmailType.StaffPositionUnlock,
            ScoutReportScreen => EmailType.PlayerMarket,
            _ => EmailType.LeagueSeasonResultTeam,
        };
        switch (screen)
        {
            case MatchResultScreen:
                game.GetPlayerTeam()?.GetNextMatch()?.SimMatch();
                break;
            case CupSignUpScreen:
                var cups = game._cup.Where(c => !c.inited).Take(5).ToList();
                foreach (var cup in cups)
                {
                    cup.GenerateCfgData();
                    cup.BuildTeams(0);
                }
                game._emailManager.SendCupSingup(cups);
                break;
            case GameOverScreen:
                // A loss that takes the money below the break-up line; the daily finance step sends the mail.
                var loss = game._finance.CirculatingFund - EMFinance.BreakUpLine() + 250_000L;
                game._finance.Expense(game.CurrentDate, "STRINGS.UI.FACILITY.FEEPERWEEK", -loss, TransactionItem.ExpensesType.BuildCosts);
                game._finance.Continue();
                break;
            case WagesScreen:
                game._emailManager.SendMonthReport();
                break;
            case CupEndScreen:
                game.GameSetting.SetEmailAuto(EmailType.CupSecretaryEnd, false);
                var ended = game._cup.First(c => !c.inited);
                ended.GenerateCfgData();
                ended.BuildTeams(0);
                ended.playerJoin = true;
                ended.BuildMatches(0);
                RankPlayerThird(game, ended);
                game._sponsorManager._bonusCupSponsor = CfgManager.Instance.AllSponsors.CupSponser.Keys.Take(2).ToDictionary(id => id, id => 25_000L * id);
                game._emailManager.SendCupPersonalEnd(ended);
                break;
            case FacilityScreen:
                game.GameSetting.SetEmailAuto(EmailType.ClubFacilityRomeLevelUp, false);
                game._roomLevel[(int)EMRoomType.Media] = 1;
                game._emailManager.SendFacilityBuildComplete("STRINGS.UI.EMAIL.FACILITY.BUILDCOMPLETE", [(int)EMRoomType.Media, 1]);
                break;
            case SponsorOfferScreen:
                game._emailManager.SendSponsorContractLeague(CfgManager.Instance.AllSponsors.SponsorContract.Values.SelectMany(l => l).Take(4)
                    .Select((c, i) => new EmailData.SponsorData { level = c.level, id = c.id, sponsorImpressionBonusAdd = i == 1 ? 0.1f : 0f }).ToList());
                break;
            case CupSponsorScreen:
                game._emailManager.SendSponsorContractCup(CfgManager.Instance.AllSponsors.CupSponser.Keys.Take(5).ToList());
                break;
            case PublicityScreen:
                game._emailManager.SendPublicityEnd(new EmailData.PublicityData
                {
                    _mediaImpression = [320, 150, 610, 90], _addImpression = [80, 0, -40, 45],
                    mediaId = CfgManager.Instance.AllMediaPublicity.MediaPublicity.Keys.First(), startTime = game.CurrentDate.AddDays(-14),
                });
                break;
            case EndorsementScreen:
                game.GameSetting.SetEmailAuto(EmailType.ClubEndorsementResult, false);
                var products = CfgManager.Instance.PeripheralProduct.Keys.Take(2).ToList();
                game._emailManager.SendPeripheralProductEnd(
                [
                    new PeripheralProductData
                    {
                        peripheralProductId = products[0], teamMemberId = game.GetPlayerTeam()!.GetAllTeamMember()[0]._data.id,
                        startPeripheralTime = game.CurrentDate.AddDays(-21), results = [new() { addMoney = 12_500 }],
                    },
                    new PeripheralProductData { peripheralProductId = products[1], startPeripheralTime = game.CurrentDate.AddDays(-7), results = [new() { addMoney = 4_000 }] },
                ]);
                break;
            case RecruitWayScreen:
                var way = CfgManager.Instance.AllStaffs.CfgStaffRecruit.First(r => r.type == EMStaffType.Coach && r.time > 3);
                (game._staffManager._coachRecruitID, game._staffManager._coachRecruitTime) = (way.id, 3);
                SendUnlock(game, EmailType.StaffRecruitStyleUnlock, new EmailData.IdList { _ids = [way.id] });
                break;
            case ScoutReportScreen when game._staffManager.observers.Count > 0:
                game._emailManager.SendFindFreeMemberList(game.GetStaff(game._staffManager.observers[0])!,
                    game._teamMember.Values.Where(m => m._contractStatus == ContractStatus.FreeAgent).Take(8).Select(m => m._data.id).ToList());
                break;
            case StaffPositionScreen:
                SendUnlock(game, EmailType.StaffPositionUnlock, new EmailData.StaffPositionUnlockData { _type = EMStaffType.Observer, _param = [2] });
                break;
            default:
                var season = game.GetPlayerTeam()?.GetCurrentLeague()?.GetCurrentSeason();
                game._emailManager.SendLeagueSeasonEndTeam("STRINGS.UI.EMAIL.LEAGUE.SEASONSUMMARIZE", new EmailData.SeasonEndTeamData
                {
                    _seasonID = season?.EMSeasonId ?? 0, _rank = 1, _totleGame = 18, _winGame = 11, _teamRank = PodiumWithPlayerSecond(game, season),
                });
                break;
        }
        ui.Command(UIOperation.ShowStack, UIModelName.Email, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        yield return null;
        var mailbox = ui.GetUI<UIEmail>(UIModelName.Email, UIManager.CanvasType.normal);
        mailbox?.ShownRows.FirstOrDefault(r => r._data?.tpye == type)?._showDetails?.Press();
    }

    /// <summary>The unlock senders keep quiet on the day after a new game, so the demo stores the mail itself.</summary>
    private static void SendUnlock(EMGame game, EmailType type, EmailPayload payload)
    {
        game.GameSetting.SetEmailAuto(type, false);
        game._emailManager.SendEmail(new EmailData
        {
            time = game.CurrentDate, tpye = type, category = EmailCategory.Team, bMustResponed = true, data = payload,
            title = type == EmailType.StaffPositionUnlock ? "STRINGS.UI.EMAIL.STAFF.CANRECRUITMORETITLE" : "STRINGS.UI.EMAIL.STAFF.MORERECRUITWAYTITLE",
        }, false);
    }

    /// <summary>The cup's last stage scored so that the player's team finishes third, as a real cup end would place it.</summary>
    private static void RankPlayerThird(EMGame game, EMCup cup)
    {
        var player = game.GetPlayerTeam()!._data.id;
        var entries = cup.phases[^1]._group.SelectMany(g => g._team).OrderBy(e => e._teamId == player ? 0 : 1).ToList();
        for (var i = 0; i < entries.Count; i++)
        {
            entries[i]._score = entries.Count - (i == 0 ? Math.Min(2, entries.Count - 1) : i <= 2 ? i - 1 : i);
        }
    }

    /// <summary>The league's first three with the player's team in second place, as the mail's "2nd" says.</summary>
    private static int[] PodiumWithPlayerSecond(EMGame game, EMSeason? season)
    {
        var player = game.GetPlayerTeam()!._data.id;
        var others = season?._teams.Where(t => t != player).Take(2).ToList() ?? [];
        return others.Count < 2 ? [player] : [others[0], player, others[1]];
    }
}
