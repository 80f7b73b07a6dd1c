using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace Vantrel.Desktop;

/// <summary>Turns a click on a rich-text label into the id of the link under the pointer.</summary>
public sealed class RichTextClickRelay : Component, IPointerClickHandler
{
    public Action<string>? Clicked;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (GameObject.GetComponent<RichTextLabel>()?.LinkAt(eventData.Position) is { } link)
        {
            Clicked?.Invoke(link.Id);
        }
    }
}
