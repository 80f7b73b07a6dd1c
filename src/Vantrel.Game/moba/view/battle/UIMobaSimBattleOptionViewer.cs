/*
 * Shows both sides' choices and, after a successful retreat, animates the escape marker. Show
 * fills the two explanations, Refresh updates the number of rounds left, and EndBattle starts the
 * marker, which OnFrame then moves. The flight has no flag of its own: it runs while both the
 * marker and _escapeBg are active, and arrival ends it by hiding _escapeBg.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The player's choice beside the opponent's; when a retreat got away, a marker names who escaped and flies to
/// the escaping side's explanation.
/// </summary>
public class UIMobaSimBattleOptionViewer : Component
{
    public static readonly Vector2 EscapeStart = new(0f, -345f);
    public const float ArriveDistance = 3f;

    public UIMobaSimBattleOptionDetail? _selfOption;
    public UIMobaSimBattleOptionDetail? _opOption;
    public RectTransform? _escape;
    public GameObject? _escapeBg;
    public Label? _escapeText;
    public float _escapeAnimSpeed = 1000f;

    [NonSerialized]
    public UIMobaSimBattle? _battle;

    [NonSerialized]
    public RectTransform? _target;

    [NonSerialized]
    public float _timer;

    public void Show(UIMobaSimBattle battle)
    {
        _battle = battle;
        Utility.SetActive(_escape?.GameObject, false);
        // Arrival hides the background, so it must be shown again here or the next marker would
        // never move.
        Utility.SetActive(_escapeBg, true);
        var game = battle._game;
        var type = battle._mobaEvent._type;
        if (game._cfg.GetMobaBattleOption(game.PeriodIndex, type, battle.IsPlayerAttack) is { } self)
        {
            _selfOption?.Show(battle, self, battle._selfOptionIndex);
        }
        // The opponent's row is the one for the opposite role: if the player attacks, it is the
        // defender's.
        if (game._cfg.GetMobaBattleOption(game.PeriodIndex, type, !battle.IsPlayerAttack) is { } op)
        {
            _opOption?.Show(battle, op, battle._opOptionIndex);
        }
    }

    public void Refresh()
    {
        if (_battle == null)
        {
            return;
        }
        // Only a FightAndEscape option has text in its counter. A count of 0 is written as "0", so
        // the counter is still found next time.
        var counter = new[] { _selfOption, _opOption }
            .Select(o => o?._escapeCounter)
            .FirstOrDefault(c => c != null && c.Text.Length > 0);
        if (counter != null)
        {
            counter.Text = _battle._fightAndEscapeRounds.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public void EndBattle()
    {
        // Rounds other than 0 mean that no retreat was completed, so no marker appears.
        if (_battle == null || _battle._fightAndEscapeRounds != 0 || _escape == null)
        {
            return;
        }
        _escape.AnchoredPosition = EscapeStart;
        _escape.GameObject.SetActive(true);
        _timer = 1f;
        // Team 0 on the event means the opponent got away; any other value means the player's side
        // did.
        var opponentEscaped = _battle._mobaEvent._team == 0;
        TextExtends.ShowText(_escapeText, "STRINGS.UI.SIM_MOBA.SIMBATTLE." + (opponentEscaped ? "OPESCAPED" : "SELFESCAPED"));
        var escaping = opponentEscaped ? _opOption : _selfOption;
        if (escaping == null)
        {
            return;
        }
        // Clears the text at the place the marker flies to. With its counter empty, Refresh no
        // longer finds this option.
        if (escaping._optionDetail != null)
        {
            escaping._optionDetail.Text = "";
        }
        if (escaping._escapeCounter != null)
        {
            escaping._escapeCounter.Text = "";
        }
        _target = (RectTransform)escaping.Transform;
    }

    protected override void OnFrame()
    {
        if (_escape == null || _escapeBg == null || !_escape.GameObject.ActiveSelf || !_escapeBg.ActiveSelf)
        {
            return;
        }
        _timer -= World.Clock.DeltaTime;
        // The marker rests for one second at its start, and stays there if no target was set.
        if (_timer > 0f || _target == null)
        {
            return;
        }
        // Both anchored positions are compared directly, so marker and target need the same parent
        // and anchors.
        var goal = _target.AnchoredPosition;
        var offset = goal - _escape.AnchoredPosition;
        var step = _escapeAnimSpeed * World.Clock.DeltaTime;
        // Moves at most one step and lands exactly on the goal: at 1000 units a second and 0.02
        // seconds a frame, 50 units go to 30, 10, then 0. The length check also keeps a zero
        // offset away from Normalize, which would give NaN.
        _escape.AnchoredPosition = offset.Length() <= step ? goal : _escape.AnchoredPosition + Vector2.Normalize(offset) * step;
        if (Vector2.Distance(_escape.AnchoredPosition, goal) < ArriveDistance)
        {
            _escape.AnchoredPosition = goal;
            _escapeBg.SetActive(false);
        }
    }
}
