/*
 * Runs the content checks in one pass and gathers their results in two lists, Findings for
 * problems and Report for figures. Run is the way in: it builds the instance, lets LoadAssets fill
 * _assets, _cfg and _regen, and goes on to the other checks only if that succeeded, since they
 * read those fields. Checks record a problem through Find or Require and carry on, so one run can
 * show many problems. CheckLookups also listens to CfgErrorLog while it calls the lookups, turning
 * what they log into findings.
 */
using System.Collections;
using System.Reflection;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Resources;

namespace VantrelGame;

/// <summary>
/// Checks the shipped configuration as a whole: every asset loads with every field present, every id a row names exists, every text key has
/// its English and Chinese texts, adjacent leagues agree, cup selection strings resolve, combat-buff texts parse, the lookups of a new game
/// and a season answer without a data error, and the default world generates its people without a logged error.
/// Runs inside a world whose resources are the content to check.
/// </summary>
public sealed partial class ContentCheck
{
    private readonly ResourceStore _resources;
    /// <summary>
    /// Keyed by type name, such as CFGGlobal, so a second asset of the same type would replace the
    /// first.
    /// </summary>
    private readonly Dictionary<string, object> _assets = new();
    /// <summary>
    /// Null until LoadAssets sets it, as is _regen; a check that uses either must run after
    /// LoadAssets has returned true.
    /// </summary>
    private CfgManager _cfg = null!;
    private EMRegenManager _regen = null!;

    private ContentCheck(ResourceStore resources)
    {
        _resources = resources;
    }

    /// <summary>Problems found; the content passes when this is empty.</summary>
    public List<string> Findings { get; } = new();

    /// <summary>What the content holds: assets with their rows, leagues, clubs, heroes and generated people.</summary>
    public List<string> Report { get; } = new();

    /// <summary>
    /// Returns the check in either case; after a failed load Findings holds the reason and Report
    /// stays empty.
    /// </summary>
    public static ContentCheck Run(ResourceStore resources)
    {
        var check = new ContentCheck(resources);
        if (check.LoadAssets())
        {
            check.CheckFieldsPresent();
            check.CheckCompetitions();
            check.CheckCups();
            check.CheckPeople();
            check.CheckHeroes();
            check.CheckCombatBuffTexts();
            check.CheckStaff();
            check.CheckEvents();
            check.CheckTexts();
            check.CheckLookups();
            check.GenerateWorld();
        }
        return check;
    }

    private void Find(string finding) => Findings.Add(finding);

