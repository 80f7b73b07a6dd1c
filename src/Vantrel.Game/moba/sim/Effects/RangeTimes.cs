namespace VantrelGame;

/// <summary>The shared count of the two range kinds: the lowest-attack seats qualify, every Times + 1 asks pay.</summary>
internal static class RangeTimes
{
    public static float Answer(List<MobaCorePlayer> near, MobaCorePlayer asker, Dictionary<MobaCorePlayer, int> counts,
        int players, int times, int attack)
    {
        if (!near.Contains(asker))
        {
            return 0f;
        }
        // Stable by attack, so equal attacks keep seat order and the choice repeats in every run.
        var kept = near.OrderBy(p => p.GetATK()).Take(Math.Max(0, players)).ToList();
        if (!kept.Contains(asker))
        {
            return 0f;
        }
        if (!counts.TryGetValue(asker, out var count))
        {
            count = times;
        }
        if (count <= 0)
        {
            counts[asker] = times;
            return attack;
        }
        counts[asker] = count - 1;
        return 0f;
    }
}
