using Vantrel.Engine.Input;

namespace Vantrel.Engine.UI;

/// <summary>
/// A selectable with an on/off state. A left click while interactable inverts it; the check
/// <see cref="Graphic"/> fades in when on and out when off. In a <see cref="ToggleGroup"/> at most one is on.
/// </summary>
public class Toggle : Selectable, IPointerClickHandler
{
    /// <summary>Real seconds of the check graphic's cross-fade.</summary>
    public const float FadeSeconds = 0.1f;

    public ToggleTransition ToggleTransition = ToggleTransition.Fade;

    /// <summary>The check mark shown when on.</summary>
    public Graphic? Graphic;

    public UiEvent<bool> OnValueChanged = new();

    [Scene.SerializeField]
    private bool _isOn;

    [Scene.SerializeField]
    private ToggleGroup? _group;

    /// <summary>Setting it fires <see cref="OnValueChanged"/> when the state changes.</summary>
    public bool IsOn
    {
        get => _isOn;
        set => Set(value, true);
    }

    /// <summary>The group this toggle belongs to, or null; setting it joins or leaves.</summary>
    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            _group?.Unregister(this);
            _group = value;
            if (value != null && IsActiveAndEnabled)
            {
                value.Register(this);
                if (_isOn)
                {
                    value.NotifyToggleOn(this, true);
                }
            }
        }
    }

    /// <summary>Changes the state and the check graphic without firing the event (showing stored settings).</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Left)
        {
            InternalToggle();
        }
    }

    /// <summary>Inverts the state as a click does: nothing unless shown and interactable.</summary>
    public void InternalToggle()
    {
        if (IsActiveAndEnabled && IsInteractable())
        {
            IsOn = !IsOn;
        }
    }

    /// <summary>Fades the check graphic to the state (at once when asked or when the transition is none).</summary>
    public void PlayEffect(bool instant)
    {
        Graphic?.CrossFadeColor(Rendering.Color.White.WithAlpha(_isOn ? 1f : 0f),
            instant || ToggleTransition == ToggleTransition.None ? 0f : FadeSeconds);
    }

    protected internal override void OnShown()
    {
        base.OnShown();
        if (_group != null)
        {
            _group.Register(this);
            if (_isOn)
            {
                _group.NotifyToggleOn(this, false);
            }
        }
        PlayEffect(true);
    }

    protected internal override void OnStart() => PlayEffect(true);

    protected internal override void OnHidden()
    {
        _group?.Unregister(this);
        base.OnHidden();
    }

    private void Set(bool value, bool notify)
    {
        if (_isOn == value)
        {
            return;
        }
        if (!value && notify && _group is { AllowSwitchOff: false } group && group.IsActiveToggle(this))
        {
            return;
        }
        _isOn = value;
        if (value && _group != null && IsActiveAndEnabled)
        {
            _group.NotifyToggleOn(this, notify);
        }
        PlayEffect(false);
        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }
}
