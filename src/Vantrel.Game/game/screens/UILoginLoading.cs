using System.Collections;
using System.Numerics;
using Vantrel.Engine.Randomness;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// Covers the two slow starts of a career, loading the slot and building a new game, with a bar, a spinner and a
/// tip; then opens the main screen or the league choice. A loaded game is repaired before anything touches it.
/// </summary>
public sealed class UILoginLoading : UIBase
{
    public const string TipKey = "STRINGS.CONFIG.LOGIN_TIP.TIPS";
    public const int TipCount = 33;
    public const float BarStepPerFrame = 50f;

    public Label? _tip;
    public RectTransform? _process;
    public RectTransform? _wait;
    public Label? _waitValue;

    private float _processTotalWidth;
    private bool _newGame;
    private bool _finish;
    private bool _installed;
    private bool _closing;
    private float _fill;

    public bool IsNewGame => _newGame;

    /// <summary>Arguments: [true for a new game, false for a load].</summary>
    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        _newGame = argument is { Count: > 0 } && argument[0] is true;
        _processTotalWidth = Transform is RectTransform rect ? Math.Max(rect.Width, 1f) : 1f;
        _fill = 0f;
        ShowFill();
        _finish = false;
        _installed = false;
        _closing = false;
        if (!_newGame && GameManager.Instance?._saveSystem is { } save)
        {
            save.OnLoadComplete += OnLoadComplete;
        }
        TextExtends.ShowText(_tip, TipKey + TipNumber());
    }

    /// <summary>A tip number, 1 to 33, from the engine's global generator.</summary>
    public static int TipNumber() => Utility.Random(GameManager.CosmeticRandom, 1, TipCount + 1);

    protected override void OnFrame()
    {
        if (_wait != null)
        {
            _wait.LocalRotation -= 10f;
        }
        var manager = GameManager.Instance;
        float progress;
        if (_finish)
        {
            progress = 100f;
        }
        else if (_newGame)
        {
            progress = manager?._newGameProcess ?? 0f;
            if (progress >= 100f && manager != null)
            {
                manager._newGameProcess = 0;
                _finish = true;
                StartClosing();
            }
        }
        else
        {
            progress = (manager?._saveSystem?.CurrentOperationProgress ?? 0f) * 100f;
            if (progress >= 100f && _installed)
            {
                StartClosing();
            }
        }
        var target = progress * _processTotalWidth / 100f;
        _fill = _fill < target ? Math.Min(target, _fill + BarStepPerFrame) : Math.Max(target, _fill - BarStepPerFrame);
        ShowFill();
    }

    /// <summary>Installs the loaded game and brings an older save up to date; the save system calls it on the main thread.</summary>
    public void OnLoadComplete()
    {
        var manager = GameManager.Instance!;
        var save = manager._saveSystem!;
        var loaded = save._loadGame!;
        loaded._randomStreams ??= manager.NextCareerStreams();
        manager.UseRandomStreams(loaded._randomStreams);
        var running = manager._gameData;
        loaded._regenManager = new EMRegenManager();
        if (running != null)
        {
            loaded._regenManager.Start(running._regenManager);
            loaded._achivementManager.Init(running._achivementManager);
        }
        else
        {
            loaded._regenManager.Start();
            loaded._achivementManager.Init();
        }
        manager._gameData = loaded;
        Repair(loaded);
        save.OnLoadComplete -= OnLoadComplete;
        _installed = true;
        if (save.CurrentOperationProgress >= 1f)
        {
            StartClosing();
        }
    }

    /// <summary>
    /// What a save may lack: the ban/pick state, the staff manager and the fixed staff, this year's cups, the cup
    /// sponsor slots, and the training camps with the members' skills rolled again for them.
    /// </summary>
    public static void Repair(EMGame game)
    {
        if (game._bpStep is < BPStepType.Hand or > BPStepType.CustomAuto)
        {
            game._bpStep = BPStepType.Hand;
        }
        if (game._heroManager == null)
        {
            game._heroManager = new HeroManager();
            game._heroManager.Init();
        }
        if (game._staffManager == null)
        {
            game._staffManager = new EMStaffManager();
            game._staffManager.Init();
        }
        game._staffManager.RefreshNameList();
        game._sponsorManager.Init();
        if (game._cup == null || game._cup.Count == 0)
        {
            game._cup = EMCup.GenerateCup(game.GetPlayerTeam()?._data.game ?? game.gameType);
        }
        if (game._trainingManager._quickTrainingPlanData == null)
        {
            UpgradeToQuickTraining(game);
        }
    }

    /// <summary>A save from before training camps: an empty camp list, the weekly trades, and new skills from each member's template.</summary>
    private static void UpgradeToQuickTraining(EMGame game)
    {
        game._trainingManager._quickTrainingPlanData = new Dictionary<int, QuickTrainingData>();
        game.ResetCommunicationTradeTimes();
        var templates = game._regenManager._teamMemberTemplates!.AllTpls;
        foreach (var member in game._teamMember.Values)
        {
            if (!templates.TryGetValue(member._data.dataRandomId, out var template))
            {
                continue;
            }
            var position = template.position.Length > 1 && member._data.game == EMGameType.MOBA ? (int)member.MobaPosition : 0;
            TeamMemberRoll.RollSkills(template, position, member);
        }
    }

    private void StartClosing()
    {
        if (_closing)
        {
            return;
        }
        _closing = true;
        StartRoutine(Loading());
    }

    private IEnumerator Loading()
    {
        yield return new WaitForEndOfFrame();
        if (_newGame)
        {
            UIShell.Show(UIModelName.LeagueSelect, UIManager.CanvasType.normal);
        }
        else
        {
            UIShell.Show(UIModelName.GameMain, UIManager.CanvasType.normal, true);
            GameManager.Instance?._saveSystem?.ShowHeldNotices();
        }
        UIShell.Hide(UIModelName.LoginLoading, UIManager.CanvasType.normal);
    }

    private void ShowFill()
    {
        if (_process != null)
        {
            _process.SizeDelta = new Vector2(_fill, _process.SizeDelta.Y);
        }
        if (_waitValue != null)
        {
            _waitValue.Text = (int)(_fill / _processTotalWidth * 100f) + "%";
        }
    }

    public override void Close(List<object?>? argument)
    {
        base.Close(argument);
        if (GameManager.Instance?._saveSystem is { } save)
        {
            save.OnLoadComplete -= OnLoadComplete;
        }
    }
}
