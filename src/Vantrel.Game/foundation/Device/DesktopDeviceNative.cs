namespace VantrelFramework.Runtime;

/// <summary>The desktop has no native device methods: calls do nothing and texts are empty.</summary>
public sealed class DesktopDeviceNative : IDeviceNative
{
    public void Call(string method, params object[] args)
    {
    }

    public string CallString(string method) => string.Empty;
}
