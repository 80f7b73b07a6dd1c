/*
 * Seven exclusive values, not bit flags: 3 is Updated, not CheckUpdate combined with Updating.
 */
namespace VantrelGame;

public sealed partial class ResourceManager
{
    public enum eUpdateState
    {
        None = 0,
        CheckUpdate = 1,
        Updating = 2,
        Updated = 3,
        NeedForceUpdateClient = 4,
        DuringMaintaining = 5,
        DownloadError = 6,
    }
}
