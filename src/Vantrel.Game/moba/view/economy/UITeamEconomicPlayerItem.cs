/*
 * Draws one row of the gold chart. The graph sorts the players and hands every row the same
 * divisor, so bar lengths stay comparable between rows; the slider and the amount are skipped when
 * unset.
 */
using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One player's gold bar: hero, position, a bar of his gold in the side's colour, and the amount.</summary>
public sealed class UITeamEconomicPlayerItem : Component
{
    public const float FullWidth = 295f;
    public const float BarHeight = 30.6f;

    public HeroIcon? _icon;
    public Label? _position;
    public Image? _slider;
    public Label? _goldNum;
    public Color Blue = Color.FromBytes(0, 192, 207, 255);
    public Color Red = Color.FromBytes(203, 48, 79, 255);

    public void ShowPlayerItem(MobaCorePlayer player, float multiple)
    {
        _icon?.Show(player._mobaPlayerChampion._champion.id);
        var positions = player._teamMember._data.position;
        TextExtends.ShowText(_position, positions.Length > 0 ? "STRINGS.CONFIG.POSITION_MOBA." + positions[0].ToUpperInvariant() : string.Empty);
        var gold = player.GoldHave;
        if (_slider != null)
        {
            ((RectTransform)_slider.Transform).SizeDelta = new Vector2(BarWidth(gold, multiple), BarHeight);
            _slider.Color = player._side == 0 ? Blue : Red;
        }
        if (_goldNum != null)
        {
            _goldNum.Text = ((long)gold).ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// With a richest player of 12500 gold the divisor is 1.25, so he gets the full 295 units and a
    /// player with 5000 gets 0.5 * 295 / 1.25 = 118. The divisor must not be zero.
    /// </summary>
    public static float BarWidth(float gold, float multiple) => gold / UITeamMobaEconomicItem.TenThousand * FullWidth / multiple;
}
