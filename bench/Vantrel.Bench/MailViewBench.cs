using System.Diagnostics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>
/// Opening each mail of a ten-season career in the reader, with the frame that lays it out, plus the league's round,
/// season and pre-match mails of its last season, the club mails nothing sends, a training report, a camp's end, a
/// character skill research and the two tutorial mails; the figure is the slowest view's median. Sorting is timed
/// apart: a click on each column title of every table mail, with its frame, the slowest title's median.
/// </summary>
public sealed class MailViewBench : IBenchmark
{
    private const int Seasons = 10;
    private const int QuickSeasons = 1;
    private static readonly int Rounds = BenchMode.Size(9, 3);

    public string Prefix => "mail";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!wanted("mail.open_view_ms") && !wanted("mail.sort_view_ms"))
        {
            yield break;
        }
        var seasons = BenchMode.Quick ? QuickSeasons : Seasons;
        var console = EngineLog.WriteToConsole;
        EngineLog.WriteToConsole = false;
        using var host = SaveBench.OpenCachedCareer(seasons) ?? SaveBench.OpenCachedCareer(seasons, remake: true)
            ?? throw new InvalidOperationException("A career file made just now does not load.");
        host.World.MakeCurrent();
        UICanvasSetup.Build();
        var game = GameManager.Instance!._gameData!;
        // Views are timed without the answers auto-confirm would book on showing.
        foreach (var type in Enum.GetValues<EmailType>())
        {
            game.GameSetting.SetEmailAuto(type, false);
        }
        SendLeagueMails(game);
        SendCupMails(game);
        SendClubMails(game);
        SendDevelopmentMails(game);
        UIShell.ShowStack(UIModelName.Email);
        host.Step();
        var reader = UIManager.Instance!.GetUI<UIEmail>(UIModelName.Email, UIManager.CanvasType.normal)!._content!;
        var slowest = 0.0;
        var slowestSort = 0.0;
        foreach (var mail in game._emailManager._email.ToList())
        {
            slowest = Math.Max(slowest, Median(() => reader.ShowContent([mail]), host));
            if (reader.GetContentItem(mail.tpye) is UIEmailContentSortedList table)
            {
                foreach (var title in table._titleButtonList)
                {
                    slowestSort = Math.Max(slowestSort, Median(title.Press, host));
                }
            }
        }
        UIShell.HideStack(UIModelName.Email);
        GameManager.Instance._gameData = null;
        EngineLog.WriteToConsole = console;
        yield return new Figure("mail.open_view_ms", slowest, "ms");
        yield return new Figure("mail.sort_view_ms", slowestSort, "ms");
    }

    /// <summary>The median time of an action with the frame that follows it.</summary>
    private static double Median(Action action, HeadlessHost host)
    {
        var times = new List<double>();
        for (var i = 0; i < Rounds; i++)
        {
            var watch = Stopwatch.StartNew();
            action();
            host.Step();
            times.Add(watch.Elapsed.TotalMilliseconds);
        }
        times.Sort();
        return times[times.Count / 2];
    }

    /// <summary>The club mails nothing sends in a career: a league invitation, a team offer and a month's reminder of the roster.</summary>
    private static void SendClubMails(EMGame game)
    {
        var members = game.GetPlayerTeam()?._data.members ?? new List<int>();
        game._emailManager.SendJoinLeagueGame(game.GetPlayerTeam()?.GetCurrentLeague()?.GetCurrentSeason()?.EMSeasonId ?? 0);
        game._emailManager.SendCreateTeam(game._team.Values.Where(t => !t.IsPlayerTeam()).Take(3).Select(t => t._data.id));
        game._emailManager.SendMonthClubRemind(new EmailData.MonthCupRemindData
        {
            _trainMembers = members.ToList(), _moraleMembers = members.ToList(), _observers = game._staffManager.observers.ToList(),
            _relations = members.Zip(members.Skip(1))
                .Select(p => new EmailData.MonthCupRemindData.MonthCupRemindRelationData(p.First, p.Second, 50f)).ToList(),
        });
    }

    private static void SendLeagueMails(EMGame game)
    {
        if (game.GetPlayerTeam()?.GetCurrentLeague()?.GetCurrentSeason() is not { } season)
        {
            return;
        }
        game._emailManager.SendLeagueSeasonRoundEnd(season, 0);
        game._emailManager.SendLeagueSeasonEnd(season);
        if (game.GetPlayerTeam()!.GetNextMatch() is { } next)
        {
            game._emailManager.SendPreMatch(next);
        }
        // The completed transfers have no sender in the game; the retirements are sent at each season's end.
        game._emailManager.SendEmail(EMEmail.HistoryTransfersMail(game.transferManager._rencentTransfersData.ToList()), false);
        game._emailManager.SendLeagueSeasonEndRetired();
    }

    /// <summary>The announcements of the drawn cup with the most entries, so their media rows and heads are timed too.</summary>
    private static void SendCupMails(EMGame game)
    {
        if (game._cup.Where(c => c.inited).OrderByDescending(c => c.phases[0]._group.Sum(g => g._team.Count)).FirstOrDefault() is not { } cup)
        {
            return;
        }
        game._emailManager.SendBigCupStart(cup);
        game._emailManager.SendSecretaryCupStart(cup);
        if (cup.GetFinalPhaseTeams().Count >= 2)
        {
            game._emailManager.SendBigCupEnd(cup);
        }
    }

    /// <summary>The development mails with the whole team in them, and the tutorial mails nothing in the career sends.</summary>
    private static void SendDevelopmentMails(EMGame game)
    {
        if (game.GetPlayerTeam()?.GetAllTeamMember() is not { Count: > 0 } members)
        {
            return;
        }
        var mail = game._emailManager;
        mail.SendPlayerTrainingResult(members.Select(m => new EmailData.AttributeData
        {
            playerID = m._data.id, OriAttribute = m._data.abilityNew, LastMonthAdd = m._data.abilityNew.Select(_ => 0.5f).ToArray(),
        }).ToList());
        var partner = game._club.Keys.First(id => id != game.GetPlayerClub()?._data.id);
        mail.SendQuickTrainingEnd(members.Select(m => new QuickTrainingData
        {
            member = m._data.id, targetClub = partner, expAdd = 10f, understands = new() { [nameof(EMCharacter.Fighters)] = 3 },
        }).ToList());
        mail.SendPlayerHeroSkillResearchFinished(new EMResearchManager.ResearchNew
        {
            member = members[0]._data.id, materialType = nameof(EMCharacter.Fighters),
            result = new EMTeamMember.MemberSkill
            {
                type = EMMobaSkillType.MeleeAttack, star = 5, character = EMCharacter.Fighters,
                skill = CfgManager.Instance.GetAvaliableSkillEffectBySkillType(EMMobaSkillType.MeleeAttack).FirstOrDefault(),
            },
        });
        foreach (var type in new[] { EmailType.Tutorial_Skill, EmailType.Tutorial_SearchPlayer })
        {
            mail.SendEmail(new EmailData { time = game.CurrentDate, tpye = type, title = "STRINGS.UI.EMAIL.TUTORIAL.SKILLTITLE" }, false);
        }
    }
}
