namespace VantrelGame;

/// <summary>Tip, event and staff lookups; every miss gives null or an empty list without a log line.</summary>
public partial class CfgManager
{
    public CFGTips? GetTips(int tipKey) => AllTips._tips.GetValueOrDefault(tipKey);

    public CFGEvent? GetCfgEvent(EMEventID eventId) => AllEvents.CfgEvents.GetValueOrDefault(eventId);

    /// <summary>The other events of the event's cool-down group in table order; none for group 0.</summary>
    public List<CFGEvent> GetCfgEventShareCD(CFGEvent cfgEvent) =>
        cfgEvent.shareCD == 0
            ? new List<CFGEvent>()
            : AllEvents.CfgEvents.Where(e => e.Key != cfgEvent.id && e.Value.shareCD == cfgEvent.shareCD).Select(e => e.Value).ToList();

    /// <summary>A copy of the pool's skill ids.</summary>
    public List<int> GetStaffSkillRandom(int id) => AllStaffs.CfgStaffSkillRandom.GetValueOrDefault(id)?.param.ToList() ?? new List<int>();

    public List<int> GetStaffFunctionRandom(int id) => AllStaffs.CfgStaffFunctionRandom.GetValueOrDefault(id)?.param.ToList() ?? new List<int>();

    public CFGPlayerStaffRandom? GetCfgPlayerStaffRandom(EMGameType game, EMDivision division, int leagueLevel) =>
        AllStaffs.CfgPlayerStaffRandom.Values.FirstOrDefault(r => r.game == game && r.division == division && r.leagueLevel == leagueLevel);

    public List<CFGStaffRecruit> GetStaffRecruitList(EMGameType game, EMStaffType type) =>
        AllStaffs.CfgStaffRecruit.Where(r => r.game == game && r.type == type).ToList();

    public CFGStaffRecruit? GetStaffRecruit(int recruitId) => AllStaffs.CfgStaffRecruit.FirstOrDefault(r => r.id == recruitId);

    public CFGTeamBuilding? GetCfgTeamBuilding(int activityId) => AllStaffs.CfgTeamBuilding.GetValueOrDefault(activityId);

    public CFGStaffPositionUnlockClaim? GetStaffPositionUnlockClaim(EMStaffType staffType) =>
        AllStaffs.CfgStaffPositionUnlockClaim.GetValueOrDefault(staffType);
}
