using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>The league screen's schedule tab: every match of the season, regular rounds then play-offs, by date.</summary>
public sealed class UICompetitionSchedule : Component
{
    public UIScrollView2? _list;

    [NonSerialized]
    public EMSeason? _season;

    [NonSerialized]
    public List<EMMatch> _matchesData = new();

    public void Show(EMSeason season)
    {
        _season = season;
        _matchesData = season._matches.OrderBy(m => m._date).ThenBy(m => m._matchId).ToList();
        _list?.Init(OnMatchesItem);
        _list?.Reload(_matchesData.Count);
    }

    public bool OnMatchesItem(bool init, int index, GameObject item)
    {
        if (init || index >= _matchesData.Count)
        {
            return false;
        }
        item.GetComponent<UICompetitionScheduleItem>()?.ShowMatch(_season, _matchesData[index]);
        return true;
    }
}
