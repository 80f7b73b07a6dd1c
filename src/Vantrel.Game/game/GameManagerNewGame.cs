namespace VantrelGame;

/// <summary>
/// The new-game routine at its least: the career of the new-game data with its clubs, every league of its game
/// type with their teams and the fixed staff, then the league choice.
/// </summary>
public static class GameManagerNewGame
{
    public static void NewGame(this GameManager manager, NewGameData data)
    {
        var game = new EMGame(data) { _currentData = new DateTime(2017, 1, 1) };
        manager._gameData = game;
        manager._newGameProcess = 10f;
        game.regenManager.Start();
        foreach (var (id, club) in game.CreateClub())
        {
            game._club[id] = club;
        }
        foreach (var row in CfgManager.Instance.AllCompetitions.CfgEMSeason.Values.Where(r => r.game == data.gameType && r.fixedClubs.Length > 0))
        {
            game.CreateCompetitionTeams(row.id);
        }
        CreateFixedStaff(game);
        manager._newGameProcess = 100f;
        UIManager.Instance?.Command(UIOperation.Show, UIModelName.LeagueSelect, UIManager.CanvasType.normal, UIManager.EmptyArgument);
    }

    /// <summary>The fixed staff rows, each rolled from its template and kept under the row's id.</summary>
    private static void CreateFixedStaff(EMGame game)
    {
        foreach (var row in CfgManager.Instance.AllStaffs.CfgStaffData.Values)
        {
            var staff = game.regenManager.CreateStaff(row.game, row.dataRandomId);
            if (staff == null)
            {
                continue;
            }
            game._staff.Remove(staff._data.id);
            staff._data.id = row.id;
            game._staff[row.id] = staff;
        }
    }
}
