/*
 * Collects pairs of folder and sprite name from the configuration tables, the nation enum and a
 * few fixed names, then asks ResourceManager for each pair and keeps those that come back null.
 * Facility pictures take another path: UI helpers produce them for each home level, room and room
 * level, and a null result joins the same list. The UiWorld is started before the configuration is
 * read, and the warnings it gathered are checked last.
 */
using Vantrel.Game.Tests.ui;
using VantrelGame;

namespace Vantrel.Game.Tests.content;

/// <summary>Every picture a configuration row or a code names is drawn: a miss would show an empty frame and log a warning.</summary>
public class ConfiguredArtTests
{
    [Fact]
    public void Every_named_logo_flag_icon_and_room_picture_is_found()
    {
        using var ui = new UiWorld(boot: true);
        var config = CfgManager.Instance;
        var wanted = new List<(string Folder, string Name)>();
        wanted.AddRange(config.AllCompetitions.CfgEMSeason.Values.Select(l => (UICompetitionIcon.LogoFolder, l.icon)));
        foreach (var cup in config.AllCompetitions.CfgCup)
        {
            wanted.Add((UICupIcon.LogoFolder + cup.icon, cup.icon));
            wanted.Add((UICupIcon.SmallFolder, cup.icon));
            wanted.Add((UICupIcon.SmallFolder, "cup_" + cup.type.ToString().ToLowerInvariant()));
        }
        wanted.AddRange(config.AllTrainingData.TrainingData.Values.Select(t => (UITrainingMemberItem.PlanLogoFolder, t.icon)));
        wanted.AddRange(config.AllStaffs.CfgStaffRecruit.Select(r => ("UI/common2", r.icon)));
        // Each nation is wanted in two spellings, the enum's own and lower case, so HKG asks for
        // both HKG and hkg.
        wanted.AddRange(Enum.GetNames<EMNation>().Where(n => n != nameof(EMNation.NONE)).SelectMany(n => new[] { ("UI/nation", n), ("UI/nation", n.ToLowerInvariant()) }));
        wanted.Add(("UI/Common", "icon_trainruning_none"));
        // Each distinct league level needs three trophies, with places counted from zero: 0, 1 and
        // 2.
        wanted.AddRange(config.AllCompetitions.CfgEMSeason.Values.Select(l => l.level).Distinct()
            .SelectMany(level => Enumerable.Range(0, 3).Select(place => ("UI/common", UIEmailContentSeasonEndTeam.PodiumTrophy(level, place)))));
        wanted.Add((UIEmailSumaryItem.WelcomeSenderFolder, UIEmailSumaryItem.WelcomeSenderSprite));
        wanted.AddRange(config.AllPeripherals.PeripheralProduct.Values.Select(p => (UIPeripheralProductCard.PictureFolder, p.icon)));
        wanted.AddRange(config.AllSponsors.Sponsor.Values.Select(s => (SponsorMail.LogoFolder, s.icon)));

        var missing = wanted.Where(w => ResourceManager.FindSprite(w.Folder, w.Name) == null).ToList();
        for (var home = 1; home <= UIFacility.MaxHomeLevel; home++)
        {
            foreach (var (room, levels) in config.AllFacilityDatas.CfgRoomData)
            {
                foreach (var level in levels.Keys)
                {
                    // The home room's picture depends on its own level alone, while other rooms
                    // also change with the level of the home around them.
                    var picture = room == (int)EMRoomType.Home
                        ? UIFacilityInfoBase.HomePicture(levels[level].icon, level)
                        : UIFacilityInfoBase.RoomPicture(levels[level].icon, level, home);
                    if (picture == null)
                    {
                        missing.Add(("room of home level " + home, levels[level].icon + level));
                    }
                }
            }
        }

        Assert.Empty(missing);
        // A lookup that logs this warning fails the test even if its result was not null.
        Assert.DoesNotContain(ui.Warnings, w => w.StartsWith("Sprite not found", StringComparison.Ordinal));
    }
}
