/*
 * Checks how a staff template turns abilities into a wage between its lowest and highest salary.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Career.People;

public class StaffWageTests
{
    /// <summary>A template paying 1,500 to 3,000 for abilities drawn between 35 and 58.</summary>
    private static readonly CFGStaffRandomTemplate Template = new()
    {
        salaryMin = 1500,
        salaryMax = 3000,
        abilityMin = [35f, 35f],
        abilityMax = [58f, 58f],
    };

    /// <summary>
    /// The wage grows in a straight line with the abilities' average place in the range. For 40
    /// that is 5/23 of the way, so 1500 + 326 = 1826, expected as 1830 in steps of ten.
    /// </summary>
    [Theory]
    [InlineData(35f, 35f, 1500)]
    [InlineData(58f, 58f, 3000)]
    [InlineData(35f, 58f, 2250)]
    [InlineData(46.5f, 46.5f, 2250)]
    [InlineData(40f, 40f, 1830)]
    public void A_staff_members_wage_follows_his_level_within_his_templates_range(float first, float second, long salary) =>
        Assert.Equal(salary, Template.SalaryOfLevel([first, second]));

    [Fact]
    public void A_better_coach_never_asks_less_and_a_template_without_abilities_pays_its_middle()
    {
        var wages = Enumerable.Range(35, 24).Select(a => Template.SalaryOfLevel([a, a])).ToList();
        Assert.Equal(wages.Order(), wages);
        Assert.Equal(2250, new CFGStaffRandomTemplate { salaryMin = 1500, salaryMax = 3000 }.SalaryOfLevel([]));
    }
}
