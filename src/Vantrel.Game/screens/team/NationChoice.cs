using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The continent and nation drop-downs of the editors, over the nation table's continent lists.</summary>
public static class NationChoice
{
    private static CfgManager Cfg => CfgManager.Instance;

    /// <summary>One option per continent, in the table's order.</summary>
    public static void FillContinents(Dropdown? continent)
    {
        if (continent == null)
        {
            return;
        }
        continent.ClearOptions();
        continent.AddOptions(Cfg._continents.Select(key => UIText.GetText("STRINGS.CONFIG.CONTINENT." + key)));
    }

    /// <summary>The nations of a continent as the nation list's options; an index outside the continents gives none.</summary>
    public static List<CFGNationData> FillNations(Dropdown? nation, int continentIndex)
    {
        var continents = Cfg._continents;
        var nations = continentIndex >= 0 && continentIndex < continents.Count ? Cfg.GetContinentNations(continents[continentIndex]) : new List<CFGNationData>();
        if (nation != null)
        {
            nation.ClearOptions();
            nation.AddOptions(nations.Select(n => n.Nation));
        }
        return nations;
    }

    /// <summary>Where the lists hold a nation: the last continent that lists it wins; null when none does.</summary>
    public static (int Continent, int Nation)? Locate(EMNation nation)
    {
        (int, int)? found = null;
        var continents = Cfg._continents;
        for (var c = 0; c < continents.Count; c++)
        {
            var k = Cfg.GetContinentNations(continents[c]).FindIndex(n => n.nation == nation);
            if (k >= 0)
            {
                found = (c, k);
            }
        }
        return found;
    }
}
