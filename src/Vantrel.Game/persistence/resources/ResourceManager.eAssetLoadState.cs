/*
 * Three exclusive load stages; a field never assigned reads None, the zero value.
 */
namespace VantrelGame;

public sealed partial class ResourceManager
{
    public enum eAssetLoadState
    {
        None = 0,
        Loading = 1,
        Loaded = 2,
    }
}
