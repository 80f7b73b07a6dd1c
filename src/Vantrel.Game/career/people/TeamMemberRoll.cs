/*
 * Turns a template row into a member's abilities, identity, claims, skills and style. Create and
 * Reset both go through RollAnew, which makes a short-lived roll object, and Roll then runs the
 * steps in an order where later ones read what earlier ones wrote. Draws come from three
 * generators: the roll's own, the career's shared one, which seeds it, and GlobalRandom for
 * abilities and the free agent time. RollSkills and RollPotentialClaims let callers redo a single
 * step on existing data.
 */
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Randomness;

namespace VantrelGame;

/// <summary>
/// One member rolled from a template row, with a generator of his own; the row stays as the configuration loaded it.
/// </summary>
public sealed class TeamMemberRoll
{
    /// <summary>
    /// Given when the template names no pool, the pool is unknown or nothing in it was chosen.
    /// </summary>
    private const int DefaultCharacteristic = 2;
    private const int MaxCharacteristics = 5;

    private readonly CFGTeamMemberRandomTemplate _row;
    /// <summary>
    /// The steps draw from this in sequence, so adding, removing or reordering a draw shifts the
    /// results of the later ones.
    /// </summary>
    private readonly System.Random _random;

    private TeamMemberRoll(CFGTeamMemberRandomTemplate row, System.Random random)
    {
        _row = row;
        _random = random;
    }

    private static EMRegenManager Regen => GameManager.Instance!._gameData!.regenManager;

    private static System.Random Shared => GameManager.Instance!._random;

    /// <summary>A new member of the template; with <paramref name="randomSeed"/> his own generator is drawn from the career's shared one.</summary>
    public static EMTeamMember Create(CFGTeamMemberRandomTemplate row, EMDivision division, EMGameType game, bool randomSeed)
    {
        var member = new EMTeamMember();
        RollAnew(row, member, division, game, randomSeed);
        return member;
    }

    /// <summary>Rolls every field of the member anew from the template.</summary>
    public static void Reset(CFGTeamMemberRandomTemplate row, EMTeamMember member, EMDivision division, EMGameType game, bool randomSeed)
    {
        RollAnew(row, member, division, game, randomSeed);
        GameManager.Instance?._gameData?.LineupInputsChanged();
    }

    /// <summary>A member not yet in the map is read by no lineup choice, so only a reset counts as a change.</summary>
    private static void RollAnew(CFGTeamMemberRandomTemplate row, EMTeamMember member, EMDivision division, EMGameType game, bool randomSeed)
    {
        member.freeAgentRecyleTime = GlobalRandom.Range(30, 90);
        // Set before the roll, because the nation, claim and skill steps look up their
        // configuration by game.
        member._data.game = game;
        // Without randomSeed the generator starts from seed 0, so its sequence repeats from roll
        // to roll. What GlobalRandom decides, such as the abilities, still varies.
        new TeamMemberRoll(row, randomSeed ? new System.Random(Shared.Next()) : new System.Random(0)).Roll(member, division);
    }

    /// <summary>Rolls the member's skills anew from the template, as a save from before training camps needs.</summary>
    public static void RollSkills(CFGTeamMemberRandomTemplate row, int position, EMTeamMember member) =>
        new TeamMemberRoll(row, new System.Random(Shared.Next())).SetMemberSkill(position, member);

