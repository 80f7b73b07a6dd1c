namespace VantrelGame;

/// <summary>The finance and facility mails: wages, upkeep, the money warning, bankruptcy and finished buildings.</summary>
public partial class EMEmail
{
    private const int HomeRoom = 1;
    private const string TotalKey = "STRINGS.UI.BUSINESS.TOTAL";

    /// <summary>
    /// The month's wages of members, coaches and observers with their total, always sent. A member's season
    /// champion bonus is listed once; its flag is cleared when the mail is answered.
    /// </summary>
    public void SendMonthReport()
    {
        var game = GameManager.Instance!._gameData!;
        var lines = new List<TransactionItem>();
        var champions = new List<int>();
        foreach (var member in game.GetPlayerTeam()?.GetAllTeamMember() ?? new List<EMTeamMember>())
        {
            lines.Add(new TransactionItem(member._data.nickName, -member.GetSalary()));
            if (member.CurrentContract is { getSeasonChampion: true, seasonBonus: > 0 } contract)
            {
                lines.Add(new TransactionItem(member._data.nickName + "(" + UIText.GetText("STRINGS.UI.EMAIL.FINANCE.SEASONCHAMPION") + "):", -contract.seasonBonus));
                champions.Add(member._data.id);
            }
        }
        foreach (var id in game._staffManager.coaches.Concat(game._staffManager.observers))
        {
            if (game.GetStaff(id) is { _contracts.Count: > 0 } staff)
            {
                lines.Add(new TransactionItem(staff._data.name, -staff._contracts[^1].salary));
            }
        }
        lines.Add(new TransactionItem(TotalKey, lines.Sum(l => l.cost)));
        Send(EmailType.FinanceMonthReport, EmailCategory.Finance, EmailData.SecretaryKey, "STRINGS.UI.EMAIL.FINANCE.MONTHSALARY",
            "STRINGS.UI.EMAIL.FINANCE.MONTHSALARYCONTENT", true, new EmailData.TransactionLines { _lines = lines, _seasonChampions = champions });
    }

    /// <summary>The monthly upkeep of the built rooms other than the home; nothing without such a room.</summary>
    public void SendMonthMaintenanceFee()
    {
        var lines = new List<TransactionItem>();
        foreach (var (room, level) in GameManager.Instance!._gameData!._roomLevel)
        {
            if (room != HomeRoom && level > 0)
            {
                var row = CfgManager.Instance.GetFacilityRoomData(room, level);
                lines.Add(new TransactionItem(row.name, -row.cost3));
            }
        }
        if (lines.Count == 0)
        {
            return;
        }
        lines.Add(new TransactionItem(TotalKey, lines.Sum(l => l.cost)));
        Send(EmailType.FinanceMaintenanceFee, EmailCategory.Finance, EmailData.SecretaryKey, "STRINGS.UI.EMAIL.FINANCE.MAINTENANCEFEEPERMONTH",
            "STRINGS.UI.EMAIL.FINANCE.MAINTENANCEFEEPERMONTHCONTENT", true, new EmailData.TransactionLines { _lines = lines });
    }

    public void SendBreakUP() =>
        Send(EmailType.FinanceBreakUP, EmailCategory.Finance, EmailData.SecretaryKey, "STRINGS.UI.EMAIL.FINANCE.ALREADYBREAK",
            "STRINGS.UI.EMAIL.FINANCE.UAREBREAKUP", true, GameManager.Instance!._gameData!._finance.GetBreakData(false));

    public void SendGameOver() =>
        Send(EmailType.FinanceBreakUP, EmailCategory.Finance, EmailData.SecretaryKey, "STRINGS.UI.EMAIL.FINANCE.GAMEOVER",
            "STRINGS.UI.EMAIL.FINANCE.BANKRUPT", true, GameManager.Instance!._gameData!._finance.GetBreakData(true));

    /// <summary>Whether a bankruptcy mail still waits for its answer, so the daily step sends no second one.</summary>
    public bool HasUnansweredGameOver() =>
        _email.Any(m => m is { tpye: EmailType.FinanceBreakUP, WaitsForAnswer: true, data: EmailData.BreakUpData { _isBreakup: true } });

    public void SendFacilityBuildComplete(string title, List<int> idLevel) =>
        Send(EmailType.ClubFacilityRomeLevelUp, EmailCategory.Facility, EmailData.SecretarySender, title, "", true, Ids(idLevel.ToArray()));
}
