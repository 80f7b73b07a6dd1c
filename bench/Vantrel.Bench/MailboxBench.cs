/*
 * Sends 300 mails over thirty game days into a new game, opens the month's list once untimed, then
 * times repeated openings and reports their mean in microseconds. OpenMonth is one whole round,
 * from showing the screen to hiding it again. The game data is cleared and the console setting
 * restored before the figure is handed out.
 */
using System.Diagnostics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>Opening the mailbox on a month of 300 mails and listing the whole month, headless, with the frame that lays it out.</summary>
public sealed class MailboxBench : IBenchmark
{
    private const int Days = 30;
    private const int MailsPerDay = 10;
    private static readonly int Rounds = BenchMode.Size(200, 10);

    public string Prefix => "mail";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!wanted("mail.box_open_us"))
        {
            yield break;
        }
        var console = EngineLog.WriteToConsole;
        EngineLog.WriteToConsole = false;
        using var host = HeadlessHost.CreateWithTemporaryData();
        host.World.MakeCurrent();
        UICanvasSetup.Build();
        var manager = GameManager.Instance!;
        var game = new EMGame();
        manager._gameData = game;
        var start = game.CurrentDate;
        var categories = Enum.GetValues<EmailCategory>();
        for (var day = 0; day < Days; day++)
        {
            game.CurrentDate = start.AddDays(day);
            for (var i = 0; i < MailsPerDay; i++)
            {
                // The categories start over each day, and indexes 0, 3, 6 and 9 need an answer, so
                // four of every ten mails do.
                game._emailManager.SendEmail(new EmailData
                {
                    time = game.CurrentDate, tpye = EmailType.OnlyText, category = categories[i % categories.Length], bMustResponed = i % 3 == 0,
                    title = "STRINGS.UI.EMAIL.COMMON.THISMONTH",
                }, false);
            }
        }
        // The first opening carries one-time work such as compiling, so it stays outside the
        // watch.
        OpenMonth(host);
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < Rounds; i++)
        {
            OpenMonth(host);
        }
        watch.Stop();
        manager._gameData = null;
        EngineLog.WriteToConsole = console;
        yield return new Figure("mail.box_open_us", watch.Elapsed.TotalMicroseconds / Rounds, "us");
    }

    /// <summary>
    /// The view is looked up only after it is shown, and hidden at the end so the next call opens
    /// it anew; the hiding is inside the measured time.
    /// </summary>
    private static void OpenMonth(HeadlessHost host)
    {
        UIShell.ShowStack(UIModelName.Email);
        UIManager.Instance!.GetUI<UIEmail>(UIModelName.Email, UIManager.CanvasType.normal)!.BtnThisMonthClick();
        host.Step();
        UIShell.HideStack(UIModelName.Email);
    }
}
