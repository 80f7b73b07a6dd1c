using Vantrel.Engine.Hosting;

namespace VantrelGame;

/// <summary>
/// A room's measured effect: a career of the test player with that room alone built (every other room at 0 and no
/// construction started), what its bonus gave over the days per year, beside the price of building it to its level
/// and a year of its upkeep.
/// </summary>
public static class RoomEffects
{
    private const double YearDays = 365;

    /// <summary>What each room's bonus gives, in the unit the bench prints.</summary>
    public static string UnitOf(EMRoomAddType kind) => kind switch
    {
        EMRoomAddType.TraningEffectChanceAdd => "ability",
        EMRoomAddType.EnduranceRecoverChanceAdd or EMRoomAddType.LowEnduranceRecoverChanceAdd => "cells",
        EMRoomAddType.TeambuildAngryChanceReduce => "quarrels",
        EMRoomAddType.WinMoralChanceAdd => "morale",
        EMRoomAddType.FansChangeAdd => "fans",
        EMRoomAddType.FitnessRecoverChanceAdd => "fitness",
        _ => "money",
    };

    public static (double PerYear, long Price, EMRoomAddType Kind) Measure(HeadlessHost host, EMRoomType room, int level, int days, int seed)
    {
        var placed = false;
        AutoplayRun.Play(host, days, seed, managed: true, _ =>
        {
            if (!placed)
            {
                placed = true;
                Place(GameManager.Instance!._gameData!, room, level);
            }
        });
        var game = GameManager.Instance!._gameData!;
        var cfg = CfgManager.Instance;
        var kind = cfg.GetFacilityRoomFuncData((int)room, level)?.func ?? EMRoomAddType.NONE;
        var rows = cfg.AllFacilityDatas.CfgRoomData[(int)room];
        var price = Enumerable.Range(1, level).Sum(l => (long)rows[l].cost2) + 12L * rows[level].cost3;
        return (game._roomBonusTally.Of(kind).Amount * YearDays / days, price, kind);
    }

    private static void Place(EMGame game, EMRoomType room, int level)
    {
        foreach (var key in game._roomLevel.Keys.ToList())
        {
            if (key != (int)EMRoomType.Home)
            {
                game._roomLevel[key] = 0;
            }
        }
        game._roomLevel[(int)room] = level;
        // A construction that never ends keeps the test player from building the other rooms.
        game._roomBuilding = (int)room;
        game._roomBuildingDays = int.MaxValue;
        game.RefreshRoomFuncData();
        game._roomBonusTally = new RoomBonusTally();
    }
}
