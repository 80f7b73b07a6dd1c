/*
 * Holds one static table that pairs a skill type with a name and a description, both in English
 * and Chinese. Nothing is computed: the array is built once, when the class is initialised, and a
 * reader meets the rows in the order written here. The type decides what a skill does, so skills
 * that share a type differ here only in name and wording. Rows stand grouped by type, five each
 * for MeleeAttack, Dart, RemotePoke and Protect and three for Common. Editing a row changes text
 * alone, unless its Type changes; then both descriptions must be rewritten to tell the new type's
 * effect.
 */
using VantrelGame;

namespace Vantrel.Tools.World;

/// <summary>
/// Every skill's name and its own description. A skill works by its type (a heavy hit up close, a chance of burst
/// on each attack, several hits from range, stronger allies nearby, a lane opponent's creeps denied), so each text
/// tells that in the skill's own way.
/// </summary>
public static class SkillTexts
{
    /// <summary>
    /// Both descriptions of a row have to promise the same effect, and that effect comes from the
    /// type, not from the name. Healing Aura and Vision Control show why: their names suggest
    /// healing and sight, yet both texts end with nearby allies attacking harder for a while,
    /// because they are Protect skills. Dart texts speak of a chance on each attack, RemotePoke
    /// texts of several hits from range. Common texts say "may", about gold in Last Hitting and Map
    /// Awareness and about experience in Lane Pressure. The readonly keyword guards the array
    /// reference, not its elements, so code that writes to a row changes it for every reader.
    /// </summary>
    public static readonly (EMMobaSkillType Type, string English, string Chinese, string EnglishDesc, string ChineseDesc)[] All =
    [
        (EMMobaSkillType.MeleeAttack, "Crushing Blow", "粉碎打击",
            "Brings the weapon down on the nearest enemy: a heavy hit every few seconds in close combat.", "向最近的敌人挥下武器：近战中每隔几秒造成一次重击。"),
        (EMMobaSkillType.MeleeAttack, "Relentless Charge", "无情冲锋",
            "Keeps pressing forward up close and lands a heavy hit each time the charge comes round again.", "近身后不断前压，每次冲锋回转都打出一次重击。"),
        (EMMobaSkillType.MeleeAttack, "Iron Guard", "铁壁",
            "Holds the front line and answers in close combat with a heavy counter-blow at a steady rhythm.", "坚守前排，近战中以稳定节奏打出沉重的反击。"),
        (EMMobaSkillType.MeleeAttack, "Cleave", "顺劈",
            "Sweeps through the enemy at close range with a wide, heavy swing every few seconds.", "每隔几秒在近身处挥出一记横扫重击。"),
        (EMMobaSkillType.MeleeAttack, "Brawler's Will", "斗士意志",
            "Never backs down in a brawl: trades heavy blows up close, again and again.", "混战中绝不退缩，在近身处一次又一次地打出重击。"),
        (EMMobaSkillType.Dart, "Ambush", "伏击",
            "Waits for the opening: every attack has a chance to land a sudden burst of damage.", "伺机而动：每次攻击都有几率打出突然的爆发伤害。"),
        (EMMobaSkillType.Dart, "Backstab", "背刺",
            "Strikes from behind: any attack may turn into a burst that hurts far more.", "从背后出手：任何一次攻击都可能化为伤害更高的爆发。"),
        (EMMobaSkillType.Dart, "Burst Combo", "爆发连招",
            "Chains abilities into one combo: each attack may set off a burst of extra damage.", "把技能串成连招：每次攻击都可能触发额外的爆发伤害。"),
        (EMMobaSkillType.Dart, "Shadow Strike", "暗影突袭",
            "Slips out of sight and back: each attack has a chance to strike for burst damage.", "隐入暗处再现身：每次攻击都有几率造成爆发伤害。"),
        (EMMobaSkillType.Dart, "Execution", "斩杀",
            "Finishes what was started: every attack has a chance to deal a heavy burst.", "了结对手：每次攻击都有几率打出沉重的爆发一击。"),
        (EMMobaSkillType.RemotePoke, "Long Range", "远程消耗",
            "Stays out of reach and chips at the enemy with several hits from range, then rests a moment.", "保持距离，从远处连续命中数次消耗对手，然后稍作停顿。"),
        (EMMobaSkillType.RemotePoke, "Kiting", "风筝",
            "Attacks while falling back: several ranged hits in a row before the enemy can close in.", "边退边打：在对手贴近前连续命中数次远程攻击。"),
        (EMMobaSkillType.RemotePoke, "Barrage", "弹幕",
            "Fires a volley of ranged hits in quick succession, then reloads.", "快速连发一轮远程攻击，然后重新装填。"),
        (EMMobaSkillType.RemotePoke, "Siege Fire", "攻城火力",
            "Pounds the enemy from afar with a string of hits before the guns cool down.", "从远处连续轰击对手，打完一轮再冷却。"),
        (EMMobaSkillType.RemotePoke, "Sniper's Eye", "狙击之眼",
            "Picks one target from far away and hits it several times in a row.", "从远处锁定一个目标，连续命中数次。"),
        (EMMobaSkillType.Protect, "Shield Ally", "护盾队友",
            "Covers the teammates at his side: for a while the allies close by hit harder.", "掩护身边的队友：一段时间内，附近队友的攻击更强。"),
        (EMMobaSkillType.Protect, "Peel", "保护后排",
            "Keeps divers off the back line, so the allies near him attack harder for a while.", "挡住突进的敌人保护后排，让附近队友在一段时间内攻击更强。"),
        (EMMobaSkillType.Protect, "Rally Cry", "集结号令",
            "Calls the team together: for a while the attacks of nearby allies grow stronger.", "召集全队：一段时间内，附近队友的攻击变得更强。"),
        (EMMobaSkillType.Protect, "Vision Control", "视野控制",
            "Lights up the enemy's moves, so nearby allies strike harder for a while.", "照亮敌人的动向，让附近队友在一段时间内打得更狠。"),
        (EMMobaSkillType.Protect, "Healing Aura", "治疗光环",
            "Keeps nearby allies on their feet, and for a while they attack harder.", "让附近的队友保持战斗状态，并在一段时间内攻击更强。"),
        (EMMobaSkillType.Common, "Last Hitting", "补刀",
            "Takes the last hit on creeps before the lane opponent: he may lose their gold.", "抢在对线对手之前补刀：对手可能失去小兵的金币。"),
        (EMMobaSkillType.Common, "Lane Pressure", "对线压制",
            "Pushes the lane opponent away from the creeps: he may miss their experience.", "把对线对手逼离兵线：对手可能错过小兵的经验。"),
        (EMMobaSkillType.Common, "Map Awareness", "大局观",
            "Reads where the lane opponent will go and takes the creeps from under him: he may lose their gold.", "预判对线对手的动向并抢下兵线：对手可能失去小兵的金币。"),
    ];
}
