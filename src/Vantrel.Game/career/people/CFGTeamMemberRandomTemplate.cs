using Vantrel.Engine.Randomness;
using Vantrel.Engine.Diagnostics;

namespace VantrelGame;

/// <summary>A kind of team member as ranges and pools, from which concrete members are rolled.</summary>
public class CFGTeamMemberRandomTemplate : EMData
{
    private const int DefaultCharacteristic = 2;
    private const int MaxCharacteristics = 5;

    public int id;
    public int abilityLevel;
    public int[]? age;
    public string[]? nation;
    public string[]? region;
    public string[] position = Array.Empty<string>();
    public int[] style = Array.Empty<int>();
    public int[] styleMin = Array.Empty<int>();
    public int[] styleMax = Array.Empty<int>();
    public int[] fans = new int[2];
    public int[] expMax = new int[2];
    public int[] endurance = new int[2];
    public float[] personality = new float[2];
    public string[] characteristic = Array.Empty<string>();
    public int[] patience = new int[2];
    public int[] contractAttitude = Array.Empty<int>();
    public int[] teamClaim = Array.Empty<int>();
    public int[] upgradeClaim = Array.Empty<int>();
    public int[] conversationPool = Array.Empty<int>();
    public string[]? initialSkillPool;
    public int[]? skillLimit;

    /// <summary>The generator of the member being rolled; it lives with the career's regen manager, not on the shared row.</summary>
    private static System.Random? random
    {
        get => Regen.MemberRandom;
        set => Regen.MemberRandom = value;
    }

    private static EMRegenManager Regen => GameManager.Instance!._gameData!.regenManager;

    private static System.Random Shared => GameManager.Instance!._random;

    public EMTeamMember CreateTeamMemberRandom(EMDivision division, EMGameType game, bool randomSeed)
    {
        var member = new EMTeamMember();
        ResetTeamMemberRandom(member, division, game, randomSeed);
        return member;
    }

    public void ResetTeamMemberRandom(EMTeamMember member, EMDivision division, EMGameType game, bool randomSeed)
    {
        var data = member._data;
        data.dataRandomId = id;
        member.freeAgentRecyleTime = GlobalRandom.Range(30, 90);
        SetGameType(data, game);
        random = randomSeed ? new System.Random(Shared.Next()) : new System.Random(0);
        var p = SetAbility(data);
        if (GameManager.Instance != null)
        {
            if (division != EMDivision.NONE)
            {
                SetAge(data);
                SetNation(data, division);
                SetName(data);
                SetState(member);
                SetID(data);
                SetFans(data);
                SetExtroProperty(data);
                SetMemberSkill(p, member);
                data.InitData();
            }
            else
            {
                SetFans(data);
                SetExtroProperty(data);
                SetMemberSkill(p, member);
            }
        }
        SetStyle(data);
        var row = CfgManager.Instance.GetTeamMemberAbilityAging(member.Age);
        if (row != null)
        {
            member.abilityAging = new float[data.abilityNew.Length];
            for (var i = 0; i < member.abilityAging.Length; i++)
            {
                member.abilityAging[i] = Utility.Random(random, row.min, row.max);
            }
        }
        else
        {
            member.abilityAging = null;
        }
        member.Reset();
    }

    public void SetGameType(TeamMemberData data, EMGameType game) => data.game = game;

    public int SetAbility(TeamMemberData data)
    {
        var common = Regen._teamMemberCommonDatas!.AllGamePos[abilityLevel];
        var k = GlobalRandom.Range(0, position.Length);
        if (!Regen._positionDatas!.AllGamePos.TryGetValue(position[k], out var row))
        {
            Utility.LogError(position[k] + " is not exist.");
            throw new KeyNotFoundException(position[k]);
        }
        data.position = (string[])row.position.Clone();
        var abilities = new float[row.abilityWeight.Length];
        var level = GlobalRandom.Range(common.abilityMin, common.abilityMax);
        for (var i = 0; i < abilities.Length; i++)
        {
            abilities[i] = Math.Min(100f, level * row.abilityWeight[i] * GlobalRandom.Range(0.9f, 1f));
        }
        data.abilityNew = abilities;
        var average = abilities.Sum() / abilities.Length;
        var low = Math.Max(common.potentialMin, average);
        var p = GlobalRandom.Range(low, common.potentialMax);
        data.potential = abilities.Length * (int)p;
        data.bodyEndurance = GlobalRandom.Range(common.bodyEnduranceMin, common.bodyEnduranceMax);
        data.mentalEndurance = GlobalRandom.Range(common.mentalEnduranceMin, common.mentalEnduranceMax);
        return k;
    }

