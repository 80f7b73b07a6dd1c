using System.Runtime.ExceptionServices;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Randomness;
using Vantrel.Engine.Resources;
using Vantrel.Engine.Scene;
using Zelqa.Game.Language;

namespace VantrelGame;

/// <summary>
/// The configuration registry of a world: takes the content folder's tables (read once per process for the shipped
/// content) and answers the game's rule lookups (the other parts of this class). A missing or malformed asset stops
/// the start. A test world may replace a table of its own; nothing changes a table in place.
/// </summary>
public partial class CfgManager : Component
{
    public const string TextTablePath = "GameConfigs/KovrimLocalization/KovrimLocalization";
    public const string TraditionalTextTablePath = "GameConfigs/KovrimLocalization/Traditional/KovrimLocalization";

    private static readonly VantrelFramework.Runtime.PerWorld<Holder> Registries = new();

    // The tables are set by the load (and by test worlds that replace one); other assemblies only read them.
    private ExceptionDispatchInfo? _loadFailure;

    private KovrimLocalization localRes = new();
    private Dictionary<string, string>? _anyCaseTexts;
    internal CFGGlobal globalConfig = new();
    public ClubIconData AllClubIconData { get; internal set; } = new();
    public CFGCompetitionAll AllCompetitions { get; internal set; } = new();
    public CFGClubLevelAll ClublevelAllDatas { get; internal set; } = new();
    private CFGKeyPlayerDataAll AllKeyPlayers = new();
    private CFGMediaAll AllMedias = new();
    public CFGFacilityDataAll AllFacilityDatas { get; internal set; } = new();
    private CFGNationDataAll NationDatas = new();
    public CFGTrainingDataAll AllTrainingData { get; internal set; } = new();
    public CFGPeripheralAll AllPeripherals { get; internal set; } = new();
    public CFGSponsorAll AllSponsors { get; internal set; } = new();
    public CFGHeroAll AllHeros { get; internal set; } = new();
    public CFGMediaPublicityAll AllMediaPublicity { get; internal set; } = new();
    public CFGTransferSettingAll AllTransferSettings { get; internal set; } = new();
    public CFGPlayerStatusAll AllPlayerStatus { get; internal set; } = new();
    public CFGFansAll AllFansData { get; internal set; } = new();
    public CFGPlayerAll AllPlayerDatas { get; internal set; } = new();
    public CFGTipsAll AllTips { get; internal set; } = new();
    public CFGEventAll AllEvents { get; internal set; } = new();
    public CFGStaffAll AllStaffs { get; internal set; } = new();
    public CFGCustomPlayerAll AllCustomPlayers { get; internal set; } = new();
    public CFGClubDataAll AllClubs { get; internal set; } = new();

    /// <summary>Selects one text list of a member conversation row.</summary>
    public enum ConversationType
    {
        JoinTeam = 0,
        Retire = 1,
        Terminate = 2,
        Injure = 3,
        Rest = 4,
        Contract = 5,
    }

    /// <summary>The registry of the current world, created and loaded on first use; a load failure is thrown here.</summary>
    public static CfgManager Instance
    {
        get
        {
            var holder = Registries.For(World.Current);
            if (holder.Instance == null || holder.Instance.IsDestroyed)
            {
                var host = new GameObject("Singleton " + typeof(CfgManager).FullName);
                host.World.Scenes.KeepAcrossLoads(host);
                var created = host.AddComponent<CfgManager>();
                LoadStates.For(host.World).Failed = created._loadFailure != null;
                if (created._loadFailure != null)
                {
                    GameObject.Destroy(host);
                    created._loadFailure.Throw();
                }
                holder.Instance = created;
            }
            return holder.Instance;
        }
    }

    /// <summary>Whether the last load in this world failed: texts then show their keys instead of loading again.</summary>
    public static bool LoadFailed => LoadStates.Current?.Failed ?? false;

    private static readonly VantrelFramework.Runtime.PerWorld<LoadState> LoadStates = new();

    private sealed class LoadState
    {
        public bool Failed;
    }

    /// <summary>The running career's shared generator (the game manager's); the configuration holds none of its own.</summary>
    private static Random SharedRandom => GameManager.Instance!._random;

    /// <summary>The engine's global generator, which the random injury draws from.</summary>
    private static Random EngineRandom => GlobalRandom.Generator;

    protected override void OnCreate()
    {
        try
        {
            LoadAll(World.Resources, World.Clock.RealTimeSinceStartup);
        }
        catch (ConfigAssetException e)
        {
            _loadFailure = ExceptionDispatchInfo.Capture(e);
            throw;
        }
    }

    protected override void OnStart() => initLocalRes();

    /// <summary>Whether the game's own table holds a text for the key, in any letter case.</summary>
    public bool HasLocalizedText(string key) => TryGetLocalized(key, out _);

    /// <summary>The text of a key in the game's own table; a key the table lacks comes back unchanged.</summary>
    public string GetLocalizaitonStr(string txt)
    {
        if (TryGetLocalized(txt, out var text))
        {
            EngineLog.Debug(txt + " 本地化文本： " + text);
            return text;
        }
        EngineLog.Debug(txt + " 本地化文本为空");
        return txt;
    }

