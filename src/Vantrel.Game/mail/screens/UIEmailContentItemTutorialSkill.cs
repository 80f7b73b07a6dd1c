/*
 * Shows sample heroes, skills and skill items in a tutorial mail. Example turns each of the first
 * two heroes into a skill record, AtStar copies that record with a star count, and ShowContent
 * spreads the copies over the UI items. If either hero yields no example, the samples are left
 * untouched and an error is logged, while the base content is already in place.
 */
using System.Globalization;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The mail that explains hero skills with examples drawn from the first two heroes of the hero table; its button
/// starts the interactive skill tutorial.
/// </summary>
public sealed class UIEmailContentItemTutorialSkill : UIEmailContentItemTutorial
{
    public const string ContentKey = "email.tutorial_skill_content";

    public UIHeroPoolItem? _hero1_1;
    public UIHeroPoolItem? _hero1_2;
    public UIHeroSkillItem? _skill1_1;
    public UIHeroSkillItem? _skill1_2;
    public UIHeroSkillItem? _skill2_1;
    public UIHeroSkillItem? _skill2_2;
    public UITeamTacticsDevelopHereIcon? _skillItem2_1;
    public UITeamTacticsDevelopHereIcon? _skillItem2_2;

    protected override string ParagraphKeys => ContentKey;

    protected override TutorialType Tutorial => TutorialType.Tutorial_Skill;

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        // The order of the Champions table decides which two heroes serve as examples, so
        // reordering the table changes the mail.
        var heroes = CfgManager.Instance.AllHeros.Champions.Values.Take(2).Select(Example).ToList();
        // Example returns null for an unusable role, so both the count and the entries are checked
        // before the non-null assertions below.
        if (heroes.Count < 2 || heroes.Any(h => h == null))
        {
            Vantrel.Engine.Diagnostics.EngineLog.Error("The skill tutorial mail needs two heroes whose first role is a hero character.");
            return;
        }
        var (a, b) = (heroes[0]!, heroes[1]!);
        _hero1_1?.Show(new EMTeamMember.MemberSkillData { id = a.hero, level = 2, star = 2 }, false, null, null, false);
        _hero1_2?.Show(new EMTeamMember.MemberSkillData { id = b.hero, level = 3, star = 3 }, false, null, null, false);
        _skill1_1?.Show(AtStar(a, 2), false, null, false);
        _skill1_2?.Show(AtStar(b, 3), false, null, false);
        _skill2_1?.Show(AtStar(a, 2), false, null, false);
        var melee = CfgManager.Instance.GetAvaliableSkillEffectBySkillType(EMMobaSkillType.MeleeAttack).FirstOrDefault();
        // The one skill here built without a hero: it takes the first available melee effect, null
        // when the list is empty, and pairs it with the Fighters character.
        _skill2_2?.Show(new EMTeamMember.MemberSkill { type = EMMobaSkillType.MeleeAttack, star = 3, skill = melee, character = EMCharacter.Fighters }, false, null, false);
        _skillItem2_1?.Show(new EMTeamMember.MemberSkillItem
        {
            type = EMMobaUnderstandType.HeroSpecified, level = 2, param = a.hero.ToString(CultureInfo.InvariantCulture),
        });
        _skillItem2_2?.Show(new EMTeamMember.MemberSkillItem { type = EMMobaUnderstandType.HeroCharacter, level = 3, param = nameof(EMCharacter.Fighters) });
    }

    /// <summary>A hero's example skill: the first skill of the first skill type of its first role; none when that role is no hero character.</summary>
    private static EMTeamMember.MemberSkill? Example(CFGChampions hero)
    {
        var role = hero.role.FirstOrDefault();
        // A role name must match an EMCharacter member other than NONE; an empty role list gives
        // null and ends here too.
        if (role == null || !EnumName.TryParse<EMCharacter>(role, out var character) || character == EMCharacter.NONE)
        {
            return null;
        }
        var type = CfgManager.Instance.GetMobaMobaSkillTypeByHeroCharacter(role).FirstOrDefault();
        var skill = CfgManager.Instance.GetAvaliableSkillEffectBySkillType(type).FirstOrDefault();
        return new EMTeamMember.MemberSkill { type = type, skill = skill, hero = hero.id, character = character };
    }

    /// <summary>
    /// Builds a new record because the first hero's example feeds two items; setting the star on
    /// the shared one would change what the other holds.
    /// </summary>
    private static EMTeamMember.MemberSkill AtStar(EMTeamMember.MemberSkill example, int star) =>
        new() { type = example.type, star = star, skill = example.skill, hero = example.hero, character = example.character };
}
