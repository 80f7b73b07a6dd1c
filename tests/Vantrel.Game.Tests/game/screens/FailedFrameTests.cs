/*
 * Makes a running career fail in a frame, a click, a day step or right after loading, and checks
 * what is kept and what Continue offers next. A failure during play writes the career to an
 * emergency file beside the slot and returns to the title with a message. A save that fails as its
 * career starts is renamed instead, and Continue moves to the next one: from the emergency file to
 * the slot, from the slot to the backup. GuardFrames has to be called before the failure is
 * caused. SaveAGoodThenABrokenCareer, BreakAFrame and ContinueUntilItFails set up these states for
 * the tests.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot.Screens;

/// <summary>A frame that throws in the window's frame loop: the career is kept beside the slot and Continue brings it back.</summary>
public class FailedFrameTests
{
    private const string ClubName = "KeptAfterError";

    [Fact]
    public void The_career_is_kept_beside_the_slot_the_player_is_told_where_and_Continue_loads_it_until_the_next_save()
    {
        using var shell = new ShellFixture();
        shell.StartCareer(ClubName);
        shell.SaveThroughPause();
        // Saved twice so that both the slot and its backup exist and can be compared after the
        // failure.
        shell.SaveThroughPause();
        var slot = SaveSystem.GetFullPathFromSaveName(SaveSystem.SlotName);
        var (slotBytes, backupBytes) = (File.ReadAllBytes(slot), File.ReadAllBytes(SaveSystem.BackupPath(slot)));
        // Goes on from the saved state; the date reached here is the one Continue must bring back.
        shell.Continue();
        var keptDate = shell.Game.CurrentDate;
        // From here on a throwing frame is expected to end in the log and in a dialog instead of
        // leaving the frame loop.
        shell.Host.GuardFrames();

        BreakAFrame(shell);

        var kept = SaveSystem.EmergencyPath(SaveSystem._saveLocationLocal);
        Assert.True(File.Exists(kept));
        // The emergency file is a third file: keeping the career must change neither the slot nor
        // the backup.
        Assert.Equal(slotBytes, File.ReadAllBytes(slot));
        Assert.Equal(backupBytes, File.ReadAllBytes(SaveSystem.BackupPath(slot)));
        // The name of the throwing method shows that the log holds the stack trace and not just
        // the message.
        Assert.Contains(shell.Errors, e => e.StartsWith("A frame failed: System.InvalidOperationException: Collection was modified", StringComparison.Ordinal)
            && e.Contains("BreakingSystem.EarlyFrame", StringComparison.Ordinal));
        Assert.False(shell.Shown(UIModelName.GameMain));
        Assert.True(shell.Shown(UIModelName.Login));
        Assert.StartsWith("The game ran into an error and stopped this career. It was kept as it was in " + kept + ";", DialogText(shell));

        shell.Press(UIModelName.Dialog, "Panel/Buttons/Confirm", UIManager.CanvasType.top);
        shell.Press(UIModelName.Login, "Main/Buttons/Enter");
        shell.RunUntil(() => shell.Shown(UIModelName.GameMain));

        Assert.Equal(keptDate, shell.Game.CurrentDate);
        Assert.Equal(ClubName, shell.Game.GetPlayerClub()!._data.name);
        // Loading the kept career does not use it up. It goes only once an ordinary save has put
        // the same career into the slot.
        Assert.True(File.Exists(kept));
        shell.SaveThroughPause();
        Assert.False(File.Exists(kept));
        Assert.Equal(keptDate, shell.Manager._saveSystem!._saveInfo!.gameInfo.gameTime);
    }

    [Fact]
    public void A_click_whose_handler_throws_keeps_the_career_tells_the_player_and_returns_to_the_title()
    {
        using var shell = new ShellFixture();
        shell.StartCareer(ClubName);
        shell.SaveThroughPause();
        var keptDate = shell.Game.CurrentDate;
        shell.Host.GuardFrames();
        var continueButton = shell.UI.GetUI(UIModelName.GameMain, UIManager.CanvasType.normal)!.GameObject.FindChild("Continue")!;
        // This listener joins the button's own ones. Its exception is caught where UI events are
        // raised and logged there, so it takes another way than a throwing system, yet must end in
        // the same message.
        continueButton.GetComponent<Button>()!.OnClick.AddListener(() => throw new NullReferenceException("a part of the day is missing"));

        shell.Click(continueButton);
        shell.RunUntil(() => shell.Shown(UIModelName.Login));

        var kept = SaveSystem.EmergencyPath(SaveSystem._saveLocationLocal);
        Assert.True(File.Exists(kept));
        // The throwing lambda carries this test's name in its stack frame.
        Assert.Contains(shell.Errors, e => e.StartsWith("UI event listener failed: System.NullReferenceException: a part of the day is missing", StringComparison.Ordinal)
            && e.Contains(nameof(A_click_whose_handler_throws_keeps_the_career_tells_the_player_and_returns_to_the_title), StringComparison.Ordinal));
        Assert.False(shell.Shown(UIModelName.GameMain));
        Assert.StartsWith("The game ran into an error and stopped this career. It was kept as it was in " + kept + ";", DialogText(shell));

        shell.Press(UIModelName.Dialog, "Panel/Buttons/Confirm", UIManager.CanvasType.top);
        shell.Press(UIModelName.Login, "Main/Buttons/Enter");
        shell.RunUntil(() => shell.Shown(UIModelName.GameMain));
        Assert.Equal(ClubName, shell.Game.GetPlayerClub()!._data.name);
        // Not an exact match, because the button's own listeners may have moved the day on before
        // the failure.
        Assert.True(shell.Game.CurrentDate >= keptDate);
    }

    [Fact]
    public void A_day_step_that_throws_in_the_day_loop_keeps_the_career_tells_the_player_and_returns_to_the_title()
    {
        using var shell = new ShellFixture();
        shell.StartCareer(ClubName);
        shell.SaveThroughPause();
        var slot = SaveSystem.GetFullPathFromSaveName(SaveSystem.SlotName);
        var slotBytes = File.ReadAllBytes(slot);
        shell.Host.GuardFrames();
        // Seasons without their round days, as a damaged save had them, throw in the day's first step, the competitions.
        foreach (var season in shell.Game._competition.Values.Select(c => c.GetCurrentSeason()).OfType<EMSeason>())
        {
            season._regularRoundDayOfYear.Clear();
        }

        shell.Click(shell.UI.GetUI(UIModelName.GameMain, UIManager.CanvasType.normal)!.GameObject.FindChild("Continue")!);
        shell.RunUntil(() => shell.Shown(UIModelName.Login));

        var kept = SaveSystem.EmergencyPath(SaveSystem._saveLocationLocal);
        Assert.True(File.Exists(kept));
        Assert.Equal(slotBytes, File.ReadAllBytes(slot));
        Assert.Contains(shell.Errors, e => e.StartsWith("The day's step 1 failed: ", StringComparison.Ordinal));
        Assert.False(shell.Shown(UIModelName.GameMain));
        // The day overlay was open on the top canvas while the days ran, and it must not stay over
        // the title.
        Assert.False(shell.Shown(UIModelName.NextDay, UIManager.CanvasType.top));
        Assert.StartsWith("The game ran into an error and stopped this career. It was kept as it was in " + kept + ";", DialogText(shell));
    }

    [Fact]
    public void A_kept_career_that_fails_as_it_starts_is_set_aside_and_Continue_offers_the_slot_instead_of_failing_again()
    {
        using var shell = new ShellFixture();
        // The running career keeps the broken schedule in memory after this, so the emergency file
        // written below carries the same fault as the slot.
        var (slotBytes, _, _) = SaveAGoodThenABrokenCareer(shell);
        var folder = SaveSystem._saveLocationLocal;
        var slot = SaveSystem.GetFullPathFromSaveName(SaveSystem.SlotName);
        shell.Host.GuardFrames();
        BreakAFrame(shell);
        var kept = SaveSystem.EmergencyPath(folder);
        // Read now, because the failing start renames the file.
        var keptBytes = File.ReadAllBytes(kept);
        shell.Press(UIModelName.Dialog, "Panel/Buttons/Confirm", UIManager.CanvasType.top);

        // Continue takes the emergency file here, as it is newer than the slot.
        ContinueUntilItFails(shell);

        Assert.False(File.Exists(kept));
        var keptAside = Assert.Single(Directory.GetFiles(folder, "save.emergency.damaged-*.sav"));
        // Set aside means renamed with its content intact, and the slot is not touched by it.
        Assert.Equal(keptBytes, File.ReadAllBytes(keptAside));
        Assert.Equal(slotBytes, File.ReadAllBytes(slot));
        Assert.Matches("^The career kept after an error ran into an error as its career started, so it was set aside as save\\.emergency\\.damaged-[0-9-]+\\.sav\\. "
            + "Continue on the title screen now offers the save before it \\(The save slot, from [0-9: -]+\\)\\.", DialogText(shell));
        // Only the offer is checked. The slot holds the broken schedule too and would fail in its
        // turn if it were loaded.
        Assert.Equal(slot, shell.Manager._saveSystem!._saveInfo!.fileInfo!.FullName);
    }

    [Fact]
    public void A_slot_that_fails_as_it_starts_is_set_aside_and_Continue_offers_its_backup_naming_it_and_its_date()
    {
        using var data = new Vantrel.Engine.Tests.TemporaryFolder("vantrel-failstart");
        Directory.CreateDirectory(data.Path);
        byte[] slotBytes, backupBytes;
        DateTime backupDate;
        // The first session writes the files and is closed before the second opens the same
        // folder, so the broken career reaches the second only through the slot.
        using (var first = new ShellFixture(dataDir: data.Path))
        {
            (slotBytes, backupBytes, backupDate) = SaveAGoodThenABrokenCareer(first);
        }
        using var shell = new ShellFixture(dataDir: data.Path);
        shell.RunUntil(() => shell.Shown(UIModelName.Login));
        shell.Host.GuardFrames();
        var folder = SaveSystem._saveLocationLocal;
        var slot = SaveSystem.GetFullPathFromSaveName(SaveSystem.SlotName);

        ContinueUntilItFails(shell);

        Assert.False(File.Exists(slot));
        var slotAside = Assert.Single(Directory.GetFiles(folder, "save.damaged-*.sav"));
        Assert.Equal(slotBytes, File.ReadAllBytes(slotAside));
        // A career that fails as it starts leaves no emergency file, which would otherwise be
        // offered again as the newest save.
        Assert.False(File.Exists(SaveSystem.EmergencyPath(folder)));
        Assert.StartsWith("The save slot ran into an error as its career started", DialogText(shell));
        // The message has to name the time of the first save, to the minute; the invariant culture
        // keeps the expected text the same on every machine.
        Assert.Contains("(The backup of the previous save, from " + backupDate.ToString("yyyy-MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture) + ")", DialogText(shell));
        Assert.Equal(backupBytes, File.ReadAllBytes(SaveSystem.BackupPath(slot)));
        // The backup is offered from its own file and is not copied into the slot, whose name
        // stays free.
        Assert.Equal(SaveSystem.BackupPath(slot), shell.Manager._saveSystem!._saveInfo!.fileInfo!.FullName);
    }

    /// <summary>
    /// A career saved twice: first whole (it becomes the backup), then with a schedule naming a match its season
    /// does not hold, which the load check passes and the main screen or the first day fails on.
    /// </summary>
    private static (byte[] Slot, byte[] Backup, DateTime BackupDate) SaveAGoodThenABrokenCareer(ShellFixture shell)
    {
        shell.StartCareer(ClubName);
        shell.SaveThroughPause();
        // Taken between the two saves, because the second one replaces the save info.
        var backupDate = shell.Manager._saveSystem!._saveInfo!.saveInfo.date;
        // OfType also drops competitions without a current season, for which GetCurrentSeason
        // gives null.
        foreach (var season in shell.Game._competition.Values.Select(c => c.GetCurrentSeason()).OfType<EMSeason>())
        {
            foreach (var day in season._regularSchedule.Values)
            {
                // In a season of 30 matches each scheduled day gains the number 80, which no match
                // has.
                day.Add(season._matches.Count + 50);
            }
        }
        shell.SaveThroughPause();
        var slot = SaveSystem.GetFullPathFromSaveName(SaveSystem.SlotName);
        return (File.ReadAllBytes(slot), File.ReadAllBytes(SaveSystem.BackupPath(slot)), backupDate);
    }

    [Fact]
    public void A_kept_career_older_than_the_slot_or_damaged_is_not_what_Continue_loads()
    {
        using var shell = new ShellFixture();
        shell.StartCareer(ClubName);
        var slots = shell.Manager._saveSystem!;
        var slot = SaveSystem.GetFullPathFromSaveName(SaveSystem.SlotName);
        var kept = slots.WriteEmergency();
        // The ordinary save that follows deletes the emergency file, so a copy is put by to bring
        // it back later as an older one.
        File.Copy(kept, kept + ".older");
        shell.SaveThroughPause();
        Assert.False(File.Exists(kept));

        // The file is back but was written before the slot, so Refresh must prefer the slot.
        File.Move(kept + ".older", kept);
        slots.Refresh();
        Assert.Equal(slot, slots._saveInfo!.fileInfo!.FullName);

        // Written anew, the kept career is now the latest and takes the place of the slot.
        slots.WriteEmergency();
        slots.Refresh();
        Assert.Equal(kept, slots._saveInfo!.fileInfo!.FullName);

        var bytes = File.ReadAllBytes(kept);
        // Spoils the header, so Refresh cannot read the file, sets it aside and falls back to the
        // slot although that is older.
        bytes[16 + 2] ^= 0x5A;
        File.WriteAllBytes(kept, bytes);
        slots.Refresh();
        // One frame for the message to come up on screen.
        shell.Host.Step();

        Assert.Equal(slot, slots._saveInfo!.fileInfo!.FullName);
        Assert.False(File.Exists(kept));
        Assert.Single(Directory.GetFiles(SaveSystem._saveLocationLocal, "save.emergency.damaged-*.sav"));
        Assert.StartsWith("The career kept after an error could not be read", DialogText(shell));
    }

    /// <summary>A system that throws in the middle of the frame loop once, as a list changed under its walk did.</summary>
    private sealed class BreakingSystem : IWorldSystem
    {
        /// <summary>
        /// Tells the waiting test that the exception was thrown, and keeps later frames from
        /// throwing again.
        /// </summary>
        public bool Broke;

        public void EarlyFrame(World world)
        {
            if (!Broke)
            {
                // Set before the throw, since nothing after it would run; otherwise each frame
                // would fail and the title could not come back.
                Broke = true;
                throw new InvalidOperationException("Collection was modified");
            }
        }
    }

    private static void BreakAFrame(ShellFixture shell)
    {
        var breaking = new BreakingSystem();
        shell.Host.World.AddSystem(breaking);
        shell.RunUntil(() => breaking.Broke);
        // One more frame after the failure, in which the title and its message can appear. The
        // system stays in the world but does nothing any more.
        shell.Host.Step();
    }

    /// <summary>
    /// Presses Continue on the title; the career fails on its main screen or, at the latest, on the first day it
    /// plays, and the title comes back with a message.
    /// </summary>
    private static void ContinueUntilItFails(ShellFixture shell)
    {
        shell.Press(UIModelName.Login, "Main/Buttons/Enter");
        // The title alone is not enough, because it is still shown just after the press; only the
        // message on top of it marks the failure.
        bool BackAtTitle() => shell.Shown(UIModelName.Login) && shell.Shown(UIModelName.Dialog, UIManager.CanvasType.top);
        // A loaded career may open on its mailbox instead of the main screen, and it may also fail
        // before either is seen.
        shell.RunUntil(() => BackAtTitle() || shell.Shown(UIModelName.GameMain) || shell.Shown(UIModelName.Email));
        if (!BackAtTitle())
        {
            // The career survived its start, so the mailbox is cleared and a day is begun, which
            // the broken schedule cannot get through.
            shell.AnswerMailbox();
            shell.Click(shell.UI.GetUI(UIModelName.GameMain, UIManager.CanvasType.normal)!.GameObject.FindChild("Continue")!);
        }
        shell.RunUntil(BackAtTitle);
    }

    private static string DialogText(ShellFixture shell)
    {
        Assert.True(shell.Shown(UIModelName.Dialog, UIManager.CanvasType.top));
        return shell.Screen<UIDialog>(UIModelName.Dialog, UIManager.CanvasType.top)._content!.Text;
    }
}
