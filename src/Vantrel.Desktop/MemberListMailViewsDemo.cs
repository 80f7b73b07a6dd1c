using System.Collections;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// Mail views listing members, on a new career: "EmailHistoryTransfers" moves three members between clubs of the
/// player's league, one of them a free agent, and opens the completed-transfers list the game keeps of them (no mail
/// of the game sends it); "EmailRetired" retires the four oldest members of other clubs and opens the season's
/// retirement list; "EmailExtraPotential" a cup win's reward for three members, one of them in morale;
/// "EmailRenewal" the reminder of three contracts ending soon; "EmailPlayerSale" two listed members sold to a club of
/// the player's league.
/// </summary>
public static class MemberListMailViewsDemo
{
    public const string HistoryScreen = "EmailHistoryTransfers";
    public const string RetiredScreen = "EmailRetired";
    public const string RewardScreen = "EmailExtraPotential";
    public const string RenewalScreen = "EmailRenewal";
    public const string SaleScreen = "EmailPlayerSale";
    private const int Retiring = 4;
    private const int Listed = 3;

    public static readonly string[] Screens = [HistoryScreen, RetiredScreen, RewardScreen, RenewalScreen, SaleScreen];

    public static bool Owns(string screen) => Screens.Contains(screen);

    public static IEnumerator Show(UIManager ui, string screen)
    {
        var game = GameManager.Instance!._gameData!;
        game._emailManager._email.Clear();
        var members = game.GetPlayerTeam()!.GetAllTeamMember().Take(Listed).ToList();
        var type = screen switch
        {
            HistoryScreen => EmailType.HistoryTransfers,
            RetiredScreen => EmailType.LeagueSeasonEndRetiredList,
            RewardScreen => EmailType.PlayerExtraPotential,
            SaleScreen => EmailType.PlayerSale,
            _ => EmailType.PlayerRenewal,
        };
        game.GameSetting.SetEmailAuto(type, false);
        switch (screen)
        {
            case HistoryScreen:
                SendHistory(game);
                break;
            case RetiredScreen:
                foreach (var member in game._teamMember.Values.Where(m => m.GetTeam() is { } team && !game.IsPlayerTeam(team._data.id)).OrderByDescending(m => m.Age).Take(Retiring).ToList())
                {
                    member.Retire(true, false);
                }
                game._emailManager.SendLeagueSeasonEndRetired();
                break;
            case RewardScreen:
                game._emailManager.SendPlayerExtraPotential(members.Select((m, i) => new EmailData.PlayerExtraPotential
                {
                    memberID = m._data.id,
                    addPotential = i < Listed - 1 ? 3f - i : 0f,
                    morale = i < Listed - 1 ? 0f : 10f,
                }).ToList());
                break;
            case SaleScreen:
                var own = game.GetPlayerTeam()!._data.id;
                var buyer = game.GetPlayerTeam()!.GetCurrentLeague()!.GetCurrentSeason()!.teams.First(id => id != own);
                game._emailManager.SendPlayerSale(members.Take(2).Select(m => TransferHistoryData.Today(m._data.id, own, buyer, EMTeam.OfferPrice(m))).ToList());
                break;
            default:
                game._emailManager.SendContractEndRemind(members.Select(m => m._data.id).ToList());
                break;
        }
        ui.Command(UIOperation.ShowStack, UIModelName.Email, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        yield return null;
        ui.GetUI<UIEmail>(UIModelName.Email, UIManager.CanvasType.normal)?.ShownRows.FirstOrDefault(r => r._data?.tpye == type)?._showDetails?.Press();
    }

    private static void SendHistory(EMGame game)
    {
        var market = game.transferManager;
        market._rencentTransfersData.Clear();
        var league = game.GetPlayerTeam()!.GetCurrentLeague()!.GetCurrentSeason()!;
        var teams = league.teams.Where(id => !game.IsPlayerTeam(id)).Select(id => game.GetTeam(id)!).Take(3).ToList();
        for (var i = 0; i < 2; i++)
        {
            var member = teams[i].GetAllTeamMember().OrderByDescending(m => m.PlayerValue).First();
            member.TransferWithContract(teams[i + 1]._data.id, member.PlayerValue);
        }
        var freeAgent = game._teamMember.Values.First(m => m._contractStatus == ContractStatus.FreeAgent && m._data.game == teams[0]._data.game);
        freeAgent.TransferToTeam(teams[0]._data.id, 1, true, 0, null);
        game._emailManager.SendEmail(EMEmail.HistoryTransfersMail(market._rencentTransfersData.ToList()), false);
        market._rencentTransfersData.Clear();
    }
}
