/*
 * Opens the mail for a finished room and compares the shown fields with the configuration for that
 * room and level. Open sets the club's media level, sends the mail with room and level as its
 * payload and shows it. One theory covers ordinary rooms and the answer to the mail, the other the
 * media room, whose view lists platforms in rows. The tests dispose the shell that Open returns.
 */
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Mail.Views;

/// <summary>A finished room: what its new level brings, read from the level's rows; confirming only answers the mail.</summary>
public class FacilityCompleteViewTests
{
    private static (ShellFixture Shell, UIEmailContentFacilityComplete View, EmailData Mail) Open(int room, int level, int mediaRoomLevel = 0)
    {
        var shell = new ShellFixture();
        shell.StartCareer("Rooms");
        var game = shell.Game;
        game._emailManager._email.Clear();
        game.GameSetting.SetEmailAuto(EmailType.ClubFacilityRomeLevelUp, false);
        // The club's media level is set apart from the level carried in the mail, and before the
        // mail is shown; the two may differ.
        game._roomLevel[(int)EMRoomType.Media] = mediaRoomLevel;
        game._emailManager.SendFacilityBuildComplete("STRINGS.UI.EMAIL.FACILITY.UPGRADECOMPLETE", [room, level]);
        shell.Press(UIModelName.GameMain, "Top/Mail");
        var mailbox = shell.Screen<UIEmail>(UIModelName.Email);
        var mail = game._emailManager._email.Single();
        mailbox.ShowMail(mail);
        return (shell, (UIEmailContentFacilityComplete)mailbox._content!.GetContentItem(EmailType.ClubFacilityRomeLevelUp), mail);
    }

    /// <summary>
    /// The bedroom case passes null, so its expected text is worked out by FunctionText from the
    /// level's function data, while the other cases are compared with the text given here.
    /// </summary>
    [Theory]
    [InlineData((int)EMRoomType.Home, 2, "Rooms that can now be built :", "Lounge\nGym\nCanteen\n")]
    [InlineData((int)EMRoomType.Home, 1, "Rooms that can now be built :", "")]
    [InlineData((int)EMRoomType.BedRoom, 2, "Effect :", null)]
    [InlineData((int)EMRoomType.PeripheralProducts, 1, "Effect :", "The products room lets the club start endorsed products with its members.")]
    public void A_room_shows_its_level_upkeep_and_what_the_level_brings(int room, int level, string title, string? function)
    {
        var (shell, view, mail) = Open(room, level);
        using var _ = shell;
        var row = CfgManager.Instance.GetFacilityRoomData(room, level);

        Assert.Equal("Level " + level, view._level!.Text);
        Assert.Equal(UIText.GetText(row.description), view._desc!.Text);
        Assert.Equal(title, view._funcText!.Text);
        Assert.Equal(function ?? UIFacilityInfoBase.FunctionText(CfgManager.Instance.GetFacilityRoomFuncData(room, level)!), view._function!.Text);
        Assert.Equal(MemberPayment.Money(row.cost3), view._fee!.Text);
        Assert.False(view._media!.ActiveSelf);
        Assert.NotNull(view._icon!.Sprite);

        // Noted before confirming, since the answer must leave the balance alone: the upkeep on
        // display is not charged by this mail.
        var money = shell.Game._finance.TotalMoney;
        view._confirm!.Press();
        Assert.True(mail.Responed);
        Assert.Equal(money, shell.Game._finance.TotalMoney);
        Assert.Empty(shell.Errors);
    }

    /// <summary>
    /// Each case gives a media level with the platforms and active rows expected for it. Three
    /// platforms still fit in one row, and level 4 opens none but keeps one row container active.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 1)]
    [InlineData(2, 2, 1)]
    [InlineData(4, 0, 1)]
    public void A_media_room_lists_the_platforms_its_level_opens_three_to_a_row(int mediaLevel, int platforms, int rows)
    {
        // The mail's level is capped at 3 while the club's level keeps its full value, so the last
        // case sends 3 with the club at 4.
        var (shell, view, _) = Open((int)EMRoomType.Media, Math.Min(mediaLevel, 3), mediaLevel);
        using var _ = shell;

        Assert.True(view._media!.ActiveSelf);
        Assert.Equal(platforms, view._mediaID.Count);
        Assert.Equal(rows, view._mediaItems.Count(g => g.ActiveSelf));
        Assert.Equal(platforms, view._mediaItems.SelectMany(g => g.Children).Count(c => c.ActiveSelf));
        // Active tiles carry their platform id as name. Order counts too: reading the rows one
        // after another must give the ids in the order of _mediaID.
        Assert.Equal(view._mediaID.Select(id => id.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            view._mediaItems.SelectMany(g => g.Children).Where(c => c.ActiveSelf).Select(c => c.Name));
        Assert.Equal("The media room opens these publicity platforms:", view._function!.Text);
    }
}
