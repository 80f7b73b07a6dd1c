using System.Text.Json.Serialization.Metadata;

namespace VantrelGame;

/// <summary>
/// Which build-time readers read an asset type. A set of readers finds the reader of a type in one long method,
/// whose first compilation loads every type of the set; the tables with the most row types have sets of their own,
/// so that their first reads in a process compile side by side instead of all waiting on one.
/// </summary>
internal static class ConfigReaders
{
    public static IJsonTypeInfoResolver Of(Type asset) =>
        asset == typeof(CFGHeroAll) ? HeroTableJsonContext.Default
        : asset == typeof(CFGPlayerAll) ? PlayerTableJsonContext.Default
        : asset == typeof(CFGCompetitionAll) ? CompetitionTableJsonContext.Default
        : asset == typeof(CFGGlobal) ? GlobalTableJsonContext.Default
        : asset == typeof(CFGClubLevelAll) ? ClubLevelTableJsonContext.Default
        : asset == typeof(CFGEventAll) ? EventTableJsonContext.Default
        : asset == typeof(CFGStaffAll) ? StaffTableJsonContext.Default
        : asset == typeof(CFGNationDataAll) ? NationTableJsonContext.Default
        : ConfigJsonContext.Default;

    /// <summary>Every set, for the readers and writers of any asset type.</summary>
    public static IJsonTypeInfoResolver All() => JsonTypeInfoResolver.Combine(
        ConfigJsonContext.Default, HeroTableJsonContext.Default, PlayerTableJsonContext.Default, CompetitionTableJsonContext.Default,
        GlobalTableJsonContext.Default, ClubLevelTableJsonContext.Default, EventTableJsonContext.Default, StaffTableJsonContext.Default,
        NationTableJsonContext.Default);
}
