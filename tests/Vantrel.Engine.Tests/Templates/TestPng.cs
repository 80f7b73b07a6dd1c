using Vantrel.Engine.Rendering;

namespace Vantrel.Engine.Tests.Templates;

/// <summary>Writes a small opaque white PNG for resource tests.</summary>
internal static class TestPng
{
    public static byte[] Make(int width, int height) =>
        PngEncoder.Encode(new Texture("test", width, height, Enumerable.Repeat((byte)255, width * height * 4).ToArray()));
}
