namespace VantrelGame;

/// <summary>
/// The older research forms: a hero skill made from understanding items by the skill formula, its days shortened by
/// a coach able at the member's position, and the shooter game's knowledge research.
/// </summary>
public partial class EMResearchManager
{
    private const int HeroMaterialDays = 4;
    private const int OtherMaterialDays = 6;

    /// <summary>The items' formula product becomes the member's skill; every item is used up. False while a research runs.</summary>
    public bool StartMobaHeroSkillResearch(EMTeamMember member, List<ResearchMaterial> material, int coach)
    {
        if (material.Count == 0 || researches.Any(r => r.member == member._data.id))
        {
            return false;
        }
        var cfg = CfgManager.Instance;
        var skillId = cfg.GetMobaSkillFormulaProduct(material.Select(m => (m.id, m.param)));
        var first = material[0];
        var type = (EMMobaUnderstandType)first.id;
        var result = new EMTeamMember.MemberSkill
        {
            skill = skillId,
            type = cfg.GetCfgMobaSkill(skillId)?.skillType ?? default,
            star = first.level,
            hero = type == EMMobaUnderstandType.HeroSpecified && int.TryParse(first.param, out var hero) ? hero : 0,
            character = type == EMMobaUnderstandType.HeroCharacter ? EnumName.Parse<EMCharacter>(first.param) : EMCharacter.NONE,
        };
        foreach (var item in material)
        {
            member.CostSkillUnderstanding((EMMobaUnderstandType)item.id, item.level, item.param);
        }
        var days = GetResearchTime(material, coach, member);
        researches.Add(new Research { member = member._data.id, material = material, coach = coach, time = days, timeTotal = days, result = result });
        return true;
    }

    /// <summary>
    /// Days of the older skill research: 4 for a named hero's item, else 6; a coach able enough at the member's
    /// position for the item's level saves one day at levels 4 and 5, two at levels 1 to 3.
    /// </summary>
    public static int GetResearchTime(List<ResearchMaterial> understand, int coach, EMTeamMember m)
    {
        var first = understand.FirstOrDefault();
        var days = first?.id == (int)EMMobaUnderstandType.HeroSpecified ? HeroMaterialDays : OtherMaterialDays;
        var x = GameManager.Instance?._gameData?.GetStaff(coach)?._data.AbilityAt((int)m.MobaPosition) ?? 0f;
        var level = first?.level ?? 0;
        if ((x > 70 && level == 5) || (x > 60 && level == 4))
        {
            return days - 1;
        }
        if ((x > 50 && level == 3) || (x > 40 && level == 2) || (level == 1 && x > 30))
        {
            return days - 2;
        }
        return days;
    }

    /// <summary>The shooter game's knowledge research: one per member, of one item, for the given days.</summary>
    public bool StartFpsKnowledgeResearch(EMTeamMember member, ResearchMaterial material, int days)
    {
        if (researches.Any(r => r.member == member._data.id))
        {
            return false;
        }
        researches.Add(new Research { member = member._data.id, material = [material], time = days, timeTotal = days });
        return true;
    }
}
