/*
 * Accepts notification calls and does nothing: both bodies are empty, so no argument is checked or
 * kept.
 */
namespace VantrelFramework.Runtime;

/// <summary>Local notifications; the game schedules none.</summary>
public sealed class NotificationComponent : VantrelFrameworkComponent
{
    public void ClearNotifications()
    {
    }

    public void NotificationMessage(string title, string message, DateTime fireTime, bool isRepeat)
    {
    }
}
