/*
 * Pins the saved form of EMMatch in both directions: a match is written by SerializeCompact as a
 * row of bare values, and Deserialize reads that row as well as the form with named fields. A
 * change to the fields or their order has to keep both readable.
 */
using System.Text;
using Vantrel.Engine.Serialization;
using VantrelGame;
using static VantrelGame.EMMatch;

namespace Vantrel.Game.Tests.Competitions;

/// <summary>A career keeps every match it played, so matches and their results are saved as rows of values.</summary>
public class MatchSaveFormTests
{
    [Fact]
    public void A_played_match_is_saved_as_a_row_and_reads_back_whole()
    {
        var match = new EMMatch
        {
            _seasonId = 2020000104,
            _date = new DateTime(2020, 1, 25, 11, 0, 0),
            _gameSystem = EMCupCompetitionSystem.BO3,
            _team1Id = 10011,
            _team2Id = 10001,
            _result = new DMatchResult
            {
                team1 = [new DMatchResultPerson { teamMemberId = 80, teamId = 10011, kill = 14 }],
                scroe = [2, 1],
                history = [1, 2, 1],
                winType = WinType.win,
            },
        };

        var text = Encoding.UTF8.GetString(ObjectSerializer.SerializeCompact(match));
        var read = ObjectSerializer.Deserialize<EMMatch>(text);

        // An opening bracket and no field name show that the row form was used; a value's place
        // alone then tells its field.
        Assert.StartsWith("[", text);
        Assert.DoesNotContain("_seasonId", text);
        Assert.Equal((2020000104, match._date, EMCupCompetitionSystem.BO3, 10011, 10001),
            (read._seasonId, read._date, read._gameSystem, read._team1Id, read._team2Id));
        Assert.Equal([2, 1], read._result!.scroe);
        Assert.Equal([1, 2, 1], read._result.history);
        Assert.Equal(WinType.win, read._result.winType);
        Assert.Equal((80, 14), (read._result.team1[0].teamMemberId, read._result.team1[0].kill));
        // IsEnd follows from the values read back, as 2-1 decides a BO3.
        Assert.True(read.IsEnd);
    }

    [Fact]
    public void A_match_saved_by_an_older_build_with_named_fields_still_reads()
    {
        // Match and result are named objects here, but the member is already a row: 80 is
        // teamMemberId, 10011 teamId, 14 kill and 18 dead. Enums are plain numbers.
        const string older = """
            {"_seasonId":2029000104,"_date":"2029-01-25T11:00:00","_gameSystem":1,"_team2IdIndex":11,"_team1Id":10011,
             "_team2Id":10001,"_result":{"team1":[[80,10011,14,18,10,0,-172]],"team2":[],"scroe":[0,1],"history":[],
             "detailScore":[],"totalTickCount":[],"winType":6}}
            """;

        var read = ObjectSerializer.Deserialize<EMMatch>(older);

        Assert.Equal((2029000104, 11, 10011, 10001), (read._seasonId, read._team2IdIndex, read._team1Id, read._team2Id));
        Assert.Equal([0, 1], read._result!.scroe);
        Assert.Equal((WinType)6, read._result.winType);
        Assert.Equal((80, 18), (read._result.team1[0].teamMemberId, read._result.team1[0].dead));
    }
}
