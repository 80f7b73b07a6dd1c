/*
 * Checks the screen on which a member researches a new skill for a hero or a role. The tests set
 * the member's stars, experience, skills and coach directly in the game state, open the screen,
 * and make the choices in the order hero, level, type, coach. They then compare the buttons and
 * texts with the configuration and look at the research manager, the remaining experience and any
 * dialog. Member and coach must be prepared before the screen is opened, while experience and
 * skills are sometimes changed in between to see how the next choice reacts.
 */
using System.Globalization;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Career.Competitions;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;
using static Vantrel.Game.Tests.Screens.Hero.HeroScreenControls;

namespace Vantrel.Game.Tests.Screens.Hero;

public class SkillResearchScreenTests
{
    private static EMTeamMember FirstMember(ScreenCareer career) => career.Game.GetTeamMember(career.Game.GetPlayerTeam()!._data.members[0])!;

    /// <summary>The member's abilities scaled so that his rating is the given number of stars.</summary>
    private static void SetStars(EMTeamMember member, float stars)
    {
        // Relies on the rating growing in proportion to the abilities: a member at 4 stars who
        // should have 2.5 gets every ability multiplied by 0.625. The current rating must not be
        // zero.
        var factor = stars / member.OverallStar;
        for (var i = 0; i < member._data.abilityNew.Length; i++)
        {
            member._data.abilityNew[i] *= factor;
        }
    }

    /// <summary>
    /// Puts a coach who is not yet on the staff straight into the manager's list, without contract
    /// or talks, and returns his id for comparison with the started research.
    /// </summary>
    private static int HireCoach(ScreenCareer career)
    {
        var game = career.Game;
        var coach = game._staff.Values.OfType<EMStaffCoach>().First(c => !game._staffManager.coaches.Contains(c._data.id));
        game._staffManager.coaches.Add(coach._data.id);
        return coach._data.id;
    }

    private static string Hero => CfgManager.Instance.AllHeros.Champions.Keys.First().ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The member is always the first argument; extras such as the auto-select flag follow him.
    /// </summary>
    private static UIHeroSkillResearch Open(ScreenCareer career, EMTeamMember member, params object?[] extra) =>
        career.Open<UIHeroSkillResearch>(UIModelName.HeroSkillResearch, new object?[] { member }.Concat(extra).ToArray());

    /// <summary>Hero, level, the first offered type and the first coach chosen through the screen's own controls.</summary>
    private static EMMobaSkillType Choose(UIHeroSkillResearch screen, string hero, int level)
    {
        // The order matters: the level tiles depend on the hero and the type tiles on both, so the
        // first type may be read only after the level has been pressed.
        screen.OnHeroSelected([hero]);
        // Level tiles are named after their number, so level 2 is the tile called "2"; Single
        // fails if it is missing or doubled.
        Press(screen._levelItems.Single(i => i.GameObject.Name == level.ToString(CultureInfo.InvariantCulture)).GameObject.GetComponent<Button>());
        var type = screen._skillItems[0];
        Press(type.GameObject.GetComponent<Button>());
        Press(screen._coaches[0].GameObject.GetComponentInChildren<Button>());
        Assert.True(type._select!.ActiveSelf);
        // A type tile's name is the enum value as a number, which is turned back into the enum
        // here.
        return (EMMobaSkillType)int.Parse(type.GameObject.Name, CultureInfo.InvariantCulture);
    }

    private static UIDialog? ShownDialog(ScreenCareer career)
    {
        // Steps first, so a dialog requested by the last action has had a frame to appear; one
        // that is missing or hidden comes back as null.
        career.Career.Host.Step();
        var dialog = career.UI.GetUI<UIDialog>(UIModelName.Dialog, UIManager.CanvasType.normal);
        return dialog is { GameObject.ActiveSelf: true } ? dialog : null;
    }

    public enum Case
    {
        /// <summary>
        /// Experience equals the cost, which is just enough and leaves zero behind.
        /// </summary>
        ExactExperience,
        /// <summary>
        /// One point short: the button is disabled, and calling Confirm directly must change
        /// nothing.
        /// </summary>
        TooLittleExperience,
        /// <summary>
        /// The same shortage, but started through the advert reward, which asks for no experience.
        /// </summary>
        TooLittleExperienceFree,
        /// <summary>
        /// Level 3 for a member of 2.5 stars; the experience would suffice, so only the stars stand
        /// in the way.
        /// </summary>
        LockedLevel,
        /// <summary>
        /// The member already has a research under way, which is noticed on confirming and not by
        /// disabling the button.
        /// </summary>
        SkillResearchRunning,
    }

