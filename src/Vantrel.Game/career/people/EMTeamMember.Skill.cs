
/*
 * Manages a member's MOBA skills, the understanding items used to research them, and the
 * understanding experience per key. Skill levels are not stored per hero: HeroLevels scans the
 * skill list each time and yields the real, the unhidden and the randomly seen level, which the
 * public level getters and HeroPool pick from. Experience sits in a map built from the items on
 * first use. Most hero lookups answer with 0 or an empty list outside the club career.
 */
namespace VantrelGame;

public partial class EMTeamMember
{
    public List<MemberSkill>? _skills;
    public List<MemberSkillItem>? _skillItems;
    public Dictionary<string, int>? _understandExp;
    public List<uint>? _talents;
    public List<uint>? _activedTalents;

    public List<MemberSkill> skills
    {
        get => _skills ??= new List<MemberSkill>();
        set => _skills = value;
    }

    public List<MemberSkillItem> skillItems
    {
        get => _skillItems ??= new List<MemberSkillItem>();
        set => _skillItems = value;
    }

    /// <summary>
    /// Added up over the skills at each read, so it follows changes to the list without any upkeep.
    /// </summary>
    public float MemberSkillCost => skills.Sum(s => CfgManager.Instance.GetMobaSkillCost(s.star, s.hero));

    public int HeroUnderstandCount => skillItems.Count(i => i.IsHeroUnderstand);

    public int SkillUnderstandCount => skillItems.Count - HeroUnderstandCount;

    public Dictionary<string, int> understandExp
    {
        get
        {
            if (_understandExp != null)
            {
                return _understandExp;
            }
            // The empty map must be in the field before the loop, because
            // ChangeTargetHeroUnderstandExp reads this property while the field is null and would
            // recurse without end.
            _understandExp = new Dictionary<string, int>();
            foreach (var item in skillItems.Where(i => !string.IsNullOrEmpty(i.param)))
            {
                // Items sharing a param add up under one key, within the limit of 1000.
                ChangeTargetHeroUnderstandExp(item.param, CfgManager.Instance.GetHeroUnderstandConsume(item.level));
            }
            return _understandExp;
        }
    }

    // Asks without spawning a game manager: a match played on its own reads skill levels too.
    private static bool InClubCareer => !GameManager.Exists || GameManager.Instance!._gameMode == GameMode.Club;

    /// <summary>
    /// The new index is one above that of the last skill in the list, or 1 for the first. With
    /// indexes 1, 2 and 5 the next is 6, so gaps are not refilled, and the list has to stay in
    /// index order for GetSkill to find one skill per index.
    /// </summary>
    public MemberSkill AddSkill(EMMobaSkillType type, int star, int skillId, int hero, EMCharacter role, int hideTimes)
    {
        var skill = new MemberSkill
        {
            index = skills.Count == 0 ? 1 : skills[^1].index + 1,
            type = type,
            star = star,
            skill = skillId,
            hero = hero,
            character = role,
            hideTimes = hideTimes,
        };
        skills.Add(skill);
        return skill;
    }

    public void AddSkill(MemberSkill source)
    {
        // The copy gets an index of its own and 5 hide times whatever the source had, which gives
        // a HideProbability of 1. Attack and effect are not parameters of the other overload, so
        // they are carried over afterwards.
        var copy = AddSkill(source.type, source.star, source.skill, source.hero, source.character, 5);
        copy.attack = source.attack;
        copy.effect = source.effect;
    }

    public MemberSkill? GetSkill(int index) => skills.FirstOrDefault(s => s.index == index);

    /// <summary>
    /// The list is new but holds the member's own skill objects, so editing an entry edits the
    /// member's skill.
    /// </summary>
    public List<MemberSkill> GetHeroSkill(int hero)
    {
        var result = new List<MemberSkill>();
        if (!InClubCareer)
        {
            return result;
        }
        var roles = HeroRoles(hero);
        foreach (var skill in skills)
        {
            if (Applies(skill, hero, roles))
            {
                result.Add(skill);
            }
        }
        return result;
    }

    public List<MemberSkill> GetHeroSkillFade(int hero) => GetHeroSkill(hero).Where(s => !s.isHide).ToList();

    /// <summary>The highest star among the skills on the hero, 0 without one; counted in place, as rolls and matches ask it often.</summary>
    public int GetHeroSkillLevel(int hero) => InClubCareer ? HeroLevels(hero, HeroRoles(hero), null, null).Real : 0;

    private static string[] HeroRoles(int hero) => CfgManager.Instance.CfgGetHeroData(hero)?.role ?? Array.Empty<string>();

    /// <summary>
    /// A skill with hero 0 is generic and counts for every hero that has its role; any other skill
    /// counts for its own hero only.
    /// </summary>
    private static bool Applies(MemberSkill skill, int hero, string[] roles) =>
        skill.hero != 0 ? skill.hero == hero : roles.Contains(skill.character.ToString());

