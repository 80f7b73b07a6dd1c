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
            (g => g._teamMember.Values.First().abilityBase[0] = float.NaN, "has an ability or endurance that is not a number"),
            (g => g._teamMember.Values.First().abilityBase[1] = float.NegativeInfinity, "has an ability or endurance that is not a number"),
            (g => g._teamMember.Values.First().abilityBase[2] = -1e30f, "has an ability or endurance that is not a number"),
            (g => g._teamMember.Values.First()._teamId = 999999, "was last seen with the team 999999, which does not exist"),
            (g => g._finance._budgetSalary = -1, "the club's budgets, credit or cup points are negative"),
            (g => g._finance._circulatingFund = long.MinValue / 2, "beyond what a club can hold or owe"),
            (g => g._randomStreams = null, "the career's _randomStreams is missing (null)"),
            (g => g._randomStreams!.match = null!, "the career's _randomStreams lacks the state of a generator"),
            (g => g._club[424242] = g._club.Values.First(), "is filed under the id 424242"),
            (g => g.GetPlayerClub()!._data.teams.Add(g.GetPlayerClub()!._data.teams[0]), " 2 times"),
            (g => g._club.Values.First(c => c != g.GetPlayerClub() && c._data.teams.Count > 0)._data.teams.Add(g.GetPlayerTeam()!._data.id), ", which belongs to the club"),
            (g => g._competition2TeamID[g._competition2TeamID.Keys.First()] = [999999], "names the team 999999, which does not exist"),
            (g => EmptyPlayerTeam(g), "has no members"),
            (g => g._staff = null!, "the career's _staff is missing (null)"),
            (g => g._finance = null!, "the career's _finance is missing (null)"),
            (g => g._emailManager = null!, "the career's _emailManager is missing (null)"),
            (g => g._cup = null!, "the career's _cup is missing (null)"),
            (g => g._heroManager = null!, "the career's _heroManager is missing (null)"),
            (g => ReadRetired(g, Enumerable.Range(10_000_000, 5_000_000).ToList()), "retired members but has"),
            (g => ReadRetired(g, [777_777_777]), "the retired member 777777777 is no member of the career"),
            (g => g._teamMember.Values.First()._data._ability = new float[1_000_000], "has more than 5 abilities"),
            (g => g.GetPlayerClub()!._data.name = new string('x', 50 * 1024 * 1024), "has a name longer than 64 characters"),
            (g => g._teamMember.Values.Last()._data.nickName = new string('y', 65), "has a name longer than 64 characters"),
        };
        foreach (var (breakIt, expected) in cases)
        {
            var game = ObjectSerializer.Deserialize<EMGame>(saved);
            breakIt(game);
            Assert.Contains(expected, game.FindBrokenReference() ?? "(nothing found)", StringComparison.Ordinal);
        }
    }

    /// <summary>The player's members moved out to a team of their own, so every other check still holds.</summary>
    private static void EmptyPlayerTeam(EMGame game)
    {
        var team = game.GetPlayerTeam()!._data;
        foreach (var id in team.members)
        {
            game._teamMember[id]._data.teamId = 0;
            game._teamMember[id]._teamId = 0;
        }
        team.members.Clear();
    }

    /// <summary>The retired ids as a file lists them, read back through the saved property.</summary>
    private static void ReadRetired(EMGame game, List<int> ids) =>
        typeof(EMGame).GetProperty("_retiredMemberIds", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!.SetValue(game, ids);

    /// <summary>The record of a team that lists members.</summary>
    private static TeamData Team(EMGame game, int index) => game._team.Values.Where(t => t._data.members.Count > 0).ElementAt(index)._data;
}
