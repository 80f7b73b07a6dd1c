/*
 * Show is the entry point: it stores the team, and the private and public fill methods then read
 * that field, so they must not run before it. Controls for coaches, recruiting and the schedule
 * are switched by whether the team is the player's own. The neighbour buttons do not refill this
 * panel directly; they ask for the team screen again with another id, which leads back to Show.
 * Standings, next match and roster count come from the base panel.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The team screen's home panel: club and league, the roster as ten cards, the next and past matches, the standings,
/// steps to the neighbouring teams of the league season and, for the player's own team, the coaches, recruiting and
/// the schedule.
/// </summary>
public sealed class UITeamHome : UITeamHomePanel
{
    public const int CardCount = 10;

    public UIClubIcon? _clubIcon;
    public UICompetitionIcon? _leagueIcon;
    public Button? _btnSchdule;
    public UITeamMemberItem[] _playerItems = [];
    public Button? _btnRecruit;
    public Button? _btnEdit;
    public UIScrollView2? _fightHistory;
    public GameObject? _noHistory;
    public Button? _nextTeam;
    public Button? _lastTeam;
    public UITeamCoach? _coach;
    public Label? _coachNomber;

    /// <summary>
    /// Past matches in the order the team returns them; the list rows read it from the end.
    /// </summary>
    [NonSerialized]
    public List<EMMatch> _historyMatches = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_btnRecruit, OnClickRecruit);
        UIShell.Bind(_btnSchdule, OnClickSchdule);
        UIShell.Bind(_btnEdit, OnClickEditTeam);
        _fightHistory?.Init(OnFightHistoryUpdate);
        _nextTeam?.OnClick.AddListener(OnNextTeam);
        _lastTeam?.OnClick.AddListener(OnLastTeam);
    }

    public void Show(EMTeam? team)
    {
        if (team == null)
        {
            return;
        }
        // Set before any fill method runs, since they use the field without a null test.
        _team = team;
        var own = team.IsPlayerTeam();
        Utility.SetActive(_btnSchdule?.GameObject, own);
        Utility.SetActive(_btnRecruit?.GameObject, own);
        Utility.SetActive(_coach?.GameObject, own);
        Utility.SetActive(_coachNomber?.GameObject, own);
        // The count reads as hired over allowed, as in "1/3", and is refreshed only for the own
        // team because the label is hidden otherwise.
        if (own && UIShell.RunningGame?._staffManager is { } staff)
        {
            SetText(_coachNomber, staff.coaches.Count.ToString(CultureInfo.InvariantCulture) + "/" + staff.MaxCoaches.ToString(CultureInfo.InvariantCulture));
            _coach?.Show();
        }
        ShowSteps();
        ShowTeamInfo();
        ShowPlayers();
        ShowRosterCount();
        ShowHistory();
        ShowNextMatch();
        ShowStandings(scrollToTeam: true);
    }

    public void ShowTeamInfo()
    {
        // Gathers founding date and nation from the club, with empty texts when there is none, and
        // hands them to the base overload that fills the labels.
        var club = _team!.GetClub();
        _clubIcon?.ShowIcon(club);
        if (_team.GetCurrentLeague() is { } league)
        {
            _leagueIcon?.Show(league);
        }
        Utility.SetActive(_leagueIcon?.GameObject, _team.GetCurrentLeague() != null);
        ShowTeamInfo(club?._data.founded ?? string.Empty, club?._data.nation.ToString() ?? string.Empty);
    }

    /// <summary>Slot j's card shows roster slot j, starters first; the cards past the roster are hidden.</summary>
    public void ShowPlayers()
    {
        // Needs a running game; unlike the row callbacks, this method does not test for one.
        var game = UIShell.RunningGame!;
        var members = _team!._data.members;
        for (var j = 0; j < _playerItems.Length; j++)
        {
            var card = _playerItems[j];
            // Both a slot past the roster and an id that finds no member give null, and either way
            // the card is hidden.
            var member = j < members.Count ? game.GetTeamMember(members[j]) : null;
            card.GameObject.SetActive(member != null);
            if (member == null)
            {
                continue;
            }
            UIShell.Bind(card.GetComponent<Button>(), () => OnClickPlayerItem(card));
            card.Show(member);
        }
    }

    public void OnClickPlayerItem(UITeamMemberItem card)
    {
        // The slot is read from the card's object name, which has to be the roster index as text.
        // A name that is no number is ignored, and OpenMember drops a slot outside the roster.
        if (int.TryParse(card.GameObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var slot))
        {
            OpenMember(slot);
        }
    }

    public void OnClickEditTeam()
    {
        if (_team != null)
        {
            UIShell.Show(UIModelName.UITeamEdit, UIManager.CanvasType.top, _team._data.id);
        }
    }

    public void OnClickRecruit()
    {
        if (_team != null)
        {
            UIShell.ShowStack(UIModelName.Transfer);
        }
    }

    public void OnClickSchdule() => UIShell.ShowStack(UIModelName.Email, UIEmail.OpenEmailUIFlag.Calendar);

    public void OnNextTeam() => Step(+1);

    public void OnLastTeam() => Step(-1);

    public bool OnFightHistoryUpdate(bool initial, int index, GameObject row)
    {
        // The initial call fills nothing, and a row past the current list is refused.
        if (initial || index >= _historyMatches.Count)
        {
            return false;
        }
        // Reverses the order: with 3 matches, row 0 shows entry 2 and row 2 shows entry 0.
        row.GetComponent<UICalenderDayMatchItem>()?.ShowMatch(_historyMatches[_historyMatches.Count - 1 - index]);
        return true;
    }

    /// <summary>The team ids of the current season of the team's league; a team in no league has no neighbours.</summary>
    private List<int> LeagueTeams() => _team?.GetCurrentLeague()?.GetCurrentSeason()?.teams ?? new List<int>();

    private void ShowSteps()
    {
        var teams = LeagueTeams();
        // A team outside the season list gives -1, which disables both buttons. Of 4 teams, the
        // one at 0 can only go forward and the one at 3 only back.
        var i = teams.IndexOf(_team!._data.id);
        if (_lastTeam != null)
        {
            _lastTeam.Interactable = i > 0;
        }
        if (_nextTeam != null)
        {
            _nextTeam.Interactable = i >= 0 && i < teams.Count - 1;
        }
    }

    /// <summary>The team screen again with the neighbour's id; the previous step from the first team does nothing.</summary>
    private void Step(int by)
    {
        var teams = LeagueTeams();
        var i = teams.IndexOf(_team?._data.id ?? 0);
        // An empty list also ends here, because IndexOf gives -1, so the modulo below never
        // divides by zero.
        if (i < 0 || i + by < 0)
        {
            return;
        }
        // The modulo wraps a forward step from the last team to the first, 3 + 1 of 4 giving 0;
        // ShowSteps disables the button at that end.
        UIShell.ShowStack(UIModelName.Team, teams[(i + by) % teams.Count]);
    }

    private void ShowHistory()
    {
        _historyMatches = _team!.GetPastRecordMatch(_team._data.id);
        var any = _historyMatches.Count > 0;
        Utility.SetActive(_fightHistory?.GameObject, any);
        Utility.SetActive(_noHistory, !any);
        // An empty history leaves the list's old rows unloaded, since the list itself is hidden
        // behind the note.
        if (any)
        {
            _fightHistory?.Reload(_historyMatches.Count);
        }
    }
}
