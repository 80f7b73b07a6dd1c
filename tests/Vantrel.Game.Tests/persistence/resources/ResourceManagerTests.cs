/*
 * Tests how pictures are found and read: sprites in the content's Resources, image files in
 * StreamingAssets, and the player's own pictures in the save folder. The constructor writes small
 * PNG files before it creates the host over them, and clears the static sprite cache, so a test
 * works without that cache unless it calls InitSpriteCache. The tests of refused pictures listen
 * to EngineLog for the warnings and detach their handler in a finally block. Dispose ends the host
 * before deleting the folder it uses.
 */
using System.Buffers.Binary;
using System.Numerics;
using System.Runtime.InteropServices;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Resources;
using Vantrel.Engine.Tests;
using VantrelGame;

namespace Vantrel.Game.Tests.Persistence.Resources;

public class ResourceManagerTests : IDisposable
{
    private readonly string _root = TemporaryFolders.NewPath();
    private readonly HeadlessHost _host;

    public ResourceManagerTests()
    {
        EngineLog.WriteToConsole = false;
        var content = Path.Combine(_root, "content");
        TestPng.Write(Path.Combine(content, "Resources/UI/nation/Korea.png"), 8, 8);
        TestPng.Write(Path.Combine(content, "Resources/UI/nation/Big Flag.png"), 8, 8);
        TestPng.Write(Path.Combine(content, "Resources/UI/common/ButtonBlue.png"), 4, 4);
        TestPng.Write(Path.Combine(content, "Resources/UI/heads/眼3.png"), 4, 4);
        TestPng.Write(Path.Combine(content, "StreamingAssets/HerosData/h1.png"), 64, 64);
        TestPng.Write(Path.Combine(content, "StreamingAssets/ClubData/logo.png"), 64, 32);
        _host = new HeadlessHost(new EnginePaths(content, Path.Combine(_root, "data")));
        ResourceManager._spriteCache = null;
    }

    [Fact]
    public void Sprites_are_found_by_name_in_a_folder_in_any_letter_case_and_missing_ones_give_nothing()
    {
        Assert.Equal("ButtonBlue", ResourceManager.FindSprite("UI/common", "buttonblue")!.Name);
        Assert.Null(ResourceManager.FindSprite("UI/common", "Missing"));
        // Without the start-up cache a sprite is looked for in the given folder alone, so one that
        // lies in UI/common is not found through UI/nation.
        Assert.Null(ResourceManager.FindSprite("UI/nation", "ButtonBlue"));
        // The path may also name the sprite itself instead of its folder.
        Assert.Equal("ButtonBlue", ResourceManager.FindSprite("UI/common/ButtonBlue", "ButtonBlue")!.Name);
        Assert.Equal("眼3", ResourceManager.GetHeadSprite("眼3")!.Name);
    }

    [Fact]
    public void The_start_up_cache_answers_by_exact_name_whatever_the_path_and_cuts_names_at_the_first_blank()
    {
        ResourceManager.InitSpriteCache();

        // The cache is asked first and ignores the path, so Korea is found although it lies in
        // UI/nation. Its names are case-sensitive: "korea" misses and falls back to the folder
        // lookup, which fails in UI/common and succeeds in UI/nation.
        Assert.Equal("Korea", ResourceManager.FindSprite("UI/common", "Korea")!.Name);
        Assert.Null(ResourceManager.FindSprite("UI/common", "korea"));
        Assert.Equal("Korea", ResourceManager.FindSprite("UI/nation", "korea")!.Name);
        // "Big Flag" is cached under "Big". The full name misses the cache and is found by the
        // folder lookup on the next line.
        Assert.Equal("Big Flag", ResourceManager.FindSprite("UI/common", "Big")!.Name);
        Assert.Equal("Big Flag", ResourceManager.FindSprite("UI/nation", "Big Flag")!.Name);
    }

    [Fact]
    public void Picture_files_become_sprites_one_pixel_smaller_and_hero_heads_are_centred_for_every_caller()
    {
        var logo = ResourceManager.GetClubLogo("logo.png")!;
        // The file is 64 by 32, and the sprite's rectangle loses one pixel on each axis.
        Assert.Equal((63f, 31f), (logo.Rect.Width, logo.Rect.Height));
        Assert.Equal(Vector2.Zero, logo.Pivot);
        // Both calls lead to the same file and must share one sprite instead of reading it twice.
        Assert.Same(logo, ResourceManager.GetAppDataTexture("ClubData", "logo.png"));

        var head = ResourceManager.GetherosHeadDataTexture("HerosData", "h1.png", Vector2.Zero)!;
        // The first caller's pivot of zero is not used: both calls get one shared sprite, centred
        // at 0.5, so the order of callers cannot change how a head is placed.
        Assert.Same(head, ResourceManager.GetherosHeadDataTexture("HerosData", "h1.png", new Vector2(0.5f, 0.5f)));
        Assert.Equal(new Vector2(0.5f, 0.5f), head.Pivot);
    }

