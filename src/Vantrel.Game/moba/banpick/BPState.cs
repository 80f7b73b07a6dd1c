namespace VantrelGame;

/// <summary>Whether the ban/pick phase is banning or picking; after the last step it stays at Pick.</summary>
public enum BPState
{
    Ban = 0,
    Pick = 1,
    Finish = 2,
}
