using System.Numerics;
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
        Assert.Null(ResourceManager.FindSprite("UI/nation", "ButtonBlue"));
        Assert.Equal("ButtonBlue", ResourceManager.FindSprite("UI/common/ButtonBlue", "ButtonBlue")!.Name);
        Assert.Equal("眼3", ResourceManager.GetHeadSprite("眼3")!.Name);
    }

    [Fact]
    public void The_start_up_cache_answers_by_exact_name_whatever_the_path_and_cuts_names_at_the_first_blank()
    {
        ResourceManager.InitSpriteCache();

        Assert.Equal("Korea", ResourceManager.FindSprite("UI/common", "Korea")!.Name);
        Assert.Null(ResourceManager.FindSprite("UI/common", "korea"));
        Assert.Equal("Korea", ResourceManager.FindSprite("UI/nation", "korea")!.Name);
        Assert.Equal("Big Flag", ResourceManager.FindSprite("UI/common", "Big")!.Name);
        Assert.Equal("Big Flag", ResourceManager.FindSprite("UI/nation", "Big Flag")!.Name);
    }

    [Fact]
    public void Picture_files_become_sprites_one_pixel_smaller_and_hero_heads_are_centred_for_every_caller()
    {
        var logo = ResourceManager.GetClubLogo("logo.png")!;
        Assert.Equal((63f, 31f), (logo.Rect.Width, logo.Rect.Height));
        Assert.Equal(Vector2.Zero, logo.Pivot);
        Assert.Same(logo, ResourceManager.GetAppDataTexture("ClubData", "logo.png"));

        var head = ResourceManager.GetherosHeadDataTexture("HerosData", "h1.png", Vector2.Zero)!;
        Assert.Same(head, ResourceManager.GetherosHeadDataTexture("HerosData", "h1.png", new Vector2(0.5f, 0.5f)));
        Assert.Equal(new Vector2(0.5f, 0.5f), head.Pivot);
    }

    [Fact]
    public void A_player_picture_in_the_save_folder_is_read_by_full_path_but_no_other_file_is()
    {
        var own = Path.Combine(_host.World.Paths.PersistentDataPath, "GameSaveData", "PlayerData", "me.png");
        Assert.Null(ResourceManager.GetPlayerLogo("PlayerData", own));
        TestPng.Write(own, 16, 16);
        Assert.Equal(15f, ResourceManager.GetPlayerLogo("PlayerData", own)!.Rect.Width);

        var elsewhere = Path.Combine(_root, "elsewhere.png");
        TestPng.Write(elsewhere, 16, 16);
        Assert.Null(ResourceManager.GetPlayerLogo("PlayerData", elsewhere));
        Assert.Null(ResourceManager.GetPlayerLogo("PlayerData", "../../elsewhere.png"));
        Assert.Null(ResourceManager.GetPlayerLogo("CoachData", own));
    }

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_root, recursive: true);
    }
}
