/*
 * Checks how cup emails, media comments and seeded media picks are chosen from the fixture tables.
 * A CupFacts describes the cup, its starting teams, its final ranking and the player's earlier
 * result; a mail lookup walks the rows of an email type and content id and takes the first whose
 * condition holds. The conditions are also tested one by one through the CfgManager methods that
 * decide them. Data errors arrive in Errors, engine errors in Log.
 */
using Vantrel.Engine.Diagnostics;
using VantrelGame;

namespace Vantrel.Game.Tests.Config;

public class CupEmailLookupTests
{
    [Fact]
    public void The_first_row_of_the_slot_whose_condition_holds_wins()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;

        // The default facts are a cup other than WORLD that the player did not win, which meets
        // the first row. Changing either fact, as the next two calls do, makes that row fail and
        // lets the later, general row answer.
        Assert.Equal(["mail.notworld.lost"], cfg.GetEmailMediaContent(EmailType.CupOfficialEnd, 0, new CupFacts()));
        Assert.Equal(["mail.any.a", "mail.any.b"], cfg.GetEmailMediaContent(EmailType.CupOfficialEnd, 0, new CupFacts { CupType = EMCupType.WORLD }));
        Assert.Equal(["mail.any.a", "mail.any.b"], cfg.GetEmailMediaContent(EmailType.CupOfficialEnd, 0, new CupFacts { PlayerTeamId = 1 }));
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void No_holding_row_is_logged_and_null()
    {
        using var world = new ConfigWorld();
        // The pair is year and rank: an entry from 2024 means the player has taken part before, so
        // a row meant for newcomers fails.
        var notFirst = new CupFacts { RecentHistoryEntry = (2024, 2) };
        Assert.Null(world.Cfg.GetEmailMediaContent(EmailType.CupOfficialBegin, 1, notFirst));
        Assert.Null(world.Cfg.GetEmailMediaContent(EmailType.CupSecretaryEnd, 0, notFirst));
        Assert.Equal(["could`t find this email condition", "could`t find this email condition"], world.Errors);
    }

    [Fact]
    public void A_cup_first_entered_this_year_counts_as_first_even_with_this_years_result()
    {
        using var world = new ConfigWorld();
        Assert.NotNull(world.Cfg.GetEmailMediaContent(EmailType.CupOfficialBegin, 1, new CupFacts()));
        // The default cup is held in 2025, so an entry of the same year is this cup's own result
        // and does not make the player a returning one.
        Assert.NotNull(world.Cfg.GetEmailMediaContent(EmailType.CupOfficialBegin, 1, new CupFacts { RecentHistoryEntry = (2025, 1) }));
    }

    /// <summary>
    /// The strings are method names of CfgManager and must match them letter for letter.
    /// StartingTeams holds pairs of league and rank, with the player in league 2: league 3 counts
    /// as higher, and only rivals from league 2 matter for position, where rank 4 counts but 1 and
    /// 3 do not. The player finishes third by default, so last year's rank 2 makes this result
    /// worse, 4 better and 3 equal. In the WORLD cup ranks up to 8 are good and 9 to 16 bad; a team
    /// absent from the ranking is neither.
    /// </summary>
    public static TheoryData<string, CupFacts, bool> Tests => new()
    {
        { "HasHighLeagueLevelEnemyTeam", new CupFacts { StartingTeams = [(2, 1), (3, 5)] }, true },
        { "HasHighLeagueLevelEnemyTeam", new CupFacts { StartingTeams = [(2, 1), (1, 5)] }, false },
        { "IsAllLowLeagueLevelEnemyTeam", new CupFacts { StartingTeams = [(2, 1), (1, 5)] }, true },
        { "HasHighLeaguePositionEnemyTeam", new CupFacts { StartingTeams = [(2, 1), (2, 3)] }, false },
        { "HasHighLeaguePositionEnemyTeam", new CupFacts { StartingTeams = [(2, 4)] }, true },
        { "HasHighLeaguePositionEnemyTeam", new CupFacts { StartingTeams = [(1, 9)] }, false },
        { "NotWorldCup_NotChampion", new CupFacts(), true },
        { "NotWorldCup_IsChampion", new CupFacts { PlayerTeamId = 1 }, true },
        { "IsWorldCup_IsChampion", new CupFacts { CupType = EMCupType.WORLD, PlayerTeamId = 1 }, true },
        { "IsWorldCup_IsChampion", new CupFacts { PlayerTeamId = 1 }, false },
        { "IsWorldCup_ReusltGood", new CupFacts { CupType = EMCupType.WORLD, FinalRanking = Enumerable.Range(1, 16).ToList(), PlayerTeamId = 8 }, true },
        { "IsWorldCup_ReusltGood", new CupFacts { CupType = EMCupType.WORLD, FinalRanking = Enumerable.Range(1, 16).ToList(), PlayerTeamId = 9 }, false },
        { "IsWorldCup_ReusltBad", new CupFacts { CupType = EMCupType.WORLD, FinalRanking = Enumerable.Range(1, 16).ToList(), PlayerTeamId = 9 }, true },
        { "IsWorldCup_ReusltBad", new CupFacts { CupType = EMCupType.WORLD, FinalRanking = Enumerable.Range(1, 16).ToList(), PlayerTeamId = 16 }, true },
        { "IsWorldCup_ReusltBad", new CupFacts { CupType = EMCupType.WORLD, FinalRanking = Enumerable.Range(1, 16).ToList(), PlayerTeamId = 99 }, false },
        { "NotFristInCup_ReusltWorseThenLast", new CupFacts { RecentHistoryEntry = (2024, 2) }, true },
        { "NotFristInCup_ReusltWorseThenLast", new CupFacts(), false },
        { "NotFristInCup_ReusltBetterThenLast", new CupFacts { RecentHistoryEntry = (2024, 4) }, true },
        { "NotFristInCup_ReusltEqualLast", new CupFacts { RecentHistoryEntry = (2024, 3) }, true },
        { "NotFristInCup_ReusltEqualLast", new CupFacts { RecentHistoryEntry = (2024, 5) }, false },
        { "NotFristInCup_IsChampion", new CupFacts { RecentHistoryEntry = (2024, 3), PlayerTeamId = 1 }, true },
        { "NotFristInCup_IsChampion", new CupFacts { PlayerTeamId = 1 }, false },
    };

