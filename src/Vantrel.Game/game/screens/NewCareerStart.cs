using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// The road into a new career: club creation opens, and a save that the new career replaces is cleared only once
/// the club is placed.
/// </summary>
public static class NewCareerStart
{
    /// <summary>Set by the title screen's new game over a save; the old save goes when the new career is placed.</summary>
    public static bool ReplacesSave
    {
        get => ReplacesSaveValue.Value;
        set => ReplacesSaveValue.Value = value;
    }

    private static readonly VantrelFramework.Runtime.WorldValue<bool> ReplacesSaveValue = new(false);

    /// <summary>A new career starts with club creation, which runs the new-game routine behind the loading screen.</summary>
    public static void Begin() => UIShell.Show(UIModelName.CreateClub, UIManager.CanvasType.normal);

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
