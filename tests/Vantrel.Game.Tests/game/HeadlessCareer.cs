using Vantrel.Engine.Hosting;
using Vantrel.Engine.Scene;
using Vantrel.Game.Tests.Config;
using Vantrel.Game.Tests.Persistence.Save;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot;

/// <summary>
/// A new career on the default world driven without a window: the day loop runs on the virtual clock, and a
/// stand-in player answers every mail (joining the cups offered), clears dialog events and quick-resolves every
/// match the loop stops for.
/// </summary>
internal sealed class HeadlessCareer : IDisposable
{
    public const float FrameSeconds = 0.1f;
    private const int MaxOpenings = 5000;
    private const int RenewDays = 90;
    // A cadence the settings do not offer: the day loop writes no auto-save at all.
    private const int NoAutoSave = 9;

    private readonly SeededGameWorld _world;

    public HeadlessCareer(int seed, string? contentRoot = null)
    {
        _world = new SeededGameWorld(contentRoot ?? ConfigWorld.RepositoryContent(), seed);
        Manager.UseSaveSlot(new RecordingScreens());
        Runner = new GameObject("NextDay").AddComponent<NextDayRunner>();
        Runner.PreMatchRequested += match => Stops.Add(match);
        Runner.AutoSaved += Saves.Add;
    }

    public HeadlessHost Host => _world.Host;

    public GameManager Manager => _world.Manager;

    public NextDayRunner Runner { get; }

    public EMGame Game => Manager._gameData!;

    public List<float> Progress { get; } = new();

    public List<EMMatch> Stops { get; } = new();

    public List<string> Errors => _world.Errors;

    public List<DateTime> Saves { get; } = new();

    /// <summary>
    /// Each auto-save is written before the day loop goes on, as when the slot keeps up with the days: headless
    /// days take no time, so the slot would otherwise still be writing when the next save falls due and put it off.
    /// </summary>
    public void FinishEachSave() => Runner.AutoSaved += _ =>
    {
        if (!SpinWait.SpinUntil(() => !Manager._saveSystem!.IsSaving(), TimeSpan.FromSeconds(30)))
        {
            throw new TimeoutException("An auto-save was still being written after half a minute.");
        }
    };

    /// <summary>For careers whose tests read the career rather than its saves: each auto-save costs a capture and a compressed write.</summary>
    public void TurnOffAutoSaves() => Host.World.Preferences.SetInt(GameConst.AutoSaveKey, NoAutoSave);

    /// <summary>Runs the new-game routine to its end, one step per frame, recording each new progress value.</summary>
    public void CreateGame(NewGameData choices)
    {
        Manager.NewGame(choices);
        Host.RunUntil(() =>
        {
            if (Progress.Count == 0 || Progress[^1] != Manager._newGameProcess)
            {
                Progress.Add(Manager._newGameProcess);
            }
            return Manager._newGameProcess >= 100;
        }, 10000, FrameSeconds);
        Host.Step(1, FrameSeconds);
    }

    /// <summary>The player takes the pool's club of the chosen league and confirms the starting roster.</summary>
    public void PlaceAndStart(EMDivision division, int level)
    {
        Game.InitPlayerCompetitionData((int)division, level);
        Game.InitPlayerData(level);
        Game.ClearGameData();
    }

    /// <summary>Opens the day loop again and again, answering whatever stopped it, until the date is reached.</summary>
    public void PlayUntil(DateTime end)
    {
        for (var openings = 0; Game.CurrentDate < end; openings++)
        {
            if (openings > MaxOpenings)
            {
                throw new InvalidOperationException("The day loop makes no progress at " + Game.CurrentDate);
            }
            AnswerPlayer();
            Runner.Open();
            Host.RunUntil(() => !Runner.IsRunning || Game.CurrentDate >= end, int.MaxValue, FrameSeconds);
            if (Runner.IsRunning)
            {
                Runner.OnClickManager();
                Host.RunUntil(() => !Runner.IsRunning, int.MaxValue, FrameSeconds);
            }
        }
    }

    /// <summary>
    /// The stand-in player: mail answered and read, cups joined, dialog events dismissed, contracts in their last
    /// ninety days renewed, today's own match quick-resolved.
    /// </summary>
    public void AnswerPlayer()
    {
        Game.emailManager.RespondAll(joinOfferedCups: true);
        RenewEndingContracts(Game);
        Game._dialogEventManager._dialogEvents.Clear();
        while (Game.GetPlayerTeamMatch(Game.CurrentDate) is { } match)
        {
            match.SimMatch();
        }
        if (Stops.Count > 0 && !Stops[^1].IsEnd)
        {
            Stops[^1].SimMatch();
        }
    }

    private static void RenewEndingContracts(EMGame game)
    {
        foreach (var member in game.GetPlayerTeam()?.GetAllTeamMember() ?? new List<EMTeamMember>())
        {
            if (member.CurrentContract is { } contract && contract == member.LastContract && (contract.EndDate - game.CurrentDate.Date).Days <= RenewDays)
            {
                member.NewContractPlayer(0, null);
            }
        }
    }

    public void Dispose() => _world.Dispose();
}