    private void Roll(EMTeamMember member, EMDivision division)
    {
        var data = member._data;
        data.dataRandomId = _row.id;
        // Comes first: the claims read the position, abilities and potential set here, and the
        // returned index selects the matching initial skill pool.
        var p = SetAbility(data);
        if (GameManager.Instance != null)
        {
            // With division NONE the member keeps his birth, nation, name, fitness and id; only
            // the other values are rolled. Otherwise the nation must precede the name, which is
            // drawn for that nation.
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
        // Looked up after the birth date is settled, since the row depends on the member's age.
        // Each ability gets its own rate from the row's range; without a row the rates are cleared
        // to null.
        var row = CfgManager.Instance.GetTeamMemberAbilityAging(member.Age);
        if (row != null)
        {
            member.abilityAging = new float[data.abilityNew.Length];
            for (var i = 0; i < member.abilityAging.Length; i++)
            {
                member.abilityAging[i] = Utility.Random(_random, row.min, row.max);
            }
        }
        else
        {
            member.abilityAging = null;
        }
        member.Reset();
        GameManager.Instance?._gameData?.MemberStepInputsChanged(member);
    }

    /// <summary>
    /// Rolls position, abilities, potential and endurance from the row's ability level, and returns
    /// the index of the chosen position within the row. A position missing from the configuration
    /// is logged and thrown, which ends the roll with the member partly filled.
    /// </summary>
    private int SetAbility(TeamMemberData data)
    {
        var common = Regen._teamMemberCommonDatas!.AllGamePos[_row.abilityLevel];
        var k = GlobalRandom.Range(0, _row.position.Length);
        if (!Regen._positionDatas!.AllGamePos.TryGetValue(_row.position[k], out var row))
        {
            Utility.LogError(_row.position[k] + " is not exist.");
            throw new KeyNotFoundException(_row.position[k]);
        }
        // Cloned so that the member does not share the configuration's array.
        data.position = (string[])row.position.Clone();
        var abilities = new float[row.abilityWeight.Length];
        var level = GlobalRandom.Range(common.abilityMin, common.abilityMax);
        for (var i = 0; i < abilities.Length; i++)
        {
            // One level is shared by all abilities, then weighted and varied by up to a tenth.
            // Level 80, weight 0.5 and factor 0.95 give 38; a product of 108 is cut to 100.
            abilities[i] = Math.Min(100f, level * row.abilityWeight[i] * GlobalRandom.Range(0.9f, 1f));
        }
        data.abilityNew = abilities;
        var average = abilities.Sum() / abilities.Length;
        // The potential is rolled from no lower than the average ability just reached.
        var low = Math.Max(common.potentialMin, average);
        var p = GlobalRandom.Range(low, common.potentialMax);
        // Stored as a total over all abilities, with the fraction dropped first: a roll of 71.6
        // with five abilities gives 5 * 71 = 355.
        data.potential = abilities.Length * (int)p;
        data.bodyEndurance = GlobalRandom.Range(common.bodyEnduranceMin, common.bodyEnduranceMax);
        data.mentalEndurance = GlobalRandom.Range(common.mentalEnduranceMin, common.mentalEnduranceMax);
        return k;
    }

    /// <summary>
    /// Subtracts the rolled years, 15 to 25 if the row has none, from the current year. The day and
    /// month are drawn separately, so a birthday still to come this year leaves the member one year
    /// younger than rolled. The date is written without padding, as in 2001.3.7.
    /// </summary>
    private void SetAge(TeamMemberData data)
    {
        var years = Between(_row.age ?? [15, 25]);
        var year = GameManager.Instance!._gameData!.CurrentDate.Year - years;
        var month = Utility.Random(_random, 1, 13);
        var day = month switch
        {
            1 or 3 or 5 or 7 or 8 or 10 or 12 => Utility.Random(_random, 1, 32),
            2 => year % 4 == 0 ? Utility.Random(_random, 1, 30) : Utility.Random(_random, 1, 29),
            _ => Utility.Random(_random, 1, 31),
        };
        data.birth = year + "." + month + "." + day;
    }

    /// <summary>
    /// A nation drawn from the template counts only if it belongs to the wanted division for this
    /// game. Otherwise a warning is logged and the nation is drawn from the division's own list,
    /// with a region of that nation instead of the template's.
    /// </summary>
    private void SetNation(TeamMemberData data, EMDivision division)
    {
        var cfg = CfgManager.Instance;
        if (_row.nation is { Length: > 0 })
        {
            var n = Enum.Parse<EMNation>(_row.nation[Utility.Random(_random, 0, _row.nation.Length)]);
            if (cfg.GetDivision(data.game, n) == division)
            {
                data.nation = n;
                data.region = _row.region is { Length: > 0 } ? Pick(_row.region) : Pick(cfg.GetRegions(n));
                return;
            }
            EngineLog.Warning("template " + _row.id + " _row.nation " + n + " is not in division " + division);
        }
        var nations = cfg.GetNations(data.game, division)!;
        data.nation = nations[Utility.Random(_random, 0, nations.Count)];
        data.region = Pick(cfg.GetRegions(data.nation));
    }

    private void SetName(TeamMemberData data)
    {
        var regen = Regen;
        var first = regen.GetTeamMemberFristName(data.nation);
        var last = regen.GetTeamMemberLastName(data.nation);
        var nick = regen.GetTeamMemberNickname();
        data.figure = regen.GetTeamMemberHead();
        data.SetName(first, last, nick);
    }

    private void SetState(EMTeamMember member)
    {
        member.BodyFitness = 100;
        member.MentalFitness = 100;
    }

    /// <summary>
    /// Takes the next number and stores it back as the count: a count of 41 gives id 42 and becomes
    /// 42. Resetting a member with a division other than NONE takes a new id as well.
    /// </summary>
    private void SetID(TeamMemberData data)
    {
        var game = GameManager.Instance!._gameData!;
        data.id = game.TeamMemberCount + 1;
        game.TeamMemberCount = data.id;
    }

    private void SetFans(TeamMemberData data) => data.fans = Utility.Random(_random, _row.fans[0], _row.fans[1]);

    private void SetExtroProperty(TeamMemberData data)
    {
        var cfg = CfgManager.Instance;
        data.experienceMax = Between(_row.expMax);
        data.endurance = Between(_row.endurance);
        data.personality = Utility.Random(_random, _row.personality[0], _row.personality[1] + 1);
        data.patience = Between(_row.patience);
        // An empty list in the row leaves the member's present value, here and for the contract
        // attitude and conversation pool below.
        if (_row.teamClaim.Length > 0)
        {
            // Copied into an array of the member's own. An unknown claim leaves null, which
            // TeamClaim turns into its default when read.
            data.teamClaim = cfg.GetTeamMemberTeamClaim(Pick(_row.teamClaim))?.ToArray();
        }
        if (_row.contractAttitude.Length > 0)
        {
            data.contractAttitude = Pick(_row.contractAttitude);
        }
        data.characteristic = RollCharacteristics();
        RollPotentialClaims(_row, data, _random);
        if (_row.conversationPool.Length > 0)
        {
            data.conversationPoolID = Pick(_row.conversationPool);
        }
    }

    /// <summary>The potential-upgrade claims and the potentials they reach, one per break level.</summary>
    public static void RollPotentialClaims(CFGTeamMemberRandomTemplate template, TeamMemberData data, System.Random generator)
    {
        // A template without claims leaves the member's claims as they are, whereas a claim id
        // missing from the configuration empties both arrays.
        if (template.upgradeClaim.Length == 0)
        {
            return;
        }
        var cfg = CfgManager.Instance;
        var claimId = template.upgradeClaim[Utility.Random(generator, 0, template.upgradeClaim.Length)];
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
            // A Limited level names its claim directly. Other levels draw one of their difficulty
            // that fits the member's position and game, and the entry stays 0 if none does.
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
            // The level's potential is per ability, so it is multiplied to match the stored total,
            // and it never falls below the current one. With five abilities and a potential of
            // 355, a level of 70 gives 350 and stays at 355, while 80 gives 400.
            data.upgradePotential[i] = Math.Max(data.potential, level.potential * abilityCount);
        }
    }

