/*
 * Tests the mail that reports a member's finished research, which yields either a skill or the
 * next level of understanding a hero. Setup empties the mailbox and the skills of the team's first
 * member, then a test sends a result and opens its view. Confirming hands over the reward once. A
 * skill that costs more than the member's limit leads to a dialog instead, where one answer keeps
 * the mail open and the other gives the skill up.
 */
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Mail.Views;

/// <summary>A finished research: the heroes it raises, and the skill given once and only within the member's skill limit.</summary>
public class ResearchFinishedViewTests
{
    [Fact]
    public void The_level_up_panel_lists_only_the_heroes_below_the_new_star()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("ResearchHeroes");
        var (game, member) = Setup(shell);
        var fighters = CfgManager.Instance.GetHeroByCharacter(EMCharacter.Fighters);
        // This one fighter already has a two-star skill, so a new two-star result cannot raise
        // him.
        var atTwo = fighters[0];
        member.AddSkill(EMMobaSkillType.MeleeAttack, 2, Skill(), atTwo, EMCharacter.NONE, 0);
        SendSkill(game, member, new EMTeamMember.MemberSkill { type = EMMobaSkillType.MeleeAttack, star = 2, skill = Skill(), hero = atTwo });
        SendSkill(game, member, new EMTeamMember.MemberSkill { type = EMMobaSkillType.MeleeAttack, star = 2, skill = Skill(), character = EMCharacter.Fighters });

        // Index 1 is the mail sent first, the skill for that hero alone. Nobody rises, so the
        // level-up panel stays hidden.
        var heroSkill = MailReader.Open<UIEmailContentPlayerResearchFinished>(shell, EmailType.PlayerResearch, 1);
        Assert.True(heroSkill._skill!.ActiveSelf);
        Assert.False(heroSkill._levelup!.ActiveSelf);

        // Index 0 is the later mail, a skill for the whole Fighters character. It raises each
        // fighter except the one already at two stars, hence Count - 1 rows in the panel for
        // several heroes.
        var characterSkill = MailReader.Open<UIEmailContentPlayerResearchFinished>(shell, EmailType.PlayerResearch, 0);
        Assert.True(characterSkill._levelupMulti!.ActiveInHierarchy);
        Assert.False(characterSkill._levelupSingle!.ActiveSelf);
        var rows = characterSkill._levelupMulti.Children.Where(r => r.ActiveSelf).ToList();
        Assert.Equal(fighters.Count - 1, rows.Count);
        Assert.Equal("40", characterSkill._skillCost!._number!.Text);
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void A_research_of_several_plain_materials_shows_them_in_order_instead_of_the_cost()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("ResearchMaterials");
        var (game, member) = Setup(shell);
        var hero = CfgManager.Instance.GetHeroByCharacter(EMCharacter.Fighters)[0].ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The three materials have levels 1, 2 and 3, and the mix of two hero-specific items and
        // one character item must not change their order.
        game._emailManager.SendPlayerHeroUnderstandResearchFinished(new EMResearchManager.Research
        {
            member = member._data.id, timeTotal = 5,
            material = [new((int)EMMobaUnderstandType.HeroSpecified, 1, hero), new((int)EMMobaUnderstandType.HeroSpecified, 2, hero), new((int)EMMobaUnderstandType.HeroCharacter, 3, "Fighters")],
            result = new EMTeamMember.MemberSkill { type = EMMobaSkillType.MeleeAttack, star = 1, skill = Skill(), character = EMCharacter.Fighters },
        });

        var view = MailReader.Open<UIEmailContentPlayerResearchFinished>(shell, EmailType.PlayerResearch);
        Assert.True(view._skill!.ActiveSelf);
        Assert.False(view._skillCost!.GameObject.ActiveSelf);
        // Frames in use are spread evenly round the centre: three of them, 60 apart, lie at -60, 0
        // and 60.
        var frames = view._understandings.Where(f => f!.GameObject.ActiveSelf).Select(f => ((RectTransform)f!.Transform).AnchoredPosition.X).ToArray();
        Assert.Equal([-60f, 0f, 60f], frames);
        Assert.Equal(["Lv 1", "Lv 2", "Lv 3"], view._understandings.Take(3).Select(f => f!._level!.Text));
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void A_skill_reaching_exactly_the_limit_is_added_once_however_often_the_mail_is_answered()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("ResearchFits");
        var (game, member) = Setup(shell);
        var skill = new EMTeamMember.MemberSkill { type = EMMobaSkillType.MeleeAttack, star = 2, skill = Skill(), character = EMCharacter.Fighters };
        // The limit is set to exactly the cost of a two-star skill, the largest cost that still
        // fits.
        member._data._skillLimit = (int)CfgManager.Instance.GetMobaSkillCost(2, 0);
        // Guards the setup: if the property gave anything other than the field just set, the test
        // would no longer stand on the boundary.
        Assert.Equal(member._data.skillLimit, CfgManager.Instance.GetMobaSkillCost(2, 0));
        SendSkill(game, member, skill);

        // The mail is answered in four ways: two presses, RespondAll and a direct Confirm. The
        // member must end with one skill, and no dialog may appear.
        var view = MailReader.Open<UIEmailContentPlayerResearchFinished>(shell, EmailType.PlayerResearch);
        view._confirm!.Press();
        view._confirm.Press();
        game._emailManager.RespondAll();
        game._emailManager.Confirm(view._data!);