    /// <summary>
    /// The columns are the case, the experience relative to the cost, whether the paid and the free
    /// start are enabled, and the text key of the refusal dialog, with null for no dialog.
    /// </summary>
    [Theory]
    [InlineData(Case.ExactExperience, 0, true, true, null)]
    [InlineData(Case.TooLittleExperience, -1, false, true, null)]
    [InlineData(Case.TooLittleExperienceFree, -1, false, true, null)]
    [InlineData(Case.LockedLevel, 0, false, false, null)]
    [InlineData(Case.SkillResearchRunning, 0, true, true, UIHeroSkillResearch.AlreadyResearching)]
    public void Starting_a_research_costs_the_levels_experience_once_and_refusals_charge_nothing_and_keep_the_screen(
        Case @case, int experienceOverCost, bool confirmable, bool advertOffered, string? refusal)
    {
        using var career = new ScreenCareer(days: 1);
        var member = FirstMember(career);
        // At 2.5 stars level 2 is open and level 3 is closed, which separates the locked case from
        // the others.
        SetStars(member, 2.5f);
        var coach = HireCoach(career);
        var level = @case == Case.LockedLevel ? 3 : 2;
        var cost = CfgManager.Instance.GetHeroUnderstandConsume(level);
        member.understandExp[Hero] = cost + experienceOverCost;
        var research = career.Game._researchManager;
        // Stays null in the other cases, so the filter on started researches further down then
        // removes nothing.
        var running = @case == Case.SkillResearchRunning ? new EMResearchManager.ResearchNew { member = member._data.id, materialType = Hero, time = 3, timeTotal = 3 } : null;
        if (running != null)
        {
            research.researchesNew.Add(running);
        }
        var screen = Open(career, member);
        var type = Choose(screen, Hero, level);

        Assert.Equal((confirmable, advertOffered), (screen._confirmBtn!.Interactable, screen._adsBtn!.Interactable));
        // Enabled and visible are separate: the advert button may be interactable and still be
        // hidden.
        Assert.False(screen._adsBtn.GameObject.ActiveSelf);
        Assert.Equal(cost.ToString(CultureInfo.InvariantCulture), screen._costText!.Text);
        // The comparison comes down to experienceOverCost being at least 0, so an exact match is
        // green and one point short is red.
        Assert.Equal(cost + experienceOverCost >= cost ? new Color(0f, 1f, 0f, 1f) : Color.Red, screen._costText.Color);
        var locked = screen._levelItems.Single(i => i.GameObject.Name == level.ToString(CultureInfo.InvariantCulture))._locked!;
        Assert.Equal(@case == Case.LockedLevel, locked.ActiveSelf);
        if (@case == Case.LockedLevel)
        {
            // The level's stars beside the member's own, so a rounded star display cannot hide why it is closed.
            var researcher = screen._member!;
            Assert.Equal(string.Format(CultureInfo.InvariantCulture, UIText.GetText(UITeamTacticsDevelopResearchLevelItem.StarLimitKey), "3", researcher._data.nickName,
                researcher.OverallStar.ToString("0.0", CultureInfo.InvariantCulture)), screen._summary!.Text);
            // Both starts are called directly because a disabled button cannot be pressed; the
            // screen itself has to turn them down.
            screen.Confirm();
            screen.adsCallCB();
        }
        else if (@case == Case.TooLittleExperience)
        {
            // The hint names both numbers, the cost and the one point less that the member has.
            Assert.Equal(string.Format(CultureInfo.InvariantCulture, UIText.GetText(UIHeroSkillResearch.ExpNotEnough), cost, cost + experienceOverCost), screen._confirmHint!._content);
            screen.Confirm();
        }
        else if (@case == Case.TooLittleExperienceFree)
        {
            // The desktop has no adverts: the free start is hidden, and the reward of a watched one is given here.
            screen.adsCallCB();
        }
        else
        {
            Assert.Equal(string.Format(CultureInfo.InvariantCulture, UIText.GetText(UIHeroSkillResearch.CostTime), CfgManager.Instance.GetHeroUnderstandTime(level)), screen._summary!.Text);
            Press(screen._confirmBtn);
        }
        career.Career.Host.Step();

        // Leaves out the research planted by the test, so only those started from the screen are
        // counted.
        var started = research.researchesNew.Where(r => r != running).ToList();
        var paid = @case == Case.ExactExperience;
        var free = @case == Case.TooLittleExperienceFree;
        Assert.Equal(paid || free ? 1 : 0, started.Count);
        // Only the paid start takes experience, from exactly the cost down to 0; the free start
        // and the refusals leave the initial amount.
        Assert.Equal(paid ? 0 : cost + experienceOverCost, member.GetTargetHeroUnderstandExp(Hero));
        // The screen closes exactly when a research has started and stays open after a refusal.
        Assert.Equal(paid || free, !screen.GameObject.ActiveSelf);
        if (started.Count == 1)
        {
            var days = CfgManager.Instance.GetHeroUnderstandTime(level);
            // Nothing has been worked off yet, so the remaining time and the total are both the
            // full duration for the level.
            Assert.Equal((Hero, coach, days, days, level), (started[0].materialType, started[0].coach, started[0].time, started[0].timeTotal, started[0].result!.star));
            Assert.Equal(type, started[0].result!.type);
        }
        var dialog = ShownDialog(career);
        // Without a dialog the null-conditional chain gives null, which matches the cases that
        // expect no refusal text.
        Assert.Equal(refusal == null ? null : UIText.GetText(refusal), dialog?._content!.Text);
    }

