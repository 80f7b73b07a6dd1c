using Vantrel.Engine.Input;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A two-state toggle whose state can be set with or without notification. A left click or a submit (Enter while
/// selected) inverts it; a requested canvas rebuild reports the current state once, at its first stage.
/// </summary>
public sealed class UIToggle : Selectable, IPointerClickHandler, ISubmitHandler, ICanvasElement
{
    public enum ToggleTransition
    {
        None = 0,
        Fade = 1,
    }

    private const float FadeSeconds = 0.1f;

    public Graphic? m_ChangeImage;
    public bool m_IsOn;
    public ToggleTransition toggleTransition = ToggleTransition.Fade;
    public UiEvent<bool> onValueChanged = new();

    /// <summary>Setting it notifies the listeners.</summary>
    public bool isOn
    {
        get => m_IsOn;
        set => Set(value, true);
    }

    /// <summary>Setting it never notifies: stored settings are shown without running their handlers.</summary>
    public bool IsOn
    {
        get => m_IsOn;
        set => Set(value, false);
    }

    public void Set(bool value) => Set(value, true);

    public void Set(bool value, bool notify)
    {
        if (m_IsOn == value)
        {
            return;
        }
        m_IsOn = value;
        PlayEffect(toggleTransition == ToggleTransition.None);
        if (notify)
        {
            onValueChanged.Invoke(m_IsOn);
        }
    }

    public void PlayEffect(bool instant) =>
        m_ChangeImage?.CrossFadeColor(Color.White.WithAlpha(m_IsOn ? 1f : 0f), instant ? 0f : FadeSeconds);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Left)
        {
            InternalToggle();
        }
    }

    public void OnSubmit(BaseEventData eventData) => InternalToggle();

    public void Rebuild(CanvasUpdate executing)
    {
        if (executing == CanvasUpdate.Prelayout)
        {
            onValueChanged.Invoke(m_IsOn);
        }
    }

    public void LayoutComplete()
    {
    }

    public void GraphicUpdateComplete()
    {
    }

    private void InternalToggle()
    {
        if (IsActiveAndEnabled && IsInteractable())
        {
            Set(!m_IsOn, true);
        }
    }

    protected override void OnShown()
    {
        base.OnShown();
        PlayEffect(true);
    }

    protected override void OnStart() => PlayEffect(true);
}