    [Fact]
    public void A_player_picture_in_the_save_folder_is_read_by_full_path_but_no_other_file_is()
    {
        var own = Path.Combine(_host.World.Paths.PersistentDataPath, "GameSaveData", "PlayerData", "me.png");
        // The file does not exist yet. The same path succeeds once it is written, so a miss must
        // not be remembered.
        Assert.Null(ResourceManager.GetPlayerLogo("PlayerData", own));
        TestPng.Write(own, 16, 16);
        Assert.Equal(15f, ResourceManager.GetPlayerLogo("PlayerData", own)!.Rect.Width);

        var elsewhere = Path.Combine(_root, "elsewhere.png");
        TestPng.Write(elsewhere, 16, 16);
        // Three ways to be refused: a full path outside the folder, a relative path that climbs
        // out of it, and an existing picture asked for under another folder's name.
        Assert.Null(ResourceManager.GetPlayerLogo("PlayerData", elsewhere));
        Assert.Null(ResourceManager.GetPlayerLogo("PlayerData", "../../elsewhere.png"));
        Assert.Null(ResourceManager.GetPlayerLogo("CoachData", own));
    }

    [Fact]
    public async Task The_club_editor_reads_only_regular_pictures_inside_its_folder_of_a_size_it_can_show_and_names_each_refused()
    {
        var folder = Path.Combine(_host.World.Paths.PersistentDataPath, "GameSaveData", UITeamEdit.PictureFolder);
        TestPng.Write(Path.Combine(folder, "a.png"), 16, 16);
        // The mode is 0644 in octal: read and write for the owner, read for others. A result of 0
        // means that the pipe was made.
        Assert.Equal(0, mkfifo(Path.Combine(folder, "b pipe.png"), 0b110_100_100));
        // The file has a header but no pixels, so the refusal must come from the size stated
        // there, before any decoding.
        File.WriteAllBytes(Path.Combine(folder, "c huge.png"), PngHeader(20000, 20000));
        // One side over the limit is enough to refuse a picture, however short the other side is.
        File.WriteAllBytes(Path.Combine(folder, "d tall.png"), PngHeader(16, 4097));
        var outside = Path.Combine(_root, "outside.png");
        TestPng.Write(outside, 16, 16);
        // One link leads out of the folder, one to a picture within it, and one is a directory
        // link to the test's root, through which outside.png could be reached.
        File.CreateSymbolicLink(Path.Combine(folder, "e out.png"), outside);
        File.CreateSymbolicLink(Path.Combine(folder, "f in.png"), "a.png");
        Directory.CreateSymbolicLink(Path.Combine(folder, "sub"), _root);
        var logged = new List<string>();
        // The log event is static, so warnings from elsewhere may arrive too; keeping those that
        // name this folder makes the counts below reliable.
        void Record(LogLevel level, string text)
        {
            if (level == LogLevel.Warning && text.Contains(folder, StringComparison.Ordinal))
            {
                logged.Add(text);
            }
        }
        EngineLog.MessageLogged += Record;
        try
        {
            // A pipe opened for reading waits for a writer for good: the editor must not open it at all.
            var pictures = await Task.Run(() => PlayerPictures.Load(UITeamEdit.PictureFolder)).WaitAsync(TimeSpan.FromSeconds(20));
            // "f in.png" is a link as well, but its target lies inside the folder, so it is listed
            // under its own name.
            Assert.Equal(["a.png", "f in.png"], pictures.Names);
            // This request also produces the warning for "sub/outside.png" that is checked at the
            // end.
            Assert.Null(ResourceManager.GetClubLogo("sub/outside.png"));
        }
        finally
        {
            EngineLog.MessageLogged -= Record;
        }
        // Assert.Single demands exactly one warning for each path, so a refusal that is silent or
        // logged twice fails.
        string Refusal(string name) => Assert.Single(logged, l => l.Contains(Path.Combine(folder, name), StringComparison.Ordinal));
        Assert.Contains("not a regular file", Refusal("b pipe.png"));
        Assert.Contains("20000x20000", Refusal("c huge.png"));
        Assert.Contains("16x4097", Refusal("d tall.png"));
        Assert.Contains("leads outside", Refusal("e out.png"));
        Assert.Contains("leads outside", Refusal("sub/outside.png"));
    }

