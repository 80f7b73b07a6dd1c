/*
 * Gives the per-position data that the world tables are built from: a row id, five ability weights
 * and the fitting hero roles. Each lookup is a pure function of the position, and All supplies the
 * order in which builders walk them.
 */
using VantrelGame;

namespace Vantrel.Tools.World;

/// <summary>The five positions with their generator row ids, ability weights and the hero roles that suit them.</summary>
public static class Positions
{
    public static readonly EMGamePositionMoba[] All = Enum.GetValues<EMGamePositionMoba>();

    /// <summary>
    /// Top becomes "pos_top"; the invariant culture keeps ids equal on every machine.
    /// </summary>
    public static string RowId(EMGamePositionMoba position) => "pos_" + position.ToString().ToLowerInvariant();

    public static float[] Weights(EMGamePositionMoba position) => position switch
    {
        EMGamePositionMoba.Top => [1.05f, 1f, 0.95f, 1.02f, 0.98f],
        EMGamePositionMoba.Jungle => [0.98f, 1.05f, 1.02f, 0.97f, 1f],
        EMGamePositionMoba.Mid => [1.02f, 0.97f, 1.05f, 1f, 0.98f],
        EMGamePositionMoba.Adc => [1f, 0.98f, 1f, 1.05f, 0.97f],
        _ => [0.97f, 1.02f, 0.98f, 0.98f, 1.05f],
    };

    /// <summary>
    /// Order matters: SmallTables.ClubLevels takes the first role only.
    /// </summary>
    public static EMCharacter[] Roles(EMGamePositionMoba position) => position switch
    {
        EMGamePositionMoba.Top => [EMCharacter.Fighters, EMCharacter.Tank],
        EMGamePositionMoba.Jungle => [EMCharacter.Assassin, EMCharacter.Fighters, EMCharacter.Tank],
        EMGamePositionMoba.Mid => [EMCharacter.Master, EMCharacter.Assassin],
        EMGamePositionMoba.Adc => [EMCharacter.Shooter],
        _ => [EMCharacter.Support, EMCharacter.Tank],
    };
}
