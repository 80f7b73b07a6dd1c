/*
 * Builds one table of monster stats, rewards and times, keyed by monster type, when the class is
 * first used. Build runs once from the initializer of Rows, and its local Add turns each line of
 * numbers into one row and stores it. Readers look a type up in Rows and get the shared row object
 * itself, so writing to a field of it changes that monster for the whole process. A type listed
 * twice makes the dictionary throw, and the class then fails to load.
 */
namespace VantrelGame;

/// <summary>The fixed stats, rewards and timeline (in match seconds) of one monster type.</summary>
public class CfgMobaCoreMonster
{
    public MobaCoreMonsterType id;
    /// <summary>
    /// Tile for side 0; posX2 and posY2 hold the tile for side 1.
    /// </summary>
    public int posX1;
    public int posY1;
    public int posX2;
    public int posY2;
    public float hpBase;
    public float hpAdd;
    public float hpMax;
    public int hpRecover;
    public float atkBase;
    public float atkAdd;
    public float atkMax;
    public float gold;
    public float teamGold;
    public float exp;
    public float teamExp;
    public int initialTime;
    public int respawnTime;
    public int disappearTime;
    /// <summary>
    /// Build fills this from the same number as disappearTime, so the two can't differ without
    /// another argument to Add.
    /// </summary>
    public int disappearForceTime;
    /// <summary>
    /// Null for the six camps from BlueSentinel down, so a reader must check before using it.
    /// </summary>
    public MobaCoreMonsterBuffer? buffer;

    public static readonly IReadOnlyDictionary<MobaCoreMonsterType, CfgMobaCoreMonster> Rows = Build();

    private static Dictionary<MobaCoreMonsterType, CfgMobaCoreMonster> Build()
    {
        var rows = new Dictionary<MobaCoreMonsterType, CfgMobaCoreMonster>(EnumKeyComparer<MobaCoreMonsterType>.Instance);
        // The tuples are filled by position, and whole numbers convert to float silently, so two
        // swapped numbers still compile. For Krugs, hp (500, 50, 2400, 200) gives base 500, add
        // 50, max 2400 and recover 200.
        void Add(MobaCoreMonsterType type, (int, int) side0, (int, int) side1, (float Base, float Add, float Max, int Recover) hp,
            (float Base, float Add, float Max) atk, (float Gold, float TeamGold, float Exp, float TeamExp) reward,
            (int Initial, int Respawn, int Disappear) time, MobaCoreMonsterBuffer? buffer) =>
            rows.Add(type, new CfgMobaCoreMonster
            {
                id = type, posX1 = side0.Item1, posY1 = side0.Item2, posX2 = side1.Item1, posY2 = side1.Item2,
                hpBase = hp.Base, hpAdd = hp.Add, hpMax = hp.Max, hpRecover = hp.Recover,
                atkBase = atk.Base, atkAdd = atk.Add, atkMax = atk.Max,
                gold = reward.Gold, teamGold = reward.TeamGold, exp = reward.Exp, teamExp = reward.TeamExp,
                initialTime = time.Initial, respawnTime = time.Respawn, disappearTime = time.Disappear, disappearForceTime = time.Disappear,
                buffer = buffer,
            });
        // The first three rows give both sides the same tile and carry a buffer. This is the only
        // row with team rewards or a disappear time other than 0.
        Add(MobaCoreMonsterType.BaronNashor, (5, 12), (5, 12), (6400, 180, 10000, 1000), (240, 10, 310), (25, 300, 300, 800), (180, 600, 595), new MobaCoreMonsterBuffer(0.15f, 0.15f, 240));
        Add(MobaCoreMonsterType.RiftHerald, (5, 12), (5, 12), (10000, 500, 16000, 1000), (100, 20, 250), (100, 0, 200, 0), (600, 300, 0), new MobaCoreMonsterBuffer(0f, 0.15f, 1200));
        Add(MobaCoreMonsterType.Dragon, (12, 5), (12, 5), (3500, 240, 16000, 1000), (10, 0, 50), (25, 0, 700, 0), (180, 360, 0), new MobaCoreMonsterBuffer(0.15f, 0f, 180));
        // From here on each side has its own tile, mirrored on the map: side 1 is (17 - y, 17 - x)
        // of side 0. Here (5, 9) becomes (17 - 9, 17 - 5) = (8, 12). Move both tiles together to
        // keep the sides even.
        Add(MobaCoreMonsterType.BlueSentinel, (5, 9), (8, 12), (700, 70, 3675, 1000), (3, 3, 300), (100, 0, 270, 0), (30, 300, 0), null);
        Add(MobaCoreMonsterType.RedBrambleback, (8, 4), (13, 9), (700, 50, 3675, 1000), (2, 3, 300), (100, 0, 270, 0), (30, 300, 0), null);
        Add(MobaCoreMonsterType.Krugs, (10, 3), (14, 7), (500, 50, 2400, 200), (2, 3, 200), (100, 0, 170, 0), (30, 100, 0), null);
        Add(MobaCoreMonsterType.Gromp, (3, 10), (7, 14), (500, 50, 2400, 200), (3, 3, 200), (100, 0, 170, 0), (30, 100, 0), null);
        Add(MobaCoreMonsterType.CrimsonRaptor, (8, 6), (11, 9), (500, 50, 2000, 200), (2, 3, 150), (100, 0, 170, 0), (30, 100, 0), null);
        Add(MobaCoreMonsterType.Wolf, (4, 7), (10, 13), (500, 50, 2000, 200), (1, 3, 150), (100, 0, 170, 0), (30, 100, 0), null);
        return rows;
    }
}
