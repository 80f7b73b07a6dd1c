/*
 * Plays a career match through the simulation without a screen and checks what reaches the career.
 * The first test advances to the player's match, plays it, compares heroes, scores and replay
 * files, and then runs the last record again in a fresh MobaGame. The second makes a match
 * unplayable and expects a logged error and a decided result.
 */
using Vantrel.Engine.Scene;
using Vantrel.Game.Tests.GameRoot;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba;

public class CareerMatchTests
{
    [Fact]
    public void The_players_match_is_played_by_the_simulation_and_its_result_and_records_reach_the_career()
    {
        using var career = new HeadlessCareer(7);
        career.CreateGame(new NewGameData { clubName = "Headless", nation = EMNation.CHN });
        career.PlaceAndStart(EMDivision.CN, 2);
        EMMatch? match = null;
        for (var day = 0; day < 60 && match == null; day++)
        {
            // The current day is searched before it is played, so a match on the first day is not
            // passed over.
            match = career.Game.GetPlayerTeamMatch(career.Game.CurrentDate);
            if (match == null)
            {
                career.PlayUntil(career.Game.CurrentDate.AddDays(1));
            }
        }
        Assert.NotNull(match);
        CareerMatchPlayer.PlayAll(match!);
        Assert.True(match!.IsEnd);
        // Each game had its automatic ban/pick: ten different heroes, each member with his best skill for his own.
        var starters = match.Team1!.GetAllTeamMember().Take(5).Concat(match.Team2!.GetAllTeamMember().Take(5)).ToList();
        // Ten distinct heroes over both line-ups means none was picked twice, not even by opposing
        // sides.
        Assert.Equal(10, starters.Select(m => m.mobaGameUseHero).Distinct().Count());
        // The best star among a member's skills for his hero must equal the star of the skill at
        // his chosen index. A member with no such skill counts as 0 on both sides.
        Assert.All(starters, m => Assert.Equal(m.GetHeroSkill(m.mobaGameUseHero).Select(s => s.star).DefaultIfEmpty(0).Max(),
            m.GetSkill(m.mobaGameUseHeroSkillIndex)?.star ?? 0));
        var result = match._result!;
        // The score's sum is the number of games: a 2:1 gives 3 history entries, 3 replay files
        // and 15 team entries, five for each game.
        Assert.Equal(result.scroe.Sum(), result.history.Count);
        Assert.Equal(result.history.Count, match.ReplayFile.Count);
        Assert.Equal(5 * result.history.Count, result.team1.Length);
        var lastRecord = MobaGameRecord.ReadRecord(match.ReplayFile[^1]);
        Assert.NotNull(lastRecord);
        var replay = new GameObject("replay").AddComponent<MobaGame>();
        replay.StartGame_Replay(null, lastRecord!);
        replay.RunToEnd();
        // The replay rebuilds the game from the record alone, so ending on the same tick shows
        // that the record carries enough to repeat it.
        Assert.Equal(result.totalTickCount[^1], replay._coreGame!._tickCount);
        Assert.True(career.Errors.Count == 0, string.Join("\n", career.Errors.Take(5)));
    }

    [Fact]
    public void A_match_the_simulation_cannot_play_is_logged_and_decided_by_rule()
    {
        using var career = new HeadlessCareer(7);
        career.CreateGame(new NewGameData { clubName = "Headless", nation = EMNation.CHN });
        career.PlaceAndStart(EMDivision.CN, 2);
        var match = career.Game.GetPlayerTeam()!.GetCurrentLeague()!.GetCurrentSeason()!._matches
            .First(m => m.Team1!.IsPlayerTeam() || m.Team2!.IsPlayerTeam());
        // An opponent without members: its game cannot be set up.
        var opponent = match.Team1!.IsPlayerTeam() ? match.Team2! : match.Team1!;
        opponent._data.members.Clear();
        CareerMatchPlayer.PlayAll(match);
        Assert.True(match.IsEnd);
        // The failure must land in the error log rather than escape from PlayAll, and the match
        // must still end.
        Assert.Contains(career.Errors, e => e.Contains("could not be played", StringComparison.Ordinal));
    }
}
