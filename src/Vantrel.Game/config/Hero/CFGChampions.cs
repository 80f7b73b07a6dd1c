/*
 * Holds one hero's row of stats, roles, buffs and relations to other heroes, and can check its own
 * references. DataCheck looks the ids up in the shared hero tables of CfgManager and returns one
 * line of text for each that is absent, without throwing or changing the row.
 */
using System.Text.Json.Serialization;

namespace VantrelGame;

/// <summary>One hero.</summary>
public class CFGChampions : EMData
{
    public int id;
    public string name = "";
    public string image = "";
    public string simImage = "";
    public int initHP;
    public int addHPLevel;
    public int initATK;
    public int addATKLevel;
    public int[] keyLevels = [];
    public int[] keyLevelsBufferID = [];
    public int defenseAbility;
    public int offenseAbility;
    public int playDiffculty;
    public string[] role = [];
    public int[] roleAbility = [];
    public string[] strongTerm = [];
    public string goldNeed = "";
    public int[] partnerChampions = [];
    public int[] partnerChampionsBufferID = [];
    public int[] restraintChampions = [];
    public int[] restraintChampionsBufferID = [];
    public List<int> beDebuffChampions = new();
    public List<int> positionLimit = new();

    /// <summary>
    /// Derived from positionLimit, so it is kept out of the JSON; an empty list means no limit.
    /// </summary>
    [JsonIgnore]
    public bool IsPositionLimited => positionLimit.Count > 0;

    /// <summary>
    /// The references of this row that the hero tables do not hold: key-level buffs (checked when the buff list is
    /// at least as long as the levels), strong periods, partners and restrained heroes with their buffs.
    /// </summary>
    public List<string> DataCheck()
    {
        // The lookups need the hero tables to be filled already, so run the check after loading.
        var heroes = CfgManager.Instance.AllHeros;
        var missing = new List<string>();
        void Need(bool found, string what)
        {
            if (!found)
            {
                missing.Add("hero " + id.ToString(System.Globalization.CultureInfo.InvariantCulture) + ": " + what);
            }
        }
        // With two levels and three buffs all three buffs are looked up; with three levels and two
        // buffs the block is skipped and nothing is reported.
        if (keyLevelsBufferID.Length > 0 && keyLevels.Length <= keyLevelsBufferID.Length)
        {
            foreach (var buff in keyLevelsBufferID)
            {
                Need(heroes.ChampionBuffs.ContainsKey(buff), "key-level buff " + buff);
            }
        }
        foreach (var term in strongTerm)
        {
            Need(heroes.StrongPeriodData.ContainsKey(term), "strong period " + term);
        }
        // Both lists go through one loop, so the message cannot tell which of them held the id; an
        // absent id listed in both is reported twice.
        foreach (var buff in partnerChampionsBufferID.Concat(restraintChampionsBufferID))
        {
            Need(heroes.ChampionBuffs.ContainsKey(buff), "partner or restraint buff " + buff);
        }
        foreach (var hero in partnerChampions.Concat(restraintChampions))
        {
            Need(heroes.Champions.ContainsKey(hero), "partner or restrained hero " + hero);
        }
        // Empty when each reference that was checked is present.
        return missing;
    }
}
