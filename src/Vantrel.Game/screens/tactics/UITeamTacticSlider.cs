/*
 * Swaps which label is visible as the slider moves, hiding them all before showing the one for the
 * current value.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A tactic slider that names its current band: the range 0 to 1 splits into one equal band per label.</summary>
public sealed class UITeamTacticSlider : Component
{
    public Label[] _names = [];
    public Slider? _slider;

    protected override void OnCreate()
    {
        _slider = GetComponent<Slider>();
        _slider?.OnValueChanged.AddListener(OnValueChanged);
        HideNames();
        // The listener is already attached, so this reset bypasses it and the first label is shown
        // directly below.
        _slider?.SetValueWithoutNotify(0f);
        if (_names.Length > 0)
        {
            _names[0].GameObject.SetActive(true);
        }
    }

    public void OnValueChanged(float value)
    {
        HideNames();
        if (_names.Length == 0)
        {
            return;
        }
        // With 4 labels, 0.6 gives band 2; a value of 1 gives 4, which the clamp brings back to 3.
        var band = Math.Clamp((int)(value * _names.Length), 0, _names.Length - 1);
        _names[band].GameObject.SetActive(true);
    }

    private void HideNames()
    {
        foreach (var name in _names)
        {
            name.GameObject.SetActive(false);
        }
    }
}
