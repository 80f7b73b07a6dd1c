namespace VantrelGame;

/// <summary>
/// What the link selector needs to know of the career, bound by the game root once a game runs: a club's first
/// team id and whether a team is the player's (null: no such club or team).
/// </summary>
public static class UILinkTargets
{
    public static Func<int, int?> ClubFirstTeamId { get; set; } = static _ => null;

    public static Func<int, bool?> IsPlayerTeam { get; set; } = static _ => null;
}
