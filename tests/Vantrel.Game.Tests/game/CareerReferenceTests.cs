/*
 * Checks that FindBrokenReference returns null for a sound career and names the damage in a
 * corrupted one. Both tests create a headless career, start it, serialise it once and keep that
 * serialised form as the shared starting point. Each table row pairs an action that damages one
 * deserialised copy with a fragment the returned message must contain. The private helpers pick or
 * build the records the rows damage, and several change related records too, so that the intended
 * fault is the one reported. The first test covers ids, missing parts and number ranges; the
 * second covers people, staff, mail, leagues and cups.
 */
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
        // Serialised once and reused by all the rows. The live career is never damaged, so rows
        // neither depend on their order nor see each other's changes.
        var saved = ObjectSerializer.SerializeCompact(career.Game);
        // The undamaged round trip has to come back clean first. Otherwise a fault already in the
        // save could be reported in place of the one a row plants.
        Assert.Null(ObjectSerializer.Deserialize<EMGame>(saved).FindBrokenReference());

        // The method returns a single description, so a row must not trip another check that would
        // be reported instead. Counts in the fragments follow from the damage: five repeats added
        // to the one existing entry give " 6 times", and adding the club's first team again gives
        // " 2 times". Clearing the club's teams gives "number 0 of the club's 0". Team(g, 0) and
        // Team(g, 1) are the first two teams that list members, so they are two different teams.
        // The fragments leave out ids and names that depend on the generated career.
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
            // A new copy for each row, because the action changes the object graph in place.
            var game = ObjectSerializer.Deserialize<EMGame>(saved);
            breakIt(game);
            // A null result means the damage went unnoticed. The substitute text lets the
            // assertion fail with a readable message showing which fragment was expected.
            Assert.Contains(expected, game.FindBrokenReference() ?? "(nothing found)", StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// Works like the test above with another seed, but the rows damage relations between records
    /// that mostly exist: duplicates, dates out of order, a wrong employer or a wrong role.
    /// </summary>
    [Fact]
    public void A_career_whose_people_or_competitions_do_not_hold_together_is_refused_with_its_cause()
    {
        using var career = new HeadlessCareer(7);
        career.CreateGame(new NewGameData { clubName = "Whole", nation = EMNation.CHN });
        career.PlaceAndStart(EMDivision.CN, 2);
        var saved = ObjectSerializer.SerializeCompact(career.Game);
        Assert.Null(ObjectSerializer.Deserialize<EMGame>(saved).FindBrokenReference());

        // Enumerable.Repeat receives the result of a single Staff call, so that row lists one new
        // coach twice rather than two coaches. The fragment "names the staff member 900" is only
        // the start of the id, since the remaining digits depend on how many staff the career has.
        // Birth and founding dates are strings, which is why one row can store "not a date".
        var cases = new (Action<EMGame> Break, string Expected)[]
        {
            (g => g._emailManager._email.Add(new EmailData { sender = "Club999999", time = g._currentData }), "names the club 999999, which does not exist"),
            (g => g._staffManager.coaches.Add(999999), "the staff list names the coach 999999, who does not exist"),
            (g => Member(g).skillItems = [null!, null!], "has a skill or skill item that is missing (null)"),
            (g => Crowd(g, 30), "has 30 members, more than a roster holds"),
            (g => Member(g)._contracts.Add(new ContractPlayerData { startDate = g._currentData, days = -30 }), "has a contract that ends before it starts"),
            (g => LastSeason(g).teams.Add(LastSeason(g).teams[0]), " 2 times in its season"),
            (g => TeamInTwoLeaguesOfOneLevel(g), "plays in the leagues"),
            (g => g._club.Values.First()._data.founded = "2999.1.1", "was founded on 2999-01-01, after the game date"),
            (g => g._startDate = g._currentData.AddDays(1), "the career starts on"),
            (g => g._staffManager.coaches.AddRange(Enumerable.Repeat(Staff(g, EMStaffType.Coach), 2)), "names the staff member 900"),
            (g => g._staffManager.coaches.Add(Staff(g, EMStaffType.Coach, clubId: g._club.Keys.First(k => k != g._playerClubId))), ", who works for the club "),
            (g => g._staffManager.coaches.Add(Staff(g, EMStaffType.Observer)), "as a coach, but he is a Observer"),
            (g => Member(g)._data.birth = "2999.1.1", "was born on 2999-01-01, after the game date"),
            (g => Member(g)._data.birth = g._currentData.AddYears(-220).ToString("yyyy.M.d", System.Globalization.CultureInfo.InvariantCulture), "more than 150 years ago"),
            (g => Member(g)._data.birth = "not a date", "has the birth date \"not a date\", which is not a date"),
            (g => Member(g)._contracts.Add(new ContractPlayerData { startDate = g._currentData, days = 300, salary = -1_000_000_000 }), "has a contract with a negative salary"),
            (g => Member(g).leagueLevel = 99, "plays at the league level 99, which no league has"),
            (g => CupMatch(g, 999999), "has a match of the team 999999, which does not exist"),
            (g => CupMatch(g, g._team.Keys.Last()), "which was never entered"),
            (g => g._team.Values.First()._data.banList = [999999], "has the hero 999999 in a pick or ban list"),
            (g => g._team.Values.First()._data.midPickList = [999998], "has the hero 999998 in a pick or ban list"),
            (g => Member(g, withSkills: true)._skills![0].hero = 999999, "has a skill of the hero 999999"),
            (g => Member(g, withSkills: true)._skills![0].skill = 999999, "has the skill 999999, which the skill table lacks"),
            (g => Member(g)._relationValue = new Dictionary<int, float> { [999999] = 10f }, "has a relation with the member 999999, who does not exist"),
            (g => g._transferManager._transferPool.Values.First().Add(999999), "the transfer pool names the member 999999"),
            (g => g._emailManager._email.AddRange([Mail(g), Mail(g)]), "the mailbox holds the mail \"Twice\""),
        };
        foreach (var (breakIt, expected) in cases)
        {
            var game = ObjectSerializer.Deserialize<EMGame>(saved);
            breakIt(game);
            Assert.Contains(expected, game.FindBrokenReference() ?? "(nothing found)", StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// Picks the first member who belongs to a team. Rows that write to _skills![0] must pass
    /// withSkills, as the pattern rejects both a null and an empty list. First throws if nobody
    /// qualifies, so a career without such a member fails the test instead of skipping the row.
    /// </summary>
    private static EMTeamMember Member(EMGame game, bool withSkills = false) =>
        game._teamMember.Values.First(m => m._data.teamId > 0 && (!withSkills || m._skills is { Count: > 0 }));

    /// <summary>
    /// The season count is tested before season[^1] is read, because indexing from the end of an
    /// empty list throws. The team count matters too, since the row using this adds teams[0] a
    /// second time.
    /// </summary>
    private static EMSeason LastSeason(EMGame game) => game._competition.Values.First(c => c.season.Count > 0 && c.season[^1].teams.Count > 0).season[^1];

    /// <summary>
    /// Two calls give two separate objects with equal title, content and time, so the duplicate is
    /// found by what the mail says and not by object identity.
    /// </summary>
    private static EmailData Mail(EMGame game) => new() { title = "Twice", content = "the same", time = game._currentData };

    /// <summary>A staff member of the kind, made for the case, in the player's club unless another is named.</summary>
    private static int Staff(EMGame game, EMStaffType type, int? clubId = null)
    {
        // The id is computed from the current staff count, so a second call after the first was
        // stored gets the next number: with 40 staff the ids are 900040 and then 900041.
        var id = 900_000 + game._staff.Count;
        // The record is stored in _staff before its id is returned. The coach row then fails on
        // the duplicate, the club or the role, and not because the id is unknown.
        game._staff[id] = new EMStaff { _data = new StaffData { id = id, type = type, clubID = clubId ?? game._playerClubId, name = "Case" } };
        return id;
    }

    /// <summary>Members of other teams moved to one team, their records following, until it has the given size.</summary>
    private static void Crowd(EMGame game, int size)
    {
        var team = game.GetPlayerTeam()!._data;
        // The loop changes the teams' member lists but not _team itself, so the lazy enumeration
        // stays valid. Once the target is reached, the remaining teams are visited without losing
        // anyone.
        foreach (var other in game._team.Values.Select(t => t._data).Where(t => t.id != team.id))
        {
            // Takes members from one team until the target size is reached or that team is empty,
            // then goes on to the next. A player's team already at the size is left as it is.
            while (team.members.Count < size && other.members.Count > 0)
            {
                var id = other.members[^1];
                // Removed from the old list before being added to the new one, so the member is
                // never listed by two teams, which is a fault of its own.
                other.members.RemoveAt(other.members.Count - 1);
                team.members.Add(id);
                // Both team ids follow the move. The first test shows that a record disagreeing
                // with the list is reported, which would hide the roster size this row is about.
                game._teamMember[id]._data.teamId = team.id;
                game._teamMember[id]._teamId = team.id;
            }
        }
    }

    /// <summary>A team of one league also listed by the running season of another league of the same level.</summary>
    private static void TeamInTwoLeaguesOfOneLevel(EMGame game)
    {
        // Competitions without a running season or teams are dropped first, and the rest are
        // grouped by the level in the season configuration. The first level shared by at least two
        // leagues is used; First throws if there is none.
        var byLevel = game._competition.Values.Where(c => c.season.Count > 0 && c.season[^1].teams.Count > 0)
            .GroupBy(c => CfgManager.Instance.AllCompetitions.CfgEMSeason[c.competitionId].level)
            .First(g => g.Count() > 1).ToList();
        // The team stays in its own league and is added to the second one as well, so two seasons
        // of one level list it.
        byLevel[1].season[^1].teams.Add(byLevel[0].season[^1].teams[0]);
    }

    /// <summary>A cup with the first team entered and a match of the given team against the entered one.</summary>
    private static void CupMatch(EMGame game, int teamId)
    {
        var cup = game._cup[0];
        var entered = game._team.Keys.First();
        // Only the first team is entered. The helper therefore serves two rows: 999999 is a team
        // that does not exist, while the last key of _team is a real team that was never entered
        // in the cup.
        cup.phases.Add(new EMCup.EMCupPhase { _group = [new EMCup.EMCupPhaseGroup { _team = [new EMCup.EMCupPhaseTeam(entered, 0)] }] });
        // The first side is the entered team, so the second side is the only one at fault.
        cup.matches[cup.matches.Count + 1000] = [new EMMatch { _team1Id = entered, _team2Id = teamId, _isCup = true, _cupID = cup.cupID }];
    }

    /// <summary>The player's members moved out to a team of their own, so every other check still holds.</summary>
    private static void EmptyPlayerTeam(EMGame game)
    {
        var team = game.GetPlayerTeam()!._data;
        foreach (var id in team.members)
        {
            // Without this the members would still point to a team that no longer lists them, and
            // that mismatch could be reported instead of the empty team. Zero stands for no team
            // in both fields.
            game._teamMember[id]._data.teamId = 0;
            game._teamMember[id]._teamId = 0;
        }
        // Cleared only after the loop, because changing a list while foreach walks it throws.
        team.members.Clear();
    }

    /// <summary>The retired ids as a file lists them, read back through the saved property.</summary>
    private static void ReadRetired(EMGame game, List<int> ids) =>
        typeof(EMGame).GetProperty("_retiredMemberIds", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!.SetValue(game, ids);

    /// <summary>The record of a team that lists members.</summary>
    private static TeamData Team(EMGame game, int index) => game._team.Values.Where(t => t._data.members.Count > 0).ElementAt(index)._data;
}
