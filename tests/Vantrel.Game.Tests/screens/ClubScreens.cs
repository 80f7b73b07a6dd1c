using Vantrel.Engine.Input;
using Vantrel.Engine.Randomness;
using Vantrel.Game.Tests.ui;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens;

/// <summary>The booted game's screens on the repository content, with helpers that drive them as a player does.</summary>
internal sealed class ClubScreens : IDisposable
{
    public ClubScreens(int seed = 11)
    {
        Ui = new UiWorld(boot: true);
        GlobalRandom.SetSeed(seed);
        GameManager.Instance!.SeedRandom(seed);
        var shipped = UIPathConfig.Load(Ui.World);
        Manager.UiPathConfig!.PathDic[UIModelName.LoginLoading] = shipped.PathDic[UIModelName.LoginLoading];
    }

    public UiWorld Ui { get; }

    public UIManager Manager => Ui.Manager;

    public EMGame Game => GameManager.Instance!._gameData!;

    public UICreateClub OpenCreateClub()
    {
        Manager.Command(UIOperation.Show, UIModelName.CreateClub, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        Ui.Host.Step();
        return Ui.Screen<UICreateClub>(UIModelName.CreateClub);
    }

    /// <summary>The title screen's start without a saved career: club creation opens.</summary>
    public UICreateClub StartFromTitle()
    {
        var shipped = UIPathConfig.Load(Ui.World);
        Manager.UiPathConfig!.PathDic[UIModelName.Login] = shipped.PathDic[UIModelName.Login];
        Manager.Command(UIOperation.Show, UIModelName.Login, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        Step();
        Ui.Screen<UILogin>(UIModelName.Login)._btnEnterGame!.Press();
        Step();
        return Ui.Screen<UICreateClub>(UIModelName.CreateClub);
    }

    /// <summary>Types into the focused field through the input queue, one frame per text.</summary>
    public void Type(string text)
    {
        Ui.World.Input.Enqueue(InputEvent.Typed(text));
        Ui.Host.Step();
    }

    public void Step(int frames = 1) => Ui.Host.Step(frames);

    /// <summary>Waits for the new-game routine behind the loading screen, which then opens the league choice.</summary>
    public UILeagueSelect WaitForLeagueChoice()
    {
        Assert.True(Ui.Host.RunUntil(() => Manager.GetUI(UIModelName.LeagueSelect, UIManager.CanvasType.normal)!.GameObject.ActiveSelf, 600));
        return Ui.Screen<UILeagueSelect>(UIModelName.LeagueSelect);
    }

    /// <summary>Chooses the league of the level (2 to 4) on the league choice; the roster opens.</summary>
    public UITeamInit ChooseLeague(int level)
    {
        var choice = WaitForLeagueChoice();
        choice.leagueBtns[level - 2].Press();
        choice._btnConfirm!.Press();
        Step();
        return Ui.Screen<UITeamInit>(UIModelName.TeamInit);
    }

    /// <summary>Club creation with a name and the default choices, then the league of the level: the roster is open.</summary>
    public UITeamInit StartToRoster(int level = 2, string name = "Lions")
    {
        var create = OpenCreateClub();
        Type(name);
        create._btnOK!.Press();
        create._btnOK.Press();
        return ChooseLeague(level);
    }

    public void Dispose()
    {
        Ui.Dispose();
    }
}
