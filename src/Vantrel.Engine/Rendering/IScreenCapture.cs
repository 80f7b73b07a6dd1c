using Vantrel.Engine.Scene;

namespace Vantrel.Engine.Rendering;

/// <summary>
/// Reads back the picture last shown on the screen. The window host adds one to its world; headless there is
/// none, so callers must cope with its absence.
/// </summary>
public interface IScreenCapture : IWorldSystem
{
    Texture Capture();
}