    public int GetHeroSkillLevelFade(int hero) => InClubCareer ? HeroLevels(hero, HeroRoles(hero), null, null).Fade : 0;

    /// <summary>
    /// Hidden skills may draw from the generator and move it on, so repeated calls with the same
    /// one can give different levels.
    /// </summary>
    public int GetHeroSkillLevelRandom(int hero, System.Random generator) =>
        InClubCareer ? HeroLevels(hero, HeroRoles(hero), null, generator).Drawn : 0;

    /// <summary>
    /// Of the member's skills on the hero: the highest star (0 without one), the highest of those not hidden, and, with
    /// a generator, the star a random look sees: in skill order, each skill above the level seen so far is seen unless
    /// it is hidden and the draw hides it. <paramref name="characters"/> holds each skill's character text (null for a
    /// hero's own skill), worked out once for many heroes; without it the text is made here.
    /// </summary>
    private (int Real, int Fade, int Drawn) HeroLevels(int hero, string[] roles, string?[]? characters, System.Random? generator)
    {
        // The highest star found, none yet below any star; the random look starts at 0.
        var real = int.MinValue;
        var fade = int.MinValue;
        var drawn = 0;
        var owned = skills;
        for (var i = 0; i < owned.Count; i++)
        {
            var skill = owned[i];
            // With prepared texts, a null entry marks a skill tied to one hero, so the ids are
            // compared; otherwise the text is looked up among the hero's roles.
            var applies = characters == null
                ? Applies(skill, hero, roles)
                : characters[i] is { } character ? roles.Contains(character) : skill.hero == hero;
            if (!applies)
            {
                continue;
            }
            real = Math.Max(real, skill.star);
            if (!skill.isHide)
            {
                fade = Math.Max(fade, skill.star);
            }
            // The order of these tests decides how often the generator is used: only a hidden
            // skill above the level seen so far costs a draw. Reordering them would change the
            // result for a given seed. With a visible star 2 followed by a hidden star 4, the
            // outcome is 2 if the draw hides the second skill and 4 if not.
            if (generator != null && skill.star > drawn
                && (!skill.isHide || !Utility.RandomValid(generator, 0f, 1f, skill.HideProbability)))
            {
                drawn = skill.star;
            }
        }
        // A marker still at its start value means that no skill counted, and becomes 0.
        return (real == int.MinValue ? 0 : real, fade == int.MinValue ? 0 : fade, drawn);
    }

    /// <summary>
    /// Every hero with this member's level on it as the view sees it, the skills' character texts made once for all
    /// heroes: the ban/pick asks for twenty pools a game. The random view draws as <see cref="GetHeroSkillLevelRandom"/>
    /// does, hero after hero on the one generator.
    /// </summary>
    public List<MemberSkillData> HeroPool(SkillHideType view, int seed)
    {
        var heroes = CfgManager.Instance.AllHeros.Champions;
        var pool = new List<MemberSkillData>(heroes.Count);
        if (!InClubCareer)
        {
            return pool;
        }
        // One generator serves all heroes, so the result for a seed depends on the hero order and
        // on the skills of the heroes before. The other views need no draws.
        var generator = view == SkillHideType.Random ? new System.Random(seed) : null;
        var characters = new string?[skills.Count];
        for (var i = 0; i < skills.Count; i++)
        {
            // This has to split on hero 0 just as Applies does, or the pool and the single-hero
            // getters would disagree.
            characters[i] = skills[i].hero != 0 ? null : skills[i].character.ToString();
        }
        foreach (var (hero, row) in heroes)
        {
            var (real, fade, drawn) = HeroLevels(hero, row.role, characters, generator);
            var entry = new MemberSkillData { id = hero };
            switch (view)
            {
                case SkillHideType.Real:
                    entry.level = real;
                    break;
                case SkillHideType.Fade:
                    entry.level = fade;
                    break;
                default:
                    entry.level = drawn;
                    entry.hide = drawn < fade;
                    break;
            }
            pool.Add(entry);
        }
        return pool;
    }

    /// <summary>
    /// Sorted by level first, then by experience; heroes equal in both keep their configuration
    /// order, as the sort is stable.
    /// </summary>
    public List<PlayerHeroData> GetHeroListSortedByLevel()
    {
        if (!InClubCareer)
        {
            return new List<PlayerHeroData>();
        }
        return CfgManager.Instance.AllHeros.Champions.Keys
            .Select(h => new PlayerHeroData
            {
                hero = h,
                level = GetHeroSkillLevel(h),
                exp = GetTargetHeroUnderstandExp(h.ToString()),
            })
            .OrderByDescending(p => p.level)
            .ThenByDescending(p => p.exp)
            .ToList();
    }