    /// <summary>
    /// Rolls the starting skills and skill limit, for MOBA members only. The position index p also
    /// indexes initialSkillPool, so the row's two lists must run in parallel.
    /// </summary>
    private void SetMemberSkill(int p, EMTeamMember member)
    {
        var data = member._data;
        if (_row.initialSkillPool is { Length: > 0 } && data.game == EMGameType.MOBA)
        {
            // Returns before the skills are cleared, so a mismatch leaves the present skills and
            // limit untouched.
            if (p >= _row.initialSkillPool.Length)
            {
                Utility.LogError("Position And InitialSkillPool 数量不一致! Template ID : " + _row.id);
                return;
            }
            member.skills.Clear();
            var pool = CfgManager.Instance.GetCfgMobaInitialHeroPool(_row.initialSkillPool[p]);
            // An unknown pool leaves the member without skills, as they were cleared above, but
            // the limit is still settled below.
            if (pool?.skillPool == null)
            {
                EngineLog.Debug(_row.id.ToString());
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
        if (_row.skillLimit is { Length: 2 })
        {
            data.skillLimit = Between(_row.skillLimit);
        }
        var cost = member.MemberSkillCost;
        // Raises the limit when the rolled skills already cost more than it. If the row gave no
        // range, reading skillLimit here may itself roll one.
        if (cost > data.skillLimit)
        {
            data.skillLimit = (int)cost;
        }
    }

    /// <summary>
    /// Picks between low and high different styles from one of the row's style sets. A row without
    /// styles leaves the member's present ones.
    /// </summary>
    private void SetStyle(TeamMemberData data)
    {
        if (_row.style.Length == 0)
        {
            return;
        }
        var row = CfgManager.Instance.AllPlayerDatas.CfgGameStyles[Pick(_row.style)];
        var low = _row.styleMin[Utility.Random(_random, 0, _row.styleMin.Length)];
        // The index is drawn over styleMin and held to the last entry of styleMax: with three
        // minimums and two maximums, a drawn 2 becomes 1.
        var high = _row.styleMax[Math.Min(Utility.Random(_random, 0, _row.styleMin.Length), _row.styleMax.Length - 1)];
        var n = Utility.Random(_random, low, high + 1);
        // A copy, because chosen styles are removed from it to prevent repeats; the configured
        // list stays whole. The loop ends early if the copy runs out.
        var pool = row.style.ToList();
        var result = new List<string>();
        for (var i = 0; i < n && pool.Count > 0; i++)
        {
            var k = Utility.Random(_random, 0, pool.Count);
            result.Add(pool[k]);
            pool.RemoveAt(k);
        }
        data.style = result.ToArray();
    }

    /// <summary>
    /// Makes the pool's rolled number of attempts at adding a skill. An attempt that finds no hero,
    /// skill type or skill is passed over and not repeated, so the member may get fewer skills than
    /// rolled.
    /// </summary>
    private void RollSkillPool(EMTeamMember member, string skillPoolId)
    {
        var cfg = CfgManager.Instance;
        var sp = cfg.GetCfgMobaInitialHeroSkillPool(skillPoolId);
        if (sp == null)
        {
            return;
        }
        var n = Between(sp.num);
        var draws = cfg.AllHeros.DrawIndex;
        for (var i = 0; i < n; i++)
        {
            var (type, role) = ParseSkill(Pick(sp.skill));
            var roleName = role.ToString();
            var star = Between(sp.level);
            var hero = 0;
            // A HeroCharacter skill belongs to a role and keeps hero 0; other kinds need a
            // specific hero, drawn from the role or, for NONE, with a null filter.
            if (type != EMMobaUnderstandType.HeroCharacter)
            {
                var heroes = draws.HeroesOfRole(role == EMCharacter.NONE ? null : roleName);
                if (heroes.Count == 0)
                {
                    continue;
                }
                hero = heroes[Utility.Random(_random, 0, heroes.Count)];
            }
            var types = cfg.GetMobaMobaSkillTypeByHeroCharacter(roleName);
            if (types.Count == 0)
            {
                continue;
            }
            var skillType = Pick(types);
            var skills = draws.SkillsOfType(skillType);
            if (skills.Count == 0)
            {
                continue;
            }
            var skillId = skills[Utility.Random(_random, 0, skills.Count)].id;
            // Stars are capped by kind: a rolled 4 becomes 3 for HeroCharacter and stays 4 for the
            // others.
            var maxStar = type == EMMobaUnderstandType.HeroCharacter ? 3 : 5;
            member.AddSkill(skillType, Math.Min(star, maxStar), skillId, hero, role, 0);
        }
    }

    /// <summary>A skill pool entry "understanding_role": the first two parts between underscores.</summary>
    private static (EMMobaUnderstandType Type, EMCharacter Role) ParseSkill(string entry)
    {
        // "HeroCharacter_NONE_1" gives HeroCharacter and NONE, and the third piece is ignored. An
        // entry without an underscore throws, as does a name missing from either enum.
        var cut = entry.IndexOf('_');
        var role = entry.AsSpan(cut + 1);
        var end = role.IndexOf('_');
        return (Enum.Parse<EMMobaUnderstandType>(entry.AsSpan(0, cut)), Enum.Parse<EMCharacter>(end < 0 ? role : role[..end]));
    }

    /// <summary>
    /// Tries the pool's listed groups in order, then the groups it does not list. Order matters
    /// because each accepted characteristic adds to sum and leaves less room under the pool's
    /// critical value.
    /// </summary>
    private List<int> RollCharacteristicGroups(CFGTeamMemberCharacterPool pool, ref int sum)
    {
        var cfg = CfgManager.Instance;
        var chosen = new List<int>();
        for (var g = 0; g < pool.groupOrder.Length; g++)
        {
            // A group without a probability of its own is always tried, as are the unlisted groups
            // further down.
            if (g < pool.groupProbability.Length
                && !Utility.RandomValid(_random, 0f, 1f, pool.groupProbability[g]))
            {
                continue;
            }
            TryCharacteristic(cfg.GetRandomTeamMemberCharacteristicByGroup(pool.groupOrder[g], _random), pool, chosen, ref sum);
        }
        foreach (var group in cfg.GetOtherTeamMemberCharacteristicGroup(pool.groupOrder))
        {
            TryCharacteristic(cfg.GetRandomTeamMemberCharacteristicByGroup(group, _random), pool, chosen, ref sum);
        }
        return chosen;
    }

    /// <summary>
    /// Always returns at least one id. When more were chosen, the first five are kept, which
    /// favours the groups tried earliest.
    /// </summary>
    private int[] RollCharacteristics()
    {
        if (_row.characteristic.Length == 0)
        {
            return new[] { DefaultCharacteristic };
        }
        var pool = CfgManager.Instance.GetTeamMemberCharacterPool(Pick(_row.characteristic));
        if (pool == null)
        {
            return new[] { DefaultCharacteristic };
        }
        var sum = 0;
        var chosen = RollCharacteristicGroups(pool, ref sum);
        return chosen.Count == 0 ? new[] { DefaultCharacteristic } : chosen.Take(MaxCharacteristics).ToArray();
    }

    /// <summary>
    /// Accepts a characteristic only while the sum stays within the critical value. With a limit of
    /// 10 and a sum of 7, a value of 4 is refused but a later 3 still fits. A null, from a group
    /// that gave nothing, is ignored.
    /// </summary>
    private static void TryCharacteristic(
        CFGTeamMemberCharacteristic? c, CFGTeamMemberCharacterPool pool, List<int> chosen, ref int sum)
    {
        if (c != null && sum + c.value <= pool.criticalValue)
        {
            chosen.Add(c.id);
            sum += c.value;
        }
    }

    /// <summary>
    /// Includes both ends: the draw excludes its upper bound, so 1 is added, and a range of 15 to
    /// 25 can give 25.
    /// </summary>
    private int Between(int[] range) => Utility.Random(_random, range[0], range[1] + 1);

    /// <summary>
    /// The list must not be empty, so callers with optional lists check the length first.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> items) => items[Utility.Random(_random, 0, items.Count)];
}
