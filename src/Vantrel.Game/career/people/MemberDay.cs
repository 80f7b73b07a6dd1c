namespace VantrelGame;

/// <summary>
/// What every member's daily step reads of the day, looked up once for all of them: the members' step runs for
/// thousands of members a day, and each lookup through the game root costs more than the step's own work.
/// </summary>
public sealed class MemberDay
{
    private readonly List<EMTeam> _playerTeams;

    public MemberDay(EMGame game)
    {
        Game = game;
        Today = game.CurrentDate.Date;
        TransferDay = game.TransferDay();
        AgesOtherMembers = GameManager.Instance?._simAIAgain ?? false;
        _playerTeams = [.. game.GetPlayerTeams().Select(id => game._team.GetValueOrDefault(id)).OfType<EMTeam>()];
    }

    public EMGame Game { get; }

    public DateTime Today { get; }

    /// <summary>The day of the transfer window, as <see cref="EMGame.TransferDay"/> counts it.</summary>
    public int TransferDay { get; }

    /// <summary>The members of the other clubs age too.</summary>
    public bool AgesOtherMembers { get; }

    /// <summary>The player's teams of the day, whose members have work every day.</summary>
    public IReadOnlyList<EMTeam> PlayerTeams => _playerTeams;

    /// <summary>A day on which every member's step has work: the transfer window opens, or the members' year of ageing starts.</summary>
    public bool EveryMemberHasWork => TransferDay == 0 || (AgesOtherMembers && Today.DayOfYear == 1);

    /// <summary>As <see cref="EMTeamMember.IsPlayerMember"/>, on the player's teams of the day.</summary>
    public bool IsPlayerMember(EMTeamMember member)
    {
        if (member._isPlayerMember)
        {
            return true;
        }
        foreach (var team in _playerTeams)
        {
            if (team._data.members.Contains(member._data.id))
            {
                return true;
            }
        }
        return false;
    }
}
