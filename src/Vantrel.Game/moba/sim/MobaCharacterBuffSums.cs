namespace VantrelGame;

/// <summary>
/// What a champion's own buff lists add to protection and attraction, summed once in list order: every hit and
/// every pick of a target asks, and the lists are fixed once the champion is made. A new set of lists gets new sums.
/// </summary>
public sealed class MobaCharacterBuffSums
{
    public MobaCharacterBuffSums(List<List<MobaCombatBuff>> lists, float attractCap)
    {
        Source = lists;
        var protectPosition = new List<MobaCombatBuff>();
        foreach (var list in lists)
        {
            foreach (var buff in list)
            {
                switch (buff.buff)
                {
                    case EMCombatBuffType.Protect:
                        Protect += buff.values[0];
                        break;
                    case EMCombatBuffType.AttractDamage:
                        Attract += buff.values[0];
                        break;
                    case EMCombatBuffType.ProtectPosition:
                        protectPosition.Add(buff);
                        break;
                    case EMCombatBuffType.IgnoreAttractToPosition:
                        AddToPositions(IgnoreAttract, buff);
                        break;
                }
            }
        }
        Attract = Math.Min(Attract, attractCap);
        for (var i = 0; i < IgnoreAttract.Length; i++)
        {
            IgnoreAttract[i] = Math.Min(IgnoreAttract[i], attractCap);
        }
        ProtectPosition = protectPosition.ToArray();
    }

    /// <summary>The lists these sums were taken from.</summary>
    public List<List<MobaCombatBuff>> Source { get; }

    public float Protect { get; }

    /// <summary>Already capped: option buffs add to it past the cap.</summary>
    public float Attract { get; }

    /// <summary>Per position top to support, already capped.</summary>
    public float[] IgnoreAttract { get; } = new float[5];

    /// <summary>The buffs that protect team-mates of some positions, in list order.</summary>
    public MobaCombatBuff[] ProtectPosition { get; }

    public static void AddToPositions(float[] chances, MobaCombatBuff buff)
    {
        foreach (var position in buff.targets)
        {
            if ((int)position < chances.Length)
            {
                chances[(int)position] += buff.values[0];
            }
        }
    }
}
