/*
 * Checks how the ability panel shows five values and a radar at different degrees of knowledge
 * about a member. A helper builds the panel from bare parts and another builds a member with one
 * base ability, a knowledge pair and a morale base. Unknown members give unknown texts, partly
 * known ones a mix of exact values and ranges, and fully known ones exact values with the morale
 * effect. The radar stays flat until the member is fully known.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Moba;
using Vantrel.Game.Tests.ui;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens;

public class MemberAbilityTests
{
    private static UITeamMemberItemAttribute Panel()
    {
        // The parts are added in index order, since names, values and the member's ability indices
        // are matched by position.
        var holder = new GameObject("Holder").AddComponent<RectTransform>().GameObject;
        return UiParts.Add<UITeamMemberItemAttribute>(holder, "Ability", (a, o) =>
        {
            for (var i = 0; i < 5; i++)
            {
                a._abilityNames.Add(UiParts.Rect(o, "Name" + i).GameObject.AddComponent<Label>());
                a._abilityValues.Add(UiParts.Rect(o, "Value" + i).GameObject.AddComponent<Label>());
            }
            a._polygon = UiParts.Rect(o, "Radar").GameObject.AddComponent<RadarPolygon>();
        });
    }

    private static EMTeamMember Member(float current, float potential, float ability = 50f, float morale = 0f)
    {
        var member = MobaWorld.Member(31, "mid", MobaHeroFixture.Mage, ability);
        member.AddKnowledge(current, potential);
        member._moraleBase = morale;
        return member;
    }

    [Fact]
    public void An_unknown_member_shows_unknown_values_no_arrows_and_a_flat_radar()
    {
        using var world = new MobaWorld();
        var panel = Panel();

        // A morale of 10 would change the values of a known member, so this also checks that
        // morale does not leak through unknown ones.
        panel.Show(Member(0f, 0f, morale: 10f));

        Assert.All(panel._abilityValues, v => Assert.Equal(UIText.GetText("STRINGS.UI.STAFF_DETAIL.UNKNOWN"), v.Text));
        Assert.All(panel._polygon!.Values, v => Assert.Equal(0f, v));
        Assert.Equal(UIText.GetText("STRINGS.CONFIG.MOBA_ABILITY.TEAMFIGHT"), panel._abilityNames[1].Text);
    }

    [Fact]
    public void A_half_known_member_shows_his_known_abilities_exactly_and_the_others_as_stable_ranges()
    {
        using var world = new MobaWorld();
        var panel = Panel();
        var member = Member(0.4f, 0.6f);

        panel.Show(member);
        var first = panel._abilityValues.Select(v => v.Text).ToList();
        panel.Show(member);

        // Which two abilities are exact is read from the member, not fixed in the test. Those show
        // the base of 50; the other three show the member's stored minimum and maximum.
        var exact = member.AbilityClearIndex;
        Assert.Equal(2, exact.Count);
        for (var i = 0; i < 5; i++)
        {
            var expected = exact.Contains(i) ? "50" : member.AbilityRandomMin[i] + "-" + member.AbilityRandomMax[i];
            Assert.Equal(expected, panel._abilityValues[i].Text);
        }
        // The second Show must give the same texts, so the ranges may not be drawn anew each time.
        Assert.Equal(first, panel._abilityValues.Select(v => v.Text));
        Assert.All(panel._polygon!.Values, v => Assert.Equal(0f, v));
    }

    /// <summary>
    /// The text keeps the base value and adds the morale change, while the radar uses the sum over
    /// 100: 92 + 3 gives 0.95 and 12 - 7 gives 0.05. At 4 the same low morale adds no suffix and
    /// the radar stays at 0.04.
    /// </summary>
    [Theory]
    [InlineData(10f, 92f, "92 <color=#00FF00>(+3)</color>", 0.95f)]
    [InlineData(-10f, 12f, "12 <color=#FF0000>(-7)</color>", 0.05f)]
    [InlineData(-10f, 4f, "4", 0.04f)]
    [InlineData(0f, 60f, "60", 0.6f)]
    public void A_fully_known_member_shows_the_morale_effect_on_values_and_radar(float morale, float ability, string text, float radar)
    {
        using var world = new MobaWorld();
        var panel = Panel();
        // The potential half is only 0.2, so current knowledge alone is enough for exact values
        // here.
        var member = Member(1f, 0.2f, ability, morale);

        panel.Show(member);

        Assert.Equal(text, panel._abilityValues[0].Text);
        Assert.All(panel._polygon!.Values, v => Assert.Equal(radar, v, 3));
    }
}
