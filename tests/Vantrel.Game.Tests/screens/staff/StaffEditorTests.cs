/*
 * Tests the editor that renames staff and changes their nation and picture. The editor keeps one
 * list of members, moves through it by index, and holds edits back until they are applied.
 * Applying checks the names first and writes either all pending changes or none, while cancelling
 * drops them. Pictures come from a folder beside the saves and are laid out in rows.
 */
using Vantrel.Game.Tests.Persistence.Resources;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Staff;

public class StaffEditorTests
{
    /// <summary>
    /// Shows the editor on the top canvas for one staff id and steps once so it is ready to be
    /// read. An id of -1 opens it on the secretary.
    /// </summary>
    private static UIStaffMemberEdit Open(StaffScreenCareer career, int id)
    {
        career.UI.Command(UIOperation.Show, UIModelName.UIStaffMemberEdit, UIManager.CanvasType.top, [id]);
        career.Step();
        return career.Top<UIStaffMemberEdit>(UIModelName.UIStaffMemberEdit)!;
    }

    [Fact]
    public void The_secretarys_case_lists_the_whole_staff_and_hides_the_nation_rows()
    {
        using var career = new StaffScreenCareer();
        var editor = Open(career, -1);

        // The leading 1 is the secretary, who takes index 0; coaches and observers come after.
        Assert.Equal(1 + career.Staff.coaches.Count + career.Staff.observers.Count, editor._staffMembers.Count);
        Assert.Same(career.Game.Secretary, editor._staffMembers[0]);
        Assert.False(editor._continentLocation!.ActiveSelf);
        Assert.Equal(UIText.GetText("STRINGS.UI.STAFF.CLUBSECRETARY"), editor._staffName!.Text);
        Assert.True(editor._playerHeadList[0]._selected!.GameObject.ActiveSelf);

        var coachEditor = Open(career, career.Coach._data.id);
        // The coach directly follows the secretary, so opening with his id must select index 1 and
        // bring back the nation rows.
        Assert.Equal(1, coachEditor._currentStaffIndex);
        Assert.True(coachEditor._continentLocation!.ActiveSelf);
        Assert.Equal(career.Coach._data.name, coachEditor._staffName!.Text);
    }

    [Fact]
    public void A_sensitive_name_anywhere_writes_nothing_and_clean_names_are_written_at_once()
    {
        using var career = new StaffScreenCareer();
        var coach = career.Coach;
        var observer = career.Observer;
        var (coachName, observerName) = (coach._data.name, observer._data.name);
        var editor = Open(career, coach._data.id);
        // This valid name is typed first and then left behind by switching to the observer, so the
        // editor has to keep it as a pending change.
        editor._staffName!.Text = "Mara Venn";
        editor.LoadInformation(editor._staffMembers.IndexOf(observer));
        // The refused name belongs to the member now shown. It must also hold back the coach's
        // valid name, which is no longer on screen.
        editor._staffName.Text = "admin";

        editor._applay!.Press();
        career.Step();
        Assert.Equal((coachName, observerName), (coach._data.name, observer._data.name));
        Assert.True(editor.GameObject.ActiveSelf);
        career.AnswerDialog(ok: true);

        // Only the observer's name is corrected. The coach's new name is not typed again, so its
        // being written proves that the refusal kept the pending edits.
        editor._staffName.Text = "Ode Brask";
        editor._applay.Press();
        career.Step();
        Assert.Equal(("Mara Venn", "Ode Brask"), (coach._data.name, observer._data.name));
        Assert.False(editor.GameObject.ActiveSelf);
    }

    [Fact]
    public void Cancel_after_changes_leaves_every_record_as_it_was()
    {
        using var career = new StaffScreenCareer();
        var coach = career.Coach;
        // Copies the values out of the record, so the comparison does not look at the same object
        // twice.
        var before = (coach._data.name, coach._data.nation, coach._data.head);
        var editor = Open(career, coach._data.id);
        editor._staffName!.Text = "Someone Else";
        // Moves to the next continent and wraps at the end, so the value stays a valid option
        // wherever it started.
        editor._continent!.Value = (editor._continent.Value + 1) % editor._continent.Options.Count;

        editor._cancel!.Press();
        career.Step();

        Assert.Equal(before, (coach._data.name, coach._data.nation, coach._data.head));
        Assert.False(editor.GameObject.ActiveSelf);
    }

    /// <summary>
    /// With eleven pictures to a row, 23 make two full rows and a third holding 1, since 23 - 22 =
    /// 1. Zero pictures make no row at all.
    /// </summary>
    [Theory]
    [InlineData(23, 3, 1)]
    [InlineData(0, 0, 0)]
    public void Pictures_from_the_save_folder_fill_rows_of_eleven(int pictures, int rows, int lastRowShown)
    {
        using var career = new StaffScreenCareer();
        var folder = Path.Combine(career.Screens.Career.Host.World.Paths.PersistentDataPath, SaveSystem.SaveFolderName, "CoachData");
        for (var i = 0; i < pictures; i++)
        {
            TestPng.Write(Path.Combine(folder, $"own_{i:00}.png"), 8, 8);
        }
        // With no pictures the loop above never runs, so the folder is made here before the next
        // write needs it; an existing folder is left as it is.
        Directory.CreateDirectory(folder);
        // Has the right extension but no image data, so the editor must leave it out by its
        // content. It also keeps the folder from being empty in the zero case.
        File.WriteAllText(Path.Combine(folder, "broken.png"), "not a picture");

        var editor = Open(career, career.Coach._data.id);

        Assert.Equal(pictures, editor._headPath.Count);
        Assert.DoesNotContain("broken.png", editor._headPath);
        // Row objects may exist without being in use, so just the active ones are counted.
        var shown = editor._headRows.Where(r => r.GameObject.ActiveSelf).ToList();
        Assert.Equal(rows, shown.Count);
        if (rows == 0)
        {
            // Without pictures the box says so.
            career.Screens.Career.Host.Step();
            Assert.True(editor.GameObject.FindChild("Panel/Pictures/Empty")!.ActiveSelf);
            return;
        }
        Assert.Equal(lastRowShown, shown[^1]._headList.Count(i => i.GameObject.ActiveSelf));
    }
}
