/*
 * Tells an upright screen from a sideways one; Portrait is the default value.
 */
namespace Vantrel.Engine.Platform;

public enum ScreenOrientation
{
    Portrait,
    Landscape,
}
