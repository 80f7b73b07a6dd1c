using System.Globalization;
using Zelqa.Game.Language;
using EventType = VantrelGame.MobaEventController.EventType;
using Period = VantrelGame.MobaEventController.Period;

namespace VantrelGame;

public partial class MobaTeamFight
{
    private const string EscapeKey = "STRINGS.UI.SIM_MOBA.SIMBATTLE.ESCAPECHANCE_";

    /// <summary>The terms of the last escape chance: a headless match never shows their lines, so it never writes them.</summary>
    private readonly List<(string Key, string Sign, float Share)> _escapeTerms = new();

    /// <summary>
    /// The defenders' chance to get away, with one explaining line per term. It is worked out the same way whichever
    /// side defends: the opponent now chooses its own option and may retreat, and a sure escape for it alone would
    /// hand side 1 every lost gank back.
    /// </summary>
    public float GetDefencerEscapeChance()
    {
        var type = _mobaEvent._type;
        _escapeTerms.Clear();
        var period = _game.Period;
        var chance = period switch
        {
            Period.Late or Period.AdvantageDefence => 0.2f,
            Period.Middle => 0.8f,
            _ => type switch
            {
                EventType.Combat => 0.8f,
                EventType.MidGank => 0.4f,
                EventType.Kill => 0.6f,
                _ => 0f,
            },
        };
        _escapeTerms.Add(("BASE", "+", chance));
        var best = _attackers.Count == 0 ? 0f : _attackers.Max(p => p.GetPlayerAttribute(EMGameAblilityMoba.consciousness));
        var worst = _defenders.Count == 0 ? 0f : _defenders.Min(p => p.GetPlayerAttribute(EMGameAblilityMoba.consciousness));
        var consciousness = -Math.Clamp((best - worst) / 100f, -0.25f, 0.25f);
        _escapeTerms.Add(("CONSCIOUSNESS", consciousness > 0f ? "+" : "", consciousness));
        var attitude = 0f;
        if (type is EventType.Kill or EventType.MidGank)
        {
            var initiating = _attackers.FirstOrDefault();
            var defending = _defenders.FirstOrDefault();
            if (initiating != null && _game.LaneAttitude(initiating._side) == 2)
            {
                attitude = -0.3f;
                if (!IsPlayerAttack)
                {
                    _escapeTerms.Add(("ATTITUDE_OP", "", attitude));
                }
            }
            if (defending != null && _game.LaneAttitude(defending._side) == 0)
            {
                attitude = 0.3f;
                if (!IsPlayerAttack)
                {
                    _escapeTerms.Add(("ATTITUDE_SELF", "+", attitude));
                }
            }
        }
        return chance + consciousness + attitude;
    }

    private static string Percent(float share) => ((int)Math.Round(share * 100f)).ToString(CultureInfo.InvariantCulture) + "%";

    private static string Line(string key, string value) =>
        string.Format(CultureInfo.InvariantCulture, Language.Instance.GetText(EscapeKey + key), value) + "\n";
}
