using Vantrel.Engine.Hosting;
using Vantrel.Engine.Resources;
using Vantrel.Engine.Tests;
using Vantrel.Game.Tests.Config;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot.Screens;

/// <summary>The shipped game on a content folder broken on purpose: the window says what is wrong, the headless run stops with it.</summary>
public sealed class ContentFaultTests : IDisposable
{
    private const string Club = "\"founded\": \"2008.8.28\",\n   \"nation\": \"HKG\",";

    private readonly string _content = TemporaryFolders.NewPath();

    /// <summary>A removed field stops the start; a row naming a nation the content lacks stops the new career.</summary>
    public static TheoryData<string, string, string> Faults => new()
    {
        { "\"founded\": \"2008.8.28\",", "Configuration asset CFGClubDataAll: ", "field $.AllClubData.1401.nation is missing." },
        { "\"founded\": \"2008.8.28\",\n   \"nation\": \"NONE\",", "The game's content names something it does not hold", "'NONE'" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Faulty_content_shows_its_message_and_what_to_do_and_the_button_quits(string broken, string what, string where)
    {
        Break(broken);
        string data;
        using (var shell = new ShellFixture(_content))
        {
            data = shell.Host.World.Paths.PersistentDataPath;
            shell.RunUntil(() => shell.Shown(UIModelName.Dialog) || shell.Shown(UIModelName.Login));
            if (shell.Shown(UIModelName.Login))
            {
                shell.Press(UIModelName.Login, "Main/Buttons/Enter");
                shell.FoundClub("Lions");
                shell.RunUntil(() => shell.Shown(UIModelName.Dialog));
                Assert.Null(shell.Manager._gameData);
            }

            var dialog = shell.Screen<UIDialog>(UIModelName.Dialog);
            Assert.Equal(ContentFault.TitleText, dialog._title!.Text);
            Assert.Contains(what, dialog._content!.Text);
            Assert.Contains(where, dialog._content.Text);
            Assert.EndsWith(ContentFault.AdviceText, dialog._content.Text);
            shell.PressDialog("Confirm");
            Assert.True(shell.Host.World.IsQuitting);
        }
        Assert.False(Directory.Exists(data));
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void Faulty_content_stops_the_headless_run_with_its_message(string broken, string what, string where)
    {
        Break(broken);
        using var host = new HeadlessHost(new EnginePaths(_content, Path.Combine(_content, "data")));

        var fault = Assert.Throws<ContentFaultException>(() => AutoplayRun.Play(host, 3, seed: 1));

        Assert.Contains(what, fault.Message);
        Assert.Contains(where, fault.Message);
        Assert.EndsWith(ContentFault.AdviceText, fault.Message);
    }

    public void Dispose()
    {
        if (Directory.Exists(_content))
        {
            Directory.Delete(_content, recursive: true);
        }
    }

    /// <summary>Copies the shipped content with one text replaced, and loads it as the game program does.</summary>
    private void Break(string broken)
    {
        ConfigAssetLoader.RequireCompleteAssets = true;
        var source = EnginePaths.FindContentFolder(AppContext.BaseDirectory)!;
        foreach (var file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(_content, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        var asset = ConfigWorld.AssetFile(_content, "CFGClubDataAll");
        var text = File.ReadAllText(asset);
        Assert.Contains(Club, text);
        File.WriteAllText(asset, text.Replace(Club, broken, StringComparison.Ordinal));
    }
}
