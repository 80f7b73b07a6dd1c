/*
 * Turns two rows of toggles into a type and a level index that Passes tests products against. Any
 * toggle change rereads both rows and then calls the owner's callback, so the indexes are up to
 * date when the owner lists its products again.
 */
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The type and level filter rows of the product windows: toggle 0 of a row lists everything, toggle n what has n.</summary>
public sealed class UIPeripheralProductFilters
{
    private readonly List<Toggle> _types;
    private readonly List<Toggle> _levels;

    public UIPeripheralProductFilters(List<Toggle> types, List<Toggle> levels, Action changed)
    {
        _types = types;
        _levels = levels;
        foreach (var toggle in types.Concat(levels))
        {
            toggle.OnValueChanged.AddListener(_ => OnFilterChanged(changed));
        }
        // Starts at 1 because toggle 0 stands for all levels and keeps its own caption.
        for (var n = 1; n < levels.Count; n++)
        {
            BusinessText.Show(levels[n].GameObject.FindChild("Text")?.GetComponent<Label>(),
                UIText.GetText("STRINGS.UI.BUSINESS.LEVEL") + " " + n.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    public int TypeIndex { get; private set; }

    public int LevelIndex { get; private set; }

    /// <summary>Both rows back on their first toggle.</summary>
    public void Reset(Action changed)
    {
        // If a first toggle was off, switching it on raises the change event; otherwise the
        // callback is run by hand below, so the owner is told in both cases.
        var wasOff = _types.Count > 0 && !_types[0].IsOn || _levels.Count > 0 && !_levels[0].IsOn;
        if (_types.Count > 0)
        {
            _types[0].IsOn = true;
        }
        if (_levels.Count > 0)
        {
            _levels[0].IsOn = true;
        }
        if (!wasOff)
        {
            OnFilterChanged(changed);
        }
    }

    public bool Passes(CFGPeripheralProduct product) =>
        (LevelIndex <= 0 || product.level == LevelIndex) && (TypeIndex <= 0 || product.type == TypeIndex);

    private void OnFilterChanged(Action changed)
    {
        TypeIndex = LastOn(_types, TypeIndex);
        LevelIndex = LastOn(_levels, LevelIndex);
        changed();
    }

    private static int LastOn(List<Toggle> toggles, int current)
    {
        // Searched from the end, so the highest toggle wins while two are on; with none on, the
        // current index stays.
        for (var i = toggles.Count - 1; i >= 0; i--)
        {
            if (toggles[i].IsOn)
            {
                return i;
            }
        }
        return current;
    }
}
