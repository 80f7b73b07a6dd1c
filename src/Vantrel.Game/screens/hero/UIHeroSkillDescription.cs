/*
 * Fills a help panel by feeding made-up records to the same tile components that show real heroes,
 * skills and understanding. OnStart writes the texts, then asks Sample for a role, skill type and
 * skill of each of two heroes and looks up a melee skill. The tiles are drawn only when all of
 * these are found. Hero, Skill and Understanding wrap the values in records and skip fields that
 * are not set.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The help panel on heroes and skills: proficiency and restraint, skill development and hero understanding, each
/// explained beside sample tiles built from the first two heroes of the champion table. It fills itself once.
/// </summary>
public class UIHeroSkillDescription : Component
{
    public UIHeroPoolItem? _hero1_1;
    public UIHeroPoolItem? _hero1_2;
    public UIHeroPoolItem? _hero3_1;
    public UIHeroPoolItem? _hero3_2;
    public UIHeroSkillItem? _skill1_1;
    public UIHeroSkillItem? _skill1_2;
    public UIHeroSkillItem? _skill2_1;
    public UIHeroSkillItem? _skill2_2;
    public UITeamTacticsDevelopHereIcon? _skillItem2_1;
    public UITeamTacticsDevelopHereIcon? _skillItem2_2;
    public UITeamTacticsDevelopHereIcon? _skillItem3_1;
    public UITeamTacticsDevelopHereIcon? _skillItem3_2;
    public UITeamTacticsDevelopHereIcon? _skillItem3_3;
    public UITeamTacticsDevelopHereIcon? _skillItem3_4;
    public Label? _content1;
    public Label? _content2;
    public Label? _content3;
    public Label? _condition3_1;
    public Label? _condition3_2;

    protected override void OnStart()
    {
        // The texts come before the sample lookup, so they are shown even when the tiles cannot be
        // built.
        SetText(_content1, "word.heroproficiencyandskillrestraintcontent");
        SetText(_content2, "word.heroskilldevelopcontent");
        SetText(_content3, "word.herounderstandinggetcontent");
        SetText(_condition3_1, "word.herounderstandinggetcondition");
        SetText(_condition3_2, "word.herounderstandinggetcondition");
        var cfg = CfgManager.Instance;
        var heroes = cfg.AllHeros.Champions.Values.Take(2).ToList();
        // The count has to be tested first, because the next tests index both heroes. The last
        // test always matches its pattern and only serves to name the value: FirstOrDefault yields
        // 0 for an empty list, so 0 means no melee skill was found.
        if (heroes.Count < 2 || Sample(heroes[0]) is not { } first || Sample(heroes[1]) is not { } second
            || cfg.GetAvaliableSkillEffectBySkillType(EMMobaSkillType.MeleeAttack).FirstOrDefault() is var melee && melee == 0)
        {
            Utility.LogError("The hero help needs two heroes whose first roles have skills, and a melee skill");
            return;
        }
        var h0 = heroes[0].id;
        var h1 = heroes[1].id;
        // In the first group each hero's level equals the star of the skill beside it: 2 and 2 for
        // the first hero, 3 and 3 for the second.
        Hero(_hero1_1, h0, 2);
        Skill(_skill1_1, first.Type, 2, first.Skill, h0, first.Role);
        Hero(_hero1_2, h1, 3);
        Skill(_skill1_2, second.Type, 3, second.Skill, h1, second.Role);
        // The second group pairs a skill with understanding of equal level, once bound to a hero
        // id and once to a role. The melee sample therefore carries hero 0 and the Fighters role,
        // matching the role name given to its icon.
        Skill(_skill2_1, first.Type, 2, first.Skill, h0, first.Role);
        Understanding(_skillItem2_1, EMMobaUnderstandType.HeroSpecified, 2, Id(h0));
        Skill(_skill2_2, EMMobaSkillType.MeleeAttack, 3, melee, 0, EMCharacter.Fighters);
        Understanding(_skillItem2_2, EMMobaUnderstandType.HeroCharacter, 3, nameof(EMCharacter.Fighters));
        // In the third group each hero stands with understanding at its own level and one above:
        // level 2 with 2 and 3, level 3 with 3 and 4.
        Hero(_hero3_1, h0, 2);
        Understanding(_skillItem3_1, EMMobaUnderstandType.HeroSpecified, 2, Id(h0));
        Understanding(_skillItem3_2, EMMobaUnderstandType.HeroSpecified, 3, Id(h0));
        Hero(_hero3_2, h1, 3);
        Understanding(_skillItem3_3, EMMobaUnderstandType.HeroSpecified, 3, Id(h1));
        Understanding(_skillItem3_4, EMMobaUnderstandType.HeroSpecified, 4, Id(h1));
    }

    /// <summary>The first skill type of the hero's first role, its first skill and the role; null when the role has none.</summary>
    private static (EMMobaSkillType Type, int Skill, EMCharacter Role)? Sample(CFGChampions hero)
    {
        var role = hero.role.FirstOrDefault() ?? string.Empty;
        var type = CfgManager.Instance.GetMobaMobaSkillTypeByHeroCharacter(role).FirstOrDefault();
        // An empty skill list also gives 0, so both ways of finding nothing end in the null result
        // below.
        var skill = type == EMMobaSkillType.NONE ? 0 : CfgManager.Instance.GetAvaliableSkillEffectBySkillType(type).FirstOrDefault();
        // The role text must also parse as an EMCharacter name, and the match is case-sensitive:
        // "Fighters" passes, "fighters" gives null.
        return skill == 0 || !Enum.TryParse<EMCharacter>(role, out var character) ? null : (type, skill, character);
    }

    private static string Id(int hero) => hero.ToString(CultureInfo.InvariantCulture);

    private static void SetText(Label? label, string key)
    {
        if (label != null)
        {
            label.Text = UIText.GetText(key);
        }
    }

    /// <summary>
    /// Passing no member and false for both switches keeps the hidden-skill marker and the
    /// experience label off.
    /// </summary>
    private static void Hero(UIHeroPoolItem? tile, int hero, int level) =>
        tile?.Show(new EMTeamMember.MemberSkillData { id = hero, level = level }, false, null, null, false);

    private static void Skill(UIHeroSkillItem? tile, EMMobaSkillType type, int star, int skill, int hero, EMCharacter role) =>
        tile?.Show(new EMTeamMember.MemberSkill { type = type, star = star, skill = skill, hero = hero, character = role }, false, null, false);

    /// <summary>
    /// The param is text because its meaning follows the type: a hero id in digits for
    /// HeroSpecified, a role name for HeroCharacter.
    /// </summary>
    private static void Understanding(UITeamTacticsDevelopHereIcon? icon, EMMobaUnderstandType type, int level, string param) =>
        icon?.Show(new EMTeamMember.MemberSkillItem { type = type, level = level, param = param });
}
