/*
 * Holds the configuration tables and answers rule questions about them through one shared
 * instance. The tables start as empty objects and must be filled before use, since several lookups
 * index straight into them. Missing rows are handled per method: some return null or a default,
 * some also log an error, and some throw. Random understanding values come from the game manager's
 * generator, injuries from EngineRandom, and key-player texts from a generator seeded by the
 * caller. Several methods return stored rows or lists themselves, so callers should treat them as
 * read-only.
 */
namespace VantrelGame;

/// <summary>The configuration registry: the loaded assets and the rule lookups that the career's people read.</summary>
public class CfgManager
{
    private static CfgManager? _instance;

    public static CfgManager Instance
    {
        // The first read creates a registry with empty tables unless the setter has already
        // supplied one.
        get => _instance ??= new CfgManager();
        set => _instance = value;
    }

    public CFGGlobal globalConfig = new();
    public ClubIconData AllClubIconData = new();
    public CFGCompetitionAll AllCompetitions = new();
    public CFGClubLevelAll ClublevelAllDatas = new();
    public CFGKeyPlayerDataAll AllKeyPlayers = new();
    public CFGNationDataAll NationDatas = new();
    public CFGTrainingDataAll AllTrainingData = new();
    public CFGHeroAll AllHeros = new();
    public CFGTransferSettingAll AllTransferSettings = new();
    public CFGPlayerStatusAll AllPlayerStatus = new();
    public CFGPlayerAll AllPlayerDatas = new();
    public CFGEventAll AllEvents = new();
    public CFGStaffAll AllStaffs = new();
    public CFGClubDataAll AllClubs = new();

    /// <summary>
    /// GameManager.Instance must exist before this is read. Draws made here advance the generator
    /// held by the game manager, so they affect whatever else uses it.
    /// </summary>
    private static System.Random Shared => GameManager.Instance!._random;

    /// <summary>
    /// The finance level is a zero-based index, and one outside the list throws.
    /// </summary>
    public float GetTrainingRecoveLevel(int financeLevel) => globalConfig.TrainingRecoveLevel[financeLevel];

    public float memberStartApearRate => globalConfig.MemberStartAppearRate;

    public float memberBenchAppearRate => globalConfig.MemberBenchAppearRate;

    public float GetAIPlayerCurrentUnderstanting() => Utility.Random(
        Shared, globalConfig.AIPlayerCurrentUnderstandingMin, globalConfig.AIPlayerCurrentUnderstandingMax);

    public float GetAIPlayerPotentialUnderstanting() => Utility.Random(
        Shared, globalConfig.AIPlayerPotentialUnderstandingMin, globalConfig.AIPlayerPotentialUnderstandingMax);

    public int GetBaseEnduranceRecover() => globalConfig.BaseEnduranceRecover;

    public float GetMemberFixedPotentialAdd() => globalConfig.MemberFixedPotentialAdd;

    /// <summary>
    /// The result does not depend on game.
    /// </summary>
    public float GetRatingMagnification(int game) => globalConfig.RatingMagnificationMOBA;

    public int GetHeroUnderstandConsume(int level)
    {
        var list = globalConfig.HeroUnderstandingResearchConsume;
        // Levels count from 1, so level 3 reads index 2; level 0 or a level past the end costs 30.
        return level >= 1 && level <= list.Count ? list[level - 1] : 30;
    }

    public CFGChampions? CfgGetHeroData(int heroId)
    {
        if (AllHeros.Champions.TryGetValue(heroId, out var row))
        {
            return row;
        }
        // An unknown id falls back to the first champion, so null comes back just when the table
        // is empty.
        return AllHeros.Champions.Values.FirstOrDefault();
    }

    /// <summary>
    /// The level argument is compared with competitionId; no match gives null without a log entry.
    /// </summary>
    public CFGMatchConsume? GetMatchConsume(int level) =>
        AllCompetitions.MatchConsumeData.FirstOrDefault(r => r.competitionId == level);

    public CFGCup? GetCup(int cupId)
    {
        var row = AllCompetitions.CfgCup.FirstOrDefault(r => r.id == cupId);
        // A missing cup is logged but still returned as null, so callers must check.
        if (row == null)
        {
            Utility.LogError("Connot find cup " + cupId + " !!!");
        }
        return row;
    }