    /// <summary>
    /// Returns false on the first ConfigAssetException, so one broken asset hides later ones until
    /// it is mended. Other exception types are not caught here and reach the caller of Run.
    /// </summary>
    private bool LoadAssets()
    {
        try
        {
            // Read inside the try so that a ConfigAssetException raised while the manager is being
            // set up becomes a finding too.
            _cfg = CfgManager.Instance;
            // Non-public fields are included, so an asset that CfgManager keeps in a private field
            // is checked as well; null fields and other types fail the EMData test.
            foreach (var field in typeof(CfgManager).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            {
                if (field.GetValue(_cfg) is EMData)
                {
                    _assets[field.FieldType.Name] = field.GetValue(_cfg)!;
                }
            }
            _assets[nameof(CFGGameAchievementAll)] = ConfigAssetLoader.Load<CFGGameAchievementAll>(_resources, nameof(CFGGameAchievementAll));
            _regen = new EMRegenManager();
            // Start must come before the lines below, which store the tables it loads and assume
            // they are not null.
            _regen.Start(_resources);
            _assets[nameof(EMName)] = _regen.emNames!;
            _assets[nameof(CFGGamePositionRandomDic)] = _regen._positionDatas!;
            _assets[nameof(CFGTeamMemberCommonDic)] = _regen._teamMemberCommonDatas!;
            _assets[nameof(CFGTeamMemberRandomTemplateDic)] = _regen._teamMemberTemplates!;
            _assets[nameof(CFGTeamRandomTemplateDic)] = _regen._teamTemplates!;
            _assets[nameof(CFGStaffRandomTemplateDic)] = _regen._staffTemplates!;
            foreach (var table in new[] { CfgManager.TextTablePath, CfgManager.TraditionalTextTablePath })
            {
                // The result is dropped: the load is made so that a broken table raises its
                // exception inside this try, before Simplified and Traditional load the same paths
                // with no catch around them.
                ConfigAssetLoader.LoadFrom<KovrimLocalization>(_resources, table, nameof(KovrimLocalization));
            }
            // A missing word list is recorded but does not stop the load, unlike a
            // ConfigAssetException.
            if (_resources.Load<TextAsset>(Zelqa.Game.Language.Language.SensitiveWordsPath) == null)
            {
                Find("asset SensitiveWords is missing");
            }
        }
        catch (ConfigAssetException e)
        {
            Find("asset does not load: " + e.Message);
            return false;
        }
        foreach (var (name, asset) in _assets)
        {
            Report.Add($"asset {name}: {RowCount(asset)} rows");
        }
        return true;
    }

    /// <summary>The rows of an asset: the entries of its top-level lists and maps.</summary>
    private static int RowCount(object asset) =>
        asset.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Select(f => f.GetValue(asset))
            .Sum(v => v is ICollection collection && v is not Array ? collection.Count : 0);

    private void CheckLookups()
    {
        var errors = new List<string>();
        var previous = CfgErrorLog.Handler;
        // Replaces the shared handler for the length of the lookups, so their messages land in the
        // local list; the finally block puts the previous one back even if a lookup throws.
        CfgErrorLog.Handler = errors.Add;
        try
        {
            // Return values are ignored here; these calls count only for the errors they log to
            // the handler.
            for (var finance = 0; finance < 3; finance++)
            {
                _cfg.GetInitialFinance(finance);
                _cfg.GetInitialFinanceCredit(finance);
                _cfg.GetTrainingRecoveLevel(finance);
                _cfg.GetEndorsementLevel(finance);
            }
            for (var level = 0; level <= 4; level++)
            {
                Require(_cfg.GetMatchConsume(level) != null, "no match cost row for league level " + level);
                Require(_cfg.GetMatchRevenue(level) != null, "no match revenue row for league level " + level);
            }
            // Starts at 1 because the lists below are indexed by level - 1: level 4 reads index 3
            // and so needs at least four entries.
            for (var level = 1; level <= 4; level++)
            {
                Require(_cfg.GetAITrainingPlan(level) != null, "no AI training row for league level " + level);
                Require(level - 1 < _cfg.GetInitialClubPool().Count, "no initial club place for league level " + level);
                Require(level - 1 < _cfg.GetBreakUpNum().Count, "no break-up line for league level " + level);
                Require(_cfg.AllSponsors.SponsorContract.ContainsKey(level), "no sponsor contracts of level " + level);
                // A level with no weights at all gives this finding too, as the failed TryGetValue
                // skips the count.
                Require(_cfg.AllSponsors.SponsorContractWeight.TryGetValue(level, out var weights) && weights.Count >= 4, "fewer than four sponsor offer ranges at level " + level);
            }
            // Steps through each whole number, so a gap of a single value between two impression
            // bands is still asked for.
            for (var value = -10; value <= 1100; value++)
            {
                _cfg.GetImpressionLevelByValue(value);
            }
            for (var level = CfgManager.LowestImpressionLevel; level <= CfgManager.HighestImpressionLevel; level++)
            {
                Require(_cfg.AllMediaPublicity.ImpressionLevel.ContainsKey(level), "no impression level " + level);
            }
            _cfg.GetTrainingPlanData(CfgManager.FallbackTrainingPlanId);
            foreach (var plan in _cfg.GetInitialTrainingPlan(1))
            {
                _cfg.GetTrainingPlanData(plan);
            }
            _cfg.GetTransferUnlockTime();
            _cfg.GetAIListingPrice();
            _cfg.GetFactorLisingPricePercent();
            _cfg.GetAIListingAmount();
            Require(_cfg.AllPlayerDatas.CfgContractParam.Count >= 6, "fewer than six contract clauses");
            _cfg.GetContractOfferRealValue(1000, 1, 0, 0, 0);
            _cfg.GetKeyPlayerData(1);
            foreach (var product in _cfg.AllPeripherals.PeripheralProduct.Values)
            {
                Require(product.paybackTimes >= 1, "product " + product.id + " has no payback count");
                Require(product.type is 1 or 2, "product " + product.id + " is neither an endorsement (1) nor an investment (2)");
                // Reads as "type 2 implies money": a type 1 product passes whatever it costs.
                Require(product.type != 2 || product.costType == EMPeripheralCostType.CostMoney, "investment " + product.id + " costs something other than money");
            }
            _cfg.GetMediaName(1);
            for (var closeness = 1; closeness <= 3; closeness++)
            {
                _cfg.GetMediaPrediction(closeness, 1);
            }
            // Asks for 0, 5, 10 and so on up to and including 100, which is 21 bands.
            for (var band = 0; band <= 100; band += 5)
            {
                _cfg.GetEnduranceCfg(band);
                _cfg.GetMentalCfg(band);
                _cfg.GetPhysicalCfg(band);
            }
            _cfg.GetRandomPhysicalInjure();
            _cfg.GetRandomMentalInjure();
            // Facility levels count from 1 while the list counts from 0, so level 1 reads entry 0;
            // an empty list gives no passes.
            foreach (var level in Enumerable.Range(1, _cfg.AllFacilityDatas.CfgFacilityData.Count))
            {
                foreach (var room in _cfg.AllFacilityDatas.CfgFacilityData[level - 1].room)
                {
                    // The room name must match an EMRoomType name letter for letter, and the room
                    // rows are then looked up by that value's number.
                    Require(EnumName.TryParse<EMRoomType>(room, out var roomType) && _cfg.AllFacilityDatas.CfgRoomData.ContainsKey((int)roomType),
                        "facility level " + level + " names room " + room + " without room rows");
                }
            }
            // A formula key of zero or below counts as the fallback, and one is enough.
            Require(_cfg.AllHeros.CfgMobaSkillFormula.Keys.Any(k => k <= 0), "no fallback skill formula");
            foreach (var character in Enum.GetValues<EMCharacter>().Where(c => c != EMCharacter.NONE))
            {
                // The role is passed as its enum name, for example "Tank", the form in which rows
                // store it.
                _cfg.GetMobaSkillFormulaProduct([(1, ""), ((int)EMMobaUnderstandType.HeroCharacter, character.ToString())]);
            }
            // Relies on LoadAssets having stored a CFGGlobal; the indexer throws if the key is
            // absent.
            var global = (CFGGlobal)_assets[nameof(CFGGlobal)];
            foreach (var id in global.InitialObserverPoolMOBA.Concat(global.InitialCoachPoolMOBA))
            {
                Require(_cfg.AllStaffs.CfgStaffData.ContainsKey(id), "initial staff pool names staff " + id + " without a row");
            }
            foreach (var type in new[] { EMStaffType.Coach, EMStaffType.Observer })
            {
                Require(_cfg.GetStaffRecruitList(EMGameType.MOBA, type).Count >= 2, "fewer than two recruiting ways for " + type);
            }
        }
        finally
        {
            CfgErrorLog.Handler = previous;
        }
        // Repeated messages are kept, so one faulty row can give several equal findings.
        Findings.AddRange(errors.Select(e => "lookup reported a data error: " + e));
    }

    /// <summary>
    /// Records the finding when the condition is false and returns normally, so later checks still
    /// run.
    /// </summary>
    private void Require(bool condition, string finding)
    {
        if (!condition)
        {
            Find(finding);
        }
    }
}
