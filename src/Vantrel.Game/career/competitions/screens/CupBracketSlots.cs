namespace VantrelGame;

/// <summary>
/// The slots of a knock-out bracket, one list per column: a positive team id, 0 for a place not decided yet, a
/// negative id for a bye.
/// </summary>
public static class CupBracketSlots
{
    /// <summary>The exponent of the bracket size: the smallest power of two holding the entrants (half of them for TIDET).</summary>
    public static int TotalRounds(CFGCupPhase phase)
    {
        var teams = phase.type == EMCupCompetitionType.TIDET ? phase.teamCount / 2 : phase.teamCount;
        Utility.GetMinPowerOf2(Math.Max(1, teams), out var power);
        return power;
    }

    /// <summary>The phase's rounds when they lie within the bracket, else every round to the final.</summary>
    public static int DrawnRounds(CFGCupPhase phase, int totalRound) =>
        phase.rounds >= 1 && phase.rounds <= totalRound ? phase.rounds : totalRound;

    public static List<List<int>> GenerateEmptyRoundTeams(int rounds, int totalRound, bool isDET)
    {
        var lists = new List<List<int>>();
        for (var p = totalRound; p >= totalRound - rounds; p--)
        {
            lists.Add(new List<int>(new int[1 << p]));
        }
        if (rounds < totalRound)
        {
            lists.Add(new List<int>(new int[1 << (totalRound - rounds - 1)]));
        }
        else if (isDET)
        {
            lists[^1].Add(0);
            lists.Add([0]);
        }
        return lists;
    }

    /// <summary>
    /// Fills the slots from the group's winners' bracket matches in bracket order and the decided last round; a
    /// group without matches yet shows its entries in the first round.
    /// </summary>
    public static void Fill(List<List<int>> slots, EMCup.EMCupPhaseGroup? group, CFGCupPhase phase, int rounds, bool isDET)
    {
        if (group == null || group._team.Count == 0)
        {
            return;
        }
        if (group._commonMatch.Count > 0)
        {
            for (var i = 0; i < group._commonMatch.Count && i < slots.Count; i++)
            {
                var round = group._commonMatch[i];
                for (var j = 0; j < round.Count; j++)
                {
                    Set(slots[i], 2 * j, round[j].RealTeam1Id);
                    Set(slots[i], 2 * j + 1, round[j].RealTeam2Id);
                }
            }
            var e = rounds + (isDET ? 1 : 0);
            if (e - 1 < group._commonMatch.Count && e < slots.Count)
            {
                var last = group._commonMatch[e - 1];
                for (var j = 0; j < last.Count; j++)
                {
                    if (last[j].IsEnd)
                    {
                        Set(slots[e], j, Winner(last[j]));
                    }
                }
            }
            return;
        }
        var entries = phase.type == EMCupCompetitionType.TIDET ? group._team.Count / 2 : group._team.Count;
        for (var k = 0; k < entries; k++)
        {
            Set(slots[0], k, group._team[k]._teamId);
        }
    }

    /// <summary>The played side with more games won; equal scores go to side 2.</summary>
    public static int Winner(EMMatch match) => match.result.scroe[0] > match.result.scroe[1] ? match.Team1Id : match.Team2Id;

    private static void Set(List<int> slots, int index, int team)
    {
        if (index < slots.Count)
        {
            slots[index] = team;
        }
    }
}
