namespace VantrelGame;

/// <summary>Kinds of team-building activity.</summary>
public enum EMTeamBuildingType
{
    NONE = 0,
    Normal = 1,
    Emotion = 2,
    Morale = 3,
}
