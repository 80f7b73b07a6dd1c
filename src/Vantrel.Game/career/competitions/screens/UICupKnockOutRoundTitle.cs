/*
 * Labels bracket columns by the number of teams left in each, taking the match system for a column
 * from the phase's list.
 */
using Vantrel.Engine.UI;
using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>The round titles above a bracket's columns: the round's team count and its match system.</summary>
public sealed class UICupKnockOutRoundTitle : Component
{
    public const string RoundKey = EMCup.KnockOutRoundKey;

    public Label[] _titles = [];

    public void Show(CFGCupPhase phase, int rounds, int total)
    {
        // Runs over the existing labels, so surplus ones are blanked and columns beyond the last
        // label get no title.
        for (var c = 0; c < _titles.Length; c++)
        {
            _titles[c].Text = Title(phase, rounds, total, c);
        }
    }

    public static string Title(CFGCupPhase phase, int rounds, int total, int column)
    {
        if (column > rounds)
        {
            return "";
        }
        // Teams halve per column: with a total of 3 the keys end in 8, 4, 2 and 1.
        var name = UIText.GetText(RoundKey + (1 << (total - column)));
        // The column after the last drawn round holds those who came through, so no match system
        // is added.
        if (column == rounds)
        {
            return name;
        }
        var system = column < phase.system.Length ? phase.system[column].ToString() : "";
        return name + "(" + system + ")";
    }
}
