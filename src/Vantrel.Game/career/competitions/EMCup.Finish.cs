using System.Globalization;

namespace VantrelGame;

/// <summary>The end of a cup: the final order, the player's place and its rewards, and the rankings the cup mails read.</summary>
public partial class EMCup
{
    private const int CareerCupId = 38;
    private const int CareerCupIdNextGame = 1038;
    private const int BestFive = 5;

    /// <summary>Raised when the player wins a cup that ends the career, to show the end-of-career screen.</summary>
    public static Action? FinalScreenRequested
    {
        get => FinalScreenRequestedValue.Value;
        set => FinalScreenRequestedValue.Value = value;
    }

    private static readonly VantrelFramework.Runtime.WorldValue<Action?> FinalScreenRequestedValue = new(null);

    /// <summary>Closes the cup once, on its last day after its last match: the final order, and for the player the place, history, sponsor score and claims.</summary>
    public void CupFinish(DateTime date)
    {
        if (finished || date.DayOfYear != day + time)
        {
            return;
        }
        if (!matches.TryGetValue(day + time, out var lastDay) || lastDay.Any(m => !m.IsEnd))
        {
            return;
        }
        finished = true;
        if (Const.type == EMCupType.WORLD && phases.Count > 0)
        {
            foreach (var entry in phases[0]._group.SelectMany(g => g._team))
            {
                var team = Game.GetTeam(entry._teamId);
                if (team != null && !team.IsPlayerTeam())
                {
                    foreach (var member in team.GetAllTeamMember().Take(BestFive))
                    {
                        member.ResetMorale();
                    }
                }
            }
        }
        var order = FinalOrder().Select(t => t._teamId).ToList();
        lastFinalPhaseRank = new List<int>(order);
        if (!playerJoin)
        {
            return;
        }
        var player = Game.GetPlayerTeam();
        var rank = PlayerPlace(order, player?._data.id ?? 0);
        var lastStage = Const.phase[^1];
        if (rank == 4 && PhaseConst(lastStage[0]).type == EMCupCompetitionType.KnockOut)
        {
            rank = 3;
        }
        PlayerHistory._data.Add(new EMCupHistoryDetail(date, rank));
        Game.AddCupSponsorScore(CfgManager.Instance.GetCupSponsorScore(Const.type, rank));
        Game._sponsorManager.ReduceSponsorTime(this, rank);
        if (rank == 1 && cupID is CareerCupId or CareerCupIdNextGame)
        {
            FinalScreenRequested?.Invoke();
        }
        if (player != null)
        {
            AdvanceCupClaims(player, rank);
        }
    }

    /// <summary>The final order, then the teams that went out earlier, stage by stage from the second-to-last.</summary>
    public List<int> GetCupTeamRanks()
    {
        if (phases.Count == 0)
        {
            Utility.LogError("phases worry.");
            return new List<int>();
        }
        var ranks = FinalOrder().Select(t => t._teamId).ToList();
        for (var k = phases.Count - 2; k >= 0; k--)
        {
            foreach (var entry in phases[k]._group.SelectMany(g => g._team))
            {
                if (!ranks.Contains(entry._teamId))
                {
                    ranks.Add(entry._teamId);
                }
            }
        }
        return ranks;
    }

    public int GetMyCupRank() => PlayerPlace(GetCupTeamRanks(), Game.GetPlayerTeam()?._data.id ?? 0);

    /// <summary>The first three of the final order; fewer when the last stage has fewer entries.</summary>
    public List<int> GetFinalPhaseTeams()
    {
        if (phases.Count == 0)
        {
            Utility.LogError(cupID + "phases.Count==0 or null");
            return new List<int>();
        }
        return FinalOrder().Take(3).Select(t => t._teamId).ToList();
    }

    /// <summary>Per starting position one of the two finalists' members, picked with the cup's own seed; a position without a candidate is left out.</summary>
    public List<int> GetCupFinalBestFive()
    {
        var order = FinalOrder();
        if (order.Count < 2)
        {
            Utility.LogError("finalPhaseTeams less than 2.");
            return new List<int>();
        }
        var winner = Game.GetTeam(order[0]._teamId);
        var runnerUp = Game.GetTeam(order[1]._teamId);
        var random = new System.Random(seed);
        var five = new List<int>();
        for (var p = 0; p < BestFive; p++)
        {
            var candidates = new[] { winner, runnerUp }
                .Where(t => t != null && t._data.members.Count > p)
                .Select(t => t!._data.members[p])
                .ToList();
            if (candidates.Count > 0)
            {
                five.Add(candidates[Utility.Random(random, 0, candidates.Count)]);
            }
        }
        return five;
    }

    private List<EMCupPhaseTeam> FinalOrder() =>
        phases.Count == 0 ? new List<EMCupPhaseTeam>() : EMCupPhaseGroup.SortTeams(phases[^1]._group.SelectMany(g => g._team));

    /// <summary>The 1-based place in the order; otherwise the size of the latest earlier stage that held the team; else the int32 maximum.</summary>
    private int PlayerPlace(List<int> order, int team)
    {
        var index = order.IndexOf(team);
        if (index >= 0)
        {
            return index + 1;
        }
        for (var k = phases.Count - 2; k >= 0; k--)
        {
            var entries = phases[k]._group.SelectMany(g => g._team).ToList();
            if (entries.Any(e => e._teamId == team))
            {
                return entries.Count;
            }
        }
        return int.MaxValue;
    }

    private void AdvanceCupClaims(EMTeam team, int rank)
    {
        foreach (var member in team._data.members.Select(id => Game._teamMember.GetValueOrDefault(id)).OfType<EMTeamMember>())
        {
            var upgrade = member.upgradeData;
            if (upgrade.claim is not (EMTeamMemberClaimID.ToGetCupRank or EMTeamMemberClaimID.ToGetCupRankTimes) || upgrade.claimRequest.Count < 3)
            {
                continue;
            }
            var lowest = ClaimNumber(upgrade.claimRequest[0]);
            var cup = ClaimNumber(upgrade.claimRequest[1]);
            var worst = ClaimNumber(upgrade.claimRequest[2]);
            var counts = cup == 0 ? rank <= worst && (int)Const.type >= lowest : cup == cupID && rank <= worst;
            if (!counts)
            {
                continue;
            }
            if (upgrade.claimParam.Count == 0)
            {
                upgrade.claimParam.Add(0);
            }
            upgrade.claimParam[0] += 1;
        }
    }

    private static int ClaimNumber(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
}
