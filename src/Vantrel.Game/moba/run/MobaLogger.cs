using System.Text;

namespace VantrelGame;

/// <summary>The commentary of one game: its entries in order and the filters the log screen sets.</summary>
public class MobaLogger
{
    public List<MobaLogData> _logData = new();
    public List<int> _playerIndexFilter = new();
    public MobaLogData.DetailLevel _detailLevel;
    public List<MobaLogData.LogType> _logTypeFilter = new();

    public MobaLogger()
    {
        ResetFilter();
    }

    public void ResetFilter()
    {
        _playerIndexFilter = Enumerable.Range(0, 10).ToList();
        _detailLevel = MobaLogData.DetailLevel.LogDefault;
        _logTypeFilter = [MobaLogData.LogType.Kill, MobaLogData.LogType.Tower, MobaLogData.LogType.StartMatch, MobaLogData.LogType.KillMonster];
    }

    /// <summary>Adds an entry; it keeps the counters of the moment, its text is written when the log is shown.</summary>
    public void AddLogger(MobaLogData entry)
    {
        entry._mobaLogger = this;
        entry.KeepMoment();
        _logData.Add(entry);
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        foreach (var entry in _logData)
        {
            text.Append(entry.ToString());
        }
        return text.ToString();
    }
}
