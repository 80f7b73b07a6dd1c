using System.Globalization;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Career.Competitions;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Hero;

public class SkillResearchScreenTests
{
    private static void Press(Button? button)
    {
        Assert.NotNull(button);
        Assert.True(button!.GameObject.ActiveInHierarchy && button.Interactable, button.GameObject.Name + " cannot be pressed");
        button.Press();
    }

    private static EMTeamMember FirstMember(ScreenCareer career) => career.Game.GetTeamMember(career.Game.GetPlayerTeam()!._data.members[0])!;

    /// <summary>The member's abilities scaled so that his rating is the given number of stars.</summary>
    private static void SetStars(EMTeamMember member, float stars)
    {
        var factor = stars / member.OverallStar;
        for (var i = 0; i < member._data.abilityNew.Length; i++)
        {
            member._data.abilityNew[i] *= factor;
        }
    }

    private static int HireCoach(ScreenCareer career)
    {
        var game = career.Game;
        var coach = game._staff.Values.OfType<EMStaffCoach>().First(c => !game._staffManager.coaches.Contains(c._data.id));
        game._staffManager.coaches.Add(coach._data.id);
        return coach._data.id;
    }

    private static string Hero => CfgManager.Instance.AllHeros.Champions.Keys.First().ToString(CultureInfo.InvariantCulture);

    private static UIHeroSkillResearch Open(ScreenCareer career, EMTeamMember member, params object?[] extra) =>
        career.Open<UIHeroSkillResearch>(UIModelName.HeroSkillResearch, new object?[] { member }.Concat(extra).ToArray());

    /// <summary>Hero, level, the first offered type and the first coach chosen through the screen's own controls.</summary>
    private static EMMobaSkillType Choose(UIHeroSkillResearch screen, string hero, int level)
    {
        screen.OnHeroSelected([hero]);
        Press(screen._levelItems.Single(i => i.GameObject.Name == level.ToString(CultureInfo.InvariantCulture)).GameObject.GetComponent<Button>());
        var type = screen._skillItems[0];
        Press(type.GameObject.GetComponent<Button>());
        Press(screen._coaches[0].GameObject.GetComponentInChildren<Button>());
        Assert.True(type._select!.ActiveSelf);
        return (EMMobaSkillType)int.Parse(type.GameObject.Name, CultureInfo.InvariantCulture);
    }

    private static UIDialog? ShownDialog(ScreenCareer career)
    {
        career.Career.Host.Step();
        var dialog = career.UI.GetUI<UIDialog>(UIModelName.Dialog, UIManager.CanvasType.normal);
        return dialog is { GameObject.ActiveSelf: true } ? dialog : null;
    }

    public enum Case
    {
        ExactExperience,
        TooLittleExperience,
        TooLittleExperienceFree,
        LockedLevel,
        SkillResearchRunning,
    }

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
        SetStars(member, 2.5f);
        var coach = HireCoach(career);
        var level = @case == Case.LockedLevel ? 3 : 2;
        var cost = CfgManager.Instance.GetHeroUnderstandConsume(level);
        member.understandExp[Hero] = cost + experienceOverCost;
        var research = career.Game._researchManager;
        var running = @case == Case.SkillResearchRunning ? new EMResearchManager.ResearchNew { member = member._data.id, materialType = Hero, time = 3, timeTotal = 3 } : null;
        if (running != null)
        {
            research.researchesNew.Add(running);
        }
        var screen = Open(career, member);
        var type = Choose(screen, Hero, level);

        Assert.Equal((confirmable, advertOffered), (screen._confirmBtn!.Interactable, screen._adsBtn!.Interactable));
        Assert.Equal(cost.ToString(CultureInfo.InvariantCulture), screen._costText!.Text);
        Assert.Equal(cost + experienceOverCost >= cost ? new Color(0f, 1f, 0f, 1f) : Color.Red, screen._costText.Color);
        var locked = screen._levelItems.Single(i => i.GameObject.Name == level.ToString(CultureInfo.InvariantCulture))._locked!;
        Assert.Equal(@case == Case.LockedLevel, locked.ActiveSelf);
        if (@case == Case.LockedLevel)
        {
            Assert.Equal(string.Format(CultureInfo.InvariantCulture, UIText.GetText(UIHeroSkillResearch.LevelLockedKey), "3"), screen._summary!.Text);
            screen.Confirm();
            screen.adsCallCB();
        }
        else if (@case == Case.TooLittleExperience)
        {
            Assert.Equal(UIText.GetText(UIHeroSkillResearch.ExpNotEnough), screen._confirmHint!._content);
            screen.Confirm();
        }
        else if (@case == Case.TooLittleExperienceFree)
        {
            Press(screen._adsBtn);
            career.Career.Host.Step();
            Press(career.UI.GetUI<UIDialog>(UIModelName.Dialog, UIManager.CanvasType.top)!._btnConfirm);
            screen.adsCallCB();
        }
        else
        {
            Assert.Equal(string.Format(CultureInfo.InvariantCulture, UIText.GetText(UIHeroSkillResearch.CostTime), CfgManager.Instance.GetHeroUnderstandTime(level)), screen._summary!.Text);
            Press(screen._confirmBtn);
        }
        career.Career.Host.Step();

        var started = research.researchesNew.Where(r => r != running).ToList();
        var paid = @case == Case.ExactExperience;
        var free = @case == Case.TooLittleExperienceFree;
        Assert.Equal(paid || free ? 1 : 0, started.Count);
        Assert.Equal(paid ? 0 : cost + experienceOverCost, member.GetTargetHeroUnderstandExp(Hero));
        Assert.Equal(paid || free, !screen.GameObject.ActiveSelf);
        if (started.Count == 1)
        {
            var days = CfgManager.Instance.GetHeroUnderstandTime(level);
            Assert.Equal((Hero, coach, days, days, level), (started[0].materialType, started[0].coach, started[0].time, started[0].timeTotal, started[0].result!.star));
            Assert.Equal(type, started[0].result!.type);
        }
        var dialog = ShownDialog(career);
        Assert.Equal(refusal == null ? null : UIText.GetText(refusal), dialog?._content!.Text);
    }
}
