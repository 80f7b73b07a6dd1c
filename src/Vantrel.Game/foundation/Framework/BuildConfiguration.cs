using Vantrel.Engine.Scene;
using VantrelFramework.Runtime.Market;

namespace VantrelFramework.Runtime;

/// <summary>The build's settings, read from the resource "BuildConfiguration".</summary>
public sealed class BuildConfiguration
{
    public const string ResourcePath = "BuildConfiguration";

    private static BuildConfiguration? _instance
    {
        get => InstanceValue.Value;
        set => InstanceValue.Value = value;
    }

    private static readonly VantrelFramework.Runtime.WorldValue<BuildConfiguration?> InstanceValue = new(null);

    public int MainVer;
    public int SubVer;
    public int BuildVer;
    public MarketPlatform MarketPlatform;
    public bool BuildForTest;
    public bool ShowLog;

    /// <summary>The application key of the build's market; builds for markets without one leave it empty.</summary>
    public string MarketAppKey = string.Empty;

    /// <summary>The cached asset; a missing asset is not cached, so it is looked up again on the next read.</summary>
    public static BuildConfiguration? Instance
    {
        get
        {
            if (_instance == null && World.HasCurrent)
            {
                _instance = World.Current.Resources.LoadJson(ResourcePath, FrameworkJsonContext.Default.BuildConfiguration);
            }
            return _instance;
        }
    }
}
