using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// One match of the calendar in detail: its competition, both clubs' logos, the score or "VS" coloured from the
/// player's side, and the earlier meetings of the two teams, oldest first. Nothing in the career opens it; the
/// developer view does.
/// </summary>
public sealed class UICalenderDayDetail : Component
{
    public const string TitleKey = "STRINGS.UI.CALENDAR.MATCHDETAIL";

    public UICompetitionIcon? _competitionIcon;
    public UIClubIcon? _team1;
    public UIClubIcon? _team2;
    public Label? _vs;
    public Color _winColor = new(0.42f, 0.75f, 0.48f);
    public Color _loseColor = new(0.85f, 0.42f, 0.42f);
    public UIScrollView2? _fightHistory;
    public UICenterSide? _centerSide;

    [NonSerialized]
    public List<EMMatch> _historyMatches = new();

    protected override void OnCreate()
    {
        _fightHistory?.Init(OnHistoryItemUpdate);
        if (_centerSide != null)
        {
            _centerSide._close?.OnClick.RemoveAllListeners();
            UIShell.Bind(_centerSide._close, () => GameObject.SetActive(false));
            if (_centerSide._title != null)
            {
                _centerSide._title.Text = UIText.GetText(TitleKey);
            }
        }
    }

    public void ShowDetail(EMMatch match)
    {
        GameObject.SetActive(true);
        _competitionIcon?.Show(match);
        _team1?.ShowIcon(match.Club1);
        _team2?.ShowIcon(match.Club2);
        UICalenderDayMatchItem.ShowScore(_vs, match, _winColor, _loseColor);
        // Meetings are read from the player's side; a match between two other clubs keeps the list it had.
        if (UIShell.RunningGame is { } game)
        {
            if (game.IsPlayerTeam(match.Team1Id) && match.Team1 is { } mine1)
            {
                _historyMatches = mine1.GetPastRecordMatch(match.Team2Id);
            }
            else if (game.IsPlayerTeam(match.Team2Id) && match.Team2 is { } mine2)
            {
                _historyMatches = mine2.GetPastRecordMatch(match.Team1Id);
            }
        }
        _fightHistory?.Reload(_historyMatches.Count);
    }

    public bool OnHistoryItemUpdate(bool init, int index, GameObject item)
    {
        if (init || index >= _historyMatches.Count)
        {
            return false;
        }
        item.GetComponent<UICalenderDayMatchItem>()?.ShowMatch(_historyMatches[index]);
        return true;
    }
}
