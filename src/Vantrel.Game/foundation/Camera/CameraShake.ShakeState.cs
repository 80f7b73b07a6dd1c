using System.Numerics;

namespace VantrelFramework.Runtime;

public sealed partial class CameraShake
{
    /// <summary>One running shake of one camera: the pose it started from and its current offset.</summary>
    public sealed class ShakeState
    {
        public ShakeState(Vector3 position, Quaternion rotation)
        {
            startPosition = position;
            startRotation = rotation;
            shakePosition = position;
            shakeRotation = rotation;
        }

        public Vector3 startPosition { get; }

        public Quaternion startRotation { get; }

        public Vector3 shakePosition;

        public Quaternion shakeRotation;
    }
}
