namespace VantrelGame;

/// <summary>Kinds of characteristic effects.</summary>
public enum EMTeamMemberEffect
{
    NONE = 0,
    trainingAdd = 1,
}