    /// <summary>
    /// The nation must be in the table. Pieces are not trimmed, so a space after a comma stays in
    /// the region name.
    /// </summary>
    public string[] GetRegions(EMNation nation) => NationDatas.NationData[nation].region.Split(',');

    /// <summary>
    /// Throws for a nation without a division entry; game plays no part in the lookup.
    /// </summary>
    public EMDivision GetDivision(EMGameType game, EMNation nation) => NationDatas.NationToDivisionMoba[nation];

    public List<EMNation>? GetNations(EMGameType game, EMDivision division)
    {
        // Both a game other than MOBA and an unknown division end in the logged null below. The
        // list returned is the stored one, so editing it would change the configuration.
        if (game == EMGameType.MOBA && NationDatas.DivisionToNationMoba.TryGetValue(division, out var list))
        {
            return list;
        }
        Utility.LogError(game + "no this division " + division);
        return null;
    }

    /// <summary>
    /// Needs a non-empty table sorted by rising age. With rows for ages 17 to 30, age 16 gives
    /// null, age 35 gives the row for 30, and an age between them needs an exact match or gives
    /// null.
    /// </summary>
    public TeamMemberAbilityAging? GetTeamMemberAbilityAging(int age)
    {
        var rows = AllPlayerDatas.AbilityAging;
        if (age < rows[0].age)
        {
            return null;
        }
        if (age > rows[^1].age)
        {
            return rows[^1];
        }
        return rows.FirstOrDefault(r => r.age == age);
    }

    public CFGTeamMemberCharacterPool? GetTeamMemberCharacterPool(string id)
    {
        if (AllPlayerDatas.CfgTeamMemberCharacterPool.TryGetValue(id, out var row))
        {
            return row;
        }
        Utility.LogError("Cannot find " + id + " in CfgTeamMemberCharacterPool");
        return null;
    }

    /// <summary>
    /// Relies on the group list that CFGPlayerAll.InitGroupData builds. The result is a new list,
    /// so callers may change it.
    /// </summary>
    public List<int> GetOtherTeamMemberCharacteristicGroup(int[] groups) =>
        AllPlayerDatas.AllTeamMemberCharacteristicGroup.Where(g => !groups.Contains(g)).ToList();

    public CFGTeamMemberCharacteristic? GetTeamMemberCharacteristic(int id)
    {
        if (AllPlayerDatas.CfgTeamMemberCharacteristic.TryGetValue(id, out var row))
        {
            return row;
        }
        Utility.LogError("Cannot find " + id + " in CfgTeamMemberCharacteristic");
        return null;
    }

    public List<CFGTeamMemberCharacteristic> GetTeamMemberCharacteristicsByGroup(int group) =>
        AllPlayerDatas.CfgTeamMemberCharacteristic.Values.Where(r => r.group == group).ToList();

    /// <summary>
    /// Draws from the caller's generator, not the shared one, so the choice follows that
    /// generator's seed. A group without rows gives null before a number is drawn.
    /// </summary>
    public CFGTeamMemberCharacteristic? GetRandomTeamMemberCharacteristicByGroup(int group, System.Random generator)
    {
        var rows = GetTeamMemberCharacteristicsByGroup(group);
        return rows.Count == 0 ? null : rows[Utility.Random(generator, 0, rows.Count)];
    }

    /// <summary>
    /// An unknown id gives null without a log entry.
    /// </summary>
    public CFGTeamMemberEffect? GetCharacterEffect(int id) =>
        AllPlayerDatas.CfgTeamMemberEffect.GetValueOrDefault(id);

    public CFGTeamMemberClaim? GetTeamMemberClaim(int id) =>
        AllPlayerDatas.CfgTeamMemberClaim.GetValueOrDefault(id);

