/*
 * Opens the ban/pick screen in a shell and checks that all rows show the member's own head and
 * hair sprites before any pick, then runs an automatic phase to its end and checks that the faces
 * are hidden on both sides.
 */
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba.BanPick;

/// <summary>Until a member has his hero, his row shows his own face in the hero's place.</summary>
public class BanPickFaceTests
{
    [Fact]
    public void A_row_shows_its_members_face_until_he_has_a_hero()
    {
        using var shell = new ShellFixture();
        BanPickScreenTests.ReachPreMatch(shell);
        BanPickScreenTests.OpenBanPick(shell);
        var screen = shell.Screen<UIHeroBanPick>(UIModelName.BanPicksiMulation);
        var phase = screen.Phase!;
        foreach (var row in screen.BlueRows.Concat(screen.RedRows))
        {
            // The figure is a string of parts joined by underscores: the first part completes the
            // head sprite's name and the second the hair sprite's.
            var figure = row.bpData!.member._data.figure.Split('_');
            Assert.True(row._face!.GameObject.ActiveInHierarchy);
            Assert.Equal("脸型" + figure[0], row._face._head!.Sprite?.Name);
            Assert.Equal("头发" + figure[1], row._face._hair!.Sprite?.Name);
        }

        shell.RunUntil(() => !shell.Shown(UIModelName.NextDay, UIManager.CanvasType.top));
        shell.Click(screen.GameObject.FindChild("Bottom/Auto")!);
        shell.Click(screen.GameObject.FindChild("Bottom/Step")!);
        shell.RunUntil(() => phase.Ready);
        Assert.All(screen.BlueRows.Concat(screen.RedRows), row => Assert.False(row._face!.GameObject.ActiveInHierarchy));
        Assert.Empty(shell.Errors);
    }
}
