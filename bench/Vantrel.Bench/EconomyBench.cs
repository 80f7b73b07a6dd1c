using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>
/// The bottom of the economy: the money after ten years of a club left unmanaged over its start (quick mode: 120
/// days). The test player's bankruptcies are counted over the world benchmark's careers.
/// </summary>
public sealed class EconomyBench : IBenchmark
{
    private const string Unmanaged = "economy.unmanaged_money_ratio_year10";
    private const int YearDays = 365;
    private const int QuickDays = 120;

    public string Prefix => "economy.";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        EngineLog.WriteToConsole = false;
        DeveloperMode.Enable();
        if (wanted(Unmanaged))
        {
            var record = Play(BenchMode.Size(10 * YearDays, QuickDays), 1, managed: false);
            yield return new Figure(Unmanaged, record.Money / (double)Math.Max(1, record.StartMoney), "ratio");
        }
    }

    private static AutoplayRecord Play(int days, int seed, bool managed)
    {
        using var host = HeadlessHost.CreateWithTemporaryData();
        var record = AutoplayRun.Play(host, days, seed, managed).Record;
        GameManager.Instance!._gameData = null;
        return record;
    }
}