    private static List<string> ShownTypes(UIHeroSkillResearch screen) =>
        screen._skillItems.Where(t => t.GameObject.ActiveSelf).Select(t => t.GameObject.Name).ToList();

    private static List<string> ShownLevels(UIHeroSkillResearch screen) =>
        screen._levelItems.Where(t => t.GameObject.ActiveSelf).Select(t => t.GameObject.Name).ToList();

    /// <summary>
    /// Turns a type into the name its tile carries, so expected types can be compared with
    /// ShownTypes.
    /// </summary>
    private static string TypeName(EMMobaSkillType type) => ((int)type).ToString(CultureInfo.InvariantCulture);

    [Fact]
    public void A_hero_offers_each_role_type_once_without_the_types_he_owns_at_the_level_while_a_role_offers_all_its_types_up_to_level_three()
    {
        using var career = new ScreenCareer(days: 1);
        var member = FirstMember(career);
        // Five stars open all five levels, so anything missing from the lists is due to the hero,
        // the role or owned skills.
        SetStars(member, 5f);
        var screen = Open(career, member);
        const int assassinAndMage = 119;
        // Pins the table entry the test depends on; if hero 119 changed roles, the failure would
        // show here and not in the type lists.
        Assert.Equal(new[] { "Assassin", "Master" }, CfgManager.Instance.CfgGetHeroData(assassinAndMage)!.role);
        // Gives the member every Dart skill at level 2 for this hero, leaving nothing of that type
        // to learn there; Distinct skips ids the list repeats.
        foreach (var skill in CfgManager.Instance.GetAvaliableSkillEffectBySkillType(EMMobaSkillType.Dart).Distinct())
        {
            member.AddSkill(EMMobaSkillType.Dart, 2, skill, assassinAndMage, EMCharacter.NONE, 0);
        }

        screen.OnHeroSelected([assassinAndMage.ToString(CultureInfo.InvariantCulture)]);
        Assert.Equal(new[] { "1", "2", "3", "4", "5" }, ShownLevels(screen));
        // The Dart skills are owned at level 2 only, so level 1 still offers both types, each a
        // single time although the hero has two roles.
        Press(screen._levelItems[0].GameObject.GetComponent<Button>());
        Assert.Equal(new[] { TypeName(EMMobaSkillType.Dart), TypeName(EMMobaSkillType.RemotePoke) }, ShownTypes(screen));
        Press(screen._levelItems[1].GameObject.GetComponent<Button>());
        Assert.Equal(new[] { TypeName(EMMobaSkillType.RemotePoke) }, ShownTypes(screen));

        screen.OnHeroSelected([nameof(EMCharacter.Master)]);
        // Changing from a hero to a role drops the chosen level, so it has to be picked again
        // before types are shown.
        Assert.Equal(0, screen._selectLevel);
        Assert.Equal(new[] { "1", "2", "3" }, ShownLevels(screen));
        // A role skill belongs to hero 0 and the role Master; owning it does not take its type off
        // the role's list.
        member.AddSkill(EMMobaSkillType.RemotePoke, 1, CfgManager.Instance.GetAvaliableSkillEffectBySkillType(EMMobaSkillType.RemotePoke)[0], 0, EMCharacter.Master, 0);
        Press(screen._levelItems[0].GameObject.GetComponent<Button>());
        Assert.Equal(new[] { TypeName(EMMobaSkillType.Dart), TypeName(EMMobaSkillType.RemotePoke) }, ShownTypes(screen));
    }

