/*
 * Explains one team-fight option in words, taking its effect and numbers from a configuration
 * entry. Show checks the index with HasEntry, writes the name and detail line, and opens the info
 * box only for effects that have a longer description. An entry is split at underscores: the first
 * piece is skipped and the later ones fill the description by position. UIMobaSimBattleOptionItem
 * uses it for a choice on offer and UIMobaSimBattleOptionViewer for the choices made.
 */
using System.Globalization;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The explanation of one team-fight option: its name, the retreat rounds or its key, and what it does.</summary>
public class UIMobaSimBattleOptionDetail : Component
{
    private const string Keys = "STRINGS.UI.SIM_MOBA.SIMBATTLE.";

    public Label? _optionName;
    public Label? _optionDetail;
    public GameObject? _info;
    public Label? _infoTitle;
    public Label? _infoContent;
    public Label? _escapeChanceText;
    public Label? _escapeCounter;

    /// <summary>Whether the row has an entry at the index; logs the miss when it has not.</summary>
    public static bool HasEntry(CFGMobaBattleOption optionData, int index)
    {
        if (index >= 0 && index < optionData.effect.Length)
        {
            return true;
        }
        EngineLog.Error("Cannot find " + index + " in " + optionData.period + " " + optionData.type + " " + optionData.side);
        return false;
    }

    public void Show(UIMobaSimBattle battle, CFGMobaBattleOption optionData, int index)
    {
        // On a miss nothing has been touched yet, so the labels keep what they showed before.
        if (!HasEntry(optionData, index))
        {
            return;
        }
        var entry = optionData.effect[index];
        var effect = UIMobaSimBattle.EffectOf(entry);
        // option may be shorter than effect; the missing name then becomes an empty key.
        var key = index < optionData.option.Length ? optionData.option[index] : "";
        // The counter is emptied for each option and filled only for FightAndEscape.
        // UIMobaSimBattleOptionViewer.Refresh relies on this: it takes the first counter with text
        // as the one to update.
        SetText(_escapeCounter, "");
        Utility.SetActive(_info, false);
        TextExtends.ShowText(_optionName, key);
        if (effect == EMMobaBattleOptionEffect.FightAndEscape)
        {
            TextExtends.ShowText(_optionDetail, Keys + "ESCAPETIME");
            SetText(_escapeCounter, battle._fightAndEscapeRounds.ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            TextExtends.ShowText(_optionDetail, key);
        }
        TextExtends.ShowText(_infoTitle, key);
        var numbers = entry.Split('_');
        // Pieces are read by position: in an entry "x_0.3_2", Percent(numbers, 1) gives "30%" and
        // Part(numbers, 2) gives "2". Effects without an arm give null, which leaves the info box
        // hidden.
        string? content = effect switch
        {
            EMMobaBattleOptionEffect.Escape => battle._escapeChanceDetail,
            EMMobaBattleOptionEffect.FightAndEscape => Format("FIGHTANDESCAPE_DESC", Percent(numbers, 1), battle._fightAndEscapeRounds),
            EMMobaBattleOptionEffect.FullOutput => Format("FULLOUTPUT_DESC", Position("MID"), Position("ADC"), Percent(numbers, 1), Part(numbers, 2), Percent(numbers, 3)),
            EMMobaBattleOptionEffect.CounterAttack => Format("COUNTERATTACK_DESC", Position("TOP"), Position("JUNGLE"), Percent(numbers, 1), Part(numbers, 2), Percent(numbers, 3), Part(numbers, 4)),
            _ => null,
        };
        if (content == null)
        {
            return;
        }
        if (effect == EMMobaBattleOptionEffect.Escape)
        {
            SetText(_escapeChanceText, Whole(battle._escapeChance * 100f) + "%");
        }
        Utility.SetActive(_info, true);
        SetText(_infoContent, content);
    }

    private static string Position(string position) => UIText.GetText("STRINGS.CONFIG.POSITION_MOBA." + position);

    /// <summary>
    /// A missing piece gives an empty string, so a short entry leaves a gap in the sentence instead
    /// of throwing.
    /// </summary>
    private static string Part(string[] numbers, int index) => index < numbers.Length ? numbers[index] : "";

    /// <summary>
    /// Text that is not a number, or a missing piece, gives an empty string without a percent sign.
    /// </summary>
    private static string Percent(string[] numbers, int index) =>
        float.TryParse(Part(numbers, index), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? Whole(value * 100f) + "%" : "";

    private static string Whole(float value) => ((int)MathF.Round(value)).ToString(CultureInfo.InvariantCulture);

    private static string Format(string key, params object[] args) =>
        string.Format(CultureInfo.InvariantCulture, UIText.GetText(Keys + key), args);

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
