/*
 * Holds shared colours, given as bytes and scaled by FromBytes to the engine's float channels.
 */
namespace VantrelFramework.Runtime;

public static partial class Utility
{
    public static class Color
    {
        public static readonly Vantrel.Engine.Rendering.Color Gold = FromBytes(248, 192, 0, 255);
        public static readonly Vantrel.Engine.Rendering.Color Silver = FromBytes(187, 225, 225, 255);
        public static readonly Vantrel.Engine.Rendering.Color Copper = FromBytes(243, 180, 118, 255);
        /// <summary>
        /// Black with alpha 140 of 255, about 0.55.
        /// </summary>
        public static readonly Vantrel.Engine.Rendering.Color Transparency_140 = FromBytes(0, 0, 0, 140);

        /// <summary>
        /// Dividing by 255 maps 0 to 0 and 255 to 1, so 192 becomes about 0.753.
        /// </summary>
        internal static Vantrel.Engine.Rendering.Color FromBytes(byte r, byte g, byte b, byte a) =>
            new(r / 255f, g / 255f, b / 255f, a / 255f);
    }
}
