using Vantrel.Engine.Serialization;
using Vantrel.Game.Tests.GameRoot;
using VantrelGame;

namespace Vantrel.Game.Tests.Career.People;

public class MemberDayWorkTests
{
    private const int Seed = 20200119;
    private const int DaysIntoTheWindow = 40;

    /// <summary>
    /// The members' step passes over the members it finds without work; in the transfer window of a played career
    /// (members moved, contracts signed, free agents and retired members about), their day changes nothing of them.
    /// </summary>
    [Fact]
    public void A_member_passed_over_by_the_daily_step_is_left_as_he_was_by_it()
    {
        using var career = new HeadlessCareer(Seed);
        career.CreateGame(new NewGameData { clubName = "Headless", nation = EMNation.CHN, gameType = EMGameType.MOBA, financeLevel = 1 });
        career.PlaceAndStart(EMDivision.CN, 2);
        var game = career.Game;
        career.PlayUntil(game.CurrentDate.AddDays(DaysIntoTheWindow));

        var day = new MemberDay(game);
        var members = game._teamMember.Values.ToList();
        var idle = members.Where(m => !m.HasDayWork(day)).ToList();
        foreach (var member in idle)
        {
            var before = ObjectSerializer.SerializeCompact(member);
            member.Continue(day);
            Assert.Equal(before, ObjectSerializer.SerializeCompact(member));
        }

        Assert.InRange(idle.Count, members.Count / 2, members.Count - 1);
        Assert.Empty(career.Errors);
    }
}
