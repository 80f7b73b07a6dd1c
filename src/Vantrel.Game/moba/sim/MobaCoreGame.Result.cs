using Vantrel.Engine.Diagnostics;

namespace VantrelGame;

public partial class MobaCoreGame
{
    /// <summary>
    /// The end of a game: the record file of a played game of the career, then this game's score, persons and win
    /// type in the career match; a played game then goes on to the match's resolution. A game played where no game
    /// manager runs (a benchmark, a probe) writes no record: no career lists it.
    /// </summary>
    public void RecordResult()
    {
        if (!_inReplay && GameManager.Exists && GameManager.Instance!._gameMode == GameMode.Club)
        {
            var fileName = new MobaGameRecord(this).Save();
            if (fileName != null)
            {
                _match?.ReplayFile.Add(fileName);
                DebugManager.DebugWarning("Record saved as " + fileName);
            }
        }
        if (_match == null)
        {
            return;
        }
        var (a, b) = _teams[1]._team._data.id == _match.Team1Id ? (_teams[1], _teams[0]) : (_teams[0], _teams[1]);
        var result = _match._result ??= new EMMatch.DMatchResult();
        result.totalTickCount ??= new List<int>();
        result.totalTickCount.Add(_tickCount);
        result.scroe[0] += a._statistics._score;
        result.scroe[1] += b._statistics._score;
        result.team1 = [.. result.team1, .. Persons(a)];
        result.team2 = [.. result.team2, .. Persons(b)];
        result.winType = WinTypeOf(result, a._statistics._towers, b._statistics._towers);
        // Without a running career (a match played on its own) there is nothing to apply the result to.
        if (!_inReplay && GameManager.Instance?._gameData != null)
        {
            _match.SimMatch();
        }
    }

    /// <summary>
    /// The win type from team 1's side by the series score and this game's towers; when no tower ratio applies it
    /// is the small win or loss of the side ahead, so a lost series is never booked as a win. An even series keeps it.
    /// </summary>
    internal static EMMatch.WinType WinTypeOf(EMMatch.DMatchResult result, int towers1, int towers2)
    {
        if (result.scroe[0] > result.scroe[1])
        {
            return towers1 > 1.3f * towers2 ? EMMatch.WinType.winBig : towers1 > 1.15f * towers2 ? EMMatch.WinType.win : EMMatch.WinType.winSmall;
        }
        if (result.scroe[1] > result.scroe[0])
        {
            return towers2 > 1.3f * towers1 ? EMMatch.WinType.loseBig : towers2 > 1.15f * towers1 ? EMMatch.WinType.lose : EMMatch.WinType.loseSmall;
        }
        return result.winType;
    }

    private static IEnumerable<EMMatch.DMatchResultPerson> Persons(MobaCoreTeam team) =>
        team._players.Select(p => new EMMatch.DMatchResultPerson
        {
            teamMemberId = p._teamMember._data.id,
            teamId = team._team._data.id,
            kill = p._playerStatistics.kill,
            dead = p._playerStatistics.dead,
            assist = p._playerStatistics.assist,
            eco = (int)p._mobaPlayerChampion._goldHave,
        });

    public void RecordTeamTacticSettings(int key)
    {
        var instruction = Instruction(_teams[0]);
        var copy = instruction.ToArray();
        _team1TacticSettings[key] = copy;
        EngineLog.Debug(string.Format("记录策略改变：{0} {1} ", At(copy, 0), At(copy, 1)));
        updatePlayerTactic();
    }

    /// <summary>In a replay, applies the instruction recorded for this tick (a copy: the record stays as it was).</summary>
    public void LoadTeamTacticSettings(int key)
    {
        if (!_inReplay || !_team1TacticSettings.TryGetValue(key, out var stored))
        {
            return;
        }
        EngineLog.Debug(string.Format("加载策略改变：{0}  {1} {2}", key, At(stored, 0), At(stored, 1)));
        var lineup = _teams[0]._team._data.mobaLineupData ??= new MobaLineupData();
        lineup.teamInstruction = stored.ToArray();
        updatePlayerTactic();
    }

    public void updatePlayerTactic()
    {
        var team = GetMyTeam();
        var percent = _cfg.GetMobaBackBaseHpPercentByAttitude(LaneAttitude(team._side));
        foreach (var player in team._players)
        {
            player.backBaseHpPercent = percent;
        }
    }

    private static int[] Instruction(MobaCoreTeam team) => team._team._data.mobaLineupData?.teamInstruction ?? [];

    private static int At(int[] values, int index) => index < values.Length ? values[index] : 0;
}
