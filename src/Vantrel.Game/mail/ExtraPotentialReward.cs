namespace VantrelGame;

/// <summary>
/// The cup winners' reward mail: the marked reward is the one taken, the first one while none is marked, so the
/// reward shown marked is the reward applied whoever answers the mail.
/// </summary>
public static class ExtraPotentialReward
{
    public const string MoraleCause = "STRINGS.EMAIL.PLAYER_EXTRA_POTENTIAL.REWORD_MORALE";
    private const int AbilityCount = 5;

    /// <summary>Potential a reward adds: five abilities times its whole points.</summary>
    public static int PotentialOf(EmailData.PlayerExtraPotential entry) => AbilityCount * (int)entry.addPotential;

    /// <summary>Marks the first reward while none is marked.</summary>
    public static void MarkDefault(List<EmailData.PlayerExtraPotential> entries)
    {
        if (entries.Count > 0 && !entries.Any(e => e.seleted))
        {
            entries[0].seleted = true;
        }
    }

    public static void Choose(List<EmailData.PlayerExtraPotential> entries, int index)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            entries[i].seleted = i == index;
        }
    }

    public static void Apply(EMGame game, List<EmailData.PlayerExtraPotential> entries)
    {
        MarkDefault(entries);
        foreach (var entry in entries.Where(e => e.seleted))
        {
            if (game._teamMember.GetValueOrDefault(entry.memberID) is not { } member)
            {
                continue;
            }
            if (entry.addPotential != 0)
            {
                member._data.potential += PotentialOf(entry);
            }
            else if (entry.morale != 0)
            {
                member.AddBaseMorale(entry.morale, MoraleCause);
            }
        }
    }
}
