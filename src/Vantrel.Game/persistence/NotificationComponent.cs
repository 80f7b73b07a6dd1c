namespace VantrelFramework.Runtime;

/// <summary>The framework's local notifications service; the desktop build has no platform behind it, so it only registers.</summary>
public sealed class NotificationComponent : VantrelFrameworkComponent
{
}
