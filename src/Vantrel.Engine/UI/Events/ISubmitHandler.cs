namespace Vantrel.Engine.UI;

/// <summary>The submit key (Enter) was pressed while the object is the selected one.</summary>
public interface ISubmitHandler : IEventSystemHandler
{
    void OnSubmit(BaseEventData eventData);
}