    public void SetAge(TeamMemberData data)
    {
        age ??= new[] { 15, 25 };
        var years = Between(age);
        var year = GameManager.Instance!._gameData!.CurrentDate.Year - years;
        var month = Utility.Random(random!, 1, 13);
        var day = month switch
        {
            1 or 3 or 5 or 7 or 8 or 10 or 12 => Utility.Random(random!, 1, 32),
            2 => year % 4 == 0 ? Utility.Random(random!, 1, 30) : Utility.Random(random!, 1, 29),
            _ => Utility.Random(random!, 1, 31),
        };
        data.birth = year + "." + month + "." + day;
    }

    public void SetNation(TeamMemberData data, EMDivision division)
    {
        var cfg = CfgManager.Instance;
        if (nation is { Length: > 0 })
        {
            var n = Enum.Parse<EMNation>(nation[Utility.Random(random!, 0, nation.Length)]);
            if (cfg.GetDivision(data.game, n) == division)
            {
                data.nation = n;
                data.region = region is { Length: > 0 } ? Pick(region) : Pick(cfg.GetRegions(n));
                return;
            }
            EngineLog.Warning("template " + id + " nation " + n + " is not in division " + division);
        }
        var nations = cfg.GetNations(data.game, division)!;
        data.nation = nations[Utility.Random(random!, 0, nations.Count)];
        data.region = Pick(cfg.GetRegions(data.nation));
    }

    public void SetName(TeamMemberData data)
    {
        var regen = Regen;
        var first = regen.GetTeamMemberFristName(data.nation);
        var last = regen.GetTeamMemberLastName(data.nation);
        var nick = regen.GetTeamMemberNickname();
        data.figure = regen.GetTeamMemberHead();
        data.SetName(first, last, nick);
    }

    public void SetState(EMTeamMember member)
    {
        member.BodyFitness = 100;
        member.MentalFitness = 100;
    }

    public void SetID(TeamMemberData data)
    {
        var game = GameManager.Instance!._gameData!;
        data.id = game.TeamMemberCount + 1;
        game.TeamMemberCount = data.id;
    }

    public void SetFans(TeamMemberData data) => data.fans = Utility.Random(random!, fans[0], fans[1]);

    public void SetExtroProperty(TeamMemberData data)
    {
        var cfg = CfgManager.Instance;
        data.experienceMax = Between(expMax);
        data.endurance = Between(endurance);
        data.personality = Utility.Random(random!, personality[0], personality[1] + 1);
        data.patience = Between(patience);
        if (teamClaim.Length > 0)
        {
            data.teamClaim = cfg.GetTeamMemberTeamClaim(Pick(teamClaim))?.ToArray();
        }
        if (contractAttitude.Length > 0)
        {
            data.contractAttitude = Pick(contractAttitude);
        }
        data.characteristic = RollCharacteristics();
        RollPotentialClaims(data, random!);
        if (conversationPool.Length > 0)
        {
            data.conversationPoolID = Pick(conversationPool);
        }
    }

    /// <summary>The potential-upgrade claims and the potentials they reach, one per break level.</summary>
    public void RollPotentialClaims(TeamMemberData data, System.Random generator)
    {
        if (upgradeClaim.Length == 0)
        {
            return;
        }
        var cfg = CfgManager.Instance;
        var claimId = upgradeClaim[Utility.Random(generator, 0, upgradeClaim.Length)];
        var row = cfg.GetTeamMemberPotentialClaim(claimId);
        if (row == null)
        {
            data.upgradeClaim = Array.Empty<int>();
            data.upgradePotential = Array.Empty<int>();
            Utility.LogError("Connot find id:" + claimId + " in CfgTeamMemberPotentialClaim !!!");
            return;
        }
        var levels = row.GetPotentialClaim();
        data.upgradeClaim = new int[levels.Count];
        data.upgradePotential = new int[levels.Count];
        var abilityCount = data.abilityNew.Length;
        for (var i = 0; i < levels.Count; i++)
        {
            var level = levels[i];
            if (level.difficulty == EMTeamMemberClaimDifficultyType.Limited)
            {
                data.upgradeClaim[i] = level.id;
            }
            else
            {
                var ids = cfg.GetTeamMemberClaimIDByDifficulty(level.difficulty, data.position, data.game);
                if (ids.Count > 0)
                {
                    data.upgradeClaim[i] = ids[Utility.Random(generator, 0, ids.Count)];
                }
            }
            data.upgradePotential[i] = Math.Max(data.potential, level.potential * abilityCount);
        }
    }

