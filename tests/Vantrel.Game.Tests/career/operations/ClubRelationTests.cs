/*
 * Checks how a ClubRelation yields a state in two different ways. Toward the player's club the
 * stored value decides, limited to its bounds and compared with critical values; toward another
 * club the camps held in that club's own relation data decide. Both tests therefore name team 11
 * as the player's before asking for a state.
 */
using Vantrel.Game.Tests.GameRoot;
using VantrelGame;
using State = VantrelGame.ClubRelation.RelationState;

namespace Vantrel.Game.Tests.Operations;

public class ClubRelationTests
{
    [Theory]
    [InlineData(150f, 100f, State.Cooperative)]
    [InlineData(60f, 60f, State.Cooperative)]
    [InlineData(0f, 0f, State.Normal)]
    [InlineData(-60f, -60f, State.Oppositional)]
    [InlineData(-150f, -100f, State.Oppositional)]
    public void The_relation_toward_the_player_stays_in_its_bounds_and_its_state_counts_the_critical_values(float add, float value, State state)
    {
        using var career = new CareerFixture();
        var levels = career.Cfg.ClublevelAllDatas;
        (levels.MaxRelationValueOfCooperation, levels.MinRelationValueOfOppositional) = (100f, -100f);
        (levels.CriticalRelationValueOfCooperation, levels.CriticalRelationValueOfOppositional) = (60f, -60f);
        // The value is cut at the bounds, so 150 becomes 100 and -150 becomes -100. A value equal
        // to a critical one already counts, which makes 60 cooperative and -60 oppositional.
        var ai = career.AddTeam(12).GetClub()!;
        var player = career.AddTeam(11).GetClub()!;
        career.MakePlayerTeam(11);
        var relation = new ClubRelation();
        relation.AddRelationValue(add);

        Assert.Equal((value, state), (relation.relationValue, relation.GetRelationState(ai, player)));
    }

    [Fact]
    public void Toward_another_club_the_state_is_its_camp_and_a_camp_exchange_keeps_the_value()
    {
        using var career = new CareerFixture();
        var one = career.AddTeam(12).GetClub()!;
        var two = career.AddTeam(13).GetClub()!;
        var three = career.AddTeam(14).GetClub()!;
        career.AddTeam(11);
        career.MakePlayerTeam(11);
        two.SetRelationData([one._data.id], []);
        var relation = new ClubRelation { relationValue = 7f };

        // The answer comes from the second club's list, which names the first club; this
        // relation's own value of 7 plays no part.
        Assert.Equal(State.Cooperative, relation.GetRelationState(one, two));
        Assert.Equal(State.Normal, relation.GetRelationState(three, two));
        relation.ExchangeCamp(two._relationData!);
        Assert.Equal([one._data.id], relation.coGroups);
        Assert.Equal(7f, relation.relationValue);
    }
}
