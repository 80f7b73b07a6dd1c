using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// What the player's team home and another club's reduced home share: the game type, founding date, nation, fans and
/// points, the roster count, the next match and the league standings. Every reference may be absent from a template.
/// </summary>
public abstract class UITeamHomePanel : Component
{
    public Image? _teamTypeIcon;
    public Label? _founded;
    public Image? _nation;
    public Label? _nationName;
    public Label? _fans;
    public Label? _points;
    public UICompetitionScheduleItem? _nextGame;
    public GameObject? _noMatch;
    public Label? _playerNombre;
    public UIScrollView2? _league;

    [NonSerialized]
    public EMTeam? _team;

    [NonSerialized]
    public List<EMSeason.RankData> _leagueRankData = new();

    protected override void OnCreate()
    {
        if (_league != null)
        {
            _league.Init(OnLeagueItemUpdate);
            _league.Reload(0);
        }
    }

    /// <summary>The header labels; the founding date and the nation code come from the club or the team record.</summary>
    protected void ShowTeamInfo(string founded, string nationCode)
    {
        var team = _team!;
        if (_teamTypeIcon != null)
        {
            _teamTypeIcon.Sprite = ResourceManager.FindSprite("UI/common", team._data.game.ToString());
        }
        SetText(_founded, Utility.FormatStoredDate(founded));
        if (_nation != null)
        {
            // A nation without a flag picture shows no blank flag.
            _nation.Sprite = ResourceManager.FindSprite("UI/nation", nationCode);
            _nation.GameObject.SetActive(_nation.Sprite != null);
        }
        if (_nationName != null)
        {
            _nationName.Text = CfgManager.Instance.GetNationData(nationCode)?.Nation ?? string.Empty;
        }
        SetText(_fans, team._data.Followers.ToString("N0", CultureInfo.InvariantCulture));
        SetText(_points, team._data.points.ToString("N0", CultureInfo.InvariantCulture));
    }

    /// <summary>Members over the roster limit, as in "7/10".</summary>
    protected void ShowRosterCount() =>
        SetText(_playerNombre, _team!._data.members.Count.ToString(CultureInfo.InvariantCulture) + "/" + EMClub.GetPlayerNumber().ToString(CultureInfo.InvariantCulture));

    /// <summary>The next match within the month ahead; without one the row is hidden and the no-match note shown.</summary>
    protected void ShowNextMatch()
    {
        if (_nextGame == null)
        {
            return;
        }
        var next = _team!.GetNextMatch();
        if (next != null)
        {
            _nextGame.ShowMatch(null, next);
        }
        Utility.SetActive(_nextGame.GameObject, next != null);
        Utility.SetActive(_noMatch, next == null);
    }

    /// <summary>The standings of the team's current league; a team in no league shows none.</summary>
    protected void ShowStandings(bool scrollToTeam)
    {
        if (_league == null)
        {
            return;
        }
        var inLeague = _team!.GetCurrentLeague() != null;
        _leagueRankData = inLeague ? _team.GetCurrentLeagueRankData() : new List<EMSeason.RankData>();
        Utility.SetActive(_league.GameObject, inLeague);
        _league.Reload(_leagueRankData.Count);
        var row = _leagueRankData.FindIndex(r => r.teamId == _team._data.id);
        if (scrollToTeam && row >= 0)
        {
            _league.ShowRow(row);
        }
    }

    public bool OnLeagueItemUpdate(bool initial, int index, GameObject row)
    {
        if (_team == null || index >= _leagueRankData.Count)
        {
            return false;
        }
        row.GetComponent<UICompetitionTeamRankItem>()?.ShowRankData(index, _leagueRankData[index], null);
        return true;
    }

    /// <summary>Opens the member screen for a roster slot.</summary>
    protected void OpenMember(int slot)
    {
        if (_team != null && slot >= 0 && slot < _team._data.members.Count)
        {
            UIShell.ShowStack(UIModelName.TeamMember, _team._data.members[slot]);
        }
    }

    protected static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
