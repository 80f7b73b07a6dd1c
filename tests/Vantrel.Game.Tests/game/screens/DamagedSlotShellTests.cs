/*
 * Damages or blocks the save slot on disk, then goes through the title screen as a player would
 * and reads the dialog that comes up. The tests share one pattern: start a career, save through
 * the pause menu, spoil the file, leave to the title, and compare the message, the file set aside
 * and the career that loads. The number of saves decides the case, since a second save turns the
 * first into the backup. The blocked save folder is the exception, as it is prepared before the
 * shell starts.
 */
using System.Buffers.Binary;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot.Screens;

/// <summary>A slot damaged between two sessions, met through the title screen's own buttons.</summary>
public class DamagedSlotShellTests
{
    private const string ClubName = "KeptSafe";

    [Fact]
    public void Without_a_backup_the_title_says_nothing_could_be_loaded_keeps_the_file_aside_and_a_new_career_leaves_it_alone()
    {
        using var shell = new ShellFixture();
        shell.StartCareer(ClubName);
        // Saved only once, so there is no backup to fall back on.
        shell.SaveThroughPause();
        var slot = SaveSystem.GetFullPathFromSaveName(SaveSystem.SlotName);
        var damaged = File.ReadAllBytes(slot);
        // The header's compressed bytes begin at offset 16, so this spoils the third of them, and
        // already the title, which reads the header, meets the damage.
        damaged[16 + 2] = 7;
        File.WriteAllBytes(slot, damaged);

        shell.Press(UIModelName.GameMain, "Top/Setting");
        shell.Press(UIModelName.Pause, "Panel/ExitToMenu", UIManager.CanvasType.top);

        var text = DialogText(shell);
        // The name carries a varying part, so the file is found by pattern; Single also proves
        // that just one copy was set aside.
        var keptAs = Assert.Single(Directory.GetFiles(SaveSystem._saveLocationLocal, "save.damaged-*.sav"));
        Assert.Equal(
            "The save slot could not be read (The save header cannot be read: its compressed data is damaged) and was kept as "
            + Path.GetFileName(keptAs) + ". Nothing could be loaded.",
            text);
        // The slot was moved, not copied: its name is free again, and the bytes set aside are the
        // damaged ones unchanged.
        Assert.False(File.Exists(slot));
        Assert.Equal(damaged, File.ReadAllBytes(keptAs));
        shell.Press(UIModelName.Dialog, "Panel/Buttons/Confirm", UIManager.CanvasType.top);
        // With nothing to load, the same button that would continue a career now starts a new one.
        Assert.Equal("Start Game", shell.Screen<UILogin>(UIModelName.Login)._enterCaption!.Text);

        shell.Press(UIModelName.Login, "Main/Buttons/Enter");
        shell.FoundClub("SecondClub");
        shell.RunUntil(() => shell.Shown(UIModelName.LeagueSelect));
        shell.Press(UIModelName.LeagueSelect, "Confirm");
        shell.ConfirmRoster();
        shell.SaveThroughPause();

        // The new career was saved into the freed slot, and the file set aside must survive that
        // save byte for byte.
        Assert.Equal(damaged, File.ReadAllBytes(keptAs));
        Assert.Equal("SecondClub", shell.Manager._saveSystem!._saveInfo!.gameInfo.clubName);
    }

    [Fact]
    public void A_save_folder_that_is_a_file_is_named_to_the_player_once_at_the_title_with_what_it_means_for_saving()
    {
        using var data = new Vantrel.Engine.Tests.TemporaryFolder("vantrel-savefile");
        Directory.CreateDirectory(data.Path);
        var folder = Path.Combine(data.Path, SaveSystem.SaveFolderName);
        // A plain file takes the name of the save folder, so the folder cannot be created or used.
        File.WriteAllText(folder, "not a folder");
        using var shell = new ShellFixture(dataDir: data.Path);

        shell.RunUntil(() => shell.Shown(UIModelName.Login) && shell.Shown(UIModelName.Dialog, UIManager.CanvasType.top));

        var text = DialogText(shell);
        Assert.StartsWith("Saves are kept in " + folder + ", but it cannot be used (", text);
        Assert.EndsWith("saving will not work until it is moved or mended: a career played now is not kept.", text);
        shell.Press(UIModelName.Dialog, "Panel/Buttons/Confirm", UIManager.CanvasType.top);
        shell.Press(UIModelName.Login, "Main/Buttons/Enter");
        shell.Host.Step();
        // The message belongs to the title and does not come back after the player has confirmed
        // it and gone on.
        Assert.False(shell.Shown(UIModelName.Dialog, UIManager.CanvasType.top));
        // The game must leave the file in its way as it found it.
        Assert.Equal("not a folder", File.ReadAllText(folder));
    }

