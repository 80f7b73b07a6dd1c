/*
 * Combinable bit flags: Portrait with LandscapeLeft is 1 | 4 = 5.
 */
namespace VantrelGame;

[Flags]
public enum ScreenOrientations
{
    None = 0,
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 4,
    LandscapeRight = 8,
}