    [Theory]
    [MemberData(nameof(Tests))]
    public void The_cup_tests(string test, CupFacts cup, bool expected)
    {
        using var world = new ConfigWorld();
        // Finds the public method by name; a name that matches none yields null, and the Invoke
        // below then fails.
        var method = typeof(CfgManager).GetMethod(test)!;
        Assert.Equal(expected, (bool)method.Invoke(world.Cfg, [cup])!);
    }

    /// <summary>
    /// The HasHigh condition holds when the method of that name returns false, and the NoHigh
    /// condition when it returns true. Ranks 1 and 3 make the method false, so HasHigh holds; rank
    /// 4 makes it true, so NoHigh holds. With no teams the method is false and NoHigh fails.
    /// </summary>
    [Theory]
    [InlineData(EMEmailCupConditionEnum.HasHighLeaguePositionEnemyTeam, new[] { 1, 3 }, true)]
    [InlineData(EMEmailCupConditionEnum.HasHighLeaguePositionEnemyTeam, new[] { 4 }, false)]
    [InlineData(EMEmailCupConditionEnum.NoHighLeaguePositionEnemyTeam, new[] { 4 }, true)]
    [InlineData(EMEmailCupConditionEnum.NoHighLeaguePositionEnemyTeam, new int[0], false)]
    public void Conditions_10_and_11_read_inverted_against_their_names(EMEmailCupConditionEnum condition, int[] ranksInPlayerLeague, bool holds)
    {
        using var world = new ConfigWorld();
        // Adds one row with the condition under test. The result is null when it fails, which
        // requires that no other row of this slot holds.
        world.Cfg.AllCompetitions.CfgEmailContent.Add(50, new CFGEmailContent
        {
            emailType = EmailType.CupSecretaryBegin, contentID = 0, condition = condition, dialog = ["held"],
        });
        // League 2 is the player's own, so the ranks given are those of direct rivals.
        var cup = new CupFacts { StartingTeams = ranksInPlayerLeague.Select(r => (2, r)).ToList() };
        Assert.Equal(holds, world.Cfg.GetEmailMediaContent(EmailType.CupSecretaryBegin, 0, cup) != null);
    }

    [Fact]
    public void Media_comments_are_distinct_and_asking_for_too_many_is_an_engine_error()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;

        var all = cfg.GetEmailMediaSpeak(EmailType.CupOfficialEnd, 3, new Random(3))!;
        // Asking for three out of three comments must return the whole set, which would fail if
        // one were drawn twice; sorting removes the random order.
        Assert.Equal(["media.a", "media.b", "media.c"], all.Order());
        Assert.Equal(cfg.GetEmailMediaSpeak(EmailType.CupOfficialEnd, 2, new Random(8)), cfg.GetEmailMediaSpeak(EmailType.CupOfficialEnd, 2, new Random(8)));
        // One more than the table offers gives null and an engine error, whereas an email type
        // with no comments throws.
        Assert.Null(cfg.GetEmailMediaSpeak(EmailType.CupOfficialEnd, 4, new Random(3)));
        Assert.Contains((LogLevel.Error, "media count more than table sheet"), world.Log);
        Assert.Throws<KeyNotFoundException>(() => cfg.GetEmailMediaSpeak(EmailType.Welcome, 1, new Random(3)));
    }

    [Fact]
    public void Seeded_picks_repeat_for_the_same_seed()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        Assert.Same(cfg.GetKeyPlayerData(42), cfg.GetKeyPlayerData(42));
        // Repeats the expected pick with a fresh generator: one draw from the seed, over the names
        // in table order. An extra draw before the pick, or a reordered table, would change the
        // result.
        Assert.Equal(new[] { "Daily Lane", "Jungle Times", "Nexus News" }[new Random(42).Next(0, 3)], cfg.GetMediaName(42));
        Assert.Equal(new[] { "predict.win.a", "predict.win.b" }[new Random(7).Next(0, 2)], cfg.GetMediaPrediction(1, 7).description);
        Assert.Throws<ArgumentOutOfRangeException>(() => cfg.GetMediaPrediction(9, 7));
    }
}
