using System.Text.Json.Serialization;

namespace VantrelGame;

/// <summary>
/// Readers of the configuration assets made at build time: building them by reflection at the first read of each
/// type was most of the start's configuration loading. The largest tables have readers of their own (see
/// <see cref="ConfigReaders"/>).
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(CFGKeyPlayerDataAll))]
[JsonSerializable(typeof(CFGMediaAll))]
[JsonSerializable(typeof(CFGFacilityDataAll))]
[JsonSerializable(typeof(CFGTrainingDataAll))]
[JsonSerializable(typeof(CFGPeripheralAll))]
[JsonSerializable(typeof(CFGSponsorAll))]
[JsonSerializable(typeof(CFGMediaPublicityAll))]
[JsonSerializable(typeof(CFGTransferSettingAll))]
[JsonSerializable(typeof(CFGPlayerStatusAll))]
[JsonSerializable(typeof(ClubIconData))]
[JsonSerializable(typeof(CFGFansAll))]
[JsonSerializable(typeof(CFGTipsAll))]
[JsonSerializable(typeof(CFGCustomPlayerAll))]
[JsonSerializable(typeof(CFGClubDataAll))]
[JsonSerializable(typeof(CFGGameAchievementAll))]
[JsonSerializable(typeof(KovrimLocalization))]
[JsonSerializable(typeof(EMName))]
[JsonSerializable(typeof(CFGGamePositionRandomDic))]
[JsonSerializable(typeof(CFGTeamMemberCommonDic))]
[JsonSerializable(typeof(CFGTeamMemberRandomTemplateDic))]
[JsonSerializable(typeof(CFGTeamRandomTemplateDic))]
[JsonSerializable(typeof(CFGStaffRandomTemplateDic))]
internal sealed partial class ConfigJsonContext : JsonSerializerContext;
