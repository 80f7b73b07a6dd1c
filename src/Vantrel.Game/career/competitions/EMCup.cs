
namespace VantrelGame;

/// <summary>A running cup: its phases, groups and the player's placings.</summary>
[Serializable]
public class EMCup
{
    public int cupID;
    public bool finished;
    public bool playerJoin;
    public int currentPhase;
    public DateTime startDate;
    public int days;
    public List<EMCupPhase> phases = new();
    public EMCupHistory? _playerHistory;

    public CFGCup? Const => CfgManager.Instance.GetCup(cupID);

    public EMCupHistory PlayerHistory => _playerHistory ??= new EMCupHistory();

    public static EMCup? GetCup(int cupID) =>
        GameManager.Instance?._gameData?._cup.FirstOrDefault(c => c.cupID == cupID);

    public bool isFinishDuringDate(DateTime start, DateTime end, out int year)
    {
        var finish = startDate.Date.AddDays(days);
        year = finish.Year;
        return start.Date <= finish && finish <= end.Date;
    }

    public void ReplaceTeam(int teamId)
    {
        if (phases.Count == 0 || phases[0]._group.Count == 0 || phases[0]._group[0]._team.Count == 0)
        {
            return;
        }
        var group = phases[currentPhase]._group[0];
        var removed = group._team[0];
        group._team.RemoveAt(0);
        group._team.Add(new EMCupPhaseTeam { _teamId = teamId });
        GameManager.Instance!._gameData!.GetTeam(removed._teamId)?.GetClub()?.CupReplaced(cupID);
    }

    [Serializable]

    public class EMCupHistory
    {
        public List<EMCupHistoryDetail> _data = new();

        public EMCupHistoryDetail? _recentRank => _data.Count == 0 ? null : _data[^1];

        public EMCupHistoryDetail? recentRank => _recentRank;

        public List<EMCupHistoryDetail> GetHistoryData(DateTime from, DateTime to) =>
            _data.Where(d => d._time.Date >= from.Date && d._time.Date <= to.Date).ToList();
    }

    [Serializable]

    public class EMCupHistoryDetail
    {
        public DateTime _time;
        public int _rank;
    }
}
