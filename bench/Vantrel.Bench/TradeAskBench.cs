/*
 * Times the trade screen's Ask for a sum of money that outweighs what one member's experience
 * points are worth. Run starts a headless career, gives the member his points, opens the screen
 * against another club of the league and sizes the sum with the screen's own valuation. Each round
 * sets the same starting lists and fund, and only Ask itself runs under the stopwatch. The career
 * is dropped from GameManager once the rounds are done.
 */
using System.Diagnostics;
using System.Numerics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>
/// The club's counter-offer on the trade screen when it must weigh every point of a member with 1,000 experience
/// points against a large asked sum: one Ask, from building the offers to the redrawn player's side.
/// </summary>
public sealed class TradeAskBench : IBenchmark
{
    private const int Seed = 20200122;
    private const int Experience = 1000;
    private static readonly int Rounds = BenchMode.Size(200, 10);

    public string Prefix => "trade";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!wanted("trade.ask_ms"))
        {
            yield break;
        }
        EngineLog.WriteToConsole = false;
        using var host = HeadlessHost.CreateWithTemporaryData();
        host.World.ScreenSize = new Vector2(1280, 720);
        UICanvasSetup.Build();
        var game = BenchCareer.Create(host, Seed);
        var player = game.GetPlayerTeam()!;
        // The first club in the player's league season that is not the player's own.
        var club = player.GetCurrentLeague()!.GetCurrentSeason()!._teams.Where(id => id != player._data.id).Select(id => game.GetTeam(id)!.GetClub()!).First();
        var member = player.GetAllTeamMember()[0];
        // The maximum is raised along with the current points, so the two agree at 1,000.
        member._data.experienceMax = Experience;
        member._experienceCurrent = Experience;
        var ui = UIManager.Instance!;
        ui.Command(UIOperation.ShowStack, UIModelName.CommunicationTrade, UIManager.CanvasType.normal, [club]);
        host.Step();
        var screen = ui.GetUI<UICommunicationTrade>(UIModelName.CommunicationTrade, UIManager.CanvasType.normal)!;
        var points = new CommunicationTradeItem(member) { type = CommunicationResourceType.Exp, exp = Experience };
        var perMoney = screen.GetTrandeValue(false, [new CommunicationTradeItem { type = CommunicationResourceType.Money, money = 1 }]);
        // The sum is 1.2 times the value of all the points, turned into money at the price of one
        // unit. With points worth 600 and a unit worth 0.5 it is 1.2 * 600 / 0.5 = 1440; the cast
        // drops any fraction.
        var money = (long)(1.2f * screen.GetTrandeValue(true, [points]) / perMoney);
        var asked = new CommunicationTradeItem { type = CommunicationResourceType.Money, money = money, team1Id = club.mainTeam!._data.id };
        var watch = new Stopwatch();
        for (var i = 0; i < Rounds; i++)
        {
            // The lists and the fund are set again before the watch starts, so each round asks the
            // same question and the set-up is not timed.
            screen._theirTradeList = [asked];
            screen._mineTradeList = [];
            game._finance._circulatingFund = 10 * money;
            // Start resumes the watch without clearing it, so the total covers the Ask calls of
            // all rounds.
            watch.Start();
            screen.Ask();
            watch.Stop();
        }
        GameManager.Instance!._gameData = null;
        yield return new Figure("trade.ask_ms", watch.Elapsed.TotalMilliseconds / Rounds, "ms");
    }
}
