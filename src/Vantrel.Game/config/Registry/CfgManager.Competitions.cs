namespace VantrelGame;

/// <summary>League and cup lookups.</summary>
public partial class CfgManager
{
    /// <summary>Ranking score of a final rank (1 or more) in the first score row of the cup type; 0 without one.</summary>
    public int GetCupScore(EMCupType cupType, int rank)
    {
        var row = AllCompetitions.CfgCupScore.FirstOrDefault(s => s.cupLevel == cupType);
        return row == null ? 0 : ScoreOfRank(rank, row.score1, row.score2, row.score4, row.score8, row.score16);
    }

    /// <summary>The prize share of a 0-based place times the pot; 0 past the shares or for an unknown league.</summary>
    public float GetRankBounes(int competitionId, int place)
    {
        if (!AllCompetitions.CfgEMSeason.TryGetValue(competitionId, out var league) || place >= league.bonusRate.Length)
        {
            return 0f;
        }
        return league.bonusRate[place] * league.bonus;
    }

    public CFGCompetition? GetCompetition(int level, EMGameType game, EMDivision division) =>
        AllCompetitions.CfgEMSeason.Values.FirstOrDefault(c => c.level == level && c.game == game && c.division == division);

    /// <summary>The result text of a win type (its name, as "winBig"); MOBA teams read entry 0, others entry 1.</summary>
    public string? GetwinBigDesc(EMGameType firstTeamGame, string winType)
    {
        if (!AllCompetitions.CfgCompetitionoResult.TryGetValue(winType, out var row))
        {
            return null;
        }
        return row.Descripetion[firstTeamGame == EMGameType.MOBA ? 0 : 1];
    }

    public CFGMatchConsume? GetMatchConsume(int level) => AllCompetitions.MatchConsumeData.FirstOrDefault(m => m.competitionId == level);

    public CFGMatchRevenue? GetMatchRevenue(int level) => AllCompetitions.MatchRevenue.FirstOrDefault(m => m.competitionId == level);

    public CFGCup? GetCup(int cupId)
    {
        var cup = AllCompetitions.CfgCup.FirstOrDefault(c => c.id == cupId);
        if (cup == null)
        {
            CfgErrorLog.Report("Connot find cup " + cupId + " !!!");
        }
        return cup;
    }

    /// <summary>The cups that start from the date to the end of its month in a year their cycle accepts.</summary>
    public List<CFGCup> GetCupsForMonth(DateTime date)
    {
        var first = date.DayOfYear;
        var last = new DateTime(date.Year, date.Month, DateTime.DaysInMonth(date.Year, date.Month)).DayOfYear;
        return AllCompetitions.CfgCup.Where(c => c.date >= first && c.date <= last && IsHeldIn(c, date.Year)).ToList();
    }

    public CFGCupPhase? GetCupPhase(int phaseId)
    {
        if (AllCompetitions.CfgCupPhase.TryGetValue(phaseId, out var phase))
        {
            return phase;
        }
        CfgErrorLog.Report(phaseId + " phase doesn't exsit !!!");
        return null;
    }

    /// <summary>True unless the first phase of the cup's last stage is a knock-out.</summary>
    public bool IsCupHasThirdRank(int cupId)
    {
        var cup = GetCup(cupId)!;
        return GetCupPhase(cup.phase[^1][0])!.type != EMCupCompetitionType.KnockOut;
    }

    public int GetCupTotalTeamCount(int cupId) => GetCup(cupId)!.phase[0].Sum(id => GetCupPhase(id)!.teamCount);

    private static bool IsHeldIn(CFGCup cup, int year)
    {
        var firstYear = cup.cycle[0];
        var every = cup.cycle[1];
        return year == firstYear || every == -1 || (every != 0 && (year - firstYear) % every == 0);
    }

    private static int ScoreOfRank(int rank, int score1, int score2, int score4, int score8, int score16) => rank switch
    {
        1 => score1,
        2 => score2,
        3 or 4 => score4,
        >= 5 and <= 8 => score8,
        >= 9 and <= 16 => score16,
        _ => 0,
    };
}
