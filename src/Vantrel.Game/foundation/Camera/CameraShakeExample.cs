using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;

namespace VantrelFramework.Runtime;

/// <summary>An example holder placed beside a shake; it has no behaviour.</summary>
public sealed class CameraShakeExample : Component
{
    public Texture? back;
}
