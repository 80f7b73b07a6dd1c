/*
 * Makes PNG files with the engine's own encoder: Write creates the folder and saves what Encode
 * returns, a picture whose colour and alpha bytes are all 200.
 */
using Vantrel.Engine.Rendering;

namespace Vantrel.Game.Tests.Persistence.Resources;

/// <summary>Writes small RGBA PNG files for lookup tests.</summary>
public static class TestPng
{
    public static void Write(string path, int width, int height)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Encode(width, height));
    }

    public static byte[] Encode(int width, int height) =>
        PngEncoder.Encode(new Texture("test", width, height, Enumerable.Repeat((byte)200, width * height * 4).ToArray()));
}
