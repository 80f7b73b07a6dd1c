/*
 * Measures the mean time of a transfer screen frame in two states, each only when its figure is
 * wanted. Run opens one screen on one host and uses it for both: first the free market, topped up
 * by FillFreeMarket, then the market tab after a search over everyone. FrameMicroseconds does the
 * timing for both by repeating TransferBenchScreen.Frame with a shared draw list. The career is
 * dropped from GameManager after the last figure.
 */
using System.Diagnostics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>
/// Frames of the transfer screen over a new career, headless: the market tab with every player found through five
/// rows, and the free market with 200 found free agents.
/// </summary>
public sealed class TransferFrameBench : IBenchmark
{
    private const int FreeAgents = 200;
    private static readonly int Frames = BenchMode.Size(1000, 50);

    public string Prefix => "ui";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        var market = wanted("ui.transfer_market_frame_us");
        var screen = wanted("ui.transfer_screen_frame_us");
        // Opening a career is the costly part, so it is skipped only when neither figure is
        // wanted.
        if (!market && !screen)
        {
            yield break;
        }
        EngineLog.WriteToConsole = false;
        using var host = HeadlessHost.CreateWithTemporaryData();
        var transfer = TransferBenchScreen.Open(host);
        var system = UiSystem.Of(host.World);
        var list = new DrawList();
        // The free market must come first: SearchEveryone turns on the market tab and adds filter
        // rows to the same screen, which would otherwise be part of these frames.
        if (screen)
        {
            FillFreeMarket(GameManager.Instance!._gameData!);
            transfer._freeMarket!.Show();
            yield return new Figure("ui.transfer_screen_frame_us", FrameMicroseconds(host, system, list), "us");
            // The number of members the screen really lists, reported so that the frame time can
            // be read against it.
            yield return new Figure("ui.transfer_screen_free_agents", transfer._freeMarket._resultMembers.Count, "members");
        }
        if (market)
        {
            TransferBenchScreen.SearchEveryone(host, transfer);
            yield return new Figure("ui.transfer_market_frame_us", FrameMicroseconds(host, system, list), "us");
        }
        GameManager.Instance!._gameData = null;
    }

    /// <summary>Free agents of the player's level, found by the scouts, until the pool holds the figure's number.</summary>
    private static void FillFreeMarket(EMGame game)
    {
        var team = game.GetPlayerTeam()!;
        var level = team.GetCurrentLeague()!.Const.level;
        var pool = game._transferManager._transferPool[EMTransferManager.PoolKey(team._data.game, level)];
        // An id counts only if it still leads to a member who is marked as sought and is a free
        // agent. With 150 such members the loop below creates 50; with 200 or more it creates
        // none.
        var found = pool.Count(id => game._teamMember.TryGetValue(id, out var m) && m._bySeeked && m.IsFreeAgent());
        for (; found < FreeAgents; found++)
        {
            var member = game.CreateFreeMember(team._data.game, level, false);
            member._bySeeked = true;
            // The check keeps an id from standing in the pool twice if creating the member has
            // already put it there.
            if (!pool.Contains(member._data.id))
            {
                pool.Add(member._data.id);
            }
        }
    }

    private static double FrameMicroseconds(HeadlessHost host, UiSystem system, DrawList list)
    {
        // Warm-up runs for a length of time, not a number of frames, and uses the same call as the
        // timed loop so that the JIT compiles the same path.
        var warmUp = Stopwatch.StartNew();
        while (warmUp.ElapsedMilliseconds < (BenchMode.Quick ? 50 : 500))
        {
            TransferBenchScreen.Frame(host, system, list);
        }
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < Frames; i++)
        {
            TransferBenchScreen.Frame(host, system, list);
        }
        return watch.Elapsed.TotalMicroseconds / Frames;
    }
}
