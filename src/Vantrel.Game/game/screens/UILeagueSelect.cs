/*
 * Lets a new club choose its league and sets the career up there. Open reads the game type and
 * division from the running career, collects the offered league ids, has Init fill the badges and
 * shows the league at index 0. The buttons change SelectedIndex and ShowLeague redraws from it, so
 * leagueBtns, _leagues and _allLeagues have to follow the same order. Confirm creates the
 * competition data, commits the career and leads on to the settings and roster steps; Back asks
 * first, then returns to the login screen.
 */
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The new club's league choice: the leagues of levels 2, 3 and 4 of the career's region, the selected one with its
/// badge, its clubs and how strong its teams are per position. Confirming places the club there.
/// </summary>
public sealed class UILeagueSelect : UIBase
{
    public const string ExitKey = "STRINGS.UI.LEAGUESELECT.EXITTOMENU";

    private static readonly Dictionary<int, (string Tip, string Level)> LevelTexts = new()
    {
        [2] = ("STRINGS.UI.LEAGUESELECT.TIP_SIMPLE", "STRINGS.UI.LEAGUESELECT.LEVEL_SIMPLE"),
        [3] = ("STRINGS.UI.LEAGUESELECT.TIP_NORMAL", "STRINGS.UI.LEAGUESELECT.LEVEL_NORMAL"),
        [4] = ("STRINGS.UI.LEAGUESELECT.TIP_HARD", "STRINGS.UI.LEAGUESELECT.LEVEL_HARD"),
    };

    public Button[] leagueBtns = [];
    public Color[] btnSprites = [];
    public UICompetitionIcon[] _leagues = [];
    public UICompetitionIcon? _detail;
    public List<Label> _teams = new();
    public float _height = 128f;
    public RectTransform? _total;
    public RectTransform[] _average = [];
    public GameObject? _heroInfo;
    public Button? _btnBack;
    public Button? _btnConfirm;

    private int SelectedIndex;
    private bool _init;
    private List<int> _allLeagues = new();
    private EMGameType _game;
    private EMDivision _division;

    public int Selected => SelectedIndex;

    public IReadOnlyList<int> OfferedLeagues => _allLeagues;

