/*
 * Tests the member editor, the older head-select widget and the paging arithmetic. Open shows the
 * editor for one member, and the editor then holds that member's whole team. Edits are kept per
 * member while the user clicks between heads; Apply checks the names and writes them all or none.
 * The tests therefore compare the members' data with values noted before the edit, and look at the
 * index and field the editor ends on.
 */
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Career.Competitions;
using Vantrel.Game.Tests.Persistence.Resources;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Team;

public class MemberEditorTests
{
    private static UITeamMemberEdit Open(ScreenCareer career, EMTeamMember member)
    {
        career.UI.Command(UIOperation.ShowStack, UIModelName.UITeamMemberEdit, UIManager.CanvasType.top, [member._data.id]);
        career.Career.Host.Step();
        return career.UI.GetUI<UITeamMemberEdit>(UIModelName.UITeamMemberEdit, UIManager.CanvasType.top)!;
    }

    /// <summary>
    /// Takes the first matching team that is not the player's. At least three members are required
    /// because the tests edit or select indices 0 to 2; First throws if there is no such team.
    /// </summary>
    private static EMTeam TeamWith(ScreenCareer career, Func<EMTeamMember, bool> member) =>
        career.Game._team.Values.First(t => !t.IsPlayerTeam() && t.GetAllTeamMember().Count >= 3 && t.GetAllTeamMember().Any(member));

