using System.Runtime.ExceptionServices;
using Vantrel.Engine.Resources;

namespace VantrelGame;

/// <summary>
/// Every configuration table of one content folder, read in one go. Nothing changes a table once loaded, so the
/// tables of the shipped content are read once per process and shared by every world on it.
/// </summary>
internal sealed class ConfigTables
{
    public required CFGGlobal Global { get; init; }
    public required CFGClubLevelAll ClubLevels { get; init; }
    public required CFGNationDataAll Nations { get; init; }
    public required CFGKeyPlayerDataAll KeyPlayers { get; init; }
    public required CFGMediaAll Medias { get; init; }
    public required CFGFacilityDataAll Facilities { get; init; }
    public required CFGTrainingDataAll Training { get; init; }
    public required CFGPeripheralAll Peripherals { get; init; }
    public required CFGSponsorAll Sponsors { get; init; }
    public required CFGMediaPublicityAll MediaPublicity { get; init; }
    public required CFGTransferSettingAll TransferSettings { get; init; }
    public required CFGPlayerStatusAll PlayerStatus { get; init; }
    public required CFGCompetitionAll Competitions { get; init; }
    public required ClubIconData ClubIcons { get; init; }
    public required CFGFansAll Fans { get; init; }
    public required CFGPlayerAll Players { get; init; }
    public required CFGTipsAll Tips { get; init; }
    public required CFGHeroAll Heroes { get; init; }
    public required CFGEventAll Events { get; init; }
    public required CFGStaffAll Staffs { get; init; }
    public required CFGCustomPlayerAll CustomPlayers { get; init; }
    public required CFGClubDataAll Clubs { get; init; }

    /// <summary>
    /// Each asset reads into its own table, so the assets load side by side (reading a type's first asset is most of
    /// the start's cost); the first failure in the list's order is thrown, as a load one after another would.
    /// </summary>
    public static ConfigTables Load(ResourceStore store)
    {
        var loads = new Func<object>[]
        {
            () => Read<CFGGlobal>(store),
            () => Read<CFGClubLevelAll>(store),
            () => Read<CFGNationDataAll>(store),
            () => Read<CFGKeyPlayerDataAll>(store),
            () => Read<CFGMediaAll>(store),
            () => Read<CFGFacilityDataAll>(store),
            () => Read<CFGTrainingDataAll>(store),
            () => Read<CFGPeripheralAll>(store),
            () => Read<CFGSponsorAll>(store),
            () => Read<CFGMediaPublicityAll>(store),
            () => Read<CFGTransferSettingAll>(store),
            () => Read<CFGPlayerStatusAll>(store),
            () => Read<CFGCompetitionAll>(store),
            () => Read<ClubIconData>(store),
            () => Read<CFGFansAll>(store),
            () => WithGroups(Read<CFGPlayerAll>(store)),
            () => Read<CFGTipsAll>(store),
            () => WithSortedStages(Read<CFGHeroAll>(store)),
            () => Read<CFGEventAll>(store),
            () => Read<CFGStaffAll>(store),
            () => Read<CFGCustomPlayerAll>(store),
            () => Read<CFGClubDataAll>(store),
        };
        var loaded = new object[loads.Length];
        var failures = new Exception?[loads.Length];
        Parallel.For(0, loads.Length, i =>
        {
            try
            {
                loaded[i] = loads[i]();
            }
            catch (Exception e)
            {
                failures[i] = e;
            }
        });
        if (failures.FirstOrDefault(f => f != null) is { } failure)
        {
            ExceptionDispatchInfo.Throw(failure);
        }
        var index = 0;
        T Next<T>() => (T)loaded[index++];
        return new ConfigTables
        {
            Global = Next<CFGGlobal>(),
            ClubLevels = Next<CFGClubLevelAll>(),
            Nations = Next<CFGNationDataAll>(),
            KeyPlayers = Next<CFGKeyPlayerDataAll>(),
            Medias = Next<CFGMediaAll>(),
            Facilities = Next<CFGFacilityDataAll>(),
            Training = Next<CFGTrainingDataAll>(),
            Peripherals = Next<CFGPeripheralAll>(),
            Sponsors = Next<CFGSponsorAll>(),
            MediaPublicity = Next<CFGMediaPublicityAll>(),
            TransferSettings = Next<CFGTransferSettingAll>(),
            PlayerStatus = Next<CFGPlayerStatusAll>(),
            Competitions = Next<CFGCompetitionAll>(),
            ClubIcons = Next<ClubIconData>(),
            Fans = Next<CFGFansAll>(),
            Players = Next<CFGPlayerAll>(),
            Tips = Next<CFGTipsAll>(),
            Heroes = Next<CFGHeroAll>(),
            Events = Next<CFGEventAll>(),
            Staffs = Next<CFGStaffAll>(),
            CustomPlayers = Next<CFGCustomPlayerAll>(),
            Clubs = Next<CFGClubDataAll>(),
        };
    }

    private static T Read<T>(ResourceStore store) where T : class => ConfigAssetLoader.Load<T>(store, typeof(T).Name);

    private static CFGPlayerAll WithGroups(CFGPlayerAll players)
    {
        players.InitGroupData();
        return players;
    }

    /// <summary>A build's stages in the order of the gold they need, which the equipment lookups walk.</summary>
    private static CFGHeroAll WithSortedStages(CFGHeroAll heroes)
    {
        foreach (var build in heroes.EquipmentResData.Keys.ToList())
        {
            heroes.EquipmentResData[build] = ConfigList.Of(heroes.EquipmentResData[build].OrderBy(s => s.goldHave));
        }
        return heroes;
    }
}
