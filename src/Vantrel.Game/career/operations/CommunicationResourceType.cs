namespace VantrelGame;

/// <summary>The kinds of resource a trade between clubs moves.</summary>
public enum CommunicationResourceType
{
    Money = 0,
    Exp = 1,
    Skill = 2,
    Add = 3,
    Credit = 4,
    CupPoint = 5,
}
