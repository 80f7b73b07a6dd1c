/*
 * Tests the club editor, which pages through the clubs of the player's league and changes their
 * names and logos. Open shows it on the top canvas for a given team, and LeagueTeams gives the
 * teams in the order the editor's indices follow. Typed changes stay in the editor while the user
 * moves between clubs, and Apply checks them together before writing to the club data. The picture
 * test fills the save folder before opening, because the editor's picture list is read from there.
 */
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Career.Competitions;
using Vantrel.Game.Tests.Persistence.Resources;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Team;

public class ClubEditorTests
{
    /// <summary>
    /// The host step lets the shown editor come up before it is returned. It may be called again
    /// while the editor is open, which moves it to the new team.
    /// </summary>
    private static UITeamEdit Open(ScreenCareer career, EMTeam team)
    {
        career.UI.Command(UIOperation.Show, UIModelName.UITeamEdit, UIManager.CanvasType.top, [team._data.id]);
        career.Career.Host.Step();
        return career.UI.GetUI<UITeamEdit>(UIModelName.UITeamEdit, UIManager.CanvasType.top)!;
    }

    private static List<EMTeam> LeagueTeams(ScreenCareer career)
    {
        var game = career.Game;
        return game.GetPlayerTeam()!.GetCurrentLeague()!.GetCurrentSeason()!.teams.Select(id => game.GetTeam(id)!).ToList();
    }

    [Fact]
    public void It_opens_on_the_page_of_the_team_and_keeps_the_slot_or_the_pages_last_club_when_paging()
    {
        using var career = new ScreenCareer(days: 1);
        var teams = LeagueTeams(career);
        // The page size is taken from the icons, so the indices below follow it; they need a
        // league that fills more than one page.
        var perPage = Open(career, teams[0])._teamIconList.Count;
        Assert.True(teams.Count > perPage);
        // These are both ends of the first page, the start of the second and the last team. With
        // ten teams and five icons a page, index 9 is on page 1 and reads 2/2.
        foreach (var index in new[] { 0, perPage - 1, perPage, teams.Count - 1 })
        {
            var editor = Open(career, teams[index]);
            Assert.Equal(index / perPage, editor._pageNumber);
            Assert.Equal((index / perPage + 1) + "/" + ((teams.Count - 1) / perPage + 1), editor._page!.Text);
            Assert.Equal(index, editor._currentTeamIndex);
            Assert.Equal(teams[index].GetClub()!._data.name, editor._Name!.Text);
            Assert.Equal(index >= perPage, editor._btnLast!.Interactable);
        }

        var last = Open(career, teams[perPage - 1]);
        last._Name!.Text = "Typed Name";
        last._btnNext!.Press();
        // Paging keeps the slot: with ten teams and five a page, index 4 leads to 9. On a shorter
        // last page the last team is taken instead. Paging back has to find the typed name still
        // held.
        var expected = Math.Min(2 * perPage - 1, teams.Count - 1);
        Assert.Equal(expected, last._currentTeamIndex);
        Assert.Equal(teams[expected].GetClub()!._data.name, last._Name.Text);
        last._btnLast!.Press();
        Assert.Equal("Typed Name", last._Name.Text);
    }

