using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The match HUD: the ten player panels, the tactics panel (a tab of lane and jungle attitude and, from the middle
/// game, one of the lane each position plays) and the replay's seek bar. Tactic changes go into the player's team record at once and are
/// recorded under the current tick, so a replay applies them at the same point.
/// </summary>
public sealed class MobaUIMain : SceneSingleton<MobaUIMain>, IMobaSceneView
{
    /// <summary>The map effect of each attitude choice, lane attitudes 0 to 2 then jungle attitudes 0 to 2.</summary>
    private static readonly int[] LaneEffects = [3, 1, 0];
    private static readonly int[] JungleEffects = [2, 1, 4];

    public MobaGame? _runner;
    public MobaUIPlayerInfo[] _uiPlayerInfo1 = [];
    public MobaUIPlayerInfo[] _uiPlayerInfo2 = [];
    public MobaUIProgress? _recordProgress;
    public MobaCoreGameRender? mabaGame;
    /// <summary>The overlay host that presents team fights; without it they are settled at once.</summary>
    public UITeamDetailsDynamicManager? _overlayHost;
    public GameObject? _gameTactics;
    /// <summary>The panel's two tabs: the attitudes, and the lanes by position.</summary>
    public Toggle[] _formToggles = [];
    public Toggle[] _laneToggles = [];
    public Toggle[] _jungleToggles = [];

    private MobaLaneGrid? _lateGrid;
    private bool _end;
    private bool _lateForm;

    public bool End => _end;

    public MobaLaneGrid? LateGrid => _lateGrid;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_runner != null)
        {
            _runner._sceneView = this;
        }
        Action<bool>[] lane = [OnToggleLaneAttitudeChanged0, OnToggleLaneAttitudeChanged1, OnToggleLaneAttitudeChanged2];
        Action<bool>[] jungle = [OnToggleJungleAttitudeChanged0, OnToggleJungleAttitudeChanged1, OnToggleJungleAttitudeChanged2];
        for (var k = 0; k < _laneToggles.Length && k < lane.Length; k++)
        {
            _laneToggles[k].OnValueChanged.AddListener(lane[k]);
        }
        for (var k = 0; k < _jungleToggles.Length && k < jungle.Length; k++)
        {
            _jungleToggles[k].OnValueChanged.AddListener(jungle[k]);
        }
        for (var k = 0; k < _formToggles.Length; k++)
        {
            var early = k == 0;
            _formToggles[k].OnValueChanged.AddListener(on =>
            {
                if (on && _runner?._coreGame != null)
                {
                    initTactics(early);
                }
            });
        }
    }

    public void Bind(MobaCoreGame game)
    {
        mabaGame?.Init(game);
        if (_overlayHost != null)
        {
            game._battleHost = _overlayHost;
        }
    }

    public void GameStarted() => GameInit();

    public void Ticked(int tickCount) => mabaGame?.Tick(tickCount);

    public void GameEnded() => GameEnd();

    public void GameInit()
    {
        UITeamDetailsDynamicManager.Instance?.NewGame();
        var runner = _runner!;
        for (var k = 0; k < _uiPlayerInfo1.Length; k++)
        {
            _uiPlayerInfo1[k].Bind(0, k, runner.GetPlayer(0, k));
        }
        for (var k = 0; k < _uiPlayerInfo2.Length; k++)
        {
            _uiPlayerInfo2[k].Bind(1, k, runner.GetPlayer(1, k));
        }
        if (_uiPlayerInfo1.Length > 0)
        {
            _uiPlayerInfo1[0].PlayerSeleted();
        }
        MobaUIController.Instance?.UpdateStat();
        if (runner._inReplay)
        {
            Utility.SetActive(_recordProgress?.GameObject, true);
        }
        else
        {
            ShowLanesTab(false);
            initTactics(true);
        }
        Utility.SetActive(_gameTactics, !runner._inReplay);
        if (runner.EventController != null)
        {
            runner.EventController.ShowLateTactics = ShowLateTactics;
        }
    }

    public IEnumerable<MobaUIPlayerInfo> AllPanels => _uiPlayerInfo1.Concat(_uiPlayerInfo2);

    /// <summary>
    /// The middle game opens the lanes by position: their tab appears, and the panel keeps the form the player
    /// chose, so it never changes under his hand.
    /// </summary>
    public void ShowLateTactics() => ShowLanesTab(true);

    private void ShowLanesTab(bool shown) => Utility.SetActive(_formToggles.Length > 1 ? _formToggles[1].GameObject : null, shown);

    private TeamData PlayerTeam => _runner!.GetTeam(0)._team._data;

    /// <summary>Whether the panel shows the lanes by position rather than the attitudes: the tab the player chose.</summary>
    public bool LateFormShown => _lateForm;

    public void initTactics(bool early)
    {
        var panel = _gameTactics;
        if (panel == null)
        {
            return;
        }
        _lateForm = !early;
        for (var k = 0; k < _formToggles.Length; k++)
        {
            _formToggles[k].SetIsOnWithoutNotify(k == (early ? 0 : 1));
        }
        Utility.SetActive(panel.FindChild("Early"), early);
        Utility.SetActive(panel.FindChild("Late"), !early);
        var team = PlayerTeam;
        if (early)
        {
            _laneToggles[team.Attitude_Lane].IsOn = true;
            _jungleToggles[team.Attitude_Jungle].IsOn = true;
            return;
        }
        initPositions(panel).Show(team.CustomLane);
    }

    /// <summary>The late form's lane rows of position toggles, built from the three lane containers on first use.</summary>
    private MobaLaneGrid initPositions(GameObject panel)
    {
        var containers = new[] { "Late/CustomPanel/Top/Positions", "Late/CustomPanel/Mid/Positions", "Late/CustomPanel/Bot/Positions" }
            .Select(path => panel.FindChild(path)!).ToList();
        return _lateGrid ??= new MobaLaneGrid(containers, OnToggleLanePositinChanged);
    }

    /// <summary>Draws the shown form again after the instructions changed elsewhere (the tactic settings).</summary>
    public void RefreshTactics()
    {
        if (_runner is { _inReplay: false, _coreGame: not null })
        {
            initTactics(!_lateForm);
        }
    }

    public void OnToggleLaneAttitudeChanged0(bool on) => OnToggleLaneAttitudeChanged(0, on);

    public void OnToggleLaneAttitudeChanged1(bool on) => OnToggleLaneAttitudeChanged(1, on);

    public void OnToggleLaneAttitudeChanged2(bool on) => OnToggleLaneAttitudeChanged(2, on);

    public void OnToggleJungleAttitudeChanged0(bool on) => OnToggleJungleAttitudeChanged(0, on);

    public void OnToggleJungleAttitudeChanged1(bool on) => OnToggleJungleAttitudeChanged(1, on);

    public void OnToggleJungleAttitudeChanged2(bool on) => OnToggleJungleAttitudeChanged(2, on);

    public void OnToggleLaneAttitudeChanged(int choice, bool on)
    {
        if (!on)
        {
            return;
        }
        PlayerTeam.Attitude_Lane = choice;
        recordTratics();
        LightEffect(LaneEffects[choice]);
    }

    public void OnToggleJungleAttitudeChanged(int choice, bool on)
    {
        if (!on)
        {
            return;
        }
        PlayerTeam.Attitude_Jungle = choice;
        recordTratics();
        LightEffect(JungleEffects[choice]);
    }

    private void LightEffect(int index)
    {
        if (mabaGame == null)
        {
            return;
        }
        foreach (var effect in mabaGame.Effect)
        {
            Utility.SetActive(effect, false);
        }
        if (index < mabaGame.Effect.Length)
        {
            Utility.SetActive(mabaGame.Effect[index], true);
        }
    }

    public void OnToggleLanePositinChanged(bool on)
    {
        var lanes = _lateGrid!.OnChanged();
        var team = PlayerTeam;
        team.CustomLane = lanes;
        team.IsCustomLane = true;
        recordTratics();
        EngineLog.Debug(string.Format("设置新分路：{0} {1} {2} {3} {4}", lanes[0], lanes[1], lanes[2], lanes[3], lanes[4]));
    }

    public void recordTratics()
    {
        var game = _runner?._coreGame;
        if (game == null || game._inReplay)
        {
            return;
        }
        EngineLog.Debug("记录策略改变：" + game._tickCount);
        game.RecordTeamTacticSettings(game._tickCount);
    }

    public void GameEnd()
    {
        _end = true;
        Utility.SetActive(_recordProgress?.GameObject, false);
        MobaUIController.Instance?.GameEnd();
        var host = UITeamDetailsDynamicManager.Instance;
        Utility.SetActive(host?._finishMatch?.GameObject, false);
        GameObject.SetActive(false);
        host?.HideAll();
        host?._gameResult?.Show();
    }
}
