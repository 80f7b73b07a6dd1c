/*
 * Checks the registry's facility, room, nation, region and division lookups against the fixture
 * tables, with a fresh ConfigWorld per case. The lookups differ in how they treat an absent row:
 * some throw KeyNotFoundException, some return null silently, and some return null and log an
 * error. Callers depend on which one they get, so the tests pin the exception type or the exact
 * log text along with the found values.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Config;

public class FacilityNationLookupTests
{
    /// <summary>
    /// The Gym is first named by facility level 2, so it is closed at level 1, while the Home is
    /// open from level 1.
    /// </summary>
    [Theory]
    [InlineData(EMRoomType.Gym, 1, false)]
    [InlineData(EMRoomType.Gym, 2, true)]
    [InlineData(EMRoomType.Home, 1, true)]
    public void A_room_is_available_when_its_facility_level_names_it(EMRoomType room, int facilityLevel, bool available)
    {
        using var world = new ConfigWorld();
        Assert.Equal(available, world.Cfg.GetRoomIsAvailable((int)room, facilityLevel));
    }

    /// <summary>
    /// -1 is the answer for a room that no facility level names, here the BedRoom.
    /// </summary>
    [Theory]
    [InlineData(EMRoomType.Home, 1)]
    [InlineData(EMRoomType.Gym, 2)]
    [InlineData(EMRoomType.Media, 3)]
    [InlineData(EMRoomType.BedRoom, -1)]
    public void The_first_facility_level_naming_a_room(EMRoomType room, int level)
    {
        using var world = new ConfigWorld();
        Assert.Equal(level, world.Cfg.GetLevelWhereRoomAvailable((int)room));
    }

    /// <summary>
    /// At level 2 an unbuilt Gym (level 0) blocks the upgrade, and at level 3 the last level does,
    /// even with the Gym built. The debug flag lifts both limits, so the same two inputs then
    /// answer true.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, true)]
    [InlineData(2, 0, false, false)]
    [InlineData(2, 1, false, true)]
    [InlineData(3, 1, false, false)]
    [InlineData(3, 1, true, true)]
    [InlineData(2, 0, true, true)]
    public void The_home_goes_up_when_every_room_is_built_and_never_past_the_last_level(int facilityLevel, int gymLevel, bool debug, bool canUp)
    {
        using var world = new ConfigWorld();
        // The registry asks this delegate for the current level of a room; all rooms but the Gym
        // report 1, so the Gym alone decides the outcome.
        Assert.Equal(canUp, world.Cfg.CanHomeLevelUp(facilityLevel, room => room == (int)EMRoomType.Gym ? gymLevel : 1, debug));
    }

    [Fact]
    public void Room_rows_by_room_and_level()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        Assert.Equal(2000, cfg.GetFacilityRoomData((int)EMRoomType.Gym, 1).cost2);
        // A room level without a cost row throws, whereas the function row of the same room and
        // level comes back as null.
        Assert.Throws<KeyNotFoundException>(() => cfg.GetFacilityRoomData((int)EMRoomType.Gym, 2));
        Assert.Equal(EMRoomAddType.EnduranceRecoverChanceAdd, cfg.GetFacilityRoomFuncData((int)EMRoomType.Gym, 1)!.func);
        Assert.Null(cfg.GetFacilityRoomFuncData((int)EMRoomType.Gym, 2));
        Assert.Null(cfg.GetFacilityRoomFuncData((int)EMRoomType.Media, 1));
    }

    [Fact]
    public void Nation_lists_leave_out_HKG_and_TPE()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;

        Assert.Equal([EMNation.CHN, EMNation.FRA, EMNation.GER, EMNation.JPN], cfg._nations);
        // These lists hold nation rows, not enum values, and a continent without nations gives an
        // empty list instead of an error.
        Assert.Equal(["China", "Japan"], cfg.GetContinentNations("Asia").Select(n => n.ObjectName));
        Assert.Equal(["France", "Germany"], cfg.GetContinentNations("Europe").Select(n => n.ObjectName));
        Assert.Empty(cfg.GetContinentNations("Pacific"));
        Assert.Equal(["Asia", "Europe"], cfg._continents);
    }

    [Fact]
    public void Regions_are_split_at_commas_and_trimmed()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        Assert.Equal(["A", "B"], cfg.GetRegions(EMNation.CHN));
        Assert.Equal(["Berlin", "Munich"], cfg.GetNationRegions(EMNation.GER));
        Assert.Equal(["Osaka", "Tokyo"], cfg.GetNationRegions(EMNation.JPN));
        Assert.Throws<KeyNotFoundException>(() => cfg.GetRegions(EMNation.USA));
    }

    [Fact]
    public void Divisions_and_nation_rows()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;

        // The order is part of the result: GER precedes FRA here, although _nations lists FRA
        // first.
        Assert.Equal([EMNation.GER, EMNation.FRA], cfg.GetNations(EMGameType.MOBA, EMDivision.EU));
        Assert.Empty(world.Errors);
        Assert.Null(cfg.GetNations(EMGameType.DEFAULT, EMDivision.EU));
        Assert.Null(cfg.GetNations(EMGameType.MOBA, EMDivision.NA));
        // The error list grows over the whole test, so this exact comparison holds because just
        // two misses have been logged so far.
        Assert.Equal(["DEFAULTno this division EU", "MOBAno this division NA"], world.Errors);
        Assert.Equal(EMDivision.AS, cfg.GetDivision(EMGameType.MOBA, EMNation.JPN));
        Assert.Throws<KeyNotFoundException>(() => cfg.GetDivision(EMGameType.MOBA, EMNation.USA));
        Assert.Equal("Germany", cfg.GetNationData(EMNation.GER).ObjectName);
        Assert.Equal("France", cfg.GetNationData("FRA")!.ObjectName);
        Assert.Null(cfg.GetNationData("USA"));
        Assert.Equal("USAis not exist.", world.Errors[^1]);
        // USA is a valid EMNation name without a row, hence null and a log entry; a text that is
        // no enum name fails earlier, in parsing.
        Assert.Throws<FormatException>(() => cfg.GetNationData("Atlantis"));
    }
}