    [Fact]
    public void Without_a_level_nothing_can_start_and_a_type_left_without_skills_at_a_new_level_is_refused_for_nothing()
    {
        using var career = new ScreenCareer(days: 1);
        var member = FirstMember(career);
        SetStars(member, 5f);
        HireCoach(career);
        var screen = Open(career, member);
        screen.OnHeroSelected([Hero]);
        // Hero and coach alone are not enough: both the paid and the free start stay disabled
        // until a level is chosen.
        Assert.False(screen._confirmBtn!.Interactable || screen._adsBtn!.Interactable);
        Assert.Equal(UIText.GetText(UIHeroSkillResearch.SelectLevelFirst), screen._summary!.Text);

        // Enough experience that a shortage cannot be the reason for the refusal tested below.
        member.understandExp[Hero] = 1000;
        var type = Choose(screen, Hero, 1);
        // Done after the type was chosen at level 1, so the choice is valid at first and runs out
        // of skills only when level 2 is pressed.
        foreach (var skill in CfgManager.Instance.GetAvaliableSkillEffectBySkillType(type).Distinct())
        {
            member.AddSkill(type, 2, skill, int.Parse(Hero, CultureInfo.InvariantCulture), EMCharacter.NONE, 0);
        }
        Press(screen._levelItems[1].GameObject.GetComponent<Button>());
        Assert.DoesNotContain(TypeName(type), ShownTypes(screen));
        // The button is still enabled although the type's tile is gone, so the refusal has to come
        // from confirming.
        Press(screen._confirmBtn);

        Assert.Empty(career.Game._researchManager.researchesNew);
        Assert.Equal(1000, member.GetTargetHeroUnderstandExp(Hero));
        Assert.True(screen.GameObject.ActiveSelf);
        Assert.Equal(UIText.GetText(UIHeroSkillResearch.NoSkillLeft), ShownDialog(career)?._content!.Text);
    }

    [Fact]
    public void The_advice_preselects_the_highest_hero_with_experience_for_his_next_level_and_a_refresh_keeps_only_the_member()
    {
        using var career = new ScreenCareer(days: 1);
        var member = FirstMember(career);
        member.skills.Clear();
        member.understandExp.Clear();
        var heroes = CfgManager.Instance.AllHeros.Champions.Keys.Take(2).ToList();
        // The first hero stands at level 1 and the second at level 2, so level and experience can
        // be made to point to different heroes.
        member.AddSkill(EMMobaSkillType.MeleeAttack, 1, CfgManager.Instance.GetAvaliableSkillEffectBySkillType(EMMobaSkillType.MeleeAttack)[0], heroes[0], EMCharacter.NONE, 0);
        member.AddSkill(EMMobaSkillType.MeleeAttack, 2, CfgManager.Instance.GetAvaliableSkillEffectBySkillType(EMMobaSkillType.MeleeAttack)[0], heroes[1], EMCharacter.NONE, 0);
        // Only the lower hero has experience, so the advice must pass over the higher one.
        member.understandExp[heroes[0].ToString(CultureInfo.InvariantCulture)] = 1000;
        var screen = Open(career, member, UIHeroSkillResearch.AutoSelectResearchSkill);
        Assert.Equal(heroes[0].ToString(CultureInfo.InvariantCulture), screen._selectHero);

        // The second hero's next level is 3, and its cost plus one point makes him eligible; his
        // higher level now wins over the first hero.
        member.understandExp[heroes[1].ToString(CultureInfo.InvariantCulture)] = CfgManager.Instance.GetHeroUnderstandConsume(3) + 1;
        screen = Open(career, member, UIHeroSkillResearch.AutoSelectResearchSkill);
        Assert.Equal(heroes[1].ToString(CultureInfo.InvariantCulture), screen._selectHero);

        career.UI.RefreshActiveUI();
        Assert.Same(member, screen.member);
        // Empty text, 0 and -1 are the screen's values for nothing chosen; the advice is not
        // applied again on a refresh.
        Assert.Equal((string.Empty, 0, -1, -1), (screen._selectHero, screen._selectLevel, screen._selectSkill, screen._selectCoachIndex));
        Assert.True(screen._heroSelectPanel!.ActiveSelf);
    }

    [Fact]
    public void The_status_line_asks_for_the_next_choice_once_a_hero_is_picked_through_the_picker()
    {
        using var career = new ScreenCareer(days: 1);
        var host = career.Career.Host;
        var screen = Open(career, FirstMember(career));
        Assert.Equal(UIText.GetText(UIHeroSkillResearch.SelectHeroFirst), screen._summary!.Text);

        // Goes through clicks on the real picker, whereas other tests call OnHeroSelected, so the
        // way the picker reports its choice is covered too.
        ShellFixture.Click(host, screen._heroBtn!.GameObject);
        var picker = career.UI.GetUI<UICommunicationTrainHeroSelect>(UIModelName.CommunicationTrainHeroSelect, UIManager.CanvasType.top)!;
        // Only tiles visible in the hierarchy qualify, since a tile under a hidden parent could
        // not be clicked.
        var tile = picker._heroes!.GameObject.GetComponentsInChildren<UICommunicationTrainHeroSelectItem>().First(i => i.GameObject.ActiveInHierarchy);
        ShellFixture.Click(host, tile._button!.GameObject);
        ShellFixture.Click(host, picker._btnConfirm!.GameObject);

        Assert.NotEqual(string.Empty, screen._selectHero);
        Assert.Equal(UIText.GetText(UIHeroSkillResearch.SelectLevelFirst), screen._summary.Text);
    }
}