    public List<int> GetTeamMemberClaimIDByDifficulty(
        EMTeamMemberClaimDifficultyType difficulty, string[] positions, EMGameType game)
    {
        var ids = new List<int>();
        foreach (var (id, claim) in AllPlayerDatas.CfgTeamMemberClaim)
        {
            if (claim.difficultyType != difficulty)
            {
                continue;
            }
            // Positions restrict a claim just for MOBA, and just when the claim lists some. One
            // shared position is enough: a claim listing A and B passes for a member with B and C.
            if (game == EMGameType.MOBA && claim.mobaPosition is { Length: > 0 }
                && !claim.mobaPosition.Any(positions.Contains))
            {
                continue;
            }
            ids.Add(id);
        }
        return ids;
    }

    /// <summary>
    /// Returns the stored array, or null for an unknown id.
    /// </summary>
    public int[]? GetTeamMemberTeamClaim(int id) =>
        AllPlayerDatas.CfgTeamMemberTeamClaim.GetValueOrDefault(id)?.claim;

    public CFGTeamMemberPotentialClaim? GetTeamMemberPotentialClaim(int id) =>
        AllPlayerDatas.CfgTeamMemberPotentialClaim.GetValueOrDefault(id);

    public CFGMobaInitialHeroPool? GetCfgMobaInitialHeroPool(string stringId)
    {
        // Searches by stringID because the dictionary is keyed by number; if two rows share a
        // stringID, the first one found wins.
        var row = AllPlayerDatas.CfgMobaInitialHeroPool.Values.FirstOrDefault(r => r.stringID == stringId);
        if (row == null)
        {
            Utility.LogError("Cann't find CfgMobaInitialHeroPool stringID : " + stringId);
        }
        return row;
    }

    public CFGMobaInitialHeroSkillPool? GetCfgMobaInitialHeroSkillPool(string stringId)
    {
        var row = AllPlayerDatas.CfgMobaInitialHeroSkillPool.Values.FirstOrDefault(r => r.stringID == stringId);
        if (row == null)
        {
            Utility.LogError("Cann't find CfgMobaInitialHeroSkillPool stringID : " + stringId);
        }
        return row;
    }

    /// <summary>
    /// Takes the first row strictly below the argument, so rows must run from high to low
    /// endurance. With thresholds 80, 50 and 20, an endurance of 60 gets the morale of the 50 row,
    /// while 20 matches none and gives 0.
    /// </summary>
    public int GetEnduranceMorale(int endurance) =>
        AllPlayerDatas.CfgTeamMemberEnduranceMorale.FirstOrDefault(r => r.endurance < endurance)?.morale ?? 0;

    public CFGMentalPhysical GetMentalCfg(float value) => Band(AllPlayerStatus._mentalCfgData, value);

    public CFGMentalPhysical GetPhysicalCfg(float value) => Band(AllPlayerStatus._physicalCfgData, value);

    public CFGInjure GetRandomMentalInjure() => RandomInjure(AllPlayerStatus._mentalInjureData);

    public CFGInjure GetRandomPhysicalInjure() => RandomInjure(AllPlayerStatus._physicalInjureData);

    /// <summary>
    /// Levels count from 1; level 0 or a level past the last row throws.
    /// </summary>
    public CFGTrainingRecoverData GetTrainingRecoverData(int level) => AllTrainingData.TrainingRecoverData[level - 1];

    public float GetMobaSkillCost(int star, int hero)
    {
        if (!AllHeros.CfgMobaSkillCost.TryGetValue(star, out var row))
        {
            Utility.LogError("Cann't find moba skill cost !!! skill star : " + star);
            // An unknown star costs 0 after the log entry, so the caller carries on.
            return 0;
        }
        // A hero of 0 or below stands for no particular hero and gets the common cost.
        return hero <= 0 ? row.common : row.specified;
    }

    public List<int> GetHeroByCharacter(EMCharacter character)
    {
        // NONE switches the filter off. This branch returns dictionary keys while the one below
        // returns row ids, so the two must agree in the table.
        if (character == EMCharacter.NONE)
        {
            return AllHeros.Champions.Keys.ToList();
        }
        // The enum member's name is the search text, so renaming a member of EMCharacter breaks
        // its match with the configured roles.
        var roleName = character.ToString();
        return AllHeros.Champions.Values.Where(h => h.role.Contains(roleName)).Select(h => h.id).ToList();
    }

    public List<int> GetAvaliableSkillEffectBySkillType(EMMobaSkillType type) =>
        AllHeros.CfgMobaSkill.Values.Where(s => s.skillType == type).Select(s => s.id).ToList();

