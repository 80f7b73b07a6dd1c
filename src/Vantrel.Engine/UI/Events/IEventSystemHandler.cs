namespace Vantrel.Engine.UI;

/// <summary>The common base of the event handler interfaces a component implements to receive UI events.</summary>
public interface IEventSystemHandler
{
}
