namespace VantrelFramework.Runtime;

/// <summary>The framework's file save service; the desktop build has no platform behind it, so it only registers.</summary>
public sealed class SaveComponent : VantrelFrameworkComponent
{
}