    protected override void OnCreate()
    {
        base.OnCreate();
        for (var i = 0; i < leagueBtns.Length; i++)
        {
            // Each lambda needs its own copy: i is one variable shared by the whole loop, so
            // capturing it would make each button select leagueBtns.Length.
            var index = i;
            UIShell.Bind(leagueBtns[i], () => SelectLeague(index));
        }
        UIShell.Bind(_btnBack, Back);
        UIShell.Bind(_btnConfirm, Confirm);
    }

    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        // A running career is required: without a manager or game data this line throws.
        var game = GameManager.Instance!._gameData!;
        _game = game.gameType;
        _division = game._newData.division;
        _allLeagues = new List<int>();
        foreach (var level in new[] { 2, 3, 4 })
        {
            // A level without a competition for this game type and division adds nothing, so the
            // list can hold fewer than three ids. OnLeagueUpdate and ShowLeague check their index
            // against its Count for that reason.
            if (CfgManager.Instance.GetCompetition(level, _game, _division) is { } row)
            {
                _allLeagues.Add(row.id);
            }
        }
        Init();
        SelectedIndex = 0;
        ShowLeague();
    }

    /// <summary>
    /// Must be called after _allLeagues has been filled, because the badges are written on the
    /// first call and later calls return at once.
    /// </summary>
    public void Init()
    {
        if (_init)
        {
            return;
        }
        for (var i = 0; i < _leagues.Length; i++)
        {
            OnLeagueUpdate(i, _leagues[i]);
        }
        _init = true;
    }

    /// <summary>
    /// Returns false and leaves the badge untouched when no league is offered at this index. A
    /// level missing from LevelTexts still shows its badge, but the tip and level labels keep their
    /// text.
    /// </summary>
    public bool OnLeagueUpdate(int index, UICompetitionIcon badge)
    {
        if (index >= _allLeagues.Count)
        {
            return false;
        }
        badge.Show(_allLeagues[index]);
        var row = CfgManager.Instance.AllCompetitions.CfgEMSeason[_allLeagues[index]];
        if (LevelTexts.TryGetValue(row.level, out var texts))
        {
            TextExtends.ShowText(badge.GameObject.FindChild("tip")?.GetComponent<Label>(), texts.Tip);
            TextExtends.ShowText(badge.GameObject.FindChild("level")?.GetComponent<Label>(), texts.Level);
        }
        return true;
    }

    public void ShowLeague()
    {
        for (var i = 0; i < leagueBtns.Length; i++)
        {
            if (leagueBtns[i].GetComponent<Image>() is { } image && btnSprites.Length > 1)
            {
                // Colour 0 marks the selected button and colour 1 the rest; with fewer than two
                // colours the images are left as they are.
                image.Color = btnSprites[i == SelectedIndex ? 0 : 1];
            }
        }
        if (SelectedIndex >= _allLeagues.Count)
        {
            return;
        }
        var row = CfgManager.Instance.AllCompetitions.CfgEMSeason[_allLeagues[SelectedIndex]];
        _detail?.Show(row.id);
        var game = GameManager.Instance!._gameData!;
        // Clubs that are not found or have no main team drop out at OfType, so the strengths are
        // averaged over the teams that remain.
        var teams = row.fixedClubs.Select(game.GetClub).Select(c => c?.mainTeam).OfType<EMTeam>().ToList();
        if (_game == EMGameType.MOBA)
        {
            var values = Enumerable.Range(0, 5).Select(j => PositionStrength(teams, j)).ToArray();
            for (var j = 0; j < _average.Length && j < values.Length; j++)
            {
                _average[j].SizeDelta = new System.Numerics.Vector2(_average[j].SizeDelta.X, values[j] * _height);
            }
            if (_total != null)
            {
                // The total bar is the mean of the five positions: strengths of 0.5, 0.6, 0.7, 0.8
                // and 0.9 sum to 3.5, which gives 0.7, or 89.6 high at a _height of 128.
                _total.SizeDelta = new System.Numerics.Vector2(_total.SizeDelta.X, values.Sum() / 5f * _height);
            }
            Utility.SetActive(_heroInfo, true);
        }
        else
        {
            Utility.SetActive(_heroInfo, false);
        }
        // Fills at most 11 labels, indexes 0 to 10. Those past the last team are emptied so that
        // names from the league shown before do not linger.
        for (var a = 0; a < _teams.Count && a <= 10; a++)
        {
            _teams[a].Text = a < teams.Count ? teams[a].GetName() : string.Empty;
        }
    }

    /// <summary>The skill cost of the members at one roster position, summed over the teams, per hundred and per team.</summary>
    public static float PositionStrength(IReadOnlyList<EMTeam> teams, int position)
    {
        if (teams.Count == 0)
        {
            return 0f;
        }
        // Skill costs of 60 and 80 in two teams give 140 / 100 / 2 = 0.7. A team with no member at
        // this position adds 0 but still counts in the divisor, which lowers the result.
        var sum = teams.Where(t => t._data.members.Count > position)
            .Sum(t => GameManager.Instance!._gameData!.GetTeamMember(t._data.members[position])?.MemberSkillCost ?? 0f);
        return sum / 100f / teams.Count;
    }

    public void SelectLeague(int idx)
    {
        if (idx == SelectedIndex)
        {
            return;
        }
        SelectedIndex = idx;
        ShowLeague();
    }

    public void Back() => UIShell.Dialog(string.Empty, ExitKey, UIDialogBtnStat.ok_cancel, ExitToMenuCallback);

    public void ExitToMenuCallback(UIDialogBtnStat answer)
    {
        if (answer != UIDialogBtnStat.ok)
        {
            return;
        }
        UIManager.Instance?.ClearAllUI();
        UIShell.Show(UIModelName.Login, UIManager.CanvasType.normal);
    }

    public void Confirm()
    {
        var game = GameManager.Instance!._gameData!;
        var level = SelectedIndex + 2;
        // Placement comes before the commit, in line with the rule in UILogin that a replaced save
        // is kept until the new career has been placed in its league.
        game.InitPlayerCompetitionData((int)_division, level);
        NewCareerStart.CommitPlacedCareer();
        // If the TeamInit screen is there, it receives the level, game type and division and takes
        // over the roster step; otherwise ConfirmRoster is called here directly. Both paths show
        // the settings on the top canvas.
        if (UIManager.Instance?.GetUI(UIModelName.TeamInit, UIManager.CanvasType.normal) != null)
        {
            UIShell.Show(UIModelName.GameSetting, UIManager.CanvasType.top);
            UIShell.Show(UIModelName.TeamInit, UIManager.CanvasType.normal, level, _game, _division);
        }
        else
        {
            NewCareerStart.ConfirmRoster(level);
            UIShell.Show(UIModelName.GameSetting, UIManager.CanvasType.top);
        }
        UIShell.Hide(UIModelName.LeagueSelect, UIManager.CanvasType.normal);
    }
}
