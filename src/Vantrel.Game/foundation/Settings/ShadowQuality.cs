/*
 * Lists the shadow levels that SettingComponent stores, with All as its default.
 */
namespace VantrelFramework.Runtime;

public enum ShadowQuality
{
    Disable = 0,
    HardOnly = 1,
    All = 2,
}
