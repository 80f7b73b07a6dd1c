using System.Numerics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Input;
using Vantrel.Engine.Randomness;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Tests;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;
using VantrelGame;
using Zelqa.Game.Language;

namespace Vantrel.Game.Tests.GameRoot.Screens;

/// <summary>The whole game on a headless host with its own data folder, driven through the screens' own buttons.</summary>
internal sealed class ShellFixture : IDisposable
{
    /// <summary>The seed of a test that sets none.</summary>
    public const int DefaultSeed = 1;

    private readonly List<(LogLevel Level, string Message)> _log = new();

    /// <summary>The data folder made beside a content folder of the test's own; the host deletes only one it made itself.</summary>
    private readonly string? _ownData;

    /// <param name="contentRoot">A content folder other than the repository's, for tests that break it.</param>
    /// <param name="dataDir">A data folder of the test's own, kept when the host goes, so that a second host finds the first one's saves.</param>
    public ShellFixture(string? contentRoot = null, string? dataDir = null)
    {
        // An unseeded career would draw from the process's stream, shared with every test running beside it.
        if (!GlobalRandom.HasFlowSeed)
        {
            GlobalRandom.SetSeed(DefaultSeed);
        }
        EngineLog.WriteToConsole = false;
        EngineLog.MessageLogged += Record;
        FrameworkTextSource.GetString = static key => LocalizationComponent.TryGetText(key, out var text) ? text : null;
        Host = contentRoot == null
            ? HeadlessHost.CreateWithTemporaryData(dataDir)
            : new HeadlessHost(new Vantrel.Engine.Resources.EnginePaths(contentRoot, _ownData = TemporaryFolders.NewPath()));
        Host.World.Preferences.SetFloat(SaveSystem<EMGame>.LoadDurationKey, 0.05f);
        Host.World.Preferences.SetFloat(SaveSystem<EMGame>.SaveDurationKey, 0.05f);
        GameBoot.StartGame(Host.World);
    }

    public HeadlessHost Host { get; }

    public UIManager UI => UIManager.Instance!;

    public GameManager Manager => GameManager.Instance!;

    public EMGame Game => Manager._gameData!;

    public IEnumerable<string> Errors => _log.Where(l => l.Level == LogLevel.Error).Select(l => l.Message);

    public IEnumerable<string> Infos => _log.Where(l => l.Level == LogLevel.Info).Select(l => l.Message);
    public IEnumerable<string> Warnings => _log.Where(l => l.Level == LogLevel.Warning).Select(l => l.Message);

    public bool Shown(UIModelName id, UIManager.CanvasType layer = UIManager.CanvasType.normal) =>
        UIManager.Exists && UI.UIExists(id) && UI.GetUI(id, layer) is { } screen && screen.GameObject.ActiveInHierarchy;

    public T Screen<T>(UIModelName id, UIManager.CanvasType layer = UIManager.CanvasType.normal) where T : UIBase => UI.GetUI<T>(id, layer)!;

