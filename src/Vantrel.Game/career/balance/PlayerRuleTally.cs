namespace VantrelGame;

/// <summary>
/// The player's league matches beside the quick result's rule: on a match's day, before it is played, the rule's
/// chance from both starting line-ups' strength; once played, whether the player's club won it.
/// </summary>
public sealed class PlayerRuleTally
{
    private readonly List<(EMMatch Match, bool First, double Expected)> _pending = new();
    private readonly List<(bool Won, double Expected)> _played = new();
    private DateTime _lastDay;

    /// <summary>Called every frame of the day loop; looks at each date once.</summary>
    public void Observe(EMGame game)
    {
        var today = game.CurrentDate.Date;
        if (today == _lastDay || game.GetPlayerTeam() is not { } team)
        {
            return;
        }
        _lastDay = today;
        Settle();
        if (team.GetTodayMatch(today) is not { IsEnd: false } match || _pending.Any(p => p.Match == match))
        {
            return;
        }
        var first = match.Team1Id == team._data.id;
        if ((first ? match.Team2 : match.Team1) is { } other)
        {
            _pending.Add((match, first, EMMatch.QuickResultChance(team.GetTeamOverall(), other.GetTeamOverall())));
        }
    }

    /// <summary>The played matches: how many, the share the club won and the share the rule expected.</summary>
    public (int Matches, double Won, double Expected) Shares()
    {
        Settle();
        return _played.Count == 0 ? (0, 0, 0) : (_played.Count, _played.Count(p => p.Won) / (double)_played.Count, _played.Average(p => p.Expected));
    }

    /// <summary>The distance between the won share and the expected one, in points.</summary>
    public double GapPoints()
    {
        var (_, won, expected) = Shares();
        return 100 * Math.Abs(won - expected);
    }

    // A finished match is booked at once: its season, and with it the match's sides, may be gone by the career's end.
    private void Settle()
    {
        for (var i = _pending.Count - 1; i >= 0; i--)
        {
            var (match, first, expected) = _pending[i];
            if (match.IsEnd && match._result is { } result)
            {
                var score = result.scroe;
                _played.Add((first ? score[0] > score[1] : score[1] > score[0], expected));
                _pending.RemoveAt(i);
            }
        }
    }
}
