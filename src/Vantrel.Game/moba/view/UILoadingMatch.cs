using System.Collections;
using System.Numerics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Randomness;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The screen between the career and the match scene: both line-ups, the competition board and a tip while the
/// scene loads; then the runner starts (a played game or a replay, at once to its end for statistics only) and
/// the career's screens and camera make way for the scene.
/// </summary>
public sealed class UILoadingMatch : UIBase
{
    public const string TeamTooSmallKey = "STRINGS.UI.SIM_MOBA.LOADING.TEAMTOOSMALL";
    public const int LineUp = 5;
    public const float FadeSeconds = 0.5f;

    public UICompetitionScheduleItem? _competition;
    public UITeamMemberHead[] _playerTeam1 = [];
    public UITeamMemberHead[] _playerTeam2 = [];
    public Slider? _progressSlider;
    public Image? _bg;
    public Label? _tip;
    public float _startY = 250f;
    public float _targetY;
    public float _moveSpeed = 40f;

    private RectTransform? _boardTrans;
    private EMMatch? matchData;
    private MobaGameRecord? recordData;
    private bool _onlyStat;

    public EMMatch? Match => matchData;

    public MobaGameRecord? Record => recordData;

    public string TipText => _tip?.Text ?? string.Empty;

    private const string MobaTipKeys = "STRINGS.CONFIG.MOBA_TIP.TIPS";
    private const string FpsTipKeys = "STRINGS.CONFIG.FPS_TIP.TIPS";

    /// <summary>The key of a random tip, numbered 1 to 10.</summary>
    public static string TipKey()
    {
        var moba = GameManager.Instance?._gameData == null || GameManager.Instance._gameData.gameType == EMGameType.MOBA;
        var number = GlobalRandom.Range(1, 11);
        return moba ? MobaTipKeys + number : FpsTipKeys + number;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _boardTrans = _competition?.Transform as RectTransform;
    }

    /// <summary>Arguments: [the match] or [the match, the record] or [the match, the record, statistics only].</summary>
    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        matchData = argument is { Count: > 0 } && argument[0] is EMMatch match ? match : null;
        recordData = argument is { Count: > 1 } && argument[1] is MobaGameRecord record ? record : null;
        _onlyStat = argument is { Count: > 2 } && argument[2] is true;
        if (!ShowLineUps())
        {
            BtnClose();
            UIManager.Instance?.SetInput(true);
            UIShell.Dialog(string.Empty, TeamTooSmallKey, UIDialogBtnStat.ok, null);
            return;
        }
        if (recordData != null)
        {
            _competition?.ShowTeam(recordData._club1, recordData._club2);
        }
        else if (matchData != null)
        {
            _competition?.ShowMatch(null, matchData);
        }
        if (_tip != null)
        {
            _tip.Text = UIText.GetText(TipKey());
        }
        if (_boardTrans != null)
        {
            _boardTrans.AnchoredPosition = new Vector2(0f, _startY);
        }
        if (_progressSlider != null)
        {
            _progressSlider.Value = 0f;
        }
        if (_bg != null)
        {
            var colour = _bg.Color;
            _bg.Color = colour.WithAlpha(0f);
            _bg.DoColor(colour.WithAlpha(1f), FadeSeconds);
        }
        StartRoutine(Loading(GameTypeOf(matchData)));
    }

    /// <summary>The two line-ups, the player's on the left; false when a side has fewer than five members.</summary>
    private bool ShowLineUps()
    {
        EMTeamMember[] left;
        EMTeamMember[] right;
        if (recordData != null)
        {
            left = recordData._teamMember1;
            right = recordData._teamMember2;
        }
        else if (matchData is { Team1: { } team1, Team2: { } team2 })
        {
            var (mine, other) = team1.IsPlayerTeam() ? (team1, team2) : (team2, team1);
            left = mine.GetAllTeamMember().Take(LineUp).ToArray();
            right = other.GetAllTeamMember().Take(LineUp).ToArray();
        }
        else
        {
            return false;
        }
        if (left.Length < LineUp || right.Length < LineUp || left.Concat(right).Any(m => m == null))
        {
            return false;
        }
        for (var i = 0; i < _playerTeam1.Length && i < LineUp; i++)
        {
            _playerTeam1[i].Show(left[i]);
        }
        for (var i = 0; i < _playerTeam2.Length && i < LineUp; i++)
        {
            _playerTeam2[i].Show(right[i]);
        }
        return true;
    }

    private static EMGameType GameTypeOf(EMMatch? match)
    {
        if (match == null)
        {
            return EMGameType.MOBA;
        }
        if (match._isCup || match.IsFriendMatch || match._cupGameType != default)
        {
            return match._cupGameType;
        }
        return GameManager.Instance?._gameData?.GetSeason(match._seasonId)?.GetCompetitionConst().game ?? EMGameType.MOBA;
    }

    private IEnumerator Loading(EMGameType gameType)
    {
        if (gameType != EMGameType.MOBA || GameManager.Instance?._gameMode != GameMode.Club)
        {
            yield break;
        }
        // The scene is built in one step; the bar fills while the backdrop fades in.
        for (var shown = 0f; shown < FadeSeconds; shown += Time.DeltaTime)
        {
            SetProgress(shown / FadeSeconds);
            yield return null;
        }
        try
        {
            MobaScene.Load(World);
        }
        catch (Exception e) when (e is InvalidOperationException or Vantrel.Engine.Templates.TemplateException)
        {
            NotLoaded(e);
            yield break;
        }
        SetProgress(1f);
        OnSceneLoadComplete(gameType);
    }

    private void SetProgress(float value)
    {
        if (_progressSlider != null)
        {
            _progressSlider.Value = value;
        }
    }

    /// <summary>A scene that cannot be built gives the career back at once; the game is played without a window.</summary>
    private void NotLoaded(Exception e)
    {
        EngineLog.Error("The match scene could not be loaded; the game is played without it: " + e.Message);
        World.Scenes.Unload(MobaScene.SceneName);
        BtnClose();
        UIManager.Instance?.SetUICameraActive(true);
        if (matchData != null && recordData == null)
        {
            UIManager.Instance?.GetUI<UIPerGame>(UIModelName.PerGame, UIManager.CanvasType.normal)?.PlayWithoutWindow(matchData);
            return;
        }
        UIManager.Instance?.SetInput(true);
    }

    public void OnSceneLoadComplete(EMGameType gameType)
    {
        if (gameType == EMGameType.MOBA && MobaScene.Runner is { } runner)
        {
            if (recordData != null)
            {
                runner.StartGame_Replay(matchData, recordData);
            }
            else if (matchData != null)
            {
                runner.StartGame_Normal(matchData);
            }
            if (_onlyStat)
            {
                MobaUIController.Instance?.OnFinish(true);
            }
        }
        BtnClose();
        // A replay keeps the screens it was opened from (the result mail), to lie as they were when it closes.
        if (recordData == null)
        {
            UIManager.Instance?.ClearAllUI();
        }
        UIManager.Instance?.SetUICameraActive(false);
    }

    protected override void OnFrame()
    {
        if (_boardTrans == null)
        {
            return;
        }
        var position = _boardTrans.AnchoredPosition;
        var step = Math.Clamp(_targetY - position.Y, -_moveSpeed, _moveSpeed);
        _boardTrans.AnchoredPosition = new Vector2(0f, position.Y + step);
    }

    protected override void OnHidden() => BtnClose();

    public void BtnClose()
    {
        if (GameObject.ActiveSelf)
        {
            UIShell.Hide(UIModelName.LoadingMatch, UIManager.CanvasType.top);
        }
    }
}
