/*
 * Chooses cup mail texts from the configured tables and the facts of one cup. GetEmailMediaContent
 * walks the rows in order and asks ConditionHolds about those of the wanted type and slot; that
 * switch leads to predicates comparing the player's team with the starting teams, the final
 * ranking or the last history entry. Only the condition of the row at hand is evaluated, so the
 * final ranking is read only when a row needs it. The other methods draw comments with a caller's
 * generator or pick a row from a seed.
 */
using Vantrel.Engine.Diagnostics;

namespace VantrelGame;

/// <summary>Conditional cup mail texts, media comments and the seeded media and key-player picks.</summary>
public partial class CfgManager
{
    /// <summary>The texts of the first row of a mail type and slot whose condition holds; null (logged) when none.</summary>
    public List<string>? GetEmailMediaContent(EmailType type, int slot, ICupEmailFacts cup)
    {
        // Table order sets the priority: a row with condition None hides later rows of the same
        // type and slot, so specific rows must precede it.
        foreach (var row in AllCompetitions.CfgEmailContent.Values)
        {
            if (row.emailType == type && row.contentID == slot && ConditionHolds(row.condition, cup))
            {
                // The copy lets the caller edit the texts without changing the table row.
                return row.dialog.ToList();
            }
        }
        CfgErrorLog.Report("could`t find this email condition");
        return null;
    }

    /// <summary>Distinct media comments of a mail type in draw order; null (logged) when fewer exist than asked.</summary>
    public List<string>? GetEmailMediaSpeak(EmailType type, int count, Random generator)
    {
        var contents = AllCompetitions.CfgEmailMediaContent[type].contents;
        // This check also guarantees that the loop below can end, since it needs count different
        // positions.
        if (contents.Length < count)
        {
            EngineLog.Error("media count more than table sheet");
            return null;
        }
        var drawn = new List<int>();
        while (drawn.Count < count)
        {
            var position = Utility.Random(generator, 0, contents.Length);
            // A repeated position is dropped and drawn again, so the number of generator steps
            // varies. Positions are compared, not texts.
            if (!drawn.Contains(position))
            {
                drawn.Add(position);
            }
        }
        return drawn.Select(p => contents[p]).ToList();
    }

    public CFGKeyPlayerData GetKeyPlayerData(int seed) => SeededPick(AllKeyPlayers.CfgKeyPlayer, seed);

    public string GetMediaName(int seed) => SeededPick(AllMedias._cfgMediaName, seed);

    /// <summary>
    /// The seed picks among the rows of this type only, so rows of other types do not affect the
    /// result. A type without rows throws in SeededPick.
    /// </summary>
    public CFGMediaPrediction GetMediaPrediction(int type, int seed) =>
        SeededPick(AllMedias._cfgMediaPrediction.Where(p => p.type == type).ToList(), seed);

    /// <summary>
    /// The comparison is strict, so teams on the player's own level do not count. Without starting
    /// teams this is false and IsAllLowLeagueLevelEnemyTeam is true.
    /// </summary>
    public bool HasHighLeagueLevelEnemyTeam(ICupEmailFacts cup) => cup.StartingTeams.Any(t => t.LeagueLevel > cup.PlayerLeagueLevel);

    public bool IsAllLowLeagueLevelEnemyTeam(ICupEmailFacts cup) => !HasHighLeagueLevelEnemyTeam(cup);

    /// <summary>
    /// Only teams on the player's own league level count, by a larger rank number: for a player
    /// ranked 3, a team ranked 5 matches and one ranked 2 does not.
    /// </summary>
    public bool HasHighLeaguePositionEnemyTeam(ICupEmailFacts cup) =>
        cup.StartingTeams.Any(t => t.LeagueLevel == cup.PlayerLeagueLevel && t.LeagueRank > cup.PlayerLeagueRank);

    public bool NotWorldCup_NotChampion(ICupEmailFacts cup) => cup.CupType != EMCupType.WORLD && !PlayerIsChampion(cup);

    public bool NotWorldCup_IsChampion(ICupEmailFacts cup) => cup.CupType != EMCupType.WORLD && PlayerIsChampion(cup);

    public bool IsWorldCup_IsChampion(ICupEmailFacts cup) => cup.CupType == EMCupType.WORLD && PlayerIsChampion(cup);

    public bool IsWorldCup_ReusltGood(ICupEmailFacts cup)
    {
        var index = PlayerIndex(cup);
        // Integer division puts the middle team of an odd ranking in the bad half: with 5 teams,
        // indexes 0 and 1 are good and 2 to 4 bad. The check against 0 keeps out an absent player.
        return cup.CupType == EMCupType.WORLD && index >= 0 && index < cup.FinalRanking.Count / 2;
    }

    /// <summary>
    /// An absent player has index -1, which is below any half, so neither the good nor the bad test
    /// holds.
    /// </summary>
    public bool IsWorldCup_ReusltBad(ICupEmailFacts cup) =>
        cup.CupType == EMCupType.WORLD && PlayerIndex(cup) >= cup.FinalRanking.Count / 2;

    /// <summary>
    /// A larger place number is a worse result: sixth now after fourth last time holds, fourth
    /// after fourth does not.
    /// </summary>
    public bool NotFristInCup_ReusltWorseThenLast(ICupEmailFacts cup) =>
        cup.RecentHistoryEntry is { } last && PlayerPlace(cup) > last.Rank;