        Assert.False(shell.Shown(UIModelName.Dialog));
        Assert.Equal(skill.skill, Assert.Single(member.skills).skill);
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void Over_the_limit_ok_leads_to_forgetting_and_keeps_the_mail_waiting_while_cancel_answers_it_without_the_skill()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("ResearchOver");
        var member = SendOverLimit(shell);

        var view = MailReader.Open<UIEmailContentPlayerResearchFinished>(shell, EmailType.PlayerResearch);
        view._confirm!.Press();
        // "Confirm" does not give the skill; it opens the screen for forgetting skills, and the
        // mail goes on waiting so the result can still be taken later.
        shell.PressDialog("Confirm");
        Assert.True(shell.Shown(UIModelName.HeroSkillForget));
        Assert.True(view._data!.WaitsForAnswer);

        // The forget screen is cleared away before the mail is opened a second time for the other
        // answer.
        shell.UI.ClearStackUI();
        view = MailReader.Open<UIEmailContentPlayerResearchFinished>(shell, EmailType.PlayerResearch);
        view._confirm!.Press();
        // "Cancel" gives the skill up: the mail counts as answered, the member gains nothing and
        // the button is locked.
        shell.PressDialog("Cancel");

        Assert.True(view._data!.Responed);
        Assert.Empty(member.skills);
        Assert.False(view._confirm.Interactable);
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void The_test_player_lets_an_over_limit_result_go_instead_of_asking_again()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("ResearchTestPlayer");
        var member = SendOverLimit(shell);
        shell.Press(UIModelName.GameMain, "Top/Mail");

        // AnswerMailbox has to get past the over-limit dialog by itself. Choosing the forget
        // screen would leave the mail waiting, so the result must be dropped.
        shell.AnswerMailbox();

        Assert.True(shell.Game._emailManager._email.Single().Responed);
        Assert.Empty(member.skills);
        Assert.False(shell.Shown(UIModelName.HeroSkillForget));
    }

    [Fact]
    public void An_understanding_research_shows_the_items_spent_and_gives_the_next_level_once()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("ResearchUnderstand");
        var (game, member) = Setup(shell);
        var hero = CfgManager.Instance.GetHeroByCharacter(EMCharacter.Fighters)[0].ToString(System.Globalization.CultureInfo.InvariantCulture);
        // This research has no result skill, only a material of level 2, so the view must show the
        // understanding panel and a result of level 3.
        game._emailManager.SendPlayerHeroUnderstandResearchFinished(new EMResearchManager.Research
        {
            member = member._data.id, timeTotal = 7, material = [new EMResearchManager.ResearchMaterial((int)EMMobaUnderstandType.HeroSpecified, 2, hero)],
        });
        // Items are counted before and after, since the member may already own some of level 3 for
        // this hero. Two presses must add just one.
        var before = member.skillItems.Count(i => i.level == 3 && i.param == hero);

        var view = MailReader.Open<UIEmailContentPlayerResearchFinished>(shell, EmailType.PlayerResearch);
        Assert.True(view._understand!.ActiveSelf);
        Assert.False(view._skill!.ActiveSelf);
        Assert.Equal("x " + CfgManager.Instance.GetHeroUnderstandConsume(3), view._consumeText!.Text);
        Assert.Equal("Lv 3", view._result!._level!.Text);
        view._confirm!.Press();
        view._confirm.Press();

        Assert.Equal(before + 1, member.skillItems.Count(i => i.level == 3 && i.param == hero));
        Assert.Empty(shell.Errors);
    }

    /// <summary>
    /// Returns the team's first member without skills, so that skills found later come from the
    /// test. It needs a career already started.
    /// </summary>
    private static (EMGame Game, EMTeamMember Member) Setup(ShellFixture shell)
    {
        var game = shell.Game;
        game.GameSetting.SetEmailAuto(EmailType.PlayerResearch, false);
        game._emailManager._email.Clear();
        var member = game.GetPlayerTeam()!.GetAllTeamMember()[0];
        member.skills.Clear();
        return (game, member);
    }

    /// <summary>A three-star research for a member whose skill limit is one.</summary>
    private static EMTeamMember SendOverLimit(ShellFixture shell)
    {
        // Setup must come first, as it chooses the member whose limit is then lowered to 1. The
        // assert on the cost makes sure that a three-star skill really exceeds it.
        var (game, member) = Setup(shell);
        member._data._skillLimit = 1;
        Assert.True(CfgManager.Instance.GetMobaSkillCost(3, 0) > 1);
        SendSkill(game, member, new EMTeamMember.MemberSkill { type = EMMobaSkillType.MeleeAttack, star = 3, skill = Skill(), character = EMCharacter.Fighters });
        return member;
    }

    /// <summary>
    /// Takes the first effect available for a melee attack; repeated calls are expected to give the
    /// same one, as a test compares skills by it.
    /// </summary>
    private static int Skill() => CfgManager.Instance.GetAvaliableSkillEffectBySkillType(EMMobaSkillType.MeleeAttack)[0];

    /// <summary>
    /// A result with a hero id names that hero as its material, and one with hero 0 names its
    /// character instead, for example "Fighters".
    /// </summary>
    private static void SendSkill(EMGame game, EMTeamMember member, EMTeamMember.MemberSkill result) =>
        game._emailManager.SendPlayerHeroSkillResearchFinished(new EMResearchManager.ResearchNew
        {
            member = member._data.id, timeTotal = 10, result = result,
            materialType = result.hero != 0 ? result.hero.ToString(System.Globalization.CultureInfo.InvariantCulture) : result.character.ToString(),
        });
}
