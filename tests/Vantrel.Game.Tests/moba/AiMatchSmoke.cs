/*
 * Plays one seeded match with its event controller to the end and prints ticks, periods, kills and
 * tower states. It asserts nothing, so only an exception fails it.
 */
using VantrelGame;
using Xunit.Abstractions;

namespace Vantrel.Game.Tests.Moba;

public class AiMatchSmoke(ITestOutputHelper output)
{
    [Fact]
    public void Smoke()
    {
        using var world = new MobaWorld(defaultHeroes: true);
        var game = world.NewGame(7);
        game._director = new MobaEventController(game);
        var fights = 0;
        var periods = new HashSet<MobaEventController.Period>();
        var sw = System.Diagnostics.Stopwatch.StartNew();
        while (!game.Tick())
        {
            // The controller runs after the game's tick and sees the new tick count; the tick that
            // ends the match no longer reaches it.
            game._director.Tick(game._tickCount);
            periods.Add(game._director.period);
            // This counts ticks on which the current event stands finished, not distinct events.
            if (game._director._currentEvent is { _state: MobaEvent.State.Finish }) fights++;
        }
        output.WriteLine($"ticks {game._tickCount} fights {fights} periods {string.Join(",", periods)} kills {game._teams[0]._statistics._kills}-{game._teams[1]._statistics._kills} nexus0 {game._map._towers[0][MobaCoreTowerType.Nexus]._currentHp} nexus1 {game._map._towers[1][MobaCoreTowerType.Nexus]._currentHp} {sw.ElapsedMilliseconds}ms");
        output.WriteLine(string.Join(" ", game._map._towers[0].Values.Select(t => t.IsDead() ? "x" : "o")) + " | " + string.Join(" ", game._map._towers[1].Values.Select(t => t.IsDead() ? "x" : "o")));
    }
}
