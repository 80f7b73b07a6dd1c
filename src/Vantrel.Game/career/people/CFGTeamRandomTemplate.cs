/*
 * Builds an AI team from one template row: CreateTeamRandom copies the row's lists into a new
 * team, gives it an id from NextTeamId if a game is loaded, and adds a lineup through
 * SetTacticMoba for MOBA. The team is not registered here, so the caller must add it before
 * creating another, or both get the same id.
 */
namespace VantrelGame;

/// <summary>A kind of AI team: roster size, members and hero preferences.</summary>
public class CFGTeamRandomTemplate : EMData
{
    private const int MobaIdFloor = 10000;
    private const int MobaIdCeiling = 19999;

    public int id;
    public int[] count = new int[2];
    public int[] fixedMembers = Array.Empty<int>();
    public int[] randomMembers = Array.Empty<int>();
    public int clubTemplateId;
    public int[]? teamInstruction;
    public int[] banList = Array.Empty<int>();
    public int[] topPickList = Array.Empty<int>();
    public int[] jugPickList = Array.Empty<int>();
    public int[] midPickList = Array.Empty<int>();
    public int[] adcPickList = Array.Empty<int>();
    public int[] supPickList = Array.Empty<int>();

    public EMTeam CreateTeamRandom(EMGameType game)
    {
        var team = new EMTeam();
        var data = team._data;
        data.game = game;
        // The arrays are cloned so that later changes to one team do not reach the template or its
        // other teams.
        data.count = (int[])count.Clone();
        data.fixedMembers = (int[])fixedMembers.Clone();
        data.randomMembers = (int[])randomMembers.Clone();
        data.banList = (int[])banList.Clone();
        data.topPickList = (int[])topPickList.Clone();
        data.jugPickList = (int[])jugPickList.Clone();
        data.midPickList = (int[])midPickList.Clone();
        data.adcPickList = (int[])adcPickList.Clone();
        data.supPickList = (int[])supPickList.Clone();
        var gameState = GameManager.Instance?._gameData;
        if (gameState != null)
        {
            data.id = NextTeamId(gameState, game);
        }
        data.InitData();
        if (game == EMGameType.MOBA)
        {
            SetTacticMoba(data);
        }
        return team;
    }

    /// <summary>
    /// Also normalises the template's own teamInstruction, to { 1, 1 } when empty and to two
    /// entries when longer. The team gets four slots, filled from the front and capped at 2: { 3,
    /// 1, 5 } is cut to { 3, 1 } and stored as { 2, 1, 0, 0 }.
    /// </summary>
    public void SetTacticMoba(TeamData data)
    {
        if (teamInstruction == null || teamInstruction.Length == 0)
        {
            teamInstruction = new[] { 1, 1 };
        }
        else if (teamInstruction.Length > 2)
        {
            teamInstruction = teamInstruction.Take(2).ToArray();
        }
        data.mobaLineupData = new MobaLineupData { teamInstruction = new int[4] };
        for (var i = 0; i < teamInstruction.Length; i++)
        {
            data.mobaLineupData.teamInstruction[i] = Math.Min(2, teamInstruction[i]);
        }
    }

    private static int NextTeamId(EMGame game, EMGameType type)
    {
        if (type == EMGameType.MOBA)
        {
            // Starting at the floor makes the first id 10001; ids above the ceiling are passed
            // over.
            var highest = MobaIdFloor;
            foreach (var teamId in game._team.Keys)
            {
                if (teamId <= MobaIdCeiling && teamId > highest)
                {
                    highest = teamId;
                }
            }
            return highest + 1;
        }
        // Ends as the highest id at or below zero: -50 and -20 give -19 as the next id.
        var lowest = int.MinValue;
        foreach (var teamId in game._team.Keys)
        {
            if (teamId <= 0 && teamId > lowest)
            {
                lowest = teamId;
            }
        }
        return lowest + 1;
    }
}
