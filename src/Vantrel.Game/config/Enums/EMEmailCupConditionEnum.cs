/*
 * Lists the conditions a cup mail text can carry, covering cup level, opponents and results.
 * EnumName matches names letter for letter, so renaming a member breaks any text parsed through
 * it.
 */
namespace VantrelGame;

/// <summary>Conditions of the conditional cup mail texts.</summary>
public enum EMEmailCupConditionEnum
{
    NONE = 0,
    /// <summary>
    /// Distinct from NONE, which differs only in case, so a case-insensitive parse could confuse
    /// them.
    /// </summary>
    None = 1,
    IsWorldCup = 2,
    IsICCup = 3,
    IsAERACup = 4,
    IsMINICup = 5,
    IsFristInCup = 6,
    IsNotFristInCup = 7,
    HasHighLeagueLevelEnemyTeam = 8,
    IsAllLowLeagueLevelEnemyTeam = 9,
    HasHighLeaguePositionEnemyTeam = 10,
    NoHighLeaguePositionEnemyTeam = 11,
    NotWorldCup_NotChampion = 12,
    NotWorldCup_IsChampion = 13,
    IsWorldCup_IsChampion = 14,
    IsWorldCup_ReusltGood = 15,
    IsWorldCup_ReusltBad = 16,
    NotFristInCup_ReusltWorseThenLast = 17,
    NotFristInCup_ReusltBetterThenLast = 18,
    NotFristInCup_ReusltEqualLast = 19,
    NotFristInCup_IsChampion = 20,
    ReusltIsChampion = 21,
    ReusltNotChampion = 22,
}
