namespace VantrelGame;

/// <summary>
/// The road into a new career until club creation exists: a fixed club is founded, the new-game routine runs
/// behind the loading screen, and a save that the new career replaces is cleared only once the club is placed.
/// </summary>
public static class NewCareerStart
{
    public const string FixedClubName = "Vantrel Esports";
    public const EMNation FixedNation = EMNation.CHN;

    /// <summary>Set by the title screen's new game over a save; the old save goes when the new career is placed.</summary>
    public static bool ReplacesSave { get; set; }

    public static NewGameData FixedClubData() => new()
    {
        clubName = FixedClubName,
        clubIconFigure = UIClubIcon.GetRandomIcon(),
        continent = "STRINGS.CONFIG.CONTINENT.ASIA",
        nation = FixedNation,
        region = string.Empty,
        gameType = EMGameType.MOBA,
        financeLevel = 1,
        leagueLevel = 2,
        tutorial = false,
    };

    public static void Begin()
    {
        GameManager.Instance!.NewGame(FixedClubData());
        UIShell.Show(UIModelName.LoginLoading, UIManager.CanvasType.normal, true);
    }

    /// <summary>
    /// The roster confirmation while the roster screen does not exist: the placed team is taken as it stands, the
    /// career starts and the main screen opens over everything else.
    /// </summary>
    public static void ConfirmRoster(int leagueLevel)
    {
        var game = GameManager.Instance!._gameData!;
        game.InitPlayerData(leagueLevel);
        game.ClearGameData();
        UIShell.Show(UIModelName.GameMain, UIManager.CanvasType.normal, true);
    }

    /// <summary>The new career is in place: the save it replaces, its match records and the reward counters are cleared.</summary>
    public static void CommitPlacedCareer()
    {
        if (!ReplacesSave)
        {
            return;
        }
        ReplacesSave = false;
        GameManager.Instance?._saveSystem?.Delete();
        AdsManager.Instance?.ResetWhenNewGame();
    }
}
