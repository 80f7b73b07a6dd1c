/*
 * Banner position, passed to the native library as its number.
 */
namespace VantrelFramework.Runtime.Ads;

public enum Layout
{
    Top = 0,
    Bottom = 1,
}
