namespace Vantrel.Engine.UI;

/// <summary>A selectable that invokes <see cref="OnClick"/> when clicked while interactable.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public UiEvent OnClick = new();

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button == Input.PointerButton.Left)
        {
            Press();
        }
    }

    /// <summary>Clicks the button from code: nothing happens unless it is shown and interactable.</summary>
    public void Press()
    {
        if (IsActiveAndEnabled && IsInteractable())
        {
            OnClick.Invoke();
        }
    }
}
