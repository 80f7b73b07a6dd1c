/*
 * Lists the teams of the player's current league season, without his own, as rows that can be
 * invited to a friendly on one chosen day. Show stores the day and the teams before it reloads the
 * scroll view, because OnTeamItemUpdate draws the rows from those two fields. A confirmed
 * invitation comes back from the row through OnInvited, which has the calendar redraw its week.
 */
using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>The calendar's side window listing the other teams of the player's league, to invite one to a friendly.</summary>
public sealed class UICalenderFriendMatch : Component
{
    public const string TitleKey = "word.friendlymatch";

    public UIScrollView2? _teamsScrollView;
    public UICenterSide? _centerSide;
    public UICalender? _calendar;

    [NonSerialized]
    public List<EMTeam> _teams = new();

    [NonSerialized]
    public DateTime _dateTime;

    protected override void OnCreate()
    {
        _teamsScrollView?.Init(OnTeamItemUpdate);
        if (_centerSide != null)
        {
            UIShell.Bind(_centerSide._close, BtnClose);
            if (_centerSide._title != null)
            {
                _centerSide._title.Text = UIText.GetText(TitleKey);
            }
        }
    }

    public void Show(DateTime date)
    {
        GameObject.SetActive(true);
        _dateTime = date;
        var game = GameManager.Instance!._gameData!;
        var player = game.GetPlayerTeam();
        var ids = player?.GetCurrentLeague()?.GetCurrentSeason()?._teams ?? new List<int>();
        // Without a player team, league or season the id list is empty, so player! is not
        // evaluated on null; OfType drops ids that have no team.
        _teams = ids.Where(id => id != player!._data.id).Select(game.GetTeam).OfType<EMTeam>().ToList();
        _teamsScrollView?.Reload(_teams.Count);
    }

    public bool OnTeamItemUpdate(bool init, int index, GameObject item)
    {
        if (init || index >= _teams.Count)
        {
            return false;
        }
        item.GetComponent<UICalenderFriendItem>()?.ShowTeamItem(this, _teams[index], _dateTime);
        return true;
    }

    /// <summary>After an invitation the calendar redraws its week, which now holds the friendly.</summary>
    public void OnInvited() => _calendar?.showWeekDetail();

    public void BtnClose() => GameObject.SetActive(false);
}
