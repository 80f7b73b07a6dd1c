/*
 * Draws one player's values as bars in two steps: Show stores the manager and the player, then
 * SetSliders, run again on each toggle change, reuses the slider's children as bars for the kinds
 * in the manager's ToggleOnEnum. Until Show has run, SetSliders only hides the bars.
 */
using System.Globalization;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One player's row of the damage statistics: head, hero, position and one bar per statistic switched on.</summary>
public sealed class UITeamStatisticMobaItem : Component
{
    public const int BarHeight = 30;
    public const float TextGap = 10f;

    public static readonly Color BlueColor1 = Color.FromBytes(117, 198, 255, 255);
    public static readonly Color BlueColor2 = Color.FromBytes(64, 141, 212, 255);
    public static readonly Color RedColor1 = Color.FromBytes(250, 106, 128, 255);
    public static readonly Color RedColor2 = Color.FromBytes(186, 81, 98, 255);

    public UITeamMemberHead? _head;
    public Image? _heroIcon;
    public Label? _position;
    public GameObject? _slider;

    private UITeamStatisticMoba? _statisticManager;
    private MobaCorePlayer? _player;

    public void Show(UITeamStatisticMoba manager, MobaCorePlayer player)
    {
        _statisticManager = manager;
        _player = player;
        _head?.Show(player._teamMember);
        if (_heroIcon != null)
        {
            _heroIcon.Sprite = UIHeroPoolItem.HeroHead(player._mobaPlayerChampion._champion);
        }
        if (_position != null)
        {
            _position.Text = UIText.GetText(MobaLaneGrid.PositionKey((int)player._playerPosition));
        }
    }

    public void SetSliders(float longest)
    {
        if (_slider == null)
        {
            return;
        }
        // All bars go off first, so that those of kinds no longer switched on do not linger when
        // fewer are drawn below.
        foreach (var bar in _slider.Children)
        {
            bar.SetActive(false);
        }
        if (_statisticManager == null || _player == null || !int.TryParse(GameObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var position) || position < 0)
        {
            return;
        }
        // Long values are shrunk, short ones never stretched: a longest value of 1800 gives scale
        // 2 and a bar 900 wide, while a longest of 600 keeps scale 1 and a bar 600 wide.
        var scale = longest > UITeamStatisticMoba.LongestBar ? longest / UITeamStatisticMoba.LongestBar : 1f;
        var kinds = _statisticManager.ToggleOnEnum;
        // The side is read from the parent's name, so the blue group object must be called
        // TeamBlue or its rows take the red colours.
        var blue = GameObject.Parent?.Name == UITeamStatisticMoba.BlueGroupName;
        for (var i = 0; i < kinds.Count && i < _slider.Children.Count; i++)
        {
            var kind = kinds[i];
            var bar = _slider.Children[i];
            bar.SetActive(true);
            // The name records the kind for the reordering step after the loop.
            bar.Name = kind.ToString(CultureInfo.InvariantCulture);
            var value = kind == 1 ? _player.OutPut : _player.SufferDamage;
            var width = value / scale;
            if (bar.GetComponent<LayoutElement>() is { } element)
            {
                element.MinWidth = width;
                // Integer division shares out the row's height: 30 for one bar, 15 each for two.
                element.MinHeight = BarHeight / kinds.Count;
            }
            if (bar.GetComponent<Image>() is { } image)
            {
                image.Color = (blue, kind) switch
                {
                    (true, 1) => BlueColor1,
                    (true, _) => BlueColor2,
                    (false, 1) => RedColor1,
                    _ => RedColor2,
                };
            }
            if (bar.Children.Count > 0 && bar.Children[0].GetComponent<Label>() is { } text)
            {
                text.Text = value.ToString("0", CultureInfo.InvariantCulture);
                if (text.Transform is RectTransform textRect)
                {
                    textRect.AnchoredPosition = new System.Numerics.Vector2(width + TextGap, 0f);
                }
            }
        }
        // Keeps damage dealt first: with kinds [2, 1] the second bar is named 1 and moves to the
        // front. This waits until the loop is over, because moving a child shifts the indexes the
        // loop uses.
        if (_slider.Children.Count >= 2 && _slider.Children[1].Name == "1")
        {
            _slider.Children[1].SetSiblingIndex(0);
        }
    }
}
