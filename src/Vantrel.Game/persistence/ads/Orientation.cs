/*
 * Advert orientation, passed to the native library as its number.
 */
namespace VantrelFramework.Runtime.Ads;

public enum Orientation
{
    Vertical = 1,
    Horizontal = 2,
}
