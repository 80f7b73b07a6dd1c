using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>The statistics table of the result: one row per player of each side, with the extremes of all ten marked.</summary>
public sealed class SimUIMobaGameEndResultStat : Component
{
    public SimUIMobaGameEndResultStatItem[] _team1 = [];
    public SimUIMobaGameEndResultStatItem[] _team2 = [];

    public void Show(MobaCoreGame game)
    {
        var players = game._teams.SelectMany(t => t._players).ToList();
        var gold = Leader(players, p => p.GoldHave);
        var lastHits = Leader(players, p => p._playerStatistics.killCreep);
        var dealt = Leader(players, p => p.OutPut);
        var suffered = Leader(players, p => p.SufferDamage);
        var rating = Leader(players, p => p._playerStatistics.Rating);
        var won = game._teams[0]._statistics._score > 0;
        for (var side = 0; side < 2; side++)
        {
            var team = game._teams[side]._players;
            var best = BestOfSide(team);
            var rows = side == 0 ? _team1 : _team2;
            var sideWon = side == 0 ? won : !won;
            for (var p = 0; p < rows.Length && p < team.Length; p++)
            {
                var player = team[p];
                rows[p].Show(player, [player == gold, player == lastHits, player == dealt, player == suffered, player == rating, player == best], sideWon);
            }
        }
    }

    /// <summary>The first player in index order with the highest value.</summary>
    public static MobaCorePlayer Leader(IReadOnlyList<MobaCorePlayer> players, Func<MobaCorePlayer, float> value)
    {
        var leader = players[0];
        foreach (var player in players.Skip(1))
        {
            if (value(player) > value(leader))
            {
                leader = player;
            }
        }
        return leader;
    }

    /// <summary>A side's best player: the best rating; on an equal rating the one holding more gold.</summary>
    public static MobaCorePlayer BestOfSide(IReadOnlyList<MobaCorePlayer> team)
    {
        var best = team[0];
        foreach (var player in team.Skip(1))
        {
            var (rating, bestRating) = (player._playerStatistics.Rating, best._playerStatistics.Rating);
            if (rating > bestRating || (rating == bestRating && player.GoldHave > best.GoldHave))
            {
                best = player;
            }
        }
        return best;
    }
}
