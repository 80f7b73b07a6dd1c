using Vantrel.Engine.Rendering;

namespace Vantrel.Tools;

/// <summary>
/// Content generators. "sounds [folder]" writes the game's sound clips (default content/Resources/Sound);
/// "cursors [folder]" writes the mouse cursor pictures (default content/Resources/Cursors).
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        switch (args.Length > 0 ? args[0] : string.Empty)
        {
            case "sounds":
                WriteSounds(Folder(args, "Sound"));
                return 0;
            case "cursors":
                WriteCursors(Folder(args, "Cursors"));
                return 0;
            default:
                Console.Error.WriteLine("usage: Vantrel.Tools sounds|cursors [output folder]");
                return 2;
        }
    }

    private static string Folder(string[] args, string resourceFolder)
    {
        var folder = args.Length > 1 ? args[1] : Path.Combine("content", "Resources", resourceFolder);
        Directory.CreateDirectory(folder);
        return folder;
    }

    private static void WriteSounds(string folder)
    {
        foreach (var (name, samples) in SoundBank.All())
        {
            var path = Path.Combine(folder, name + ".wav");
            WavWriter.Write(path, samples, Synth.SampleRate);
            Console.WriteLine($"{path}: {samples.Length / (float)Synth.SampleRate:0.00} s");
        }
    }

    private static void WriteCursors(string folder)
    {
        foreach (var (name, picture) in CursorBank.All())
        {
            var path = Path.Combine(folder, name + ".png");
            PngEncoder.Write(path, picture);
            Console.WriteLine($"{path}: {picture.Width}x{picture.Height}");
        }
    }
}
