namespace VantrelGame;

/// <summary>MOBA skill and understanding lookups.</summary>
public partial class CfgManager
{
    public CFGMobaSkill? GetCfgMobaSkill(int skillId) => AllHeros.CfgMobaSkill.GetValueOrDefault(skillId);

    public CFGMobaSkill? GetCfgMobaSkill(string stringId)
    {
        var skill = AllHeros.CfgMobaSkill.Values.FirstOrDefault(s => s.stringID == stringId);
        if (skill == null)
        {
            CfgErrorLog.Report("Cann't find CfgMobaSkill stringID : " + stringId);
        }
        return skill;
    }

    /// <summary>The common cost for hero 0 or below, else the hero-specific cost; 0 (logged) for a star without a row.</summary>
    public float GetMobaSkillCost(int star, int hero)
    {
        if (!AllHeros.CfgMobaSkillCost.TryGetValue(star, out var cost))
        {
            CfgErrorLog.Report("Cann't find moba skill cost !!! skill star : " + star);
            return 0f;
        }
        return hero <= 0 ? cost.common : cost.specified;
    }

    public List<EMMobaSkillType> GetMobaSkillTypeByHeroCharacter(string character) => character switch
    {
        "Assassin" => [EMMobaSkillType.Dart],
        "Master" => [EMMobaSkillType.Dart, EMMobaSkillType.RemotePoke],
        "Fighters" or "Tank" => [EMMobaSkillType.MeleeAttack],
        "Shooter" => [EMMobaSkillType.RemotePoke],
        "Support" => [EMMobaSkillType.Protect],
        _ => [],
    };

    public List<EMMobaSkillType> GetMobaMobaSkillTypeByHeroCharacter(string character) => GetMobaSkillTypeByHeroCharacter(character);

    public List<EMCharacter> GetHeroCharacterBySkillType(EMMobaSkillType skillType) => skillType switch
    {
        EMMobaSkillType.MeleeAttack => [EMCharacter.Fighters, EMCharacter.Tank],
        EMMobaSkillType.Dart => [EMCharacter.Assassin, EMCharacter.Master],
        EMMobaSkillType.RemotePoke => [EMCharacter.Shooter, EMCharacter.Master],
        EMMobaSkillType.Protect => [EMCharacter.Support],
        _ => [EMCharacter.Assassin, EMCharacter.Fighters, EMCharacter.Master, EMCharacter.Shooter, EMCharacter.Support, EMCharacter.Tank],
    };

    public List<EMMobaUnderstandType> GetMobaUnderstandTypeByHeroCharacter(string character) => character switch
    {
        "Assassin" => [EMMobaUnderstandType.MeleeBurst],
        "Master" => [EMMobaUnderstandType.MeleeBurst, EMMobaUnderstandType.RemotePoke],
        "Fighters" or "Tank" => [EMMobaUnderstandType.MeleeContinuous],
        "Shooter" => [EMMobaUnderstandType.RemotePoke],
        "Support" => [EMMobaUnderstandType.Support],
        _ => [],
    };

    /// <summary>The understanding kinds that belong to no hero character.</summary>
    public List<EMMobaUnderstandType> GetMobaUnderstandTypeOther() => [EMMobaUnderstandType.Creeps, EMMobaUnderstandType.Harry];

    public List<int> GetAvaliableSkillEffectBySkillType(EMMobaSkillType skillType) =>
        AllHeros.CfgMobaSkill.Values.Where(s => s.skillType == skillType).Select(s => s.id).ToList();