    [Fact]
    public void With_a_backup_a_slot_damaged_past_its_header_loads_the_backup_and_says_from_when()
    {
        using var shell = new ShellFixture();
        shell.StartCareer(ClubName);
        shell.SaveThroughPause();
        // The second save makes the first one the backup that is loaded below.
        shell.SaveThroughPause();
        var slot = SaveSystem.GetFullPathFromSaveName(SaveSystem.SlotName);
        var damaged = File.ReadAllBytes(slot);
        // The header's length is stored at offset 8, and the header itself starts at 16.
        var h = BinaryPrimitives.ReadInt32LittleEndian(damaged.AsSpan(8));
        // Hits the middle of the data behind the header: with a header of 100 bytes in a file of
        // 1116, that is 116 + 500 = 616. The exclusive or with a value other than zero always
        // changes the byte.
        damaged[16 + h + (damaged.Length - 16 - h) / 2] ^= 0x5A;
        File.WriteAllBytes(slot, damaged);
        shell.Press(UIModelName.GameMain, "Top/Setting");
        shell.Press(UIModelName.Pause, "Panel/ExitToMenu", UIManager.CanvasType.top);
        // The header is still whole, so the title has nothing to report; the damage shows only
        // when the career itself is loaded.
        Assert.False(shell.Shown(UIModelName.Dialog, UIManager.CanvasType.top));

        shell.Press(UIModelName.Login, "Main/Buttons/Enter");
        shell.RunUntil(() => shell.Shown(UIModelName.GameMain) && shell.Shown(UIModelName.Dialog, UIManager.CanvasType.top));

        var keptAs = Assert.Single(Directory.GetFiles(SaveSystem._saveLocationLocal, "save.damaged-*.sav"));
        // The detail of the reason and the backup's time vary and are matched by pattern. The file
        // name is escaped, since its dots would otherwise match any character.
        Assert.Matches(
            @"^The save slot could not be read \(Save file game data does not match its header - .*\) and was kept as "
            + System.Text.RegularExpressions.Regex.Escape(Path.GetFileName(keptAs))
            + @"\. The backup from \d{4}-\d\d-\d\d \d\d:\d\d was loaded instead\.$",
            DialogText(shell));
        Assert.Equal(damaged, File.ReadAllBytes(keptAs));
        Assert.Equal(ClubName, shell.Game.GetPlayerClub()!._data.name);
        shell.Press(UIModelName.Dialog, "Panel/Buttons/Confirm", UIManager.CanvasType.top);
        Assert.False(shell.Shown(UIModelName.Dialog, UIManager.CanvasType.top));
    }

    [Fact]
    public void A_saved_career_that_does_not_hold_together_is_named_kept_aside_and_the_backup_loads()
    {
        using var shell = new ShellFixture();
        shell.StartCareer(ClubName);
        shell.SaveThroughPause();
        var heroes = shell.Game._heroManager;
        // The hero manager is missing only while the second save is written. The slot then reads
        // well as a file but holds an incomplete career, while the backup is complete. It is put
        // back so that the running game can go on to the title.
        shell.Game._heroManager = null!;
        shell.SaveThroughPause();
        shell.Game._heroManager = heroes;
        var slot = SaveSystem.GetFullPathFromSaveName(SaveSystem.SlotName);
        // Read before leaving for the title, because loading moves the slot away.
        var broken = File.ReadAllBytes(slot);
        shell.Press(UIModelName.GameMain, "Top/Setting");
        shell.Press(UIModelName.Pause, "Panel/ExitToMenu", UIManager.CanvasType.top);

        shell.Press(UIModelName.Login, "Main/Buttons/Enter");
        shell.RunUntil(() => shell.Shown(UIModelName.GameMain) && shell.Shown(UIModelName.Dialog, UIManager.CanvasType.top));

        var keptAs = Assert.Single(Directory.GetFiles(SaveSystem._saveLocationLocal, "save.damaged-*.sav"));
        Assert.StartsWith(
            "The save slot could not be read (" + SaveSystem.BrokenCareerText + "the career's _heroManager is missing (null)) and was kept as "
            + Path.GetFileName(keptAs) + ". The backup from ",
            DialogText(shell));
        Assert.Equal(broken, File.ReadAllBytes(keptAs));
        Assert.NotNull(shell.Game._heroManager);
        // The player's message leaves out the full path of the slot; the log has to give it
        // together with the reason.
        Assert.Contains(shell.Warnings, w => w.Contains(slot, StringComparison.Ordinal) && w.Contains("_heroManager is missing", StringComparison.Ordinal));
    }

    private static string DialogText(ShellFixture shell)
    {
        // Checked first, so that a missing dialog fails as such and not while its text is read.
        Assert.True(shell.Shown(UIModelName.Dialog, UIManager.CanvasType.top));
        return shell.Screen<UIDialog>(UIModelName.Dialog, UIManager.CanvasType.top)._content!.Text;
    }
}
