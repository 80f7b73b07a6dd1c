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
        var loads = new (Type Table, Func<object> Read)[]
        {
            Table<CFGGlobal>(store),
            Table<CFGClubLevelAll>(store),
            Table<CFGNationDataAll>(store),
            Table<CFGKeyPlayerDataAll>(store),
            Table<CFGMediaAll>(store),
            Table<CFGFacilityDataAll>(store),
            Table<CFGTrainingDataAll>(store),
            Table<CFGPeripheralAll>(store),
            Table<CFGSponsorAll>(store),
            Table<CFGMediaPublicityAll>(store),
            Table<CFGTransferSettingAll>(store),
            Table<CFGPlayerStatusAll>(store),
            Table<CFGCompetitionAll>(store, WithLinkedLeagues),
            Table<ClubIconData>(store),
            Table<CFGFansAll>(store),
            Table<CFGPlayerAll>(store, WithGroups),
            Table<CFGTipsAll>(store),
            Table<CFGHeroAll>(store, WithSortedStages),
            Table<CFGEventAll>(store),
            Table<CFGStaffAll>(store),
            Table<CFGCustomPlayerAll>(store),
            Table<CFGClubDataAll>(store),
        };
        var loaded = new object[loads.Length];
        var failures = new Exception?[loads.Length];
        var startOrder = Enumerable.Range(0, loads.Length).OrderBy(i => StartRank(loads[i].Table)).ToArray();
        RunSideBySide(startOrder, i =>
        {
            try
            {
                loaded[i] = loads[i].Read();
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

    /// <summary>
    /// The tables with the most row types, whose first read in a process takes longest (the heroes' alone most of
    /// the whole load), longest first: they start before the short ones, so the load does not wait on one begun last.
    /// </summary>
    private static readonly Type[] Longest =
    [
        typeof(CFGHeroAll), typeof(CFGPlayerAll), typeof(CFGCompetitionAll), typeof(CFGGlobal), typeof(CFGClubLevelAll),
        typeof(CFGEventAll), typeof(CFGStaffAll), typeof(CFGNationDataAll),
    ];

    private static int StartRank(Type table) => Array.IndexOf(Longest, table) is var rank and >= 0 ? rank : Longest.Length;

    private static (Type, Func<object>) Table<T>(ResourceStore store, Func<T, T>? then = null) where T : class =>
        (typeof(T), () =>
        {
            var table = ConfigAssetLoader.Load<T>(store, typeof(T).Name);
            return then == null ? table : then(table);
        });

    /// <summary>
    /// Runs the items in the given order on as many threads as there are cores, the calling thread among them, so a
    /// busy thread pool never leaves an item waiting for a helper to start.
    /// </summary>
    private static void RunSideBySide(int[] order, Action<int> run)
    {
        var next = -1;
        void Work()
        {
            for (var k = Interlocked.Increment(ref next); k < order.Length; k = Interlocked.Increment(ref next))
            {
                run(order[k]);
            }
        }
        var helpers = new Task[Math.Min(Environment.ProcessorCount, order.Length) - 1];
        for (var h = 0; h < helpers.Length; h++)
        {
            helpers[h] = Task.Run(Work);
        }
        Work();
        Task.WaitAll(helpers);
    }

    /// <summary>
    /// The leagues above and below a league must exist: the season's promotion and relegation steps look them up
    /// in the middle of a career, where a dangling id would stop the day loop for good.
    /// </summary>
    private static CFGCompetitionAll WithLinkedLeagues(CFGCompetitionAll competitions)
    {
        foreach (var (id, league) in competitions.CfgEMSeason)
        {
            foreach (var (field, linked) in new[] { ("nextId", league.nextId), ("lastId", league.lastId) })
            {
                if (linked != 0 && !competitions.CfgEMSeason.ContainsKey(linked))
                {
                    throw new ConfigAssetException(nameof(CFGCompetitionAll),
                        $"field $.CfgEMSeason.{id}.{field} names {linked}, which has no row in CFGCompetitionAll.");
                }
            }
            if (league.relegationGame != 0 && league.lastId == 0)
            {
                throw new ConfigAssetException(nameof(CFGCompetitionAll),
                    $"field $.CfgEMSeason.{id}.lastId is 0, but the league's relegation games need the league below.");
            }
        }
        return competitions;
    }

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
