using System.Numerics;

namespace VantrelFramework.Runtime;

public static partial class Utility
{
    public static class Math
    {
        /// <summary>Degrees clockwise from up: (0, 1) gives 0, (-1, 0) gives 90, (1, 0) gives 270.</summary>
        public static float Vector2ToAngle(Vector2 v) =>
            (MathF.Atan2(v.Y, v.X) * 57.29578f - 90f + 360f) % 360f;
    }
}
