namespace VantrelGame;

/// <summary>
/// Sums and means of a value of players, added up in double as the library's Sum and Average do, so every result is
/// the same to the bit; in plain loops the precompiled image holds, where the library's generic arithmetic is
/// compiled at run time, in a fresh process's first match.
/// </summary>
public static class PlayerSums
{
    public static float Sum(List<MobaCorePlayer> players, Func<MobaCorePlayer, float> value) => (float)Total(players, value);

    /// <summary>The mean; the players must not be none.</summary>
    public static float Mean(List<MobaCorePlayer> players, Func<MobaCorePlayer, float> value)
    {
        if (players.Count == 0)
        {
            throw new InvalidOperationException("The mean of no players.");
        }
        return (float)(Total(players, value) / players.Count);
    }

    private static double Total(List<MobaCorePlayer> players, Func<MobaCorePlayer, float> value)
    {
        var sum = 0d;
        foreach (var player in players)
        {
            sum += value(player);
        }
        return sum;
    }
}
