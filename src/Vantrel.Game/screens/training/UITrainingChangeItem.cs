/*
 * Fills one ability row: the ability's position selects its texts, the value sets the bar and the
 * number, and the sign of the change sets the colour.
 */
using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One ability: its bar, value and change, green for a gain, red for a loss, white for none.</summary>
public sealed class UITrainingChangeItem : Component
{
    public const float BarWidth = 330f;

    public RectTransform? _slider;
    public Label? _current;
    public Label? _add;
    public Label? _name;
    public UIHintCustom? _hint;
    public Color _green = Color.White;
    public Color _red = Color.White;
    public Color _white = Color.White;

    public void ShowItem(int ability, float value, float change)
    {
        // Positions start at 0 and the enum is read from 1, so position 0 takes the member with
        // value 1. Its upper-case name ends both text keys, so renaming an enum member changes
        // which texts are looked up.
        var name = ((EMGameAblilityMoba)(ability + 1)).ToString().ToUpperInvariant();
        if (_hint != null)
        {
            _hint._content = UIText.GetText("STRINGS.CONFIG.MOBA_ABILITY_DESC." + name);
        }
        if (_name != null)
        {
            _name.Text = UIText.GetText("STRINGS.CONFIG.MOBA_ABILITY." + name);
        }
        if (_slider != null)
        {
            // A value of 100 fills the whole BarWidth, so 50 gives 165. The height is kept as it
            // was.
            _slider.SizeDelta = new Vector2(value / 100f * BarWidth, _slider.SizeDelta.Y);
        }
        if (_current != null)
        {
            _current.Text = value.ToString("0.00", CultureInfo.InvariantCulture);
        }
        if (_add != null)
        {
            _add.Text = change.ToString("0.00", CultureInfo.InvariantCulture);
            _add.Color = change > 0 ? _green : change < 0 ? _red : _white;
        }
    }
}
