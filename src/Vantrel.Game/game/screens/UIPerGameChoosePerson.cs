using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The line-up tab: the five starters of both teams with their positions; the player's cards swap a starter with a member of his position.</summary>
public sealed class UIPerGameChoosePerson : Component
{
    public const int Starters = 5;

    public Label? _titlePlayer1;
    public Label? _titlePlayer2;
    public UIScrollView2? _playerList1;
    public UIScrollView2? _playerList2;
    public GameObject? _noMatchMy;
    public GameObject? _noMatchOther;
    public UITeamTacticLineupSelect? _lineupSelect;
    public UIPerGameOverviewMobaMap? _mobaMap;

    private EMTeam? _team1;
    private EMTeam? _team2;
    private bool _init;

    public void Show(EMMatch? match)
    {
        var game = GameManager.Instance?._gameData;
        if (match?.Team1 == null || match.Team2 == null || game == null)
        {
            Utility.SetActive(_noMatchMy, true);
            Utility.SetActive(_noMatchOther, true);
            return;
        }
        Utility.SetActive(_noMatchMy, false);
        Utility.SetActive(_noMatchOther, false);
        // A redraw of the cards closes a swap list left open; scrolling the rows does not.
        _lineupSelect?.SetShown(false);
        _team1 = game.IsPlayerTeam(match.Team1Id) ? match.Team1 : match.Team2;
        _team2 = _team1 == match.Team1 ? match.Team2 : match.Team1;
        if (!_init)
        {
            _playerList1?.Init(OnPlayer1ItemUpdate);
            _playerList2?.Init(OnPlayer2ItemUpdate);
            _init = true;
        }
        // Only the starters are rows: a longer roster would move the pool's views to rows that show nothing.
        _playerList1?.Reload(Math.Min(Starters, _team1.GetAllTeamMember().Count));
        _playerList2?.Reload(Math.Min(Starters, _team2.GetAllTeamMember().Count));
        if (_titlePlayer1 != null)
        {
            _titlePlayer1.Text = _team1.GetName();
        }
        if (_titlePlayer2 != null)
        {
            _titlePlayer2.Text = _team2.GetName();
        }
        _mobaMap?.Show(_team1, _team2);
    }

    public bool OnPlayer1ItemUpdate(bool init, int index, GameObject item) => ShowRow(_team1, init, index, item);

    public bool OnPlayer2ItemUpdate(bool init, int index, GameObject item) => ShowRow(_team2, init, index, item);

    private static bool ShowRow(EMTeam? team, bool init, int index, GameObject item)
    {
        var members = team?.GetAllTeamMember();
        if (init || members == null || index >= Starters || index >= members.Count)
        {
            return false;
        }
        if (item.FindChild("Name")?.GetComponent<Label>() is { } name)
        {
            name.Text = members[index]._data.nickName;
        }
        item.GetComponent<ChangedPerson>()?.Item?.Show(members[index]);
        TextExtends.ShowText(item.FindChild("Position")?.GetComponent<Label>(),
            "STRINGS.CONFIG.POSITION_MOBA." + ((EMGamePositionMoba)index).ToString().ToUpperInvariant());
        return true;
    }
}