    [Fact]
    public void Apply_writes_names_nation_and_portrait_and_keeps_a_stored_nation_no_continent_lists()
    {
        using var career = new ScreenCareer(days: 1);
        var members = TeamWith(career, _ => true).GetAllTeamMember();
        var unlisted = members.Skip(1).Take(2).ToList();
        // The editor's nation lists have no entry for this one, so a plain write-back from the
        // dropdowns would replace it. It is set before opening, as the editor loads the members
        // then.
        unlisted.ForEach(m => m._data.nation = EMNation.HKG);
        var folder = Path.Combine(career.Career.Host.World.Paths.PersistentDataPath, SaveSystem.SaveFolderName, UITeamMemberHead.PlayerPictureFolder);
        // The picture has to exist before the editor opens, or its file name would not be found in
        // _headPath.
        TestPng.Write(Path.Combine(folder, "face.png"), 8, 8);
        var editor = Open(career, members[0]);
        Assert.Equal(members.Count, editor._teamMembers.Count);

        var nickname = members[0]._data.nickName;
        editor._firstName!.Text = "Ren";
        editor._lastName!.Text = "Okafor";
        editor._nickName!.Text = "Renegade";
        // Choosing a continent refills the nations and resets the choice to 0, so the nation is
        // picked afterwards, and picked is read from the refilled list.
        editor._continent!.Value = 1;
        Assert.Equal(0, editor._nation!.Value);
        editor._nation.Value = 2;
        var picked = editor._nations[2].nation;
        editor.OnHeadSelect(editor._headPath.IndexOf("face.png"));
        Assert.Same(ResourceManager.GetPlayerLogo(UITeamMemberHead.PlayerPictureFolder, "face.png"), editor._playerHeadList[0]._head!.Sprite);

        // Going to the second member and back shows that the fields load from the member selected
        // and that the first one's unsaved edits are held meanwhile.
        editor.OnClickPlayer(editor._playerHeadList[1].GameObject);
        Assert.Equal(members[1]._data.firstName, editor._firstName.Text);
        editor.OnClickPlayer(editor._playerHeadList[0].GameObject);
        Assert.Equal(("Ren", "Okafor", 1, 2), (editor._firstName.Text, editor._lastName.Text, editor._continent.Value, editor._nation.Value));

        editor._applay!.Press();
        var first = members[0]._data;
        // The full name is rebuilt with the last name first: Ren and Okafor give "Okafor Ren".
        Assert.Equal(("Ren", "Okafor", "Okafor Ren", picked, "face.png"), (first.firstName, first.lastName, first.name, first.nation, first.customfigure));
        Assert.All(unlisted, m => Assert.Equal(EMNation.HKG, m._data.nation));
        // New members are named around the edited nickname, not the one it replaced.
        Assert.Equal((false, true), (career.Game.Nicknames.IsTaken(nickname), career.Game.Nicknames.IsTaken("Renegade")));
        Assert.False(editor.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_refused_nickname_on_the_second_member_writes_nobody_and_shows_the_refusal_there()
    {
        using var career = new ScreenCareer(days: 1);
        var team = TeamWith(career, _ => true);
        var members = team.GetAllTeamMember();
        var before = members.Select(m => m._data.nickName).ToList();
        var editor = Open(career, members[0]);
        editor._nickName!.Text = "Quickstep";
        editor.OnClickPlayer(editor._playerHeadList[1].GameObject);
        editor._nickName.Text = "admin";
        // The third member is selected when applying, so ending on index 1 proves that the editor
        // went back to the member whose nickname was refused.
        editor.OnClickPlayer(editor._playerHeadList[2].GameObject);

        editor._applay!.Press();

        // The valid nickname of the first member is not written either, as one refusal stops them
        // all.
        Assert.Equal(before, members.Select(m => m._data.nickName));
        Assert.Equal(1, editor._currentPlayerIndex);
        Assert.Equal(UIText.GetText(Zelqa.Game.Language.Language.RefusalKey), editor._nickName.Text);
        Assert.Equal(members[1]._data.firstName, editor._firstName!.Text);
        Assert.True(editor.GameObject.ActiveSelf);

        editor._cancel!.Press();
        Assert.Equal(before, members.Select(m => m._data.nickName));
        Assert.False(editor.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_older_head_select_keeps_its_selection_when_shown_again_and_turns_it_when_clicked()
    {
        using var career = new ScreenCareer(days: 1);
        var member = career.Game.GetPlayerTeam()!.GetAllTeamMember()[0];
        var canvas = career.UI.GetCanvas(UIManager.CanvasType.normal)!.GameObject;
        var widget = Vantrel.Engine.Templates.Template.Load(career.Career.Host.World, "UIPrefabs/Team/UITeamMemberHeadSelect")!.Instantiate(canvas).GetComponent<UITeamMemberHeadSelect>()!;
        // Shown twice on purpose: showing must not turn the selection, which a single call could
        // not tell apart from a correct start. The click below does turn it, and a further Show
        // keeps it.
        widget.Show(member);
        widget.Show(member);
        Assert.False(widget.bSelected);
        Assert.False(widget._selected!.ActiveSelf);
        Assert.True(widget._selectText!.ActiveSelf);
        Assert.Equal(member._data.nickName, widget._name!.Text);

        widget.GetComponent<Button>()!.Press();
        widget.Show(member);
        Assert.True(widget.bSelected && widget._selected.ActiveSelf && !widget._selectText.ActiveSelf);
    }

    /// <summary>
    /// The slot is the index modulo the page size. With 11 entries and five a page, index 7 is slot
    /// 2; on page 2 that would be 12, past the end, so 10 is taken. Index 6 on page 0 gives 1.
    /// Without entries there is one page and no selection, -1.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 2, 9, 1, 9)]
    [InlineData(11, 5, 3, 7, 2, 10)]
    [InlineData(7, 5, 2, 6, 0, 1)]
    [InlineData(0, 5, 1, 0, 0, -1)]
    public void Pages_hold_a_fixed_number_of_slots_and_a_turn_keeps_the_slot_or_takes_the_pages_last(int entries, int perPage, int pages, int selected, int page, int expected)
    {
        Assert.Equal(pages, EditorPaging.PageMax(entries, perPage));
        Assert.Equal(expected, EditorPaging.SameSlot(selected, page, perPage, entries));
    }
}