    /// <summary>
    /// Picks the hero with the highest level of at most 4 whose experience is strictly above the
    /// cost of the next level. The first such hero wins a tie, and -1 means none. Levels 3 and 4
    /// both affordable give the hero at 4. The seed 0 has no effect, since the Real view makes no
    /// generator.
    /// </summary>
    public int GetCanResearchSkillHero()
    {
        var candidate = -1;
        var best = -1;
        foreach (var entry in HeroPool(SkillHideType.Real, 0))
        {
            var level = entry.level;
            if (level <= 4 && level > best
                && CfgManager.Instance.GetHeroUnderstandConsume(level + 1) < GetTargetHeroUnderstandExp(entry.id.ToString()))
            {
                candidate = entry.id;
                best = level;
            }
        }
        return candidate;
    }

    public void AddSkillUnderstanding(EMMobaUnderstandType type, int level, string param)
    {
        var item = new MemberSkillItem { type = type, level = level, param = param };
        // Hero items and the others have separate limits, so a full hero group does not block the
        // rest. An item over its limit is dropped without notice to the caller.
        var full = item.IsHeroUnderstand
            ? HeroUnderstandCount >= EMDataFunctionTeamMember.HeroUnderstandMax
            : SkillUnderstandCount >= EMDataFunctionTeamMember.SkillUnderstandMax;
        if (!full)
        {
            skillItems.Add(item);
        }
    }

    public void CostSkillUnderstanding(EMMobaUnderstandType type, int level, string param)
    {
        // Type, level and param must all match, and one item is removed per call even if there are
        // duplicates.
        var item = skillItems.FirstOrDefault(i => i.type == type && i.level == level && i.param == param);
        if (item != null)
        {
            skillItems.Remove(item);
        }
    }

    public void ChangeTargetHeroUnderstandExp(string key, int amount)
    {
        var map = _understandExp ?? understandExp;
        // An unknown key starts from 0 and the result stays within 0 to 1000: 980 plus 50 is
        // stored as 1000, and 30 minus 50 as 0.
        map[key] = Math.Clamp(map.GetValueOrDefault(key) + amount, 0, 1000);
    }

    public int GetTargetHeroUnderstandExp(string key) => Math.Min(1000, understandExp.GetValueOrDefault(key));

    /// <summary>
    /// Only level and param are compared, with the hero id as text; the item type plays no part.
    /// </summary>
    public int GetTargetHeroUnderstandCountByLevel(int hero, int level) =>
        skillItems.Count(i => i.level == level && i.param == hero.ToString());

    public List<int> GetTargetCommonUnderstandCountByLevel(int hero, int level)
    {
        if (!InClubCareer)
        {
            return new List<int>();
        }
        var roles = CfgManager.Instance.CfgGetHeroData(hero)?.role ?? Array.Empty<string>();
        // One count per role, in the order of the hero's roles, so callers match counts to roles
        // by position.
        return roles.Select(role => skillItems.Count(i => i.level == level && i.param == role)).ToList();
    }

    /// <summary>
    /// Only the item type decides here; level and param are not looked at.
    /// </summary>
    public bool SkillUnderstandForHeroEnough(int hero)
    {
        var usable = UsableTypesForHero(hero);
        return skillItems.Any(i => usable.Contains(i.type));
    }

    public bool SkillUnderstandForCommonEnough(string role)
    {
        var usable = UsableTypesForRole(role);
        return skillItems.Any(i => usable.Contains(i.type));
    }

    public int GetSkillUnderstandForHeroIndex(int hero) => IndexAmongSkillItems(UsableTypesForHero(hero));

    public int GetSkillUnderstandForCommonIndex(string role) => IndexAmongSkillItems(UsableTypesForRole(role));

    /// <summary>
    /// Counts positions among the items that are not hero items, so the result is no index into
    /// skillItems. With a HeroSpecified item first and a usable MeleeBurst second, it returns 0. It
    /// is -1 when nothing fits.
    /// </summary>
    private int IndexAmongSkillItems(List<EMMobaUnderstandType> usable)
    {
        var index = 0;
        foreach (var item in skillItems.Where(i => !i.IsHeroUnderstand))
        {
            if (usable.Contains(item.type))
            {
                return index;
            }
            index++;
        }
        return -1;
    }

    private static List<EMMobaUnderstandType> UsableTypesForHero(int hero)
    {
        var types = CfgManager.Instance.GetMobaUnderstandTypeOther();
        // Outside the club career only the general types remain, since the hero's roles are not
        // looked up.
        if (InClubCareer)
        {
            foreach (var role in CfgManager.Instance.CfgGetHeroData(hero)?.role ?? Array.Empty<string>())
            {
                types.AddRange(CfgManager.Instance.GetMobaUnderstandTypeByHeroCharacter(role));
            }
        }
        return types;
    }

    private static List<EMMobaUnderstandType> UsableTypesForRole(string role)
    {
        var types = CfgManager.Instance.GetMobaUnderstandTypeOther();
        types.AddRange(CfgManager.Instance.GetMobaUnderstandTypeByHeroCharacter(role));
        return types;
    }
}