    [Fact]
    public void A_refused_name_anywhere_writes_no_club_and_shows_the_refusal_in_its_field()
    {
        using var career = new ScreenCareer(days: 1);
        var teams = LeagueTeams(career);
        var before = teams.Select(t => t.GetClub()!._data.name).ToList();
        // One name is refused for its word, the other for being blank. Two valid names are entered
        // before it, so a club written before all names were checked would show up in the
        // comparison.
        foreach (var refused in new[] { "admin", "   " })
        {
            var editor = Open(career, teams[0]);
            editor._Name!.Text = "First Renamed";
            editor.OnClickClubIcon(editor._teamIconList[1].GameObject);
            editor._Name.Text = "Second Renamed";
            editor.OnClickClubIcon(editor._teamIconList[2].GameObject);
            editor._Name.Text = refused;

            editor._applay!.Press();
            Assert.Equal(before, teams.Select(t => t.GetClub()!._data.name));
            Assert.True(editor.GameObject.ActiveSelf);
            Assert.Equal(2, editor._currentTeamIndex);
            Assert.NotEqual(refused, editor._Name.Text);

            // The field now holds the refusal text. Applying again must not store that as a name.
            editor._applay.Press();
            Assert.Equal(before, teams.Select(t => t.GetClub()!._data.name));
            editor._cancel!.Press();
        }

        var fixedUp = Open(career, teams[0]);
        // The spaces around the name are trimmed on applying, and the club in between, which was
        // not edited, keeps its name.
        fixedUp._Name!.Text = "  First Renamed ";
        fixedUp.OnClickClubIcon(fixedUp._teamIconList[2].GameObject);
        fixedUp._Name.Text = "Third Renamed";
        fixedUp._applay!.Press();
        Assert.Equal(["First Renamed", before[1], "Third Renamed"], teams.Take(3).Select(t => t.GetClub()!._data.name));
        Assert.False(fixedUp.GameObject.ActiveSelf);
    }

    /// <summary>
    /// A row holds eleven pictures, so 23 fill two rows and leave 1 for a third. With none there is
    /// still one row, with no picture in it, and the empty notice is shown.
    /// </summary>
    [Theory]
    [InlineData(23, 3, 1)]
    [InlineData(0, 1, 0)]
    public void Pictures_of_the_club_folder_fill_rows_of_eleven_and_a_chosen_one_is_stored_by_file_name(int pictures, int rows, int lastRowShown)
    {
        using var career = new ScreenCareer(days: 1);
        var folder = Path.Combine(career.Career.Host.World.Paths.PersistentDataPath, SaveSystem.SaveFolderName, UITeamEdit.PictureFolder);
        Directory.CreateDirectory(folder);
        for (var i = 0; i < pictures; i++)
        {
            TestPng.Write(Path.Combine(folder, $"own_{i:00}.png"), 8, 8);
        }
        // Neither of these may be listed: the first has no picture data, the second an extension
        // in capitals. The count must thus equal the numbered pictures alone.
        File.WriteAllText(Path.Combine(folder, "broken.png"), "not a picture");
        TestPng.Write(Path.Combine(folder, "shouting.PNG"), 8, 8);
        var own = career.Game.GetPlayerTeam()!;
        var editor = Open(career, own);

        Assert.Equal(pictures, editor._clubIconPath.Count);
        Assert.DoesNotContain("broken.png", editor._clubIconPath);
        Assert.DoesNotContain("shouting.PNG", editor._clubIconPath);
        Assert.Equal(pictures == 0, editor._noPicture!.ActiveSelf);
        var shown = editor._clubIconScrollView!.GameObject.FindChild("Viewport/Content")!.Children
            .Select(r => r.GetComponent<UITeamEditClubItemBig>()).OfType<UITeamEditClubItemBig>().Where(r => r.GameObject.ActiveSelf).ToList();
        Assert.Equal(rows, shown.Count);
        // The list's window shows whole rows; scrolled to its end, the last row holds the rest.
        editor._clubIconScrollView.SetPosition(System.Numerics.Vector2.Zero);
        career.Career.Host.Step();
        // The last row is the one with the lowest anchored Y, whatever its place among the
        // children.
        Assert.Equal(lastRowShown, shown.OrderBy(r => ((Vantrel.Engine.UI.RectTransform)r.Transform).AnchoredPosition.Y).First()._headList.Count(i => i.GameObject.ActiveSelf));
        if (pictures == 0)
        {
            return;
        }

        // Numbering starts at 00, so the fourth picture of the first row is own_03.png.
        shown[0]._headList[3].OnClick();
        editor._applay!.Press();
        Assert.Equal("own_03.png", own.GetClub()!._data.figure);
        var logo = career.Open<UITeam>(UIModelName.Team, own._data.id)._home!._clubIcon!;
        Assert.Same(ResourceManager.GetClubLogo("own_03.png"), logo._di!.Sprite);
    }
}
