using Vantrel.Engine.Scene;

namespace Vantrel.Engine.UI;

/// <summary>
/// Keeps at most one of its shown toggles on: turning one on turns the others off (with their events when the
/// change came with one). Unless <see cref="AllowSwitchOff"/>, the toggle that is on cannot be clicked off,
/// and a group left with none on turns its first toggle on when shown.
/// </summary>
public sealed class ToggleGroup : Component
{
    public bool AllowSwitchOff;

    private readonly List<Toggle> _toggles = new();

    /// <summary>The shown toggles of the group, in the order they joined.</summary>
    public IReadOnlyList<Toggle> Toggles => _toggles;

    public bool AnyTogglesOn() => _toggles.Exists(t => t.IsOn);

    public IEnumerable<Toggle> ActiveToggles() => _toggles.Where(t => t.IsOn);

    /// <summary>Turns every toggle off (firing their events unless asked not to), when switching off is allowed.</summary>
    public void SetAllTogglesOff(bool notify = true)
    {
        var allow = AllowSwitchOff;
        AllowSwitchOff = true;
        foreach (var toggle in _toggles.ToArray())
        {
            if (notify)
            {
                toggle.IsOn = false;
            }
            else
            {
                toggle.SetIsOnWithoutNotify(false);
            }
        }
        AllowSwitchOff = allow;
    }

    internal bool IsActiveToggle(Toggle toggle) => _toggles.Contains(toggle) && toggle.IsOn;

    internal void Register(Toggle toggle)
    {
        if (!_toggles.Contains(toggle))
        {
            _toggles.Add(toggle);
        }
    }

    internal void Unregister(Toggle toggle) => _toggles.Remove(toggle);

    internal void NotifyToggleOn(Toggle toggle, bool notify)
    {
        var allow = AllowSwitchOff;
        AllowSwitchOff = true;
        foreach (var other in _toggles.ToArray())
        {
            if (other == toggle)
            {
                continue;
            }
            if (notify)
            {
                other.IsOn = false;
            }
            else
            {
                other.SetIsOnWithoutNotify(false);
            }
        }
        AllowSwitchOff = allow;
    }

    protected internal override void OnStart() => EnsureOneOn();

    private void EnsureOneOn()
    {
        if (!AllowSwitchOff && !AnyTogglesOn() && _toggles.Count > 0)
        {
            _toggles[0].IsOn = true;
        }
    }
}