    public void SetMemberSkill(int p, EMTeamMember member)
    {
        random ??= Shared;
        var data = member._data;
        if (initialSkillPool is { Length: > 0 } && data.game == EMGameType.MOBA)
        {
            if (p >= initialSkillPool.Length)
            {
                Utility.LogError("Position And InitialSkillPool 数量不一致! Template ID : " + id);
                return;
            }
            member.skills.Clear();
            var pool = CfgManager.Instance.GetCfgMobaInitialHeroPool(initialSkillPool[p]);
            if (pool?.skillPool == null)
            {
                EngineLog.Debug(id.ToString());
            }
            else
            {
                foreach (var skillPoolId in pool.skillPool)
                {
                    RollSkillPool(member, skillPoolId);
                }
            }
        }
        if (data.game != EMGameType.MOBA)
        {
            return;
        }
        if (skillLimit is { Length: 2 })
        {
            data.skillLimit = Between(skillLimit);
        }
        var cost = member.MemberSkillCost;
        if (cost > data.skillLimit)
        {
            data.skillLimit = (int)cost;
        }
    }

    public void SetStyle(TeamMemberData data)
    {
        if (style.Length == 0)
        {
            return;
        }
        var row = CfgManager.Instance.AllPlayerDatas.CfgGameStyles[Pick(style)];
        var low = styleMin[Utility.Random(random!, 0, styleMin.Length)];
        var high = styleMax[Math.Min(Utility.Random(random!, 0, styleMin.Length), styleMax.Length - 1)];
        var n = Utility.Random(random!, low, high + 1);
        var pool = row.style.ToList();
        var result = new List<string>();
        for (var i = 0; i < n && pool.Count > 0; i++)
        {
            var k = Utility.Random(random!, 0, pool.Count);
            result.Add(pool[k]);
            pool.RemoveAt(k);
        }
        data.style = result.ToArray();
    }

    private void RollSkillPool(EMTeamMember member, string skillPoolId)
    {
        var cfg = CfgManager.Instance;
        var sp = cfg.GetCfgMobaInitialHeroSkillPool(skillPoolId);
        if (sp == null)
        {
            return;
        }
        var n = Between(sp.num);
        for (var i = 0; i < n; i++)
        {
            var parts = Pick(sp.skill).Split('_');
            var type = Enum.Parse<EMMobaUnderstandType>(parts[0]);
            var role = Enum.Parse<EMCharacter>(parts[1]);
            var star = Between(sp.level);
            var hero = 0;
            if (type != EMMobaUnderstandType.HeroCharacter)
            {
                var heroes = cfg.GetHeroByCharacter(role);
                if (heroes.Count == 0)
                {
                    continue;
                }
                hero = Pick(heroes);
            }
            var types = cfg.GetMobaMobaSkillTypeByHeroCharacter(role.ToString());
            if (types.Count == 0)
            {
                continue;
            }
            var skillType = Pick(types);
            var skillIds = cfg.GetAvaliableSkillEffectBySkillType(skillType);
            if (skillIds.Count == 0)
            {
                continue;
            }
            var skillId = Pick(skillIds);
            var maxStar = type == EMMobaUnderstandType.HeroCharacter ? 3 : 5;
            member.AddSkill(skillType, Math.Min(star, maxStar), skillId, hero, role, 0);
        }
    }

    private List<int> RollCharacteristicGroups(CFGTeamMemberCharacterPool pool, ref int sum)
    {
        var cfg = CfgManager.Instance;
        var chosen = new List<int>();
        for (var g = 0; g < pool.groupOrder.Length; g++)
        {
            if (g < pool.groupProbability.Length
                && !Utility.RandomValid(random!, 0f, 1f, pool.groupProbability[g]))
            {
                continue;
            }
            TryCharacteristic(cfg.GetRandomTeamMemberCharacteristicByGroup(pool.groupOrder[g], random!), pool, chosen, ref sum);
        }
        foreach (var group in cfg.GetOtherTeamMemberCharacteristicGroup(pool.groupOrder))
        {
            TryCharacteristic(cfg.GetRandomTeamMemberCharacteristicByGroup(group, random!), pool, chosen, ref sum);
        }
        return chosen;
    }

    private int[] RollCharacteristics()
    {
        if (characteristic.Length == 0)
        {
            return new[] { DefaultCharacteristic };
        }
        var pool = CfgManager.Instance.GetTeamMemberCharacterPool(Pick(characteristic));
        if (pool == null)
        {
            return new[] { DefaultCharacteristic };
        }
        var sum = 0;
        var chosen = RollCharacteristicGroups(pool, ref sum);
        return chosen.Count == 0 ? new[] { DefaultCharacteristic } : chosen.Take(MaxCharacteristics).ToArray();
    }

    private static void TryCharacteristic(
        CFGTeamMemberCharacteristic? c, CFGTeamMemberCharacterPool pool, List<int> chosen, ref int sum)
    {
        if (c != null && sum + c.value <= pool.criticalValue)
        {
            chosen.Add(c.id);
            sum += c.value;
        }
    }

    private int Between(int[] range) => Utility.Random(random!, range[0], range[1] + 1);

    private T Pick<T>(IReadOnlyList<T> items) => items[Utility.Random(random!, 0, items.Count)];
}
