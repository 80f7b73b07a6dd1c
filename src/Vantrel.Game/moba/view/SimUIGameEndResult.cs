using System.Globalization;
using Vantrel.Engine.Rendering;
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
    public UIEmailContentGameEndResultStat? _stat;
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
    public UIScrollView2? _recordScroll;
    public Button? _btnFinish;
    public Toggle? ToggleMine;
    public Toggle? ToggleOther;
    public GameObject? Mine;
    public GameObject? Other;
    public Color UnSelectColor = new(0.54f, 0.59f, 0.66f);

    [NonSerialized]
    public EMSeason? _season;

    [NonSerialized]
    public List<EMMatch> _recordMatches = new();

    public bool SideZeroWon { get; private set; }

    protected override void OnCreate()
    {
        UIShell.Bind(_btnFinish, OnFinish);
        ToggleMine?.OnValueChanged.AddListener(on => ShowTab(on, Mine, ToggleMine, ToggleOther));
        ToggleOther?.OnValueChanged.AddListener(on => ShowTab(on, Other, ToggleOther, ToggleMine));
        _recordScroll?.Init(OnRecordUpdate);
    }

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
        if (result != null && result.history.Count > 0)
        {
            var index = result.history.Count - 1;
            var sideZeroIsTeam1 = !SideOneIsTeam1(match!, game);
            var team1 = result.GetTargetTeam1Player(index);
            var team2 = result.GetTargetTeam2Player(index);
            _mvp?.Show(SideZeroWon == sideZeroIsTeam1 ? team1 : team2);
            _stat?.Show(sideZeroIsTeam1 ? team1 : team2, sideZeroIsTeam1 ? team2 : team1);
        }
        ShowCompetition(match, runner._inReplay);
        ShowRecord(runner._inReplay ? null : game);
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

    /// <summary>The season's played games between the two clubs, so the player sees how this meeting sits in their series.</summary>
    private void ShowRecord(MobaCoreGame? game)
    {
        var team1 = game?._teams[0]._team;
        var team2 = game?._teams[1]._team;
        _season = team1?.GetCurrentLeague()?.GetCurrentSeason();
        _recordMatches = _season != null && team2 != null
            ? _season.GetTargetTeamMatches(team1!._data.id, team2._data.id).Where(m => m._result != null).ToList()
            : new List<EMMatch>();
        _recordScroll?.Reload(_recordMatches.Count);
    }

    public bool OnRecordUpdate(bool init, int index, GameObject row)
    {
        if (init || index < 0 || index >= _recordMatches.Count)
        {
            return false;
        }
        row.GetComponent<UICompetitionScheduleItem>()?.ShowMatch(_season, _recordMatches[index]);
        return true;
    }

    private void ShowTab(bool on, GameObject? panel, Toggle? toggle, Toggle? other)
    {
        Utility.SetActive(panel, on);
        if (!on)
        {
            return;
        }
        SetLabelColor(toggle, Color.White);
        SetLabelColor(other, UnSelectColor);
    }

    private static void SetLabelColor(Toggle? toggle, Color color)
    {
        if (toggle?.GameObject.GetComponentInChildren<Label>() is { } label)
        {
            label.Color = color;
        }
    }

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
