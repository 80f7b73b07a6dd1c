/*
 * Writes each ability into the text and the bar at the same index. Either list may be shorter than
 * the ability array; the surplus abilities are then skipped for that list.
 */
using System.Numerics;
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A staff member's abilities, one text and one bar each, in ability order.</summary>
public sealed class UIStaffAbility : Component
{
    public GameObject? _MOBANames;
    public List<Label> _abilityNums = new();
    public List<RectTransform> _abilitySliders = new();

    public void Show(EMStaff staff)
    {
        Utility.SetActive(_MOBANames, staff._data.game == EMGameType.MOBA);
        var ability = staff._data.ability;
        for (var i = 0; i < ability.Length; i++)
        {
            if (i < _abilityNums.Count)
            {
                // The text is rounded but the bar is not: 72.6 reads "73/100" while the bar is
                // scaled to 0.726.
                _abilityNums[i].Text = MathF.Round(ability[i]).ToString(CultureInfo.InvariantCulture) + "/100";
            }
            if (i < _abilitySliders.Count)
            {
                _abilitySliders[i].LocalScale = new Vector3(ability[i] / 100f, 1f, 1f);
            }
        }
    }
}
