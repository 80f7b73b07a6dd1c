using Vantrel.Engine.Rendering;
using Vantrel.Tools.World;

namespace Vantrel.Tools;

/// <summary>
/// Content tools. "sounds [folder]" writes the sound clips; "cursors [folder]" writes the mouse cursor pictures;
/// "ui-sprites [folder]" writes the UI sprite atlas (and the team-fight buff icons and the talk bubble into the sibling folder "common2");
/// "world" writes the default world's configuration and texts ("world --seasons N [--seed S]" instead autoplays the
/// world and prints its life: ages, retirements, salaries, the market, money and titles); "traditional" converts the simplified text table
/// with opencc; "cjk-fonts" cuts the bold CJK face and the symbols face to the shipped texts' characters with pyftsubset; "content-check [content folder]" checks the shipped content (or the folder given); "moba-map [folder]" writes the match map and
/// "moba-map-check [folder]" checks it; "club-logos [folder]" writes the club logo parts (default
/// content/Resources/UI/UIClubLogo); "head-parts [folder]" the member face parts (default content/Resources/UI/heads);
/// "member-icons [folder]" the emotion faces, morale needle and game-type badge (default content/Resources/UI/common);
/// "match-icons [folder]" the tower, kill and point icons of the match overlays (default content/Resources/UI/common);
/// "hero-art [heads folder] [skill folder]" the heroes' head pictures (default content/StreamingAssets/HerosData) and
/// the skill type and character sprites (default content/Resources/UI/skill).
/// "moba-scene-art [scene folder] [controls folder]" the match scene's map picture, tokens, towers, camps, markers
/// (default content/Resources/UI/moba) and the play and pause icons (default content/Resources/UI/fps).
/// "staff-portraits [folder]" the coach, scout and secretary pictures (default content/StreamingAssets).
/// "shell-art" the title's key art, the splash's studio mark and the empty-state pictures; "art-icons" fetches the open icon sets with npm and keeps in Art/Sets only the icons the pictures use.
/// "competition-art" the league logos and the cup pictures; "nation-flags" the nation flags; "plan-icons" the training
/// plan and recruit way icons, the idle training mark and the welcome mail's sender emblem.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var command = args.Length == 0 ? "" : args[0];
        var content = Path.GetFullPath(Path.Combine("content", "Resources"));
        switch (command)
        {
            case "sounds":
                return WriteSounds(args.Length > 1 ? args[1] : Path.Combine(content, "Sound"));
            case "cursors":
                return WriteCursors(args.Length > 1 ? args[1] : Path.Combine(content, "Cursors"));
            case "ui-sprites":
                var folder = args.Length > 1 ? args[1] : Path.Combine(content, "UI", "common");
                Console.WriteLine(AtlasPacker.Write(folder, "common", UiSpriteBank.All().Concat(MainButtonIconBank.All()).ToList()));
                Console.WriteLine(AtlasPacker.Write(Path.Combine(Path.GetDirectoryName(Path.GetFullPath(folder))!, "common2"), "common2", BuffIconBank.All().Append(MainButtonIconBank.Communication()).ToList()));
                return 0;
            case "world" when Balance.WorldLifeCommand.Wanted(args):
                return Balance.WorldLifeCommand.Run(args);
            case "world":
                WorldGenerator.Write(content);
                return 0;
            case "traditional":
                return TraditionalTable.Convert(content);
            case "cjk-fonts":
                return Fonts.CjkFontsCommand.Write(Directory.GetCurrentDirectory());
            case "balance":
                return Balance.BalanceCommand.Run(args);
            case "content-check":
                return ContentCheckCommand.Run(Path.GetFullPath(args.Length > 1 ? args[1] : "content"));
            case "moba-map":
                return MobaMapCommand.Write(args.Length > 1 ? args[1] : MobaMapCommand.DefaultFolder);
            case "moba-map-check":
                return MobaMapCommand.Check(args.Length > 1 ? args[1] : MobaMapCommand.DefaultFolder);
            case "club-logos":
                return WriteSprites(args.Length > 1 ? args[1] : Path.Combine(content, "UI", "UIClubLogo"), ClubLogoBank.All());
            case "head-parts":
                return WriteSprites(args.Length > 1 ? args[1] : Path.Combine(content, "UI", "heads"), HeadPartBank.All());
            case "staff-portraits":
                var data = args.Length > 1 ? args[1] : Path.GetFullPath(Path.Combine("content", "StreamingAssets"));
                foreach (var group in StaffPortraitBank.All().GroupBy(p => p.Folder))
                {
                    WriteSprites(Path.Combine(data, group.Key), group.Select(p => p.Portrait));
                }
                return 0;
            case "member-icons":
                return WriteSprites(args.Length > 1 ? args[1] : Path.Combine(content, "UI", "common"), MemberIconBank.All());
            case "match-icons":
                return WriteSprites(args.Length > 1 ? args[1] : Path.Combine(content, "UI", "common"), MatchIconBank.All());
            case "team-building-art":
                return WriteSprites(args.Length > 1 ? args[1] : Path.Combine(content, "UI"), TeamBuildingArtBank.All());
            case "business-art":
                WriteSprites(Path.Combine(content, "UI", "business"), BusinessArtBank.Widgets());
                foreach (var group in BusinessArtBank.RoomPictures().GroupBy(p => p.Folder))
                {
                    WriteSprites(Path.Combine(content, "Build", "Facility", "Icon", group.Key), group.Select(p => p.Picture));
                }
                foreach (var group in BusinessArtBank.Logos().GroupBy(p => p.Folder))
                {
                    WriteSprites(Path.Combine(content, group.Key), group.Select(p => p.Picture));
                }
                return 0;
            case "moba-scene-art":
                var map = VantrelGame.MobaCoreMap.LoadMapData(MobaMapCommand.DefaultFolder, VantrelGame.MobaMapLayout.DefaultMapName);
                WriteSprites(args.Length > 1 ? args[1] : Path.Combine(content, "UI", "moba"), MobaSceneArtBank.Scene(map));
                return WriteSprites(args.Length > 2 ? args[2] : Path.Combine(content, "UI", "fps"), MobaSceneArtBank.Controls());
            case "competition-art":
                var cups = CompetitionArtBank.ReadCups(Path.Combine(content, "GameConfigs", "CFGCompetitionAll", "CFGCompetitionAll.json"));
                WriteSprites(Path.Combine(content, "UI", "competitionlogo"), CompetitionArtBank.LeagueLogos());
                foreach (var (cupFolder, picture) in CompetitionArtBank.CupLogos(cups))
                {
                    WriteSprites(Path.Combine(content, "UI", "cuplogo", cupFolder), [picture]);
                }
                WriteSprites(Path.Combine(content, "UI", "common"), CompetitionArtBank.PodiumTrophies());
                return WriteSprites(Path.Combine(content, "UI", "cup"), CompetitionArtBank.SmallCupLogos(cups));
            case "nation-flags":
                return WriteSprites(Path.Combine(content, "UI", "nation"), NationFlagBank.All());
            case "plan-icons":
                WriteSprites(Path.Combine(content, "UI", "UITrainingLogo", "TrainingLogo"), PlanIconBank.TrainingPlans());
                WriteSprites(Path.Combine(content, "UI", "common"), [PlanIconBank.IdleMark()]);
                WriteSprites(Path.Combine(content, "UI", "common2"), PlanIconBank.RecruitWays());
                return WriteSprites(Path.Combine(content, "UI", "StartLoading"), [PlanIconBank.Emblem()]);
            case "shell-art":
                WriteSprites(Path.Combine(content, "UI", "StartLoading"), [ShellArtBank.KeyArt(), ShellArtBank.StudioMark()]);
                return WriteSprites(Path.Combine(content, "UI", "empty"), ShellArtBank.EmptyPictures());
            case "art-icons":
                return Art.IconSubsetCommand.Run(IconPictures);
            case "hero-art":
                var heroes = HeroArtBank.ReadHeroes(Path.Combine(content, "GameConfigs", "CFGHeroAll", "CFGHeroAll.json"));
                WriteSprites(args.Length > 1 ? args[1] : Path.GetFullPath(Path.Combine("content", "StreamingAssets", "HerosData")), HeroArtBank.Heads(heroes));
                return WriteSprites(args.Length > 2 ? args[2] : Path.Combine(content, "UI", "skill"), HeroArtBank.SkillIcons());
            default:
                Console.Error.WriteLine("usage: Vantrel.Tools sounds [output folder] | cursors [output folder] | ui-sprites [output folder] | world | traditional | balance [--seasons N] [--seed S] | content-check [content folder] | moba-map [folder] | moba-map-check [folder] | club-logos|head-parts|member-icons|match-icons [output folder] | staff-portraits [data folder] | hero-art [heads folder] [skill folder] | business-art | team-building-art [output folder] | moba-scene-art [scene folder] [controls folder] | competition-art | nation-flags | plan-icons | shell-art | art-icons");
                return 2;
        }
    }

    /// <summary>Every picture painted with icons of the open sets, for keeping their subsets.</summary>
    private static IEnumerable<SpriteCanvas> IconPictures() =>
        BusinessArtBank.RoomPictures().Select(p => p.Picture)
            .Concat(BusinessArtBank.Logos().Select(p => p.Picture))
            .Concat(CompetitionArtBank.LeagueLogos())
            .Concat(CompetitionArtBank.SmallCupLogos(CompetitionArtBank.ReadCups(Path.GetFullPath(Path.Combine("content", "Resources", "GameConfigs", "CFGCompetitionAll", "CFGCompetitionAll.json")))))
            .Concat(CompetitionArtBank.PodiumTrophies())
            .Concat(HeroArtBank.SkillIcons())
            .Concat(ShellArtBank.EmptyPictures())
            .Append(ShellArtBank.KeyArt())
            .Append(ShellArtBank.StudioMark())
            .Concat(HeroArtBank.Heads(HeroArtBank.ReadHeroes(Path.GetFullPath(Path.Combine("content", "Resources", "GameConfigs", "CFGHeroAll", "CFGHeroAll.json")))))
            .Concat(HeadPartBank.All())
            .Concat(NationFlagBank.All())
            .Concat(ClubLogoBank.All())
            .Concat(MainButtonIconBank.All())
            .Concat(BuffIconBank.All())
            .Concat(PlanIconBank.TrainingPlans())
            .Concat(PlanIconBank.RecruitWays())
            .Concat(TeamBuildingArtBank.All())
            .Concat(MemberIconBank.All())
            .Concat(MobaSceneArtBank.Scene(VantrelGame.MobaCoreMap.LoadMapData(MobaMapCommand.DefaultFolder, VantrelGame.MobaMapLayout.DefaultMapName)));

    private static int WriteSprites(string folder, IEnumerable<SpriteCanvas> sprites)
    {
        Console.WriteLine($"{folder}: {SpriteFiles.Write(folder, sprites)} sprites");
        return 0;
    }

    private static int WriteSounds(string folder)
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

    private static int WriteCursors(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var (name, picture) in CursorBank.All())
        {
            var path = Path.Combine(folder, name + ".png");
            PngEncoder.Write(path, picture);
            Console.WriteLine($"{path}: {picture.Width}x{picture.Height}");
        }
        return 0;
    }
}
