using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The end-of-match result: both clubs, the series score, win or loss, the winners' best player, the statistics of
/// all ten players with their extremes marked, and the kind of competition. It only shows; the model booked it all.
/// </summary>
public sealed class SimUIGameEndResult : Component
{
    public UICompetitionKDA? _mvp;
    public SimUIMobaGameEndResultStat? _extroStatMoba;
    public UIClubIcon? _team1;
    public UIClubIcon? _team2;
    public Label? _team1Name;
    public Label? _team2Name;
    public GameObject? _leagueDetail;
    public GameObject? _cupDetail;
    public GameObject? _friendlyDetail;
    public Label? _score1;
    public Label? _score2;
    public GameObject? _resultWin;
    public GameObject? _resultLose;
    public Button? _btnFinish;

    public bool SideZeroWon { get; private set; }

    protected override void OnCreate() => UIShell.Bind(_btnFinish, OnFinish);

    public void Show()
    {
        var runner = MobaScene.Runner;
        var game = runner?._coreGame;
        if (runner == null || game == null)
        {
            return;
        }
        var match = runner._match;
        SideZeroWon = game._teams[0]._statistics._score > 0;
        var record = runner._inReplay ? runner._recordData : null;
        var club1 = record?._club1 ?? game._teams[0]._team.GetClub();
        var club2 = record?._club2 ?? game._teams[1]._team.GetClub();
        _team1?.ShowIcon(club1);
        _team2?.ShowIcon(club2);
        SetText(_team1Name, club1?._data.name ?? game._teams[0]._team.GetName());
        SetText(_team2Name, club2?._data.name ?? game._teams[1]._team.GetName());
        var result = match?._result;
        if (result != null && _mvp != null && result.history.Count > 0)
        {
            var index = result.history.Count - 1;
            var sideZeroIsTeam1 = !SideOneIsTeam1(match!, game);
            var persons = SideZeroWon == sideZeroIsTeam1 ? result.GetTargetTeam1Player(index) : result.GetTargetTeam2Player(index);
            _mvp.Show(persons);
        }
        ShowCompetition(match, runner._inReplay);
        _extroStatMoba?.Show(game);
        Utility.SetActive(_resultWin, SideZeroWon);
        Utility.SetActive(_resultLose, !SideZeroWon);
        var score = result?.scroe ?? [0, 0];
        var flipped = match != null && SideOneIsTeam1(match, game);
        SetText(_score1, score[flipped ? 1 : 0].ToString(CultureInfo.InvariantCulture));
        SetText(_score2, score[flipped ? 0 : 1].ToString(CultureInfo.InvariantCulture));
        GameObject.SetActive(true);
    }

    /// <summary>
    /// The side that the match books as its first team, by the rule the game's result was written with: side 1 only
    /// when it is the match's team 1 (a replay's match names no teams, so its side 0 comes first).
    /// </summary>
    private static bool SideOneIsTeam1(EMMatch match, MobaCoreGame game) => game._teams[1]._team._data.id == match.Team1Id;

    private void ShowCompetition(EMMatch? match, bool replay)
    {
        var cup = !replay && match is { _isCup: true };
        var friendly = !replay && match is { _isCup: false, IsFriendMatch: true };
        Utility.SetActive(_cupDetail, cup);
        Utility.SetActive(_friendlyDetail, friendly);
        Utility.SetActive(_leagueDetail, !replay && !cup && !friendly);
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    /// <summary>Leaves the match: the scene unloads and the career's main screen, camera and input come back.</summary>
    public void OnFinish()
    {
        if (GameManager.Instance == null)
        {
            return;
        }
        MobaSceneExit.ToCareer(World);
    }
}
