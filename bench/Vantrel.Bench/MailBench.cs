/*
 * Fills a new game's mail store day by day, then times two separate loops with the same round
 * count: the two counts first, then a send paired with a removal. Asking for either figure runs
 * both loops and returns both. The game hangs on the global manager during the run and is taken
 * off before the first figure is handed out.
 */
using System.Diagnostics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>The mail store with thirty days of mail: a send (with its purge) and the two counts the day loop asks for.</summary>
public sealed class MailBench : IBenchmark
{
    private const int Days = 30;
    private const int MailsPerDay = 20;
    private const int Rounds = 20_000;

    public string Prefix => "mail";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!wanted("mail.count_us") && !wanted("mail.send_us"))
        {
            yield break;
        }
        EngineLog.WriteToConsole = false;
        using var host = HeadlessHost.CreateWithTemporaryData();
        var manager = GameManager.Instance!;
        var game = new EMGame();
        manager._gameData = game;
        var store = game._emailManager;
        var start = game.CurrentDate;
        for (var day = 0; day < Days; day++)
        {
            game.CurrentDate = start.AddDays(day);
            for (var i = 0; i < MailsPerDay; i++)
            {
                // Even indexes need an answer, so 10 of each day's 20 mails do and the store holds
                // both kinds.
                store.SendEmail(new EmailData { time = game.CurrentDate, tpye = EmailType.OnlyText, bMustResponed = i % 2 == 0 }, false);
            }
        }
        var rounds = BenchMode.Quick ? Rounds / 10 : Rounds;
        var counts = Stopwatch.StartNew();
        var sum = 0;
        for (var i = 0; i < rounds; i++)
        {
            sum += store.GetEmailUnreadCount() + store.GetEmaiUnRespondCount();
        }
        counts.Stop();
        var sends = Stopwatch.StartNew();
        for (var i = 0; i < rounds; i++)
        {
            store.SendEmail(new EmailData { time = game.CurrentDate, tpye = EmailType.OnlyText }, false);
            // One mail leaves for each one sent, so the rounds do not pile up in the store; the
            // removal's time is part of the send figure.
            store.RemoveEmail(store._email[0]);
        }
        sends.Stop();
        manager._gameData = null;
        // Using the sum after the loop keeps the counts from being dropped as unused work.
        GC.KeepAlive(sum);
        yield return new Figure("mail.count_us", counts.Elapsed.TotalMilliseconds * 1000 / rounds, "us");
        yield return new Figure("mail.send_us", sends.Elapsed.TotalMilliseconds * 1000 / rounds, "us");
    }
}
