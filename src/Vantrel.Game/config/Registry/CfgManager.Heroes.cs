using Vantrel.Engine.Diagnostics;

namespace VantrelGame;

/// <summary>Hero lookups: heroes by role, buffs, strong periods and equipment stages.</summary>
public partial class CfgManager
{
    /// <summary>Every hero row's missing references, in table order; each is logged as a warning.</summary>
    public List<string> CheckChampionData()
    {
        var missing = AllHeros.Champions.Values.SelectMany(hero => hero.DataCheck()).ToList();
        foreach (var line in missing)
        {
            EngineLog.Warning("Hero table: " + line + " is missing.");
        }
        return missing;
    }

    /// <summary>
    /// Appends each hero to the restraint list of the heroes it restrains (an unknown id reaches the first hero,
    /// as every hero read does); a hero already listed is not added again, so a second run changes nothing.
    /// </summary>
    public void AddBeRestraint()
    {
        foreach (var (heroId, hero) in AllHeros.Champions)
        {
            foreach (var targetId in hero.restraintChampions)
            {
                var target = CfgGetHeroData(targetId)!;
                if (!target.beDebuffChampions.Contains(heroId))
                {
                    target.beDebuffChampions.Add(heroId);
                }
            }
        }
    }

    /// <summary>Every hero for NONE; otherwise the heroes whose roles name the character exactly.</summary>
    public List<int> GetHeroByCharacter(EMCharacter character)
    {
        if (character == EMCharacter.NONE)
        {
            return AllHeros.Champions.Keys.ToList();
        }
        var name = character.ToString();
        return AllHeros.Champions.Where(h => h.Value.role.Contains(name, StringComparer.Ordinal)).Select(h => h.Key).ToList();
    }

    public CFGChampionBuffs? _cfgGetHeroBuffsData(int buffId)
    {
        if (AllHeros.ChampionBuffs.TryGetValue(buffId, out var buff))
        {
            return buff;
        }
        CfgErrorLog.Report("CfgChampionBuffs null! id: " + buffId);
        return null;
    }

    public CFGStrongPeriodData? _cfgGetStrongPeriodData(string id) => AllHeros.StrongPeriodData.GetValueOrDefault(id);

    public ConfigList<CFGEquipmentResData>? _cfgGetEquipmentResDataList(string buildId)
    {
        if (AllHeros.EquipmentResData.TryGetValue(buildId, out var stages))
        {
            return stages;
        }
        CfgErrorLog.Report("List<CfgEquipmentResData> null! id: " + buildId);
        return null;
    }

    /// <summary>The richest stage of a build whose gold lies strictly below the gold owned; null when none does.</summary>
    public CFGEquipmentResData? _cfgGetEquipmentResData(string buildId, int gold)
    {
        var stages = _cfgGetEquipmentResDataList(buildId);
        if (stages == null)
        {
            return null;
        }
        CFGEquipmentResData? below = null;
        foreach (var stage in stages)
        {
            if (stage.goldHave >= gold)
            {
                break;
            }
            below = stage;
        }
        return below;
    }

    /// <summary>The heroes carrying every given role; none is logged as an engine error.</summary>
    public List<int> GetTargetTypeHeroes(List<string> characters)
    {
        var heroes = new List<int>();
        foreach (var (id, hero) in AllHeros.Champions)
        {
            if (HasEveryRole(hero, characters))
            {
                heroes.Add(id);
            }
        }
        if (heroes.Count == 0)
        {
            EngineLog.Error("There is no hero witch is " + string.Concat(characters.Select(c => " " + c)));
        }
        return heroes;
    }

    private static bool HasEveryRole(CFGChampions hero, List<string> characters)
    {
        foreach (var character in characters)
        {
            if (!hero.role.Contains(character))
            {
                return false;
            }
        }
        return true;
    }
}