    public bool NotFristInCup_ReusltBetterThenLast(ICupEmailFacts cup) =>
        cup.RecentHistoryEntry is { } last && PlayerPlace(cup) < last.Rank;

    /// <summary>
    /// Looks at the slot of the previous rank, so rank 3 reads index 2. The range check comes first
    /// because the earlier ranking may have been longer than this one.
    /// </summary>
    public bool NotFristInCup_ReusltEqualLast(ICupEmailFacts cup) =>
        cup.RecentHistoryEntry is { } last && last.Rank >= 1 && last.Rank <= cup.FinalRanking.Count
        && cup.FinalRanking[last.Rank - 1] == cup.PlayerTeamId;

    /// <summary>
    /// Any history entry is enough here, while the IsNotFristInCup condition also asks for a year
    /// other than the current one.
    /// </summary>
    public bool NotFristInCup_IsChampion(ICupEmailFacts cup) => cup.RecentHistoryEntry != null && PlayerIsChampion(cup);

    /// <summary>Conditions 10 and 11 read their test inverted against their names; the authored texts rely on it.</summary>
    private bool ConditionHolds(EMEmailCupConditionEnum condition, ICupEmailFacts cup) => condition switch
    {
        EMEmailCupConditionEnum.None => true,
        EMEmailCupConditionEnum.IsWorldCup => cup.CupType == EMCupType.WORLD,
        EMEmailCupConditionEnum.IsICCup => cup.CupType == EMCupType.IC,
        EMEmailCupConditionEnum.IsAERACup => cup.CupType == EMCupType.AREA,
        EMEmailCupConditionEnum.IsMINICup => cup.CupType == EMCupType.MINI,
        EMEmailCupConditionEnum.IsFristInCup => cup.RecentHistoryEntry is not { } entry || entry.Year == cup.CurrentYear,
        EMEmailCupConditionEnum.IsNotFristInCup => cup.RecentHistoryEntry is { } entry && entry.Year != cup.CurrentYear,
        EMEmailCupConditionEnum.HasHighLeagueLevelEnemyTeam => HasHighLeagueLevelEnemyTeam(cup),
        EMEmailCupConditionEnum.IsAllLowLeagueLevelEnemyTeam => IsAllLowLeagueLevelEnemyTeam(cup),
        EMEmailCupConditionEnum.HasHighLeaguePositionEnemyTeam => !HasHighLeaguePositionEnemyTeam(cup),
        EMEmailCupConditionEnum.NoHighLeaguePositionEnemyTeam => HasHighLeaguePositionEnemyTeam(cup),
        EMEmailCupConditionEnum.NotWorldCup_NotChampion => NotWorldCup_NotChampion(cup),
        EMEmailCupConditionEnum.NotWorldCup_IsChampion => NotWorldCup_IsChampion(cup),
        EMEmailCupConditionEnum.IsWorldCup_IsChampion => IsWorldCup_IsChampion(cup),
        EMEmailCupConditionEnum.IsWorldCup_ReusltGood => IsWorldCup_ReusltGood(cup),
        EMEmailCupConditionEnum.IsWorldCup_ReusltBad => IsWorldCup_ReusltBad(cup),
        EMEmailCupConditionEnum.NotFristInCup_ReusltWorseThenLast => NotFristInCup_ReusltWorseThenLast(cup),
        EMEmailCupConditionEnum.NotFristInCup_ReusltBetterThenLast => NotFristInCup_ReusltBetterThenLast(cup),
        EMEmailCupConditionEnum.NotFristInCup_ReusltEqualLast => NotFristInCup_ReusltEqualLast(cup),
        EMEmailCupConditionEnum.NotFristInCup_IsChampion => NotFristInCup_IsChampion(cup),
        EMEmailCupConditionEnum.ReusltIsChampion => PlayerIsChampion(cup),
        EMEmailCupConditionEnum.ReusltNotChampion => !PlayerIsChampion(cup),
        _ => false,
    };

    /// <summary>
    /// Reads the first entry directly, so the final ranking must not be empty.
    /// </summary>
    private static bool PlayerIsChampion(ICupEmailFacts cup) => cup.FinalRanking[0] == cup.PlayerTeamId;

    private static int PlayerIndex(ICupEmailFacts cup)
    {
        for (var i = 0; i < cup.FinalRanking.Count; i++)
        {
            if (cup.FinalRanking[i] == cup.PlayerTeamId)
            {
                return i;
            }
        }
        // PlayerPlace adds 1 to this, which is how an absent player gets place 0.
        return -1;
    }

    /// <summary>The player's 1-based place in the final ranking, 0 when absent.</summary>
    private static int PlayerPlace(ICupEmailFacts cup) => PlayerIndex(cup) + 1;

    /// <summary>
    /// A new Random per call makes the pick repeatable for the same seed and number of rows; adding
    /// or removing rows can change it. Empty rows throw, because Next(0, 0) returns 0 and there is
    /// no such element.
    /// </summary>
    private static T SeededPick<T>(IReadOnlyList<T> rows, int seed) => rows[new Random(seed).Next(0, rows.Count)];
}
