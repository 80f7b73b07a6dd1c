namespace VantrelGame;

/// <summary>
/// The acting order of seats: each seat's agility is drawn once, in list order, and the quickest act first; equal
/// draws keep list order. Drawing anew on every comparison, slowest first, leaves the seats mostly where the list
/// put them (side 0 first): equal teams then won 67 % of their games at side 0 (400 seeded games), against 47 % with
/// this order; and slowest-first would make judgement count against its holder.
/// </summary>
public static class MobaAgilityOrder
{
    public static void Sort(List<MobaCorePlayer> players)
    {
        Span<float> agility = stackalloc float[players.Count];
        for (var i = 0; i < players.Count; i++)
        {
            agility[i] = players[i].GetAgility();
        }
        for (var i = 1; i < players.Count; i++)
        {
            var taken = players[i];
            var takenAgility = agility[i];
            var j = i - 1;
            while (j >= 0 && agility[j] < takenAgility)
            {
                players[j + 1] = players[j];
                agility[j + 1] = agility[j];
                j--;
            }
            players[j + 1] = taken;
            agility[j + 1] = takenAgility;
        }
    }
}
