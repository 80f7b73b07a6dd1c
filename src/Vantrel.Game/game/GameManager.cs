using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Randomness;
using Vantrel.Engine.Templates;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// The application root: the running game, the one generator the whole simulation draws from, the progress of the
/// new-game routine and the switches of the daily steps and debug aids (read at the moment of use).
/// </summary>
public partial class GameManager : SpawningSingleton<GameManager>
{
    public const string RunInBackgroundKey = "runinbackground";

    /// <summary>Career n of a run takes the master seed's stream FirstCareerStream + n.</summary>
    private const int FirstCareerStream = 1000;

    public GameMode _gameMode;
    public EMGame? _gameData;
    public float _newGameProcess;

    /// <summary>Why the last new career could not be built, or null.</summary>
    [NonSerialized]
    public Exception? _newGameFault;
    public bool isHand;

    public bool _debugMode;
    public bool _closeSplash;

    /// <summary>False for the developer views that open one screen of their own instead of the splash and title.</summary>
    public bool _showOpening = true;
    public bool _closeNpcCheckCondition;
    public bool _playerStatusInfluenceAbility = true;
    public bool _playerCanHurt = true;
    public bool _playerCanRetire;
    public bool _simPlayMatch = true;
    public bool _simFacility = true;
    public bool _simFinance = true;
    public bool _simTeam = true;
    public bool _simTeamMember = true;
    public bool _simPeripheralProduct = true;
    public bool _simMediaPublicity = true;
    public bool _simTraining = true;
    public bool _simTransfer = true;
    public bool _simCompetition = true;
    public bool _simSponsor = true;
    public bool _simAITraning = true;
    public bool _simAIAgain = true;
    public bool _simCup = true;
    public bool _simEvent = true;
    public bool _simStaff = true;
    public bool _simTutorial = true;
    public bool _forceWin;
    public bool _forceLose;
    public bool _testConfig;

    /// <summary>The shared career generator (the career stream of <see cref="_randomStreams"/>).</summary>
    public System.Random _random = new SeededRandom(0);

    /// <summary>The generator each match's seed is drawn from.</summary>
    public System.Random _matchRandom = new SeededRandom(0);

    /// <summary>Draws that only change the look (text effects, tips, sounds, shakes); never saved, never the career's.</summary>
    public System.Random _cosmeticRandom = new SeededRandom(0);

    /// <summary>The streams in use; a new or loaded career brings its own.</summary>
    public EMRandomStreams _randomStreams = EMRandomStreams.FromSeed(0);

    /// <summary>
    /// The dialog library, read once at start on a worker (no dialog opens on the title screen) and waited for at its
    /// first use; a damaged one is logged and leaves the library empty.
    /// </summary>
    public EMDialogSystem _dialogSystem => _dialogs ??= _dialogsRead?.GetAwaiter().GetResult() ?? new EMDialogSystem();

    private Task<EMDialogSystem>? _dialogsRead;
    private EMDialogSystem? _dialogs;

    /// <summary>The run's master seed: "--seed", else drawn once at start.</summary>
    private int _masterSeed;
    private int _careersStarted;

    /// <summary>Whether the application keeps running while in the background (the "runinbackground" preference is 1).</summary>
    public bool RunInBackground { get; private set; }

    public EMGame? _game
    {
        get => _gameData;
        set => _gameData = value;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        EngineLog.Debug("Game manager awake");
        _gameData = null;
        // The screens' component types, the cursor pictures and the generator tables are read on workers while the
        // configuration loads (the screen manager's static constructor then finds the types registered, a new career
        // the tables).
        _ = Task.Run(static () => ComponentRegistry.RegisterAssembly(typeof(UIManager).Assembly));
        CursorManager.Prefetch(World.Resources);
        EMRegenManager.Prefetch(World.Resources);
        // The configuration loads with the game manager: a broken asset stops the start here.
        _ = CfgManager.Instance;
        SeedRandom(GlobalRandom.Seed);
        var dialogsFile = EMDialogSystem.FilePath(World.Paths.StreamingAssetsPath);
        _dialogsRead = Task.Run(() => LoadDialogs(dialogsFile));
        RunInBackground = World.Preferences.GetInt(RunInBackgroundKey, 0) == 1;
        var slot = UseSaveSlot(new UISaveSlotScreens());
        UISaveLoadProgress.SaveSystemSource = () => new UISaveSystemProgress(slot);
        ModelScreenRoutes.Connect();
        World.FrameFailed += KeepCareerAfterFault;
    }

