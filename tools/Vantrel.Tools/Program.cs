namespace Vantrel.Tools;

/// <summary>
/// Content generators and checks: "sounds [folder]" writes the game's sound clips (default content/Resources/Sound);
/// "moba-map [folder]" writes the match map and "moba-map-check [folder]" checks it (default content/StreamingAssets/MobaMapDataFile).
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var command = args.Length > 0 ? args[0] : "";
        var folder = args.Length > 1 ? args[1] : null;
        switch (command)
        {
            case "sounds":
                return Sounds(folder ?? Path.Combine("content", "Resources", "Sound"));
            case "moba-map":
                return MobaMapCommand.Write(folder ?? MobaMapCommand.DefaultFolder);
            case "moba-map-check":
                return MobaMapCommand.Check(folder ?? MobaMapCommand.DefaultFolder);
            default:
                Console.Error.WriteLine("usage: Vantrel.Tools sounds|moba-map|moba-map-check [folder]");
                return 2;
        }
    }

    private static int Sounds(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var (name, samples) in SoundBank.All())
        {
            var path = Path.Combine(folder, name + ".wav");
            WavWriter.Write(path, samples, Synth.SampleRate);
            Console.WriteLine($"{path}: {samples.Length / (float)Synth.SampleRate:0.00} s");
        }
        return 0;
    }
}
