using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>One member column of the statistics tab: the top members of one season ranking and the leader's panel.</summary>
public sealed class UICompetitionStat : Component
{
    public EMSeason.TeamMemberStatsType _type;
    public int top = 5;
    public UIScrollView2? _statView;
    public UICompetitionStatItem? _fristItem;
    public string _title = "";

    [NonSerialized]
    public EMSeason? _season;

    [NonSerialized]
    public List<int> _statsData = new();

    public void Show(EMSeason season)
    {
        _season = season;
        _statsData = season._teamMemberStatsDataRank.GetValueOrDefault(_type) ?? new List<int>();
        _statView?.Init(OnStatsItemUpdate);
        _statView?.Reload(Math.Min(top, _statsData.Count));
        if (_fristItem != null)
        {
            _fristItem.GameObject.SetActive(_statsData.Count > 0);
            if (_statsData.Count > 0 && season._teamMemberStatsData.TryGetValue(_statsData[0], out var leader))
            {
                _fristItem.Show(0, (int)_type, leader);
            }
        }
    }

    /// <summary>Rows past the end of a short ranking stay empty rather than repeating a member.</summary>
    public bool OnStatsItemUpdate(bool init, int index, GameObject item)
    {
        if (init || _season == null || index >= top || index >= _statsData.Count
            || !_season._teamMemberStatsData.TryGetValue(_statsData[index], out var stats))
        {
            return false;
        }
        item.GetComponent<UICompetitionStatItem>()?.Show(index, (int)_type, stats);
        return true;
    }
}
