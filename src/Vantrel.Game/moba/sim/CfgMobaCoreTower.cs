/*
 * Builds one table of tower stats, rewards and tiles, keyed by tower type, when the class is first
 * used. Build runs once from the initializer of Rows and adds one shared row per type, with a tile
 * for each side. A repeated type throws there and keeps the class from loading.
 */
namespace VantrelGame;

/// <summary>The fixed stats of one tower type: its tiles for both sides, strength and rewards.</summary>
public class CfgMobaCoreTower
{
    public MobaCoreTowerType id;
    public MobaCoreLane lane;
    public int posX1;
    public int posY1;
    public int posX2;
    public int posY2;
    public float baseHp;
    public float atk;
    public float gold;
    public float teamGold;
    /// <summary>
    /// Add sets this to 0 for every row; experience from towers is given through teamExp alone.
    /// </summary>
    public float exp;
    public float teamExp;

    public static readonly IReadOnlyDictionary<MobaCoreTowerType, CfgMobaCoreTower> Rows = Build();

    private static Dictionary<MobaCoreTowerType, CfgMobaCoreTower> Build()
    {
        var rows = new Dictionary<MobaCoreTowerType, CfgMobaCoreTower>(EnumKeyComparer<MobaCoreTowerType>.Instance);
        void Add(MobaCoreTowerType type, MobaCoreLane lane, int x1, int y1, int x2, int y2, float hp, float atk, float gold, float teamGold, float teamExp) =>
            rows.Add(type, new CfgMobaCoreTower
            {
                id = type, lane = lane, posX1 = x1, posY1 = y1, posX2 = x2, posY2 = y2,
                baseHp = hp, atk = atk, gold = gold, teamGold = teamGold, exp = 0, teamExp = teamExp,
            });
        // Side 1 stands at (17 - y, 17 - x) of side 0, so (1, 12) becomes (5, 16). The bottom lane
        // is the top lane with x and y swapped. From outer to inhibitor towers gold falls 250,
        // 175, 50 while teamGold rises 100, 125, 150.
        Add(MobaCoreTowerType.OuterTowerTop, MobaCoreLane.TopLane, 1, 12, 5, 16, 6000, 185, 250, 100, 0);
        Add(MobaCoreTowerType.OuterTowerMid, MobaCoreLane.MidLane, 7, 7, 10, 10, 6000, 185, 250, 100, 0);
        Add(MobaCoreTowerType.OuterTowerBot, MobaCoreLane.BotLane, 12, 1, 16, 5, 6000, 185, 250, 100, 0);
        Add(MobaCoreTowerType.InnerTowerTop, MobaCoreLane.TopLane, 1, 8, 9, 16, 5600, 205, 175, 125, 0);
        Add(MobaCoreTowerType.InnerTowerMid, MobaCoreLane.MidLane, 5, 5, 12, 12, 5600, 205, 175, 125, 0);
        Add(MobaCoreTowerType.InnerTowerBot, MobaCoreLane.BotLane, 8, 1, 16, 9, 5600, 205, 175, 125, 0);
        Add(MobaCoreTowerType.InhibTowerTop, MobaCoreLane.TopLane, 1, 4, 13, 16, 5600, 205, 50, 150, 100);
        Add(MobaCoreTowerType.InhibTowerMid, MobaCoreLane.MidLane, 3, 3, 14, 14, 5600, 205, 50, 150, 100);
        Add(MobaCoreTowerType.InhibTowerBot, MobaCoreLane.BotLane, 4, 1, 16, 13, 5600, 205, 50, 150, 100);
        Add(MobaCoreTowerType.Nexus, MobaCoreLane.Base, 1, 1, 16, 16, 9400, 0, 0, 50, 0);
        // An all-zero row, so looking up Any finds an entry instead of throwing. Code that walks
        // Rows meets it too, with no lane and no hit points.
        Add(MobaCoreTowerType.Any, MobaCoreLane.None, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        return rows;
    }
}
