using Vantrel.Engine.Hosting;
using Vantrel.Engine.Resources;
using Vantrel.Engine.Tests;
using Vantrel.Game.Tests.Config;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot.Screens;

/// <summary>The shipped game on a content folder broken on purpose: the window says what is wrong, the headless run stops with it.</summary>
public sealed class ContentFaultTests : IDisposable
{
    private readonly string _content = TemporaryFolders.NewPath();

    private const string Clubs = "Resources/GameConfigs/CFGClubDataAll/CFGClubDataAll.json";
    private const string Leagues = "Resources/GameConfigs/CFGCompetitionAll/CFGCompetitionAll.json";
    private const string English = "Resources/Localization/English/StaticDictionary.xml";
    private const string Club = "\"founded\": \"2008.8.28\",\n   \"nation\": \"HKG\",";

    /// <summary>
    /// A removed field and a league naming a league below that does not exist stop the start; a row naming a nation
    /// the content lacks stops the new career.
    /// </summary>
    public static TheoryData<string, string, string, string, string> Faults => new()
    {
        { Clubs, Club, "\"founded\": \"2008.8.28\",", "Configuration asset CFGClubDataAll: ", "field $.AllClubData.1401.nation is missing." },
        { Clubs, Club, "\"founded\": \"2008.8.28\",\n   \"nation\": \"NONE\",", "The game's content names something it does not hold", "'NONE'" },
        { Leagues, "\"lastId\": 103,", "\"lastId\": 999,", "Configuration asset CFGCompetitionAll: ", "field $.CfgEMSeason.104.lastId names 999, which has no row" },
    };

    /// <summary>The faults of a start with a window, and the English texts emptied, which only a window shows.</summary>
    public static TheoryData<string, string, string, string, string> WindowFaults
    {
        get
        {
            var faults = Faults;
            faults.Add(English, "", "", "Configuration asset StaticDictionary: ", "Localization/English/StaticDictionary holds no text of the language English.");
            return faults;
        }
    }

    [Theory]
    [MemberData(nameof(WindowFaults))]
    public void Faulty_content_shows_its_message_and_what_to_do_and_the_button_quits(string file, string original, string broken, string what, string where)
    {
        Break(file, original, broken);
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
    public void Faulty_content_stops_the_headless_run_with_its_message(string file, string original, string broken, string what, string where)
    {
        Break(file, original, broken);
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

    /// <summary>Copies the shipped content with one text of a file replaced (an empty one empties the file), and loads it as the game program does.</summary>
    private void Break(string file, string original, string broken)
    {
        ConfigAssetLoader.RequireCompleteAssets = true;
        var source = EnginePaths.FindContentFolder(AppContext.BaseDirectory)!;
        foreach (var each in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(_content, Path.GetRelativePath(source, each));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(each, copy);
        }
        var asset = Path.Combine(_content, file);
        var text = File.ReadAllText(asset);
        Assert.Contains(original, text);
        File.WriteAllText(asset, original.Length == 0 ? "" : text.Replace(original, broken, StringComparison.Ordinal));
    }
}
