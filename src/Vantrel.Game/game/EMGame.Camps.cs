/*
 * Draws the rivalries and alliances among a league's clubs at random. ResetAIClubCamp first deals
 * up to twelve clubs into camps, then pairs clubs of different camps as allies, and last hands the
 * lists to the clubs through SetRelationData. The camps must be complete before the pairing
 * starts, since GetOpGroup reads them to tell whether two clubs are rivals.
 */
namespace VantrelGame;

/// <summary>The camps (rivals) and alliances of a league's clubs.</summary>
public partial class EMGame
{
    private const int CampedClubs = 12;
    private const int Alliances = 6;

    public void ResetAIClubCamp(EMCompetition competition)
    {
        var random = GameManager.Instance!._random;
        var row = competition.Const;
        // The twelve places are split evenly: level 3 gives 4 camps of 3 clubs, level 4 gives 3 of
        // 4, any other level 6 of 2.
        var campCount = row.level switch
        {
            3 => 4,
            4 => 3,
            _ => 6,
        };
        var season = competition.GetCurrentSeason();
        var clubs = season != null
            ? season._teams.Select(id => GetTeam(id)?._data.clubId ?? 0).ToList()
            : row.fixedClubs.ToList();
        // Camps draw from a copy, because the alliance draw below starts again from the full list.
        var pool = new List<int>(clubs);
        var camps = new List<List<int>>();
        for (var c = 0; c < campCount; c++)
        {
            var camp = new List<int>();
            for (var k = 0; k < CampedClubs / campCount && pool.Count > 0; k++)
            {
                var index = Utility.Random(random, 0, pool.Count);
                camp.Add(pool[index]);
                pool.RemoveAt(index);
            }
            camps.Add(camp);
        }
        var alliances = new List<List<int>>();
        for (var a = 0; a < Alliances && clubs.Count > 0; a++)
        {
            var index = Utility.Random(random, 0, clubs.Count);
            var first = clubs[index];
            clubs.RemoveAt(index);
            var alliance = new List<int> { first };
            // With no club of another camp left, the first club stays in an alliance of one.
            var partners = clubs.Where(c => GetOpGroup(c, camps) != GetOpGroup(first, camps)).ToList();
            if (partners.Count > 0)
            {
                var partner = partners[Utility.Random(random, 0, partners.Count)];
                clubs.Remove(partner);
                alliance.Add(partner);
            }
            alliances.Add(alliance);
        }
        foreach (var camp in camps)
        {
            foreach (var clubId in camp)
            {
                var allies = alliances.FirstOrDefault(a => a.Contains(clubId)) ?? new List<int>();
                GetClub(clubId)?.SetRelationData(allies, camp);
            }
        }
        // By now the list holds just the clubs that no alliance drew.
        foreach (var clubId in clubs)
        {
            GetClub(clubId)?.SetRelationData(new List<int>(), new List<int>());
        }
    }

    /// <summary>The index of the first camp holding the club; 0 when none does.</summary>
    public int GetOpGroup(int clubId, List<List<int>> camps)
    {
        var index = camps.FindIndex(c => c.Contains(clubId));
        return index < 0 ? 0 : index;
    }

    /// <summary>
    /// A club in no camp has index 0 and so matches members of the first camp; an empty id list
    /// gives false.
    /// </summary>
    public bool CheckForOp(int clubId, List<int> ids, List<List<int>> camps) =>
        ids.Any(id => GetOpGroup(id, camps) == GetOpGroup(clubId, camps));
}