    /// <summary>
    /// Matches the character name by exact case; an unknown name gives an empty list. The list is
    /// built anew per call, so callers may change it.
    /// </summary>
    public List<EMMobaSkillType> GetMobaMobaSkillTypeByHeroCharacter(string character) => character switch
    {
        "Assassin" => new() { EMMobaSkillType.Dart },
        "Master" => new() { EMMobaSkillType.Dart, EMMobaSkillType.RemotePoke },
        "Fighters" => new() { EMMobaSkillType.MeleeAttack },
        "Shooter" => new() { EMMobaSkillType.RemotePoke },
        "Tank" => new() { EMMobaSkillType.MeleeAttack },
        "Support" => new() { EMMobaSkillType.Protect },
        _ => new(),
    };

    /// <summary>
    /// Uses the same names as the skill mapping above, so a new character needs an entry in both.
    /// </summary>
    public List<EMMobaUnderstandType> GetMobaUnderstandTypeByHeroCharacter(string character) => character switch
    {
        "Assassin" => new() { EMMobaUnderstandType.MeleeBurst },
        "Master" => new() { EMMobaUnderstandType.MeleeBurst, EMMobaUnderstandType.RemotePoke },
        "Fighters" => new() { EMMobaUnderstandType.MeleeContinuous },
        "Shooter" => new() { EMMobaUnderstandType.RemotePoke },
        "Tank" => new() { EMMobaUnderstandType.MeleeContinuous },
        "Support" => new() { EMMobaUnderstandType.Support },
        _ => new(),
    };

    /// <summary>
    /// Supplies the two types that the character mapping above does not produce.
    /// </summary>
    public List<EMMobaUnderstandType> GetMobaUnderstandTypeOther() =>
        new() { EMMobaUnderstandType.Creeps, EMMobaUnderstandType.Harry };

    /// <summary>
    /// ToList copies the parameters, so changing the result leaves the configuration untouched; an
    /// unknown id gives an empty list.
    /// </summary>
    public List<int> GetStaffSkillRandom(int id) =>
        AllStaffs.CfgStaffSkillRandom.TryGetValue(id, out var row) ? row.param.ToList() : new List<int>();

    public List<int> GetStaffFunctionRandom(int id) =>
        AllStaffs.CfgStaffFunctionRandom.TryGetValue(id, out var row) ? row.param.ToList() : new List<int>();

    /// <summary>
    /// A generator made from the seed picks the same row for the same seed as long as the row count
    /// is unchanged. The list must not be empty.
    /// </summary>
    public CFGKeyPlayerData GetKeyPlayerData(int seed)
    {
        var rows = AllKeyPlayers.CfgKeyPlayer;
        return rows[new System.Random(seed).Next(0, rows.Count)];
    }

    /// <summary>
    /// Needs a non-empty list of bands in rising order, because the first fit wins and the last
    /// band catches values above the rest.
    /// </summary>
    private static CFGMentalPhysical Band(List<CFGMentalPhysical> bands, float value)
    {
        foreach (var band in bands)
        {
            // The first test catches values below a band, which closes gaps: with bands 0 to 30
            // and 31 to 60, 30.5 fails the first band and falls into the second.
            if (band.range[0] > value || band.range[1] >= value)
            {
                return band;
            }
        }
        return bands[^1];
    }

    /// <summary>
    /// Draws a row by weight, so the probabilities need not add up to 1. With weights 1 and 3 the
    /// sum is 4: a draw of 0.5 picks the first row and a draw of 2 the second.
    /// </summary>
    private static CFGInjure RandomInjure(List<CFGInjure> rows)
    {
        var sum = rows.Sum(r => r.probability);
        var r = EngineRandom.Range(0f, sum);
        var running = 0f;
        foreach (var row in rows)
        {
            running += row.probability;
            // The strict comparison keeps a row of zero weight from being picked on a draw of 0.
            if (running > r)
            {
                return row;
            }
        }
        // Reached when no running total exceeds the draw, as when the weights are all zero; the
        // row is then picked by index, without regard to weight. An empty list throws here.
        return rows[EngineRandom.Range(0, rows.Count)];
    }
}
