namespace Vantrel.Tools;

/// <summary>Content generators. "sounds [folder]" writes the game's sound clips (default content/Resources/Sound).</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length == 0 || args[0] != "sounds")
        {
            Console.Error.WriteLine("usage: Vantrel.Tools sounds [output folder]");
            return 2;
        }
        var folder = args.Length > 1 ? args[1] : Path.Combine("content", "Resources", "Sound");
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
