/*
 * Checks how UITutorialWindow.AnalysisElement rewrites an element name, passed by ref, for the
 * skill research screen. The test opens that screen for the first member of the player's team,
 * sends four tutorial names through the call and looks each result up with FindChild, which must
 * give the very object the screen holds. An unmapped name, or a mapped name used with the
 * calendar, must come back unchanged.
 */
using Vantrel.Game.Tests.Career.Competitions;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Hero;

public class SkillResearchTutorialElementTests
{
    [Fact]
    public void A_tutorial_step_naming_a_research_area_finds_that_area_and_other_names_and_screens_keep_theirs()
    {
        using var career = new ScreenCareer(days: 1);
        var member = career.Game.GetTeamMember(career.Game.GetPlayerTeam()!._data.members[0])!;
        var screen = career.Open<UIHeroSkillResearch>(UIModelName.HeroSkillResearch, member);
        var areas = new (string Name, Vantrel.Engine.Scene.GameObject? Area)[]
        {
            ("_uiHeroSkillResearchPlayerElement", screen._memberHead!.GameObject.Parent),
            ("_uiHeroSkillResearchHeroElement", screen._heroPanel),
            ("_uiHeroSkillResearchSkillElement", screen._skillPanel),
            ("_uiHeroSkillResearchCoachElement", screen._coachPanel),
        };

        foreach (var (name, area) in areas)
        {
            // A foreach variable cannot be passed by ref, so the name is copied into a local.
            var element = name;
            UITutorialWindow.AnalysisElement(screen, ref element);
            Assert.NotNull(area);
            Assert.Same(area, screen.GameObject.FindChild(element));
        }
        var other = "Panel/Close";
        UITutorialWindow.AnalysisElement(screen, ref other);
        Assert.Equal("Panel/Close", other);
        var elsewhere = "_uiHeroSkillResearchCoachElement";
        UITutorialWindow.AnalysisElement(career.Open<UICalendarScreen>(UIModelName.Calendar), ref elsewhere);
        Assert.Equal("_uiHeroSkillResearchCoachElement", elsewhere);
    }
}
