/*
 * Holds a fixed table of invented heroes as plain data, built once when the class is first used
 * and kept in memory from then on. There is no lookup or logic here: callers walk the array or
 * index into it and read the tuple fields by name. The rows stand in blocks of eight by main role,
 * in the order tank, fighter, assassin, master, shooter, support, which makes 48 in all. The
 * English and Chinese names sit side by side in the row, so a new hero needs both at once.
 */
using VantrelGame;

namespace Vantrel.Tools.World;

/// <summary>The invented heroes: name, roles (first the main one), the position they suit and when they are strong.</summary>
public static class HeroRoster
{
    /// <summary>
    /// Roles holds one or two entries and is never empty, so Roles[0] is a valid main role in each
    /// row; Duskblade, for instance, is a fighter first and an assassin second. Position is set by
    /// hand and not derived from the role: Stoneward is a tank placed at Support, while the eight
    /// shooters are the only heroes placed at Adc. Strong is a bare string, one of "early", "mid"
    /// or "late", so the compiler won't catch a misspelling. The readonly keyword protects only the
    /// reference; rows and their Roles arrays can still be overwritten, and such a change would
    /// reach all users of the table.
    /// </summary>
    public static readonly (string English, string Chinese, EMCharacter[] Roles, EMGamePositionMoba Position, string Strong)[] All =
    [
        ("Ironhide", "铁皮", [EMCharacter.Tank, EMCharacter.Fighters], EMGamePositionMoba.Top, "late"),
        ("Bramblewall", "荆棘壁", [EMCharacter.Tank], EMGamePositionMoba.Top, "mid"),
        ("Stoneward", "石卫", [EMCharacter.Tank, EMCharacter.Support], EMGamePositionMoba.Support, "mid"),
        ("Glacier Maw", "冰川巨口", [EMCharacter.Tank], EMGamePositionMoba.Jungle, "late"),
        ("Anvil Monk", "铁砧武僧", [EMCharacter.Tank, EMCharacter.Fighters], EMGamePositionMoba.Jungle, "early"),
        ("Tidebreaker", "破浪者", [EMCharacter.Tank], EMGamePositionMoba.Support, "mid"),
        ("Old Oakheart", "古橡之心", [EMCharacter.Tank], EMGamePositionMoba.Top, "late"),
        ("Bastion Hound", "堡垒猎犬", [EMCharacter.Tank, EMCharacter.Support], EMGamePositionMoba.Support, "early"),
        ("Red Halberd", "赤戟", [EMCharacter.Fighters], EMGamePositionMoba.Top, "mid"),
        ("Duskblade", "暮刃", [EMCharacter.Fighters, EMCharacter.Assassin], EMGamePositionMoba.Jungle, "early"),
        ("Warden Kael", "守望者凯尔", [EMCharacter.Fighters, EMCharacter.Tank], EMGamePositionMoba.Top, "mid"),
        ("Sandstorm Khan", "沙暴可汗", [EMCharacter.Fighters], EMGamePositionMoba.Top, "early"),
        ("Thornfist", "棘拳", [EMCharacter.Fighters], EMGamePositionMoba.Jungle, "mid"),
        ("Lady Vanta", "梵塔夫人", [EMCharacter.Fighters, EMCharacter.Master], EMGamePositionMoba.Mid, "late"),
        ("Rune Ronin", "符文浪人", [EMCharacter.Fighters], EMGamePositionMoba.Mid, "mid"),
        ("Wolfmother", "狼母", [EMCharacter.Fighters], EMGamePositionMoba.Jungle, "early"),
        ("Nightglass", "夜镜", [EMCharacter.Assassin], EMGamePositionMoba.Jungle, "early"),
        ("Whisperstep", "低语步", [EMCharacter.Assassin], EMGamePositionMoba.Mid, "mid"),
        ("Cinder Fox", "余烬狐", [EMCharacter.Assassin, EMCharacter.Master], EMGamePositionMoba.Mid, "mid"),
        ("Hollow Jack", "空壳杰克", [EMCharacter.Assassin], EMGamePositionMoba.Jungle, "late"),
        ("Mirelurk", "泥沼潜伏者", [EMCharacter.Assassin, EMCharacter.Fighters], EMGamePositionMoba.Jungle, "early"),
        ("Quillrunner", "刺羽奔行者", [EMCharacter.Assassin], EMGamePositionMoba.Mid, "early"),
        ("Silk Reaper", "丝线收割者", [EMCharacter.Assassin], EMGamePositionMoba.Jungle, "mid"),
        ("Veil Dancer", "纱幕舞者", [EMCharacter.Assassin, EMCharacter.Support], EMGamePositionMoba.Support, "mid"),
        ("Starwright", "星匠", [EMCharacter.Master], EMGamePositionMoba.Mid, "late"),
        ("Emberlace", "烬纹", [EMCharacter.Master], EMGamePositionMoba.Mid, "mid"),
        ("Frost Oracle", "霜之先知", [EMCharacter.Master, EMCharacter.Support], EMGamePositionMoba.Support, "mid"),
        ("Thundercaller", "唤雷者", [EMCharacter.Master], EMGamePositionMoba.Mid, "early"),
        ("Inkweaver", "织墨者", [EMCharacter.Master], EMGamePositionMoba.Mid, "late"),
        ("Gravemoth", "墓蛾", [EMCharacter.Master, EMCharacter.Assassin], EMGamePositionMoba.Jungle, "mid"),
        ("Sunscribe", "日书者", [EMCharacter.Master], EMGamePositionMoba.Mid, "late"),
        ("Riftwalker", "裂隙行者", [EMCharacter.Master, EMCharacter.Fighters], EMGamePositionMoba.Top, "mid"),
        ("Longshot Mira", "远射米拉", [EMCharacter.Shooter], EMGamePositionMoba.Adc, "late"),
        ("Copper Kite", "铜鸢", [EMCharacter.Shooter], EMGamePositionMoba.Adc, "mid"),
        ("Dawn Archer", "晨曦射手", [EMCharacter.Shooter], EMGamePositionMoba.Adc, "early"),
        ("Gearlock", "齿轮锁", [EMCharacter.Shooter, EMCharacter.Master], EMGamePositionMoba.Adc, "mid"),
        ("Hailstorm", "冰雹", [EMCharacter.Shooter], EMGamePositionMoba.Adc, "late"),
        ("Spur Rider", "马刺骑手", [EMCharacter.Shooter, EMCharacter.Fighters], EMGamePositionMoba.Adc, "early"),
        ("Quiet Harpoon", "静默鱼叉", [EMCharacter.Shooter], EMGamePositionMoba.Adc, "mid"),
        ("Blaze Gunner", "烈焰枪手", [EMCharacter.Shooter], EMGamePositionMoba.Adc, "late"),
        ("Lantern Sage", "提灯贤者", [EMCharacter.Support], EMGamePositionMoba.Support, "mid"),
        ("Songbird", "鸣禽", [EMCharacter.Support, EMCharacter.Master], EMGamePositionMoba.Support, "early"),
        ("Mender Ilo", "治愈者伊洛", [EMCharacter.Support], EMGamePositionMoba.Support, "late"),
        ("Chain Warden", "锁链看守", [EMCharacter.Support, EMCharacter.Tank], EMGamePositionMoba.Support, "mid"),
        ("Bloomkeeper", "花语守护者", [EMCharacter.Support], EMGamePositionMoba.Support, "mid"),
        ("Tinker Pell", "工匠佩尔", [EMCharacter.Support, EMCharacter.Shooter], EMGamePositionMoba.Support, "early"),
        ("Mossback", "苔背", [EMCharacter.Support, EMCharacter.Tank], EMGamePositionMoba.Support, "late"),
        ("Echo Priestess", "回声女祭司", [EMCharacter.Support], EMGamePositionMoba.Support, "mid"),
    ];
}