    /// <summary>The tables of the content folder, read side by side once per process, each handed to its own field.</summary>
    private void LoadAll(ResourceStore store, double realTimeSinceStartup)
    {
        EngineLog.Debug(realTimeSinceStartup.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var tables = SharedConfigTables.For(store);
        LoadGlobalParamCfg(tables);
        LoadClubCfg(tables);
        LoadNationCfg(tables);
        LoadKeyPlayerCfg(tables);
        LoadMediaCfg(tables);
        LoadFacilityCfg(tables);
        LoadTrainingCfg(tables);
        LoadPeripheralProductCfg(tables);
        LoadSponsorCfg(tables);
        LoadMediaPublicityCfg(tables);
        LoadTransferSettingCfg(tables);
        LoadMentalPhysicalCfg(tables);
        LoadCompetitionCfg(tables);
        LoadClubIconCfg(tables);
        LoadFansAddCfg(tables);
        LoadTeamMemberAbilityAgingCfg(tables);
        LoadTipCfg(tables);
        LoadHeroCfg(tables);
        LoadEventCfg(tables);
        LoadStaffCfg(tables);
        LoadCustomPlayerCfg(tables);
        LoadClubData(tables);
        EngineLog.Debug(World.Clock.RealTimeSinceStartup.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private void LoadGlobalParamCfg(ConfigTables tables) => globalConfig = tables.Global;

    private void LoadClubCfg(ConfigTables tables) => ClublevelAllDatas = tables.ClubLevels;

    private void LoadNationCfg(ConfigTables tables) => NationDatas = tables.Nations;

    private void LoadKeyPlayerCfg(ConfigTables tables) => AllKeyPlayers = tables.KeyPlayers;

    private void LoadMediaCfg(ConfigTables tables) => AllMedias = tables.Medias;

    private void LoadFacilityCfg(ConfigTables tables) => AllFacilityDatas = tables.Facilities;

    private void LoadTrainingCfg(ConfigTables tables) => AllTrainingData = tables.Training;

    private void LoadPeripheralProductCfg(ConfigTables tables) => AllPeripherals = tables.Peripherals;

    private void LoadSponsorCfg(ConfigTables tables) => AllSponsors = tables.Sponsors;

    private void LoadMediaPublicityCfg(ConfigTables tables) => AllMediaPublicity = tables.MediaPublicity;

    private void LoadTransferSettingCfg(ConfigTables tables) => AllTransferSettings = tables.TransferSettings;

    private void LoadMentalPhysicalCfg(ConfigTables tables) => AllPlayerStatus = tables.PlayerStatus;

    private void LoadCompetitionCfg(ConfigTables tables) => AllCompetitions = tables.Competitions;

    private void LoadClubIconCfg(ConfigTables tables) => AllClubIconData = tables.ClubIcons;

    private void LoadFansAddCfg(ConfigTables tables) => AllFansData = tables.Fans;

    private void LoadTeamMemberAbilityAgingCfg(ConfigTables tables) => AllPlayerDatas = tables.Players;

    private void LoadTipCfg(ConfigTables tables) => AllTips = tables.Tips;

    private void LoadHeroCfg(ConfigTables tables) => AllHeros = tables.Heroes;

    private void LoadEventCfg(ConfigTables tables) => AllEvents = tables.Events;

    private void LoadStaffCfg(ConfigTables tables) => AllStaffs = tables.Staffs;

    private void LoadCustomPlayerCfg(ConfigTables tables) => AllCustomPlayers = tables.CustomPlayers;

    private void LoadClubData(ConfigTables tables) => AllClubs = tables.Clubs;

    /// <summary>Loads the text table again, for a language chosen during play.</summary>
    public void ReloadTextTable() => initLocalRes();

    /// <summary>Simplified Chinese reads the simplified table; every other language the traditional one.</summary>
    private void initLocalRes()
    {
        var path = FrameworkTextSource.IsChineseSimplified() ? TextTablePath : TraditionalTextTablePath;
        localRes = ConfigAssetLoader.LoadFrom<KovrimLocalization>(World.Resources, path, nameof(KovrimLocalization));
        _anyCaseTexts = null;
    }

    /// <summary>
    /// The exact key first; else the key in another letter case, as the English dictionary finds it (code builds some
    /// keys from names such as "Africa" where the table holds "AFRICA"). The first of keys that differ only in case wins.
    /// </summary>
    private bool TryGetLocalized(string key, out string text)
    {
        if (localRes.localDic.TryGetValue(key, out text!))
        {
            return true;
        }
        if (_anyCaseTexts == null)
        {
            var index = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            foreach (var (known, value) in localRes.localDic)
            {
                index.TryAdd(known, value);
            }
            _anyCaseTexts = index;
        }
        return _anyCaseTexts.TryGetValue(key, out text!);
    }

    private sealed class Holder
    {
        public CfgManager? Instance;
    }
}
