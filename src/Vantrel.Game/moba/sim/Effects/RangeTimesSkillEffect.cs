using System.Text.Json.Serialization;

namespace VantrelGame;

/// <summary>
/// The two range kinds: of the seats within Range of the owner on one side, the lowest-attack Players qualify,
/// and each of them is paid Attack every Times + 1 asks.
/// </summary>
public abstract class RangeTimesSkillEffect : CFGMobaSkillEffect
{
    protected RangeTimesSkillEffect(EMMobaSkillEffect kind)
        : base(kind)
    {
    }

    [JsonIgnore]
    public Dictionary<MobaCorePlayer, int> alliseAttackTimes = new();

    public int Range => IntParameter(0);

    public int Players => IntParameter(1);

    public int Times => IntParameter(2);

    public int Attack => IntParameter(3);

    public override void Init() => alliseAttackTimes = new Dictionary<MobaCorePlayer, int>();

    public override float GetAttack(MobaCorePlayer self, MobaCorePlayer asker)
    {
        var near = SeatsInRange(self);
        var (players, times, attack) = (Players, Times, Attack);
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
        if (!alliseAttackTimes.TryGetValue(asker, out var count))
        {
            count = times;
        }
        if (count <= 0)
        {
            alliseAttackTimes[asker] = times;
            return attack;
        }
        alliseAttackTimes[asker] = count - 1;
        return 0f;
    }

    /// <summary>The seats that may qualify: a fresh list, the caller's to keep.</summary>
    protected abstract List<MobaCorePlayer> SeatsInRange(MobaCorePlayer self);
}
