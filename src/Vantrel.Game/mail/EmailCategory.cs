namespace VantrelGame;

/// <summary>The mailbox filter groups; only the welcome mail carries All.</summary>
public enum EmailCategory
{
    All = 0,
    Competition = 1,
    Team = 2,
    Player = 3,
    Sponsor = 4,
    Transfer = 5,
    Media = 6,
    Endorsement = 7,
    Finance = 8,
    Facility = 9,
}
