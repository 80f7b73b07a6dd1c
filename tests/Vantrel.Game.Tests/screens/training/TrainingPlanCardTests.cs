/*
 * Opens the training plan screen for one member, once with full endurance and experience and once
 * with both at zero. The three cards are then compared with the plan configuration behind them,
 * for their place, content and cost warnings.
 */
using System.Numerics;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Career.Competitions;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Training;

public class TrainingPlanCardTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Plan_cards_stay_in_their_places_and_warn_of_the_costs_the_member_cannot_pay(bool ready)
    {
        using var career = new ScreenCareer(days: 1);
        var member = career.Game.GetTeamMember(career.Game.GetPlayerTeam()!._data.members[0])!;
        // Both reserves are set before opening, since the cards judge the costs while they are
        // filled.
        member._enduranceCurrent = ready ? member._data.endurance : 0;
        member._experienceCurrent = ready ? member._data.experienceMax : 0;

        var screen = career.Open<UITrainingPlan>(UIModelName.TrainingPlan, member._data.id);

        var cards = screen._traningPlans;
        Assert.Equal([new Vector2(0, 0), new Vector2(390, 0), new Vector2(780, 0)], cards.Select(c => ((RectTransform)c.Transform).AnchoredPosition));
        Assert.All(cards, c => Assert.Equal("Plans", c.GameObject.Parent!.Name));
        for (var k = 0; k < cards.Count; k++)
        {
            var plan = CfgManager.Instance.GetTrainingPlanData(screen._avaliableTrainingPlan[k]);
            Assert.Equal(plan.id, cards[k].trainingDataID);
            Assert.Equal(plan.GetName(), cards[k]._name!.Text);
            Assert.Equal(plan.enduranceCost, cards[k]._endurance.Count(p => p.ActiveSelf));
            // A warning needs an unpaid cost, so a plan with an expCost of 0 shows none even for a
            // member without experience.
            Assert.Equal(!ready && plan.expCost > 0, cards[k]._expWarning!.ActiveSelf);
            Assert.Equal(!ready && plan.enduranceCost > 0, cards[k]._enduranceWarning!.ActiveSelf);
            Assert.True(cards[k]._coachBasic!.ActiveSelf);
        }
    }
}
