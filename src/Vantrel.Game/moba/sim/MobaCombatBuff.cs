/*
 * Turns a configured buff text into a kind, its numbers and its target positions, and answers
 * questions about them. Init must run before anything else is asked: it splits the text and hands
 * it to Parse, which decides by kind which fields to read. A FormatException on the way is
 * reported and leaves an empty buff of kind NONE. TargetCheck and Targets then test positions, and
 * GetBuffDescription builds the localized text.
 */
using System.Globalization;
using Zelqa.Game.Language;

namespace VantrelGame;

/// <summary>A combat buff: a kind, its values (already scaled by the role level) and the positions it targets.</summary>
public class MobaCombatBuff
{
    public EMCombatBuffType buff;
    /// <summary>
    /// How many entries there are depends on the kind: two for OddEvenDamage, one for the other
    /// known kinds, none for NONE. Check the kind before reading an index.
    /// </summary>
    public List<float> values = new();
    /// <summary>
    /// Empty means no restriction, not that nobody is targeted.
    /// </summary>
    public List<MobaPlayerPosition> targets = new();

    /// <summary>
    /// Parses "Kind_value[_value|_positions...]" with every number times <paramref name="level"/>. A text that does
    /// not follow the format is a data error: it is reported and the buff does nothing, so a match still starts.
    /// </summary>
    public void Init(string param, int level)
    {
        // New lists rather than cleared ones, so a list taken from an earlier Init keeps its
        // contents.
        values = new List<float>();
        targets = new List<MobaPlayerPosition>();
        try
        {
            Parse(param.Split('_'), level);
        }
        catch (FormatException e)
        {
            CfgErrorLog.Report("CfgMobaCombatBuff: \"" + param + "\" is not a combat buff (" + e.Message + ")");
            // Parse may have set the kind and added a value before it failed, for example when a
            // position after a good number is unknown, so all three are put back.
            buff = EMCombatBuffType.NONE;
            values.Clear();
            targets.Clear();
        }
    }

    private void Parse(string[] fields, int level)
    {
        if (!EnumName.TryParse(fields[0], out buff))
        {
            throw new FormatException("unknown kind " + fields[0]);
        }
        // Fields beyond those a kind reads are ignored. A kind added to the enum needs a case
        // here, or its values stay empty and values[0] throws for its readers.
        switch (buff)
        {
            case EMCombatBuffType.AttractDamage or EMCombatBuffType.Protect or EMCombatBuffType.AddDamage or EMCombatBuffType.AddDamageByTick:
                values.Add(GetValue(Field(fields, 1), level));
                break;
            case EMCombatBuffType.OddEvenDamage:
                values.Add(GetValue(Field(fields, 1), level));
                values.Add(GetValue(Field(fields, 2), level));
                break;
            case EMCombatBuffType.AddDamageToPosition or EMCombatBuffType.ProtectPosition or EMCombatBuffType.IgnoreAttractToPosition:
                values.Add(GetValue(Field(fields, 1), level));
                // Positions start at field 2 and may be absent; the buff then applies to every
                // position.
                for (var i = 2; i < fields.Length; i++)
                {
                    targets.Add(GetTarget(fields[i]));
                }
                break;
        }
    }

    public static MobaPlayerPosition GetTarget(string name) =>
        EnumName.TryParse<MobaPlayerPosition>(name, out var position) ? position : throw new FormatException("unknown position " + name);

    /// <summary>
    /// The level scales linearly: "0.05" at level 3 gives 0.15, and level 0 gives 0. The invariant
    /// culture keeps the point as decimal sign on every machine.
    /// </summary>
    public static float GetValue(string text, int level) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture) * level;

    private static string Field(string[] fields, int index) =>
        index < fields.Length ? fields[index] : throw new FormatException("missing field " + index);

    public bool TargetCheck(List<MobaCorePlayer> players) => TargetCheck(players, out _);

    /// <summary>
    /// With no target positions this returns true and leaves avaliable null, so a caller must read
    /// null together with true as all players. Otherwise the list holds the matching players in
    /// their given order, and null goes with false.
    /// </summary>
    public bool TargetCheck(List<MobaCorePlayer> players, out List<MobaCorePlayer>? avaliable)
    {
        avaliable = null;
        if (targets.Count == 0)
        {
            return true;
        }
        foreach (var player in players)
        {
            if (targets.Contains(player._playerPosition))
            {
                (avaliable ??= new List<MobaCorePlayer>()).Add(player);
            }
        }
        return avaliable != null;
    }

    /// <summary>Whether the buff's positions include <paramref name="position"/> (no positions: every one).</summary>
    public bool Targets(MobaPlayerPosition position) => targets.Count == 0 || targets.Contains(position);

    public string GetBuffDescription()
    {
        var language = Language.Instance;
        // Math.Round takes halves to the even number, so 0.125 shows as 12%.
        string Percent(float value) => Math.Round(value * 100f).ToString(CultureInfo.InvariantCulture) + "%";
        string Text(string kind, params object[] args) =>
            string.Format(CultureInfo.InvariantCulture, language.GetText("STRINGS.UI.SIM_MOBA.SIMBATTLE.CHAMPION_BUFF_" + kind), args);
        // The guarded AddDamage arm must come before the plain one, which takes zero and negative
        // values: -0.1 reads as a reduction of 10%. NONE has no values and must reach the last
        // arm.
        return buff switch
        {
            EMCombatBuffType.AttractDamage => Text("ATTRACTDAMAGE", Percent(values[0])),
            EMCombatBuffType.OddEvenDamage => Text("ODDEVENDAMAGE", Percent(values[0]), Percent(Math.Abs(values[1]))),
            EMCombatBuffType.AddDamageToPosition => Text("ADDDAMAGETOPOSITION", GetTargetString(), Percent(values[0])),
            EMCombatBuffType.Protect => Text("PROTECT", Percent(values[0])),
            EMCombatBuffType.ProtectPosition => Text("PROTECTPOSITION", GetTargetString(), Percent(values[0])),
            EMCombatBuffType.AddDamage when values[0] > 0f => Text("ADDDAMAGE", Percent(values[0])),
            EMCombatBuffType.AddDamage => Text("REDUCEDAMAGE", Percent(Math.Abs(values[0]))),
            EMCombatBuffType.IgnoreAttractToPosition => Text("IGNOREATTRACTTOPOSITION", Percent(values[0]), GetTargetString()),
            EMCombatBuffType.AddDamageByTick => Text("ADDDAMAGEBYTICK", Percent(values[0])),
            _ => buff + " missing",
        };
    }

    public string GetTargetString()
    {
        var language = Language.Instance;
        return string.Join(",", targets.Select(t => language.GetText("STRINGS.CONFIG.POSITION_MOBA." + t.ToString().ToUpperInvariant())));
    }
}
