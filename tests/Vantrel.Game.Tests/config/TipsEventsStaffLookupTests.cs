/*
 * Tests the lookups for tips, events, staff pools, recruits and team building. Rows are found by
 * key or as the first match on several fields, and a missing row gives null. Lookups that return
 * lists give an empty one instead, and the staff pools are handed out as copies that a caller may
 * change.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Config;

public class TipsEventsStaffLookupTests
{
    [Fact]
    public void Tips_and_events_by_key()
    {
        using var world = new ConfigWorld();
        Assert.Equal("tip.title", world.Cfg.GetTips(1)!.title);
        Assert.Null(world.Cfg.GetTips(2));
        Assert.Equal("event.b", world.Cfg.GetCfgEvent(EMEventID.MemberLowAppearance)!.name);
        Assert.Null(world.Cfg.GetCfgEvent(EMEventID.MemberFashionInsiderEvent));
    }

    /// <summary>
    /// The event asked about is left out of its own result. An event that shares its cool-down with
    /// no other gives an empty list, not null.
    /// </summary>
    [Theory]
    [InlineData(EMEventID.MemberLowAppearance, new[] { EMEventID.MemberSalaryLow, EMEventID.MemberAngryMorale })]
    [InlineData(EMEventID.MemberDiligentEvent, new EMEventID[0])]
    [InlineData(EMEventID.TeamMemberBadRelation, new EMEventID[0])]
    public void Events_sharing_a_cool_down(EMEventID eventId, EMEventID[] sharing)
    {
        using var world = new ConfigWorld();
        var cfgEvent = world.Cfg.GetCfgEvent(eventId)!;
        Assert.Equal(sharing, world.Cfg.GetCfgEventShareCD(cfgEvent).Select(e => e.id));
    }

    [Fact]
    public void Staff_pools_are_copies()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        var skills = cfg.GetStaffSkillRandom(1);
        // Adds to one pool and clears the other; the table and a second read must still show the
        // authored values, 3, 1, 2 and 11, 12.
        skills.Add(9);
        cfg.GetStaffFunctionRandom(1).Clear();
        Assert.Equal([3, 1, 2], cfg.AllStaffs.CfgStaffSkillRandom[1].param);
        Assert.Equal([11, 12], cfg.GetStaffFunctionRandom(1));
        // An id without a pool gives an empty list, so callers need no null check.
        Assert.Empty(cfg.GetStaffSkillRandom(2));
        Assert.Empty(cfg.GetStaffFunctionRandom(2));
    }

    [Fact]
    public void Staff_rows_are_first_matches_or_null()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        Assert.Equal(2, cfg.GetCfgPlayerStaffRandom(EMGameType.MOBA, EMDivision.CN, 1)!.id);
        Assert.Null(cfg.GetCfgPlayerStaffRandom(EMGameType.MOBA, EMDivision.KR, 1));
        // Ids may repeat: two coach rows have id 1 and the list keeps both, while GetStaffRecruit
        // gives just the first of them.
        Assert.Equal([1, 1, 4], cfg.GetStaffRecruitList(EMGameType.MOBA, EMStaffType.Coach).Select(r => r.id));
        Assert.Equal("recruit.coach.a", cfg.GetStaffRecruit(1)!.name);
        Assert.Null(cfg.GetStaffRecruit(9));
        Assert.Equal(100, cfg.GetCfgTeamBuilding(1)!.cost);
        Assert.Null(cfg.GetCfgTeamBuilding(2));
        Assert.Equal([3], cfg.GetStaffPositionUnlockClaim(EMStaffType.Coach)!.claim);
        Assert.Null(cfg.GetStaffPositionUnlockClaim(EMStaffType.Observer));
        // None of the misses above is logged; null is the only sign.
        Assert.Empty(world.Errors);
    }
}
