/*
 * Sorts claims into seven numbered categories, with NONE as the default zero.
 */
namespace VantrelGame;

/// <summary>Claim categories.</summary>
public enum EMTeamMemberClaimType
{
    NONE = 0,
    League = 1,
    Cup = 2,
    Team = 3,
    Club = 4,
    TeamMember = 5,
    PersonalData = 6,
    Match = 7,
}
