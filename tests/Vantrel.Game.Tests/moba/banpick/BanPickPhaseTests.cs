/*
 * Tests BanPickPhase without a screen, on the first match of a headless career. The phase moves
 * only when it is ticked, so the tests choose frame lengths to place it inside a count, at a step
 * that waits for the player or at its end, while RunToEnd serves those that need just the result.
 * The static TieKey and Rank are checked on their own with small numbers. Snapshot and Changes
 * turn the state before and after a tick into the short step codes that the order test compares.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Moba.BanPick;

public class BanPickPhaseTests
{
    /// <summary>
    /// A ban and a pick at position 0 share a code: of the four B0 entries three are blue's bans
    /// and one is its first position's pick. The second row is the first with the sides exchanged.
    /// </summary>
    [Theory]
    [InlineData(true, "B0 R0 B0 R0 B0 R0 R1 B1 B2 R2 R0 B0 R3 B3 B4 R4")]
    [InlineData(false, "R0 B0 R0 B0 R0 B0 B1 R1 R2 B2 B0 R0 B3 R3 R4 B4")]
    public void A_full_automatic_phase_takes_its_sixteen_steps_in_the_coins_order_with_three_counts_of_a_second_each(bool blueStarts, string expected)
    {
        using var career = new BanPickCareer();
        var phase = career.Phase(BPStepType.FullAuto, blueStarts);
        var order = new List<string>();
        var frames = 0;
        while (!phase.Ready && frames < 1000)
        {
            // The snapshot is taken before each tick, so every change is credited to the frame
            // that made it and the codes come out in step order.
            var before = Snapshot(phase);
            phase.Tick(0.5f);
            frames++;
            order.AddRange(Changes(before, Snapshot(phase)));
        }
        // Bans are written as the side, picks as the side and the position. The first frame starts the phase;
        // every step then counts three seconds.
        Assert.Equal(expected, string.Join(" ", order));
        Assert.Equal(1 + 16 * 6, frames);
        Assert.Equal(BPState.Pick, phase.State);
        Assert.All(phase.BlueData.Concat(phase.RedData), d => Assert.True(d.hero > 0));
        Assert.Equal(10, phase.BlueData.Concat(phase.RedData).Select(d => d.hero).Distinct().Count());
        Assert.Empty(phase.BanBlue.Intersect(phase.BlueData.Concat(phase.RedData).Select(d => d.hero)));
        Assert.False(phase.ChangeButtonsShown);
        // The change buttons come one tick after the last pick, not together with Ready.
        phase.Tick(0.5f);
        Assert.True(phase.ChangeButtonsShown);
    }

    [Fact]
    public void A_hand_step_waits_for_the_player_while_red_counts_and_skip_finishes_the_rest_in_the_next_frame()
    {
        using var career = new BanPickCareer();
        // Run uses frames of 0.25 seconds here, so its 13 frames are one that starts the phase and
        // twelve that make up red's three seconds.
        var phase = career.Phase(BPStepType.Hand, blueStarts: false);
        // Red's first ban counts three seconds, then blue's ban waits however long it takes.
        Assert.Equal(13, BanPickCareer.Run(phase));
        Assert.Single(phase.BanRed);
        BanPickCareer.Run(phase, 5f, 50);
        Assert.True(phase.WaitsForPlayer);
        Assert.Empty(phase.BanBlue);
        var hero = phase.BlueData[0].member.HeroPool(SkillHideType.Real, 0).First(e => !phase.IsHeroPicked(e.id)).id;
        // The step is a ban, so a pick is refused. Once the ban has been accepted, a second one in
        // the same step is refused as well.
        Assert.False(phase.PickMemberHero(hero));
        Assert.True(phase.BanMemberHero(hero));
        Assert.False(phase.BanMemberHero(hero + 1));
        // A tick of no length is enough to close the finished step: red's ban and blue's make two.
        phase.Tick(0f);
        Assert.Equal(2, phase.StepsDone);
        // A ban outside blue's own step is refused, whichever way it arrives.
        Assert.False(phase.BanMemberHero(phase.BlueData[0].member.HeroPool(SkillHideType.Real, 0).First(e => !phase.IsHeroPicked(e.id)).id));
        phase.Tick(0.5f);
        // Skip does its work at the next tick, and even 0.01 seconds then completes all the
        // remaining steps.
        phase.Skip();
        phase.Tick(0.01f);
        Assert.True(phase.Ready);
        Assert.Equal(16, phase.StepsDone);
        Assert.Equal(3, phase.BanBlue.Count);
    }

    [Fact]
    public void Switching_to_hand_during_a_blue_count_hands_the_rest_of_the_step_to_the_player()
    {
        using var career = new BanPickCareer();
        var phase = career.Phase(BPStepType.FullAuto, blueStarts: true);
        // The first tick only starts the phase, whatever its length. The second uses up one of the
        // three seconds, leaving two.
        phase.Tick(1f);
        phase.Tick(1f);
        Assert.Equal(2, phase.TimeLeft);
        phase.Mode = BPStepType.Hand;
        BanPickCareer.Run(phase, 1f, 20);
        Assert.True(phase.WaitsForPlayer);
        Assert.Equal(0, phase.StepsDone);
        // The confirm stays disabled for this ban step: its count had begun.
        Assert.False(phase.IsBlue);
    }

    [Fact]
    public void The_same_match_gives_the_same_bans_and_picks_twice_and_the_start_writes_the_ten_members_once()
    {
        using var career = new BanPickCareer();
        var first = career.Phase(BPStepType.FullAuto);
        first.RunToEnd();
        var second = career.Phase(BPStepType.FullAuto);
        second.RunToEnd();
        Assert.Equal(first.BanBlue, second.BanBlue);
        Assert.Equal(first.BanRed, second.BanRed);
        Assert.Equal(Heroes(first), Heroes(second));
        Assert.Equal(first.BlueData.Select(d => d.skill), second.BlueData.Select(d => d.skill));

        Assert.True(second.StartGame());
        // The second call returns false, so a repeated start cannot write the members again.
        Assert.False(second.StartGame());
        foreach (var data in second.BlueData.Concat(second.RedData))
        {
            var member = data.member;
            Assert.Equal(data.hero, member.mobaGameUseHero);
            Assert.Equal(data.skill, member.mobaGameUseHeroSkillIndex);
            // Index 0 stands for no skill; GetSkill may then give null, which has to match a
            // stored skill of 0.
            Assert.Equal(member.GetSkill(data.skill)?.skill ?? 0, member.mobaGameUseHeroSkill);
            // Every member takes his best skill for his hero, or none.
            Assert.Equal(member.GetHeroSkill(data.hero).Select(s => s.star).DefaultIfEmpty(0).Max(), member.GetSkill(data.skill)?.star ?? 0);
        }
        Assert.Empty(career.Errors);
    }

    [Fact]
    public void Custom_automatic_takes_the_stored_lists_first_and_falls_back_to_the_full_automatic_choice()
    {
        using var career = new BanPickCareer();
        var auto = career.Phase(BPStepType.FullAuto);
        auto.RunToEnd();
        var team = auto.BlueTeam._data;
        // Empty lists: exactly the full automatic phase.
        team.RestBanList([]);
        for (var slot = 0; slot < 5; slot++)
        {
            team.ResetPickList(slot, []);
        }
        var empty = career.Phase(BPStepType.CustomAuto);
        empty.RunToEnd();
        Assert.Equal(auto.BanBlue, empty.BanBlue);
        Assert.Equal(Heroes(auto), Heroes(empty));

        // Stored lists: empty entries are skipped, and so is a hero already taken (blue's own second ban); the
        // listed pick is one the member plays.
        var free = CfgManager.Instance.AllHeros.Champions.Keys.Where(h => !auto.BanRed.Contains(h) && !Heroes(auto).Contains(h)).ToList();
        var played = free.First(h => auto.BlueData[0].member.GetHeroSkillLevel(h) > 0);
        // The played hero goes in at index 2, giving two free heroes, then the played one, then a
        // third free one. The free list already leaves out red's bans and all earlier picks, so
        // these choices do not collide with them.
        var wanted = free.Where(h => h != played).Take(3).ToList();
        wanted.Insert(2, played);
        team.RestBanList([0, wanted[0], wanted[1]]);
        // Slot 0 skips the 0 entry, then wanted[1], which blue has banned by then, and so reaches
        // wanted[2], the hero the member can play.
        team.ResetPickList(0, [0, wanted[1], wanted[2]]);
        var custom = career.Phase(BPStepType.CustomAuto);
        custom.RunToEnd();
        Assert.Equal([wanted[0], wanted[1]], custom.BanBlue.Take(2));
        Assert.Equal(wanted[2], custom.BlueData[0].hero);
        // Red never follows its own team's lists.
        custom.RedTeam._data.RestBanList([wanted[3]]);
        var again = career.Phase(BPStepType.CustomAuto);
        again.RunToEnd();
        Assert.Equal(custom.BanRed, again.BanRed);
    }

    [Fact]
    public void A_swap_exchanges_two_heroes_and_rechooses_both_skills_leaving_the_others()
    {
        using var career = new BanPickCareer();
        var phase = career.Phase(BPStepType.FullAuto);
        phase.RunToEnd();
        // Values are copied into tuples because ChooseHero changes the records in place.
        var before = phase.BlueData.Select(d => (d.hero, d.skill)).ToList();
        // Clearing the skill of a row outside the swap works as a probe: it would not stay 0 if
        // the swap chose skills for every row again.
        phase.BlueData[1].skill = 0;
        phase.ChooseHero(0, 2);
        Assert.Equal(before[2].hero, phase.BlueData[0].hero);
        Assert.Equal(before[0].hero, phase.BlueData[2].hero);
        foreach (var k in new[] { 0, 2 })
        {
            var data = phase.BlueData[k];
            Assert.Equal(data.member.GetHeroSkill(data.hero).Select(s => s.star).DefaultIfEmpty(0).Max(), data.member.GetSkill(data.skill)?.star ?? 0);
        }
        Assert.Equal(0, phase.BlueData[1].skill);
        Assert.Equal(before.Skip(3), phase.BlueData.Skip(3).Select(d => (d.hero, d.skill)));
        // The same row twice exchanges nothing and only chooses the skill again.
        phase.BlueData[3].skill = 0;
        phase.ChooseHero(3, 3);
        Assert.Equal(before[3], (phase.BlueData[3].hero, phase.BlueData[3].skill));
    }

    /// <summary>
    /// The rows fit the last digit of hero plus team: 101 + 7 = 108 gives 8, and 120 + 15 = 135
    /// gives 5. A negative sum wraps upwards, so -3 + 2 = -1 gives 9.
    /// </summary>
    [Theory]
    [InlineData(101, 7, 8)]
    [InlineData(109, 7, 6)]
    [InlineData(120, 15, 5)]
    [InlineData(-3, 2, 9)]
    public void The_tie_key_orders_heroes_of_one_level_by_each_teams_own_digits(int hero, int team, int key) =>
        Assert.Equal(key, BanPickPhase.TieKey(hero, team));

    [Fact]
    public void Ranking_puts_higher_levels_first_then_the_higher_tie_key()
    {
        // Hero 102 leads for both teams by level alone. For team 1 the others have keys 9 (108), 4
        // (103) and 2 (101); for team 8 they are 9 (101), 6 (108) and 1 (103), which reorders
        // them.
        var pool = new[] { (101, 2), (102, 3), (108, 2), (103, 2) }
            .Select(p => new EMTeamMember.MemberSkillData { id = p.Item1, level = p.Item2 }).ToList();
        Assert.Equal([102, 108, 103, 101], BanPickPhase.Rank(pool, 1).Select(e => e.id));
        Assert.Equal([102, 101, 108, 103], BanPickPhase.Rank(pool, 8).Select(e => e.id));
    }

    private static List<int> Heroes(BanPickPhase phase) => phase.BlueData.Concat(phase.RedData).Select(d => d.hero).ToList();

    /// <summary>
    /// The layout is fixed and Changes relies on it: the two ban counts at 0 and 1, blue's heroes
    /// at 2 to 6, red's at 7 to 11.
    /// </summary>
    private static List<int> Snapshot(BanPickPhase phase) =>
        [phase.BanBlue.Count, phase.BanRed.Count, .. phase.BlueData.Select(d => d.hero), .. phase.RedData.Select(d => d.hero)];

    private static IEnumerable<string> Changes(List<int> before, List<int> after)
    {
        if (after[0] > before[0])
        {
            yield return "B0";
        }
        if (after[1] > before[1])
        {
            yield return "R0";
        }
        for (var k = 2; k < after.Count; k++)
        {
            if (after[k] != before[k])
            {
                // Taking off the two ban counts and wrapping at five gives the position: index 9
                // is not below 7 and (9 - 2) % 5 = 2, so it is written R2.
                yield return (k < 7 ? "B" : "R") + ((k - 2) % 5);
            }
        }
    }
}