    /// <summary>
    /// The skill a hero-skill research produces from its materials (id and param, in order): a formula of the
    /// hero's characters with as many materials and the same id sum, drawn from the shared generator; else a
    /// fallback formula (key 0 or below). 0 (logged) without a hero material.
    /// </summary>
    public int GetMobaSkillFormulaProduct(IEnumerable<(int id, string param)> materials)
    {
        var count = 0;
        var sum = 0;
        var heroMaterials = new List<(int id, string param)>();
        foreach (var material in materials)
        {
            if (material.id <= 100)
            {
                count++;
                sum += material.id;
            }
            else
            {
                heroMaterials.Add(material);
            }
        }
        if (heroMaterials.Count == 0)
        {
            CfgErrorLog.Report("Skill Formula Hero Material Error..");
            return 0;
        }
        var characters = CharactersOf(heroMaterials[0]);
        var candidates = new List<CFGMobaSkillFormula>();
        var fallbacks = new List<CFGMobaSkillFormula>();
        foreach (var (key, formula) in AllHeros.CfgMobaSkillFormula)
        {
            if (key <= 0)
            {
                fallbacks.Add(formula);
            }
            else if (characters.Any(formula.heroCharacter.Contains) && formula.skill.Length == count && formula.skillValue == sum)
            {
                candidates.Add(formula);
            }
        }
        var pool = candidates.Count > 0 ? candidates : fallbacks;
        var picked = pool[Utility.Random(SharedRandom, 0, pool.Count)];
        return GetCfgMobaSkill(picked.product)!.id;
    }

    /// <summary>Whether the role's matching understanding holds the kind; a role without a row is an error.</summary>
    public bool IsUnderstandingMatching(EMCharacter character, EMMobaUnderstandType kind) =>
        AllHeros.CfgMobaSkillMatchingUnderstand[character].matchingUnderstand.Contains(kind);

    /// <summary>The first row whose star is at most the rating; the last row when none is.</summary>
    public CFGMobaSkillMatchOutput GetCfgMobaSkillMatchOutput(float rating)
    {
        var rows = AllHeros.CfgMobaSkillMatchOutput;
        return rows.FirstOrDefault(r => r.star <= rating) ?? rows[^1];
    }

    public float GetMobaSkillLevelStarLimit(int materialLevel) =>
        AllHeros.CfgMobaSkillMatchOutput.FirstOrDefault(r => r.materialLevel == materialLevel)?.star ?? 0f;

    /// <summary>Base gain, plus the win range when won, plus the star range from the level's star limit + 0.5.</summary>
    public int GetMobaMatchHeroUnderstandOutput(int level, float star, bool won, Random generator)
    {
        if (!AllHeros.CfgMobaUnderstandMatchOutput.TryGetValue(level, out var row))
        {
            return 0;
        }
        var result = Inclusive(generator, row.baseOutput);
        if (won)
        {
            result += Inclusive(generator, row.winAdd);
        }
        if (star >= GetMobaSkillLevelStarLimit(level) + 0.5f)
        {
            result += Inclusive(generator, row.starAdd);
        }
        return result;
    }

    /// <summary>About one won match in four gives common understanding; a loss or a level without a row draws nothing.</summary>
    public int GetMobaMatchCommonUnderstandOutput(int level, bool won, Random generator)
    {
        if (!won || !AllHeros.CfgMobaUnderstandMatchOutput.TryGetValue(level, out var row))
        {
            return 0;
        }
        return Utility.RandomValid(generator, 0f, 1f, 0.25f) ? Inclusive(generator, row.winAddCommon) : 0;
    }

    /// <summary>The options of a period, event and side; dragon fights read period 0.</summary>
    public CFGMobaBattleOption? GetMobaBattleOption(int period, MobaEventController.EventType type, bool isAttacker)
    {
        var wantedPeriod = type == MobaEventController.EventType.DragonCombat ? 0 : period;
        var side = isAttacker ? 1 : 0;
        return AllHeros.CfgMobaBattleOptions.FirstOrDefault(o => o.period == wantedPeriod && o.type == type && o.side == side);
    }

    private List<EMCharacter> CharactersOf((int id, string param) heroMaterial) => heroMaterial.id switch
    {
        (int)EMMobaUnderstandType.HeroCharacter => [EnumName.Parse<EMCharacter>(heroMaterial.param)],
        (int)EMMobaUnderstandType.HeroSpecified =>
            CfgGetHeroData(int.Parse(heroMaterial.param, System.Globalization.CultureInfo.InvariantCulture))!.role
                .Select(EnumName.Parse<EMCharacter>).ToList(),
        _ => [],
    };

    private static int Inclusive(Random generator, int[] range) => Utility.Random(generator, range[0], range[1] + 1);
}
