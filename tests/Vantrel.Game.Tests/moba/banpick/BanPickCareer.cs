using Vantrel.Game.Tests.GameRoot;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba.BanPick;

/// <summary>A new career on the default world and the first match of the player's team, for ban/pick phases.</summary>
internal sealed class BanPickCareer : IDisposable
{
    private readonly HeadlessCareer _career;

    public BanPickCareer(int seed = 7)
    {
        _career = new HeadlessCareer(seed);
        _career.CreateGame(new NewGameData { clubName = "Headless", nation = EMNation.CHN });
        _career.PlaceAndStart(EMDivision.CN, 2);
        Match = _career.Game.GetPlayerTeam()!.GetCurrentLeague()!.GetCurrentSeason()!._matches
            .First(m => m.Team1!.IsPlayerTeam() || m.Team2!.IsPlayerTeam());
    }

    public EMMatch Match { get; }

    public EMGame Game => _career.Game;

    public List<string> Errors => _career.Errors;

    public BanPickPhase Phase(BPStepType mode, bool blueStarts = true) => new(Match, mode, blueStarts);

    /// <summary>Feeds frames of the given length until the phase is over or waits for the player.</summary>
    public static int Run(BanPickPhase phase, float frame = 0.25f, int maxFrames = 2000)
    {
        var frames = 0;
        while (!phase.ChangeButtonsShown && !phase.WaitsForPlayer && frames < maxFrames)
        {
            phase.Tick(frame);
            frames++;
        }
        return frames;
    }

    public void Dispose() => _career.Dispose();
}
