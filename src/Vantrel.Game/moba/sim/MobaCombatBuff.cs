using System.Globalization;
using Zelqa.Game.Language;

namespace VantrelGame;

/// <summary>A combat buff: a kind, its values (already scaled by the role level) and the positions it targets.</summary>
public class MobaCombatBuff
{
    public EMCombatBuffType buff;
    public List<float> values = new();
    public List<MobaPlayerPosition> targets = new();

    /// <summary>
    /// Parses "Kind_value[_value|_positions...]" with every number times <paramref name="level"/>. An unknown kind
    /// or position is a data error and is refused here, at set-up, rather than meaning nothing later.
    /// </summary>
    public void Init(string param, int level)
    {
        var fields = param.Split('_');
        if (!Enum.TryParse(fields[0], ignoreCase: false, out buff) || !Enum.IsDefined(buff))
        {
            throw new FormatException("Unknown combat buff kind in \"" + param + "\".");
        }
        values = new List<float>();
        targets = new List<MobaPlayerPosition>();
        switch (buff)
        {
            case EMCombatBuffType.AttractDamage or EMCombatBuffType.Protect or EMCombatBuffType.AddDamage or EMCombatBuffType.AddDamageByTick:
                values.Add(GetValue(fields[1], level));
                break;
            case EMCombatBuffType.OddEvenDamage:
                values.Add(GetValue(fields[1], level));
                values.Add(GetValue(fields[2], level));
                break;
            case EMCombatBuffType.AddDamageToPosition or EMCombatBuffType.ProtectPosition or EMCombatBuffType.IgnoreAttractToPosition:
                values.Add(GetValue(fields[1], level));
                for (var i = 2; i < fields.Length; i++)
                {
                    targets.Add(GetTarget(fields[i]));
                }
                break;
        }
    }

    public static MobaPlayerPosition GetTarget(string name) =>
        Enum.TryParse<MobaPlayerPosition>(name, ignoreCase: false, out var position) && Enum.IsDefined(position)
            ? position
            : throw new FormatException("Unknown position \"" + name + "\" in a combat buff.");

    public static float GetValue(string text, int level) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture) * level;

    public bool TargetCheck(List<MobaCorePlayer> players) => TargetCheck(players, out _);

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
        string Percent(float value) => Math.Round(value * 100f).ToString(CultureInfo.InvariantCulture) + "%";
        string Text(string kind, params object[] args) =>
            string.Format(CultureInfo.InvariantCulture, language.GetText("STRINGS.UI.SIM_MOBA.SIMBATTLE.CHAMPION_BUFF_" + kind), args);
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
        return string.Join(",", targets.Select(t => language.GetText("STRINGS.CONFIG.POSITION_MOBA." + t)));
    }
}
