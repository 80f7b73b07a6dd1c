/*
 * Tests the list of saved match records: what it shows, how it deletes and how it starts a replay.
 * CareerWithRecords starts a career and saves one played game under several names, and OpenList
 * then opens the list from the main screen. PlayedRecord empties the record folder, so it has to
 * run before a test saves its own files. Row and RowNames read the active rows, whose object names
 * are their indices in the list.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba.View;

public class RecordListTests
{
    /// <summary>A career on its main screen with the developer's record button, and records of one played game under the names given.</summary>
    private static MatchOverlayFixture CareerWithRecords(params string[] names)
    {
        var overlay = new MatchOverlayFixture();
        // Set before the career starts, because the record button that OpenList presses on the
        // main screen is a developer's.
        overlay.Shell.Manager._debugMode = true;
        overlay.Shell.StartCareer("RecordClub");
        if (names.Length > 0)
        {
            var record = PlayedRecord(overlay);
            foreach (var name in names)
            {
                // The same record object is saved again under each name, so one played game is
                // enough for several files.
                record._saveName = name;
                Assert.NotNull(record.Save());
            }
        }
        return overlay;
    }

    /// <summary>The record of a played game; the file the game's own end wrote is removed, so tests name their files.</summary>
    private static MobaGameRecord PlayedRecord(MatchOverlayFixture overlay)
    {
        // The game is played before the folder is read: its end writes a file there, and GetFiles
        // throws when the folder does not exist. The loop then deletes whatever the folder holds,
        // records saved earlier included.
        var record = new MobaGameRecord(overlay.FinishedMatch()._coreGame!);
        foreach (var file in Directory.GetFiles(MobaGameRecord.SaveLocationLocal))
        {
            File.Delete(file);
        }
        return record;
    }

    /// <summary>
    /// Presses the main screen's button, so that screen must be showing; a list opened before has
    /// to be closed first.
    /// </summary>
    private static MobaUIRecord OpenList(MatchOverlayFixture overlay)
    {
        overlay.Shell.Press(UIModelName.GameMain, "League/Record");
        Assert.True(overlay.Shell.Shown(UIModelName.MobaUIRecord, UIManager.CanvasType.top));
        return overlay.Shell.Screen<MobaUIRecord>(UIModelName.MobaUIRecord, UIManager.CanvasType.top);
    }

    /// <summary>
    /// Finds the row by its object name, which is the index as text. Inactive children are skipped,
    /// and Single throws when no active row or more than one has that name, so an index of -1 from
    /// a failed search fails here.
    /// </summary>
    private static GameObject Row(MobaUIRecord list, int index) =>
        list._records!.ContentRect!.GameObject.Children.Single(r => r.ActiveSelf && r.Name == index.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// Names come in child order, so comparing them with _recordFileInfos checks the order of the
    /// rows as well as their content.
    /// </summary>
    private static List<string> RowNames(MobaUIRecord list) =>
        list._records!.ContentRect!.GameObject.Children.Where(r => r.ActiveSelf).Select(r => r.GetComponent<MobaUIRecordItem>()!._filename!.Text).ToList();

    [Fact]
    public void The_list_shows_the_readable_records_and_deletes_the_chosen_one_only_after_confirmation()
    {
        using var overlay = CareerWithRecords("a1", "a2", "a3", "a4", "a5");
        var shell = overlay.Shell;
        var folder = MobaGameRecord.SaveLocationLocal;
        // Named like a record but unreadable: the list must leave it out with a warning. The text
        // file below does not look like a record at all. Of the seven files in the folder, five
        // are listed.
        File.WriteAllText(Path.Combine(folder, "Moba_garbage.record"), "not a record");
        File.WriteAllText(Path.Combine(folder, "notes.txt"), "kept");
        var list = OpenList(overlay);
        Assert.Equal(5, list._recordFileInfos.Count);
        Assert.Equal(list._recordFileInfos.Select(i => i.fileName), RowNames(list));
        Assert.Equal(0, list.SelectedIndex);
        Assert.Contains(shell.Warnings, w => w.Contains("Moba_garbage.record", StringComparison.Ordinal));

        // Kept as an object, because the index 2 means another record once the deletion has gone
        // through.
        var third = list._recordFileInfos[2];
        shell.Press(UIModelName.MobaUIRecord, "Panel/List/Viewport/Content/2/Delete", UIManager.CanvasType.top);
        var box = shell.Screen<UIDialog>(UIModelName.Dialog);
        Assert.True(box.GameObject.ActiveInHierarchy);
        Assert.Equal("Delete the record " + third.fileName + "?", box._content!.Text);
        shell.PressDialog("Cancel");
        Assert.True(third.fileInfo!.Exists);
        // Pressing Delete also selected the row, and cancelling keeps that selection.
        Assert.Equal(2, list.SelectedIndex);
        Assert.Equal(5, RowNames(list).Count);

        shell.Press(UIModelName.MobaUIRecord, "Panel/List/Viewport/Content/2/Delete", UIManager.CanvasType.top);
        shell.PressDialog("Confirm");
        // FileInfo caches its state and answered true above; without Refresh it would go on
        // reporting the deleted file as existing.
        third.fileInfo.Refresh();
        Assert.False(third.fileInfo.Exists);
        Assert.Equal(4, RowNames(list).Count);
        Assert.DoesNotContain(third.fileName, RowNames(list));
        // The selection was at 2 and goes back to the first row after the deletion.
        Assert.Equal(0, list.SelectedIndex);
        // Files that the list does not show must survive a deletion made through it.
        Assert.True(File.Exists(Path.Combine(folder, "Moba_garbage.record")));
        Assert.True(File.Exists(Path.Combine(folder, "notes.txt")));
    }

    [Fact]
    public void A_deletion_touches_no_file_outside_the_record_folder()
    {
        using var overlay = CareerWithRecords("b1");
        var list = OpenList(overlay);
        // Carries a record's name and ending, so only its folder tells it apart from a file that
        // may be deleted.
        var outside = Path.Combine(overlay.Shell.Host.World.Paths.PersistentDataPath, "Moba_outside.record");
        File.WriteAllText(outside, "the player's own file");
        // Points the listed entry at the outside file while its row stays as it was, so the
        // confirmed deletion is asked to remove a file beyond the folder.
        list._recordFileInfos[0].fileInfo = new FileInfo(outside);
        overlay.Shell.Press(UIModelName.MobaUIRecord, "Panel/List/Viewport/Content/0/Delete", UIManager.CanvasType.top);
        overlay.Shell.PressDialog("Confirm");
        Assert.True(File.Exists(outside));
        // The confirmed but refused deletion leaves one record in the list.
        Assert.Single(list._recordFileInfos);
    }

    [Fact]
    public void Replay_refuses_a_damaged_record_waits_for_a_loading_screen_and_then_hands_it_the_record()
    {
        using var overlay = CareerWithRecords();
        var shell = overlay.Shell;
        var empty = OpenList(overlay);
        Assert.Empty(empty._recordFileInfos);
        // Nothing to replay: the list says so and its replay button is off.
        Assert.False(empty._btnOK!.Interactable);
        shell.Host.Step();
        Assert.True(empty.GameObject.FindChild("Panel/List/Empty")!.ActiveSelf);
        // Closed here so that the second OpenList below shows the records saved in between.
        shell.Press(UIModelName.MobaUIRecord, "Panel/Close", UIManager.CanvasType.top);
        Assert.False(shell.Shown(UIModelName.MobaUIRecord, UIManager.CanvasType.top));

        var record = PlayedRecord(overlay);
        record._saveName = "good";
        var good = record.Save()!;
        record._saveName = "damaged";
        // Save returns the file name without its folder, so the path is put together here.
        var damaged = Path.Combine(MobaGameRecord.SaveLocationLocal, record.Save()!);
        var bytes = File.ReadAllBytes(damaged);
        // XOR with a non-zero value is certain to change the byte, and the file keeps its length.
        // The damaged file is still listed below, so the damage comes to light when it is played
        // and not when the folder is read.
        bytes[^10] ^= 0x5A;
        File.WriteAllBytes(damaged, bytes);
        var list = OpenList(overlay);
        Assert.Equal(2, list._recordFileInfos.Count);
        // The career's match before any replay; a refused replay must leave this same object in
        // place.
        var before = shell.Game._currentMatch;

        // Looked up by path, since the test assumes no order of the two records in the list.
        shell.Click(Row(list, list._recordFileInfos.FindIndex(i => i.fileInfo!.FullName == damaged)));
        shell.Press(UIModelName.MobaUIRecord, "Panel/Play", UIManager.CanvasType.top);
        Assert.Contains("cannot be read", shell.Screen<UIDialog>(UIModelName.Dialog)._content!.Text, StringComparison.Ordinal);
        shell.PressDialog("Confirm");
        Assert.True(shell.Shown(UIModelName.MobaUIRecord, UIManager.CanvasType.top));

        // Without a loading screen the list stays open and the career's match stays.
        var paths = shell.UI.UiPathConfig!.PathDic;
        var loading = paths[UIModelName.LoadingMatch];
        // Taking the path out of the configuration leaves the screen unavailable; the saved value
        // is put back below for the last part.
        paths.Remove(UIModelName.LoadingMatch);
        shell.Click(Row(list, list._recordFileInfos.FindIndex(i => i.fileName == good)));
        shell.Press(UIModelName.MobaUIRecord, "Panel/Play", UIManager.CanvasType.top);
        Assert.True(shell.Shown(UIModelName.MobaUIRecord, UIManager.CanvasType.top));
        Assert.Contains(shell.Warnings, w => w.Contains("no match loading screen", StringComparison.Ordinal));
        Assert.Same(before, shell.Game._currentMatch);

        // With it, the list hands the record over and switches the screens' input off.
        paths[UIModelName.LoadingMatch] = loading;
        // No row is clicked again: the good record is still selected from the refused attempt.
        shell.Press(UIModelName.MobaUIRecord, "Panel/Play", UIManager.CanvasType.top);
        Assert.False(shell.Shown(UIModelName.MobaUIRecord, UIManager.CanvasType.top));
        Assert.True(shell.Shown(UIModelName.LoadingMatch, UIManager.CanvasType.top));
        Assert.NotSame(before, shell.Game._currentMatch);
        Assert.Equal(1, shell.Game._currentMatch!.seasonId);
        Assert.False(GameObject.Find(UIManager.EventSystemName)!.GetComponent<EventSystem>()!.Enabled);
    }
}