    /// <summary>Steps frames until the condition holds; the save system's workers get real time between frames.</summary>
    public void RunUntil(Func<bool> condition, int maxFrames = 20_000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return;
            }
            Host.Step();
            if (GameManager.Exists && Manager._saveSystem?.status is SaveSystem.Status.Saving or SaveSystem.Status.Loading)
            {
                Thread.Sleep(1);
            }
        }
        Assert.Fail("The condition did not hold after " + maxFrames + " frames.");
    }

    public void Press(UIModelName id, string path, UIManager.CanvasType layer = UIManager.CanvasType.normal)
    {
        var button = UI.GetUI(id, layer)!.GameObject.FindChild(path)?.GetComponent<Button>();
        Assert.NotNull(button);
        Assert.True(button!.GameObject.ActiveInHierarchy, path + " is not shown");
        button.Press();
        Host.Step();
    }

    /// <summary>
    /// Presses Continue; when it opens the mailbox or a member's dialog instead, they are answered there as the
    /// automatic test player answers them, and Continue pressed again.
    /// </summary>
    public void Continue()
    {
        Press(UIModelName.GameMain, "Continue");
        while (Shown(UIModelName.Email) || Shown(UIModelName.DialogSystem, UIManager.CanvasType.top) || PendingDialogRow() != null)
        {
            if (!Shown(UIModelName.DialogSystem, UIManager.CanvasType.top) && PendingDialogRow() is { _btnClick: { } talkTo })
            {
                talkTo.Press();
                Host.Step();
            }
            AnswerMailbox();
            Press(UIModelName.GameMain, "Continue");
        }
    }

    /// <summary>The advice screen's row of a member whose dialog waits, as the player would click it.</summary>
    public UIGameAdvisePlayer? PendingDialogRow() =>
        Shown(UIModelName.GameAdvise) ? Screen<UIGameAdvise>(UIModelName.GameAdvise).PendingDialogRow(Game) : null;

    /// <summary>Runs the days until the condition holds; a mailbox the day loop closes onto is answered and the career continued.</summary>
    public void RunDaysUntil(Func<bool> condition)
    {
        RunUntil(() => condition() || Shown(UIModelName.Email) || !Shown(UIModelName.NextDay, UIManager.CanvasType.top) && !Shown(UIModelName.PerGame));
        while (!condition())
        {
            Continue();
            RunUntil(() => condition() || Shown(UIModelName.Email) || !Shown(UIModelName.NextDay, UIManager.CanvasType.top) && !Shown(UIModelName.PerGame));
        }
    }

    /// <summary>Works through an open dialog and the open mailbox as the automatic test player does, one press a frame, until both close.</summary>
    public void AnswerMailbox()
    {
        RunUntil(() =>
        {
            if (Shown(UIModelName.DialogSystem, UIManager.CanvasType.top))
            {
                EMAutoTestMailbox.Answer(Screen<UIDialogSystem>(UIModelName.DialogSystem, UIManager.CanvasType.top));
                return false;
            }
            if (Shown(UIModelName.Email))
            {
                EMAutoTestMailbox.Answer(Screen<UIEmail>(UIModelName.Email));
                return false;
            }
            return true;
        });
    }

    public void PressDialog(string button) => Press(UIModelName.Dialog, "Panel/Buttons/" + button);

    /// <summary>Club creation with a name and the default choices; the screen remembers its step between careers.</summary>
    public void FoundClub(string name)
    {
        var create = Screen<UICreateClub>(UIModelName.CreateClub);
        create._name!.Text = name;
        if (create.step == 1)
        {
            Press(UIModelName.CreateClub, "OK");
        }
        Press(UIModelName.CreateClub, "OK");
    }

    /// <summary>From the title to the bare main screen of a new career with the default choices: the mailbox the unread welcome mail opens over it is closed by its button.</summary>
    public void StartCareer(string clubName)
    {
        ReachRoster(clubName);
        ConfirmRoster();
        CloseOpenedMailbox();
    }

    /// <summary>The mailbox the main screen opened by itself on unread mail, closed by a click on its button as the player closes it.</summary>
    public void CloseOpenedMailbox()
    {
        Assert.True(Shown(UIModelName.Email), "The main screen did not open the mailbox on its unread mail.");
        Click(Screen<UIEmail>(UIModelName.Email)._btnClose!.GameObject);
        Assert.False(Shown(UIModelName.Email));
    }

    /// <summary>From the title to the starting roster of a new club in the first league offered.</summary>
    public void ReachRoster(string clubName)
    {
        ReachLeagueSelect(clubName);
        Press(UIModelName.LeagueSelect, "Confirm");
    }

    /// <summary>From the title (the splash skipped) through club creation to the league choice.</summary>
    public void ReachLeagueSelect(string clubName)
    {
        Manager._closeSplash = true;
        RunUntil(() => Shown(UIModelName.Login));
        Host.Step();
        Press(UIModelName.Login, "Main/Buttons/Enter");
        FoundClub(clubName);
        RunUntil(() => Shown(UIModelName.LeagueSelect));
    }

    public void ConfirmRoster() => Press(UIModelName.TeamInit, "Buttons/Confirm");

    /// <summary>A left click through the event system at the centre of the object, as the player's pointer makes it.</summary>
    public void Click(GameObject target) => Click(Host, target);

    public static void Click(HeadlessHost host, GameObject target)
    {
        var point = ((RectTransform)target.Transform).ScreenRect.Center;
        host.World.Input.Enqueue(InputEvent.Move(point.X, host.World.ScreenSize.Y - point.Y));
        host.Step();
        host.World.Input.Enqueue(InputEvent.Down());
        host.World.Input.Enqueue(InputEvent.Up());
        host.Step();
        host.Step();
    }

    /// <summary>Presses at one screen point, moves to another a few points a frame, as a hand does, and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        var height = Host.World.ScreenSize.Y;
        Host.World.Input.Enqueue(InputEvent.Move(from.X, height - from.Y));
        Host.Step();
        Host.World.Input.Enqueue(InputEvent.Down());
        Host.Step();
        var steps = Math.Max(5, (int)MathF.Ceiling(Vector2.Distance(from, to) / 8f));
        for (var i = 1; i <= steps; i++)
        {
            var at = Vector2.Lerp(from, to, i / (float)steps);
            Host.World.Input.Enqueue(InputEvent.Move(at.X, height - at.Y));
            Host.Step();
        }
        Host.World.Input.Enqueue(InputEvent.Up());
        Host.Step();
        Host.Step();
    }

    public void PressKey(Key key)
    {
        Host.World.Input.Enqueue(InputEvent.Press(key));
        Host.Step();
        Host.World.Input.Enqueue(InputEvent.Release(key));
        Host.Step();
    }

    /// <summary>Steps frames until no save is being written, none waits for the writer and its progress window is gone.</summary>
    public void SettleSaves() =>
        RunUntil(() => Manager._saveSystem is not { } saves
            || saves.status == SaveSystem.Status.InActive && !saves.SaveWaiting && !Shown(UIModelName.SaveLoadProgress, UIManager.CanvasType.top));

    /// <summary>Saves through the pause menu and waits for the save to be written.</summary>
    public void SaveThroughPause()
    {
        Press(UIModelName.GameMain, "Top/Setting");
        Press(UIModelName.Pause, "Panel/Save", UIManager.CanvasType.top);
        RunUntil(() => !Shown(UIModelName.SaveLoadProgress, UIManager.CanvasType.top));
    }

    public void Dispose()
    {
        EngineLog.MessageLogged -= Record;
        Host.Dispose();
        if (_ownData != null && Directory.Exists(_ownData))
        {
            Directory.Delete(_ownData, recursive: true);
        }
    }

    private void Record(LogLevel level, string message)
    {
        lock (_log)
        {
            _log.Add((level, message));
        }
    }
}
