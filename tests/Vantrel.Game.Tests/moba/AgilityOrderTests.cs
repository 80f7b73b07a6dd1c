/*
 * Checks the acting order that MobaAgilityOrder.Sort gives the ten seats of a game: by share over
 * many sorts of an untouched game, then exactly once one seat's judgement stands out.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Moba;

public class AgilityOrderTests
{
    /// <summary>
    /// The enum value is one higher than the attribute's index in the array.
    /// </summary>
    private static void SetJudgement(MobaCorePlayer player, float value) =>
        player._playerAttributes[(int)EMGameAblilityMoba.judgement - 1] = value;

    [Fact]
    public void The_seat_of_clearly_better_judgement_acts_first_and_equal_seats_favour_neither_side()
    {
        using var world = new MobaWorld();
        var game = world.NewGame(5);
        var seats = game._teams.SelectMany(t => t._players).ToList();
        var sideOneFirst = 0;
        const int sorts = 2000;
        for (var i = 0; i < sorts; i++)
        {
            var order = seats.ToList();
            MobaAgilityOrder.Sort(order);
            // A side is 0 or 1, so the sum counts the sorts led by side one; 800 to 1200 of 2000
            // pass.
            sideOneFirst += order[0]._side;
        }
        Assert.InRange(sideOneFirst / (float)sorts, 0.4f, 0.6f);

        seats.ForEach(s => SetJudgement(s, 60f));
        var quick = game._teams[1]._players[4];
        SetJudgement(quick, 100f);
        for (var i = 0; i < 50; i++)
        {
            var order = seats.ToList();
            MobaAgilityOrder.Sort(order);
            Assert.Same(quick, order[0]);
        }
    }
}
