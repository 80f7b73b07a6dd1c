namespace VantrelGame;

/// <summary>The version every slot is written with; only a slot with exactly this version text loads.</summary>
public static class GameVersionNumber
{
    public static readonly VersionNumber version = new()
    {
        major = 1,
        minor = 0,
        patch = 11576,
        buildMetadata = "1292.20161101.1305",
    };
}