    [Fact]
    public void Thirty_large_pictures_are_kept_at_the_size_shown_read_only_when_shown_and_a_cut_one_says_why()
    {
        var folder = Path.Combine(_host.World.Paths.PersistentDataPath, "GameSaveData", UITeamEdit.PictureFolder);
        Directory.CreateDirectory(folder);
        // Encoded once and written thirty times, as making a picture of the largest permitted size
        // is the costly part.
        var large = TestPng.Encode(PictureFile.MaxSide, PictureFile.MaxSide);
        for (var i = 0; i < 30; i++)
        {
            File.WriteAllBytes(Path.Combine(folder, $"large_{i:00}.png"), large);
        }
        File.WriteAllBytes(Path.Combine(folder, "large_99_cut.png"), large[..(large.Length / 2)]);
        var warnings = new List<string>();
        void Record(LogLevel level, string text)
        {
            if (level == LogLevel.Warning)
            {
                warnings.Add(text);
            }
        }
        EngineLog.MessageLogged += Record;
        try
        {
            var pictures = PlayerPictures.Load(UITeamEdit.PictureFolder);
            Assert.Equal(30, pictures.Count);
            Assert.DoesNotContain("large_99_cut.png", pictures.Names);
            // Loading the list checks the files but keeps no decoded picture; the first use of the
            // indexer below puts one in the cache.
            Assert.Equal(0, ResourceManager.Pictures.Count);

            var shown = pictures[3]!;
            Assert.Equal(1, ResourceManager.Pictures.Count);
            Assert.Equal(ResourceManager.ShownPictureSide, shown.Texture.Width);
            Assert.Equal(ResourceManager.ShownPictureSide, shown.Texture.Height);
            // The counter covers this thread alone, so the measurement holds as long as the
            // pictures are decoded on the calling thread.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 30; i++)
            {
                Assert.NotNull(pictures[i]);
            }
            // Each is read straight to the size shown: all thirty cost less than the pictures' budget, where one
            // decoded whole is 64 MB.
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.True(allocated < 48L * 1024 * 1024, "allocated " + allocated);
            // Four bytes a pixel for thirty pictures at the shown size is the most that the cache
            // may hold here.
            Assert.True(ResourceManager.Pictures.Bytes <= 30L * 4 * ResourceManager.ShownPictureSide * ResourceManager.ShownPictureSide);
            // Cut short after its header and chunks: listed as whole, refused when it is read.
            File.WriteAllBytes(Path.Combine(folder, "large_98_broken.png"), [.. large[..(large.Length / 2)], .. large[^12..]]);
            // The 12 bytes kept from the end are the closing IEND chunk, so the file ends as a
            // whole PNG does and the loss shows up only in decoding.
            Assert.Null(ResourceManager.GetClubLogo("large_98_broken.png"));
        }
        finally
        {
            EngineLog.MessageLogged -= Record;
        }
        foreach (var name in new[] { "large_99_cut.png", "large_98_broken.png" })
        {
            var refusal = Assert.Single(warnings, w => w.Contains(name, StringComparison.Ordinal));
            Assert.Contains(PictureFile.DamagedText, refusal, StringComparison.Ordinal);
            Assert.DoesNotContain('\0', refusal);
        }
    }

    [Fact]
    public void The_picture_cache_keeps_the_recently_shown_within_its_budget()
    {
        // A 4 by 4 texture takes 4 x 4 x 4 = 64 bytes, so the budget holds exactly three pictures.
        var cache = new PictureCache(budgetBytes: 3 * 64);
        var sprites = Enumerable.Range(0, 5).Select(i => Vantrel.Engine.Rendering.Sprite.FromTexture(new Vantrel.Engine.Rendering.Texture("p" + i, 4, 4))).ToList();
        cache.Add("a", sprites[0]);
        cache.Add("b", sprites[1]);
        cache.Add("c", sprites[2]);
        // This lookup is part of the test: it makes "a" the most recently used, so adding "d"
        // drops "b", although "a" was added first.
        Assert.True(cache.TryGet("a", out _));
        cache.Add("d", sprites[3]);

        Assert.Equal(3, cache.Count);
        Assert.Equal(3 * 64, cache.Bytes);
        Assert.False(cache.TryGet("b", out _));
        Assert.True(cache.TryGet("a", out var kept));
        Assert.Same(sprites[0], kept);
    }

    /// <summary>The signature and header chunk of a PNG of the size, without its pixels.</summary>
    private static byte[] PngHeader(int width, int height)
    {
        var bytes = new byte[] { 137, 80, 78, 71, 13, 10, 26, 10, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R', 0, 0, 0, 0, 0, 0, 0, 0, 8, 6, 0, 0, 0, 0, 0, 0, 0 };
        // The width starts at byte 16, after the 8-byte signature and the chunk's 4-byte length
        // and 4-byte type; the height follows at 20. PNG stores both big-endian.
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        return bytes;
    }

    /// <summary>
    /// Creates a named pipe in the file system. It comes from libc, so the test that uses it needs
    /// a Unix system.
    /// </summary>
    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, uint mode);

    public void Dispose()
    {
        _host.Dispose();
        // One test leaves a directory link that points back to this root; the recursive delete
        // removes the link itself and does not follow it.
        Directory.Delete(_root, recursive: true);
    }
}