    /// <summary>A frame threw: what the player built is kept before anything else can go wrong with it.</summary>
    private void KeepCareerAfterFault(Exception fault) => _saveSystem?.KeepAfterFault();

    private static EMDialogSystem LoadDialogs(string path)
    {
        try
        {
            return EMDialogSystem.Load(path);
        }
        catch (Vantrel.Engine.Serialization.ObjectSerializerException)
        {
            return new EMDialogSystem();
        }
    }

    protected override void OnStart()
    {
        if (_showOpening)
        {
            ShowOpening();
        }
        if (AdsManager.Instance is { } ads)
        {
            ads.Enabled = true;
            // The reward limits count game months, so they read the running career's date.
            ads.GameDate = () => _gameData?.CurrentDate;
        }
    }

    /// <summary>Opens the splash screen, which opens the title screen when it has played (at once with <see cref="_closeSplash"/>).</summary>
    private void ShowOpening()
    {
        if (_closeSplash)
        {
            OnStartGameEnd();
            return;
        }
        EngineLog.Debug("Show Splash");
        Action onEnd = OnStartGameEnd;
        UIManager.Instance?.Command(UIOperation.Show, UIModelName.Splash, UIManager.CanvasType.normal, [onEnd]);
    }

    protected override void OnFrame()
    {
        _saveSystem?.Update();
        _gameData?.Update();
    }

    public void OnStartGameEnd() =>
        UIManager.Instance?.Command(UIOperation.Show, UIModelName.Login, UIManager.CanvasType.normal, UIManager.EmptyArgument);

    public void OnSplashEnd()
    {
        Action onEnd = OnStartGameEnd;
        UIManager.Instance?.Command(UIOperation.Show, UIModelName.StartGame, UIManager.CanvasType.normal, [onEnd]);
    }

    /// <summary>
    /// Makes a seed the run's master seed: the careers started from now on take their seeds from it in order, so a
    /// run repeats from it. The streams restart from it at once.
    /// </summary>
    public void SeedRandom(int seed)
    {
        _masterSeed = seed;
        _careersStarted = 0;
        UseRandomStreams(EMRandomStreams.FromSeed(seed));
    }

    /// <summary>The streams of the next new career: the master seed's next career seed.</summary>
    public EMRandomStreams NextCareerStreams() =>
        EMRandomStreams.FromSeed(SeededRandom.DeriveSeed(_masterSeed, FirstCareerStream + _careersStarted++));

    /// <summary>Draws the career, engine and match streams from these states from now on.</summary>
    public void UseRandomStreams(EMRandomStreams streams)
    {
        _randomStreams = streams;
        _random = new SeededRandom(streams.career);
        _matchRandom = new SeededRandom(streams.match);
        _cosmeticRandom = new SeededRandom(EMRandomStreams.Derive(streams.seed, SeedStream.Cosmetic));
        GlobalRandom.Use(new SeededRandom(streams.engine));
    }

    /// <summary>The cosmetic generator of the running game, or the engine's outside one.</summary>
    public static System.Random CosmeticRandom => Exists ? Instance!._cosmeticRandom : GlobalRandom.Generator;

    public bool IsGameActive() => _gameData != null;

    public EMTeamMember? GetTeamMember(int id) => InClub ? Game.GetTeamMember(id) : null;

    public EMClub? GetClub(int id) => InClub ? Game.GetClub(id) : null;

    public EMTeam? GetTeam(int id) => InClub ? Game.GetTeam(id) : null;

    public EMTeam? GetPlayerTeam() => InClub ? Game.GetPlayerTeam() : null;

    public EMMatch? GetCurrentMatch() => InClub ? Game._currentMatch : null;

    public EMTutorialManager? GetTutorialManager() => InClub ? _gameData?._tutorialManager : null;

    private bool InClub => _gameMode == GameMode.Club;

    private EMGame Game => _gameData ?? throw new InvalidOperationException("No game is running.");
}
