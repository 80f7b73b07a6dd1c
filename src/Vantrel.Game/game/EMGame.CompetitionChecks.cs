namespace VantrelGame;

/// <summary>
/// What the competitions of a loaded career must hold to: each running season lists a team once, a team plays in
/// one league of a level, cup matches are between entered teams, the pick and ban lists name heroes the table has,
/// and the transfer pools name members of the career.
/// </summary>
public partial class EMGame
{
    private string? BrokenStandings() => BrokenSeasons() ?? BrokenCups() ?? BrokenPickLists() ?? BrokenTransferPool();

    private string? BrokenSeasons()
    {
        var leagueOf = new Dictionary<(int Level, int Team), int>();
        foreach (var (id, competition) in _competition)
        {
            var season = competition.season.LastOrDefault();
            if (season == null)
            {
                continue;
            }
            var twice = season.teams.GroupBy(t => t).FirstOrDefault(g => g.Count() > 1);
            if (twice != null)
            {
                return "league " + Id(id) + " lists the team " + Id(twice.Key) + " " + Id(twice.Count()) + " times in its season";
            }
            if (!CfgManager.Instance.AllCompetitions.CfgEMSeason.TryGetValue(id, out var row))
            {
                continue;
            }
            foreach (var team in season.teams)
            {
                if (leagueOf.TryGetValue((row.level, team), out var other))
                {
                    return "team " + Id(team) + " plays in the leagues " + Id(other) + " and " + Id(id) + " of the level " + Id(row.level);
                }
                leagueOf[(row.level, team)] = id;
            }
        }
        return null;
    }

    /// <summary>Every side of a cup match is a team that exists and was entered; an undecided side is 0.</summary>
    private string? BrokenCups()
    {
        foreach (var cup in _cup)
        {
            var entered = cup.phases.SelectMany(p => p._group).SelectMany(g => g._team).Select(t => t._teamId).ToHashSet();
            foreach (var match in cup.matches.Values.SelectMany(m => m))
            {
                foreach (var side in new[] { match._team1Id, match._team2Id }.Where(t => t > 0))
                {
                    if (!_team.ContainsKey(side))
                    {
                        return "cup " + Id(cup.cupID) + " has a match of the team " + Id(side) + ", which does not exist";
                    }
                    if (!entered.Contains(side))
                    {
                        return "cup " + Id(cup.cupID) + " has a match of the team " + Id(side) + ", which was never entered";
                    }
                }
            }
        }
        return null;
    }

    private string? BrokenPickLists()
    {
        var heroes = CfgManager.Instance.AllHeros.Champions;
        foreach (var (id, team) in _team)
        {
            var data = team._data;
            var lists = new[] { data.banList, data.topPickList, data.jugPickList, data.midPickList, data.adcPickList, data.supPickList }
                .Concat(data.benchPickList ?? []);
            var unknown = lists.SelectMany(l => l ?? []).FirstOrDefault(h => h > 0 && !heroes.ContainsKey(h), -1);
            if (unknown != -1)
            {
                return "team " + Id(id) + " has the hero " + Id(unknown) + " in a pick or ban list, which the hero table lacks";
            }
        }
        return null;
    }

    private string? BrokenTransferPool()
    {
        var pools = _transferManager._transferPool.Values.Concat(_transferManager._preTransferPool.Values).Concat(_transferManager._myTransferPool);
        var stranger = pools.SelectMany(p => p ?? []).FirstOrDefault(m => !_teamMember.ContainsKey(m), -1);
        return stranger == -1 ? null : "the transfer pool names the member " + Id(stranger) + ", who does not exist";
    }
}
