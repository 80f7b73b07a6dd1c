namespace VantrelFramework.Runtime;

/// <summary>Native methods of the device, called by name.</summary>
public interface IDeviceNative
{
    void Call(string method, params object[] args);

    string CallString(string method);
}
