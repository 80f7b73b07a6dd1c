using Vantrel.Engine.Diagnostics;

namespace VantrelGame;

public partial class MobaCoreGame
{
    /// <summary>Adds this game's winner to the series score of the career match.</summary>
    public void RecordResult()
    {
        if (_match == null)
        {
            return;
        }
        var (a, b) = _teams[1]._team._data.id == _match.Team1Id ? (_teams[1], _teams[0]) : (_teams[0], _teams[1]);
        _match.result.scroe[0] += a._statistics._score;
        _match.result.scroe[1] += b._statistics._score;
    }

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
