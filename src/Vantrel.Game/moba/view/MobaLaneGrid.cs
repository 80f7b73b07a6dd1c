using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The three-lanes-by-five-positions toggles of the tactic panels: a position plays one lane or none. Switching a
/// position on in one lane switches it off, silently, in the other two.
/// </summary>
public sealed class MobaLaneGrid
{
    public const string PositionKeyPrefix = "STRINGS.CONFIG.POSITION_MOBA.";
    public const int Lanes = 3;
    public const int Positions = 5;

    private readonly UIToggle[,] _toggles = new UIToggle[Lanes, Positions];
    private readonly bool[,] _settings = new bool[Lanes, Positions];

    public UIToggle this[int lane, int position] => _toggles[lane, position];

    /// <summary>Fills each lane's container from its first toggle: one copy per further position, each labelled by its name.</summary>
    public MobaLaneGrid(IReadOnlyList<GameObject> containers, Action<bool> onChanged)
    {
        for (var lane = 0; lane < Lanes; lane++)
        {
            var first = containers[lane].Children[0];
            for (var p = 0; p < Positions; p++)
            {
                var row = first;
                if (p > 0)
                {
                    row = GameObject.Instantiate(first, containers[lane], keepWorldPose: false);
                    row.Transform.LocalScale = Vector3.One;
                }
                // The template's first toggle carries the key, not its text.
                if (row.GetComponentInChildren<Label>(true) is { } label)
                {
                    label.Text = UIText.GetText(PositionKey(p));
                }
                row.Name = ((MobaPlayerPosition)p).ToString();
                _toggles[lane, p] = row.GetComponent<UIToggle>()!;
                _toggles[lane, p].onValueChanged.AddListener(onChanged);
            }
        }
    }

    public static string PositionKey(int position) => PositionKeyPrefix + ((MobaPlayerPosition)position).ToString().ToUpperInvariant();

    /// <summary>Shows a lane list (one lane index per position) without reporting changes.</summary>
    public void Show(IReadOnlyList<int> lanes)
    {
        for (var lane = 0; lane < Lanes; lane++)
        {
            for (var p = 0; p < Positions; p++)
            {
                _toggles[lane, p].IsOn = lanes[p] == lane;
                _settings[lane, p] = lanes[p] == lane;
            }
        }
    }

    /// <summary>Takes the toggle that changed and answers the new lane list; -1 for a position without a lane.</summary>
    public List<int> OnChanged()
    {
        for (var lane = 0; lane < Lanes; lane++)
        {
            for (var p = 0; p < Positions; p++)
            {
                if (_toggles[lane, p].IsOn == _settings[lane, p])
                {
                    continue;
                }
                if (_toggles[lane, p].IsOn)
                {
                    for (var other = 0; other < Lanes; other++)
                    {
                        if (other != lane)
                        {
                            _toggles[other, p].IsOn = false;
                            _settings[other, p] = false;
                        }
                    }
                }
                _settings[lane, p] = _toggles[lane, p].IsOn;
                return Lanes_();
            }
        }
        return Lanes_();
    }

    private List<int> Lanes_()
    {
        var list = Enumerable.Repeat(-1, Positions).ToList();
        for (var lane = 0; lane < Lanes; lane++)
        {
            for (var p = 0; p < Positions; p++)
            {
                if (_settings[lane, p])
                {
                    list[p] = lane;
                }
            }
        }
        return list;
    }

    /// <summary>The warning for positions without a lane: their names in red in the warning sentence; empty when every position has one.</summary>
    public static string Warning(IReadOnlyList<int> lanes, string warningKey)
    {
        var missing = Enumerable.Range(0, Positions).Where(p => lanes[p] == -1).Select(p => UIText.GetText(PositionKey(p))).ToList();
        if (missing.Count == 0)
        {
            return string.Empty;
        }
        var names = "<color=red>" + RichTextMarkup.Escape(string.Join(",", missing)) + "</color>";
        return string.Format(UIText.GetText(warningKey), names);
    }
}
