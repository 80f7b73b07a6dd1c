using System.Diagnostics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>
/// Save and load of the slot for a generated career the size of a played one (4,000 members, 300 teams,
/// 5,000 matches, 2,000 mails), until the day loop can play a real season.
/// </summary>
public sealed class SaveBench : IBenchmark
{
    /// <summary>Empty because the figures start with both "save" and "load".</summary>
    public string Prefix => string.Empty;

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!wanted("save.ms") && !wanted("load.ms") && !wanted("save.bytes"))
        {
            yield break;
        }
        EngineLog.WriteToConsole = false;
        using var host = HeadlessHost.CreateWithTemporaryData();
        var slot = new SaveSystem<Career>(() => Career.Generated, new NoScreens());
        slot.Save();
        Finish(slot);
        var save = Stopwatch.StartNew();
        slot.Save();
        Finish(slot);
        save.Stop();
        var bytes = new FileInfo(SaveSystem.GetFullPathFromSaveName(SaveSystem.SlotName)).Length;
        slot.Refresh();
        var load = Stopwatch.StartNew();
        slot.Load();
        Finish(slot);
        load.Stop();
        if (slot._loadGame?.members.Count != Career.Generated.members.Count)
        {
            throw new InvalidOperationException("The loaded career differs from the saved one.");
        }
        if (wanted("save.ms"))
        {
            yield return new Figure("save.ms", save.Elapsed.TotalMilliseconds, "ms");
        }
        if (wanted("load.ms"))
        {
            yield return new Figure("load.ms", load.Elapsed.TotalMilliseconds, "ms");
        }
        if (wanted("save.bytes"))
        {
            yield return new Figure("save.bytes", bytes, "bytes");
        }
    }

    private static void Finish(SaveSystem<Career> slot)
    {
        while (slot.status is SaveSystem.Status.Saving or SaveSystem.Status.Loading)
        {
            Thread.Sleep(1);
        }
        if (slot.status is SaveSystem.Status.SaveFailed or SaveSystem.Status.LoadFailed)
        {
            throw new InvalidOperationException("The slot operation failed: " + slot._errorException);
        }
        slot.Update();
    }

    private sealed class NoScreens : ISaveSlotScreens
    {
        public void ReturnToTitleWithMessage(string titleKey, string textKey) => throw new InvalidOperationException(textKey);

        public void ShowMessage(string titleKey, string textKey) => throw new InvalidOperationException(textKey);
    }

    public sealed class Career : ISavedGame
    {
        public static readonly Career Generated = Generate(new Random(7));

        public DateTime _currentData = new(2021, 6, 1);
        public Dictionary<int, Team> teams = new();
        public Dictionary<int, Member> members = new();
        public List<Match> matches = new();
        public List<Mail> mails = new();

        public DateTime CurrentGameDate => _currentData;

        public void FillSaveSummary(GameSaveData summary)
        {
            summary.clubName = teams[0].name;
            summary.clubLevel = 1;
        }

        private static Career Generate(Random random)
        {
            var career = new Career();
            for (var t = 0; t < 300; t++)
            {
                career.teams[t] = new Team { id = t, name = "Team " + t, fund = random.NextInt64(1_000_000_000), league = t / 20 };
            }
            for (var m = 0; m < 4000; m++)
            {
                var member = new Member
                {
                    id = 10_000 + m,
                    nickName = "Player" + m,
                    teamId = m % 300,
                    position = ["top", "mid"],
                    abilityNew = Enumerable.Range(0, 5).Select(_ => (float)random.NextDouble() * 100).ToArray(),
                    heroSkills = Enumerable.Range(0, 12).Select(_ => random.Next(1, 200)).ToList(),
                    contractEnd = new DateTime(2022 + m % 4, 1 + m % 12, 1),
                    morale = random.NextDouble(),
                };
                career.members[member.id] = member;
                career.teams[member.teamId].memberIds.Add(member.id);
            }
            for (var i = 0; i < 5000; i++)
            {
                career.matches.Add(new Match
                {
                    id = i,
                    team1 = random.Next(300),
                    team2 = random.Next(300),
                    day = new DateTime(2020, 1, 1).AddDays(i / 20),
                    scroe = [random.Next(3), random.Next(3)],
                    history = Enumerable.Range(0, 10).Select(_ => random.Next(10_000, 14_000)).ToList(),
                });
            }
            for (var i = 0; i < 2000; i++)
            {
                career.mails.Add(new Mail { id = i, title = "STRINGS.MAIL.TITLE" + i % 40, body = "比赛结果 result of the match " + i, read = i % 3 == 0 });
            }
            return career;
        }
    }

    public sealed class Team
    {
        public int id;
        public string name = string.Empty;
        public long fund;
        public int league;
        public List<int> memberIds = new();
    }

    public sealed class Member
    {
        public int id;
        public string nickName = string.Empty;
        public int teamId;
        public List<string> position = new();
        public float[] abilityNew = [];
        public List<int> heroSkills = new();
        public DateTime contractEnd;
        public double morale;
    }

    public sealed class Match
    {
        public int id;
        public int team1;
        public int team2;
        public DateTime day;
        public int[] scroe = [];
        public List<int> history = new();
    }

    public sealed class Mail
    {
        public int id;
        public string title = string.Empty;
        public string body = string.Empty;
        public bool read;
    }
}
