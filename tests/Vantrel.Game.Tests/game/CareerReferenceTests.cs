using Vantrel.Engine.Serialization;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot;

/// <summary>What a loaded career must resolve: a fresh career passes, and each broken reference is named.</summary>
public class CareerReferenceTests
{
    [Fact]
    public void A_new_career_resolves_and_each_broken_reference_is_named()
    {
        using var career = new HeadlessCareer(5);
        career.CreateGame(new NewGameData { clubName = "Whole", nation = EMNation.CHN });
        career.PlaceAndStart(EMDivision.CN, 2);
        var saved = ObjectSerializer.SerializeCompact(career.Game);
        Assert.Null(ObjectSerializer.Deserialize<EMGame>(saved).FindBrokenReference());

        var cases = new (Action<EMGame> Break, string Expected)[]
        {
            (g => g._playerClubId = 123, "the player's club 123 does not exist"),
            (g => g.GetPlayerClub()!._data.teams.Clear(), "the player's team (number 0 of the club's 0) does not exist"),
            (g => { foreach (var s in g._competition.Values.SelectMany(c => c.season)) { s.teams.Remove(g.GetPlayerTeam()!._data.id); } }, "plays in no league"),
            (g => g._club.Values.Last()._data.nation = (EMNation)999999, "has the unknown nation 999999"),
            (g => g._team.Values.Last()._data.clubId = 777, "belongs to the club 777, which does not exist"),
            (g => g._team.Values.First()._data.members.Add(888888), "names the member 888888, who does not exist"),
            (g => g._teamMember.Values.First()._data.nation = (EMNation)999999, "has the unknown nation 999999"),
            (g => g._teamMember.Values.First()._data.teamId = 999999, "plays for the team 999999, which does not exist"),
            (g => Team(g, 1).members.Add(Team(g, 0).members[0]), "is listed by the teams"),
            (g => g._teamMember[Team(g, 0).members[0]]._data.teamId = Team(g, 1).id, ", whose team is "),
            (g => Team(g, 0).members.AddRange(Enumerable.Repeat(Team(g, 0).members[0], 5)), " 6 times"),
            (g => g._teamMember.Values.Last()._data.abilityNew[2] = float.NaN, "has an ability or endurance that is not a number"),
            (g => g._teamMember.Values.First()._data.mentalEndurance = float.PositiveInfinity, "has an ability or endurance that is not a number"),
            (g => g._currentData = new DateTime(1900, 1, 1), "the game date 1900-01-01 lies outside a career"),
            (g => g._currentData = new DateTime(9000, 1, 1), "the game date 9000-01-01 lies outside a career"),
            (g => g._currentData = DateTime.MaxValue, "the game date 9999-12-31 lies outside a career"),
            (g => g._club = null!, "the career's _club is missing (null)"),
            (g => g._teamMember[g._teamMember.Keys.First()] = null!, "the career's _teamMember holds nothing for the id"),
            (g => Team(g, 0).members = null!, "has no record or no member list"),
        };
        foreach (var (breakIt, expected) in cases)
        {
            var game = ObjectSerializer.Deserialize<EMGame>(saved);
            breakIt(game);
            Assert.Contains(expected, game.FindBrokenReference() ?? "(nothing found)", StringComparison.Ordinal);
        }
    }

    /// <summary>The record of a team that lists members.</summary>
    private static TeamData Team(EMGame game, int index) => game._team.Values.Where(t => t._data.members.Count > 0).ElementAt(index)._data;
}
