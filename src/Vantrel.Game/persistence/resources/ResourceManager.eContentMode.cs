/*
 * The zero value is Unknown, so an unassigned mode is never taken for Local.
 */
namespace VantrelGame;

public sealed partial class ResourceManager
{
    public enum eContentMode
    {
        Unknown = 0,
        Local = 1,
        Dynamic = 2,
    }
}
