namespace Vantrel.Tools;

/// <summary>
/// Content generators. "sounds [folder]" writes the game's sound clips (default content/Resources/Sound);
/// "ui-sprites [folder]" writes the UI sprite atlas (default content/Resources/UI/common); "club-logos [folder]" writes the
/// club logo parts (default content/Resources/UI/UIClubLogo); "head-parts [folder]" the member face parts (default
/// content/Resources/UI/heads); "member-icons [folder]" the emotion faces, morale needle and game-type badge (default
/// content/Resources/UI/common).
/// </summary>
public static class Program
{
    private const string Usage = "usage: Vantrel.Tools sounds|ui-sprites|club-logos|head-parts|member-icons [output folder]";

    public static int Main(string[] args)
    {
        switch (args.FirstOrDefault())
        {
            case "sounds":
                WriteSounds(args.Length > 1 ? args[1] : Path.Combine("content", "Resources", "Sound"));
                return 0;
            case "ui-sprites":
                var folder = args.Length > 1 ? args[1] : Path.Combine("content", "Resources", "UI", "common");
                Console.WriteLine(AtlasPacker.Write(folder, "common", UiSpriteBank.All().ToList()));
                return 0;
            case "club-logos":
                var logos = args.Length > 1 ? args[1] : Path.Combine("content", "Resources", "UI", "UIClubLogo");
                Console.WriteLine($"{logos}: {SpriteFiles.Write(logos, ClubLogoBank.All())} sprites");
                return 0;
            case "head-parts":
                var heads = args.Length > 1 ? args[1] : Path.Combine("content", "Resources", "UI", "heads");
                Console.WriteLine($"{heads}: {SpriteFiles.Write(heads, HeadPartBank.All())} sprites");
                return 0;
            case "member-icons":
                var icons = args.Length > 1 ? args[1] : Path.Combine("content", "Resources", "UI", "common");
                Console.WriteLine($"{icons}: {SpriteFiles.Write(icons, MemberIconBank.All())} sprites");
                return 0;
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }

    private static void WriteSounds(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var (name, samples) in SoundBank.All())
        {
            var path = Path.Combine(folder, name + ".wav");
            WavWriter.Write(path, samples, Synth.SampleRate);
            Console.WriteLine($"{path}: {samples.Length / (float)Synth.SampleRate:0.00} s");
        }
    }
}
