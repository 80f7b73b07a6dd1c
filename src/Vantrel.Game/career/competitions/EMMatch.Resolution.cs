using Vantrel.Engine.Randomness;

namespace VantrelGame;

/// <summary>
/// Resolution: a quick result drawn from the two teams' strength, or the booking of a game the player's team has
/// just played; once the series is decided the aftermath runs.
/// </summary>
public partial class EMMatch
{
    private const int Starters = 5;
    private const float TooWeakMargin = 240f;
    private const float ExperienceFactor = 0.34f;
    public const string RivalsTooWeakReason = "STRINGS.UI.EMAIL.GAMEEND.RIVALSTOOWEAK";
    public const string PotentialFullReason = "STRINGS.UI.TRAINING.BASE.POTENTIALISFULL";

    public void SimMatch()
    {
        if (!InClubMode)
        {
            return;
        }
        if (_result != null)
        {
            EndPlayerMatch();
        }
        else
        {
            EndAIMatch();
        }
        var games = (int)_gameSystem;
        var half = games / 2;
        var score = _result!.scroe;
        if (score[0] + score[1] < games && score[0] <= half && score[1] <= half)
        {
            return;
        }
        RunAftermath();
    }

    public void PreMatch()
    {
        var player = Game.GetPlayerTeam();
        if (player != null && (Team1Id == player._data.id || Team2Id == player._data.id))
        {
            Game._emailManager.SendPreMatch(this);
        }
    }

    /// <summary>
    /// A quick result for the whole series: an empty side loses it; otherwise side 1 wins with the
    /// <see cref="QuickResultChance"/> of the strengths, and the loser takes fewer games than the winner within the best-of count.
    /// </summary>
    public void EndAIMatch()
    {
        var result = _result ??= new DMatchResult();
        var wins = WinCount;
        var team1 = Team1;
        var team2 = Team2;
        // Both the strengths and the persons read the starters: they are looked up once.
        var starters1 = team1?.GetStarters(Starters) ?? [];
        var starters2 = team2?.GetStarters(Starters) ?? [];
        var random = GameManager.Instance!._random;
        if (team1 == null)
        {
            result.scroe = [0, wins];
        }
        else if (team2 == null)
        {
            result.scroe = [wins, 0];
        }
        else
        {
            var draw = GlobalRandom.Range(0f, 1f);
            var loserGames = Utility.Random(random, 0, LoserGameLimit(wins) + 1);
            if (draw < QuickResultChance(EMTeam.OverallOf(starters1), EMTeam.OverallOf(starters2)))
            {
                result.scroe = [wins, loserGames];
                result.winType = (WinType)GlobalRandom.Range(0, 3);
            }
            else
            {
                result.scroe = [loserGames, wins];
            }
        }
        var side1Won = result.scroe[0] > result.scroe[1];
        if (team1?._data.game == EMGameType.MOBA)
        {
            result.winType = (WinType)(side1Won ? GlobalRandom.Range(0, 3) : GlobalRandom.Range(4, 7));
        }
        if (GameManager.Instance._debugMode)
        {
            result.winType = WinType.win;
        }
        var played = result.scroe[0] + result.scroe[1];
        result.team1 = QuickPersons(team1, starters1, Team1Id, result.winType, played);
        result.team2 = QuickPersons(team2, starters2, Team2Id, MirrorWinType(result.winType), played);
        // A quick result tires the starters as playing its games would: a cell for each game of the series.
        Tire(starters1, played);
        Tire(starters2, played);
    }

    /// <summary>Every quick match of the day's step ends here: plain loops, no enumerators made for it.</summary>
    private static void Tire(List<EMTeamMember> starters, int games)
    {
        for (var i = 0; i < starters.Count && i < Starters; i++)
        {
            starters[i].AddEndurance(-games);
        }
    }

    /// <summary>
    /// The first side's chance of a quick result, u + (1 - 2u) a^p / (a^p + b^p) with p and u authored so that the odds
    /// follow the simulation's: steep between near equals, short of certainty for the clearest favourite.
    /// </summary>
    public static double QuickResultChance(double a, double b)
    {
        if (a <= 0 || b <= 0)
        {
            return a > b ? 1 : a < b ? 0 : 0.5;
        }
        var cfg = CfgManager.Instance;
        var upset = cfg.GetQuickResultUpsetShare();
        var ratio = Math.Pow(a / b, cfg.GetQuickResultPower());
        return upset + (1 - 2 * upset) * ratio / (ratio + 1);
    }

    /// <summary>Books the game the MOBA match has just appended: history, ranks, endurance, claims, knowledge, experience and understanding.</summary>
    public void EndPlayerMatch()
    {
        var result = _result!;
        var game = result.history.Count;
        var p1 = result.GetTargetTeam1Player(game);
        var p2 = result.GetTargetTeam2Player(game);
        MarkPlayedToday(Team1, p1.Length);
        MarkPlayedToday(Team2, p1.Length);
        var side1Lost = SideGameScore(result) < 1;
        result.history.Add(side1Lost ? 1 : 0);
        var side1Won = !side1Lost;
        RankByRating(p1);
        RankByRating(p2);
        foreach (var person in p1.Concat(p2))
        {
            BookPlayedGame(person, person.teamId == Team1Id ? side1Won : !side1Won);
        }
        GainExperience(p1, result.team2, side1Won);
        GainExperience(p2, p1, !side1Won);
        if (Team1?._data.game == EMGameType.MOBA)
        {
            foreach (var person in p1)
            {
                GainUnderstanding(person, side1Won);
            }
        }
    }

    /// <summary>Only the roster's first places played this game; the rest of the roster did not.</summary>
    private static void MarkPlayedToday(EMTeam? team, int starters)
    {
        var members = team?.GetAllTeamMember() ?? new List<EMTeamMember>();
        for (var i = 0; i < members.Count; i++)
        {
            members[i]._todayMatch = i < starters;
        }
    }

    public static WinType MirrorWinType(WinType type) => (int)type < 3 ? type + 4 : type - 4;

    /// <summary>The games a quick result gives the loser: fewer than the winner, and the whole series within the best-of count.</summary>
    private int LoserGameLimit(int wins) => Math.Max(0, Math.Min(wins - 1, (int)_gameSystem - wins));

    /// <summary>The game's score of side 1: the last game's result as the MOBA match added it to the series score.</summary>
    private static int SideGameScore(DMatchResult result)
    {
        var side1Wins = result.history.Count(h => h == 0);
        return result.scroe[0] - side1Wins;
    }

    private static DMatchResultPerson[] QuickPersons(EMTeam? team, List<EMTeamMember> members, int teamId, WinType winType, int games)
    {
        var persons = new DMatchResultPerson[Starters];
        for (var i = 0; i < Starters; i++)
        {
            var person = new DMatchResultPerson { teamId = teamId };
            if (team != null && i < members.Count)
            {
                var member = members[i];
                person.teamMemberId = member._data.id;
                member._todayMatch = true;
                var stats = EMDataFunctionTeamMember.GetMatchSimStats(member, team, (int)winType, games);
                person.kill = stats.Kills;
                person.dead = stats.Deaths;
                person.assist = stats.Assists;
            }
            persons[i] = person;
        }
        return persons;
    }

    /// <summary>Equal ratings share the better rank, and the next rank after them is skipped.</summary>
    private static void RankByRating(DMatchResultPerson[] persons)
    {
        var ordered = persons.Select(p => p.rating).OrderByDescending(r => r).ToList();
        foreach (var person in persons)
        {
            person.ratingRank = ordered.IndexOf(person.rating) + 1;
        }
    }

    private void BookPlayedGame(DMatchResultPerson person, bool sideWon)
    {
        var member = Game.GetTeamMember(person.teamMemberId);
        if (member == null)
        {
            return;
        }
        // A game tires whoever played it, in any club.
        member.AddEndurance(-1);
        person.addEndurance -= 1;
        if (!member.IsPlayerMember())
        {
            var cfg = CfgManager.Instance;
            member.AddKnowledge(cfg.GetCurrentUnderstandPlayerByMatch(), cfg.GetPotentialUnderstandPlayerByMatch());
            return;
        }
        var upgrade = member.upgradeData;
        var progress = upgrade.claimParam;
        switch ((int)upgrade.claim)
        {
            case 16 or 17:
                AddProgress(progress, person.kill);
                break;
            case 18 or 19:
                AddProgress(progress, person.assist);
                break;
            case 20 or 21:
                AddProgress(progress, 1);
                break;
            case 22 or 23:
                AddProgress(progress, sideWon ? 1 : 0);
                break;
            case 27 or 28:
                while (progress.Count < 2)
                {
                    progress.Add(0);
                }
                progress[0] += 1;
                progress[1] += person.dead;
                break;
        }
    }

    private static void AddProgress(List<float> progress, int amount)
    {
        if (progress.Count == 0)
        {
            progress.Add(0);
        }
        progress[0] += amount;
    }

    private static void GainExperience(DMatchResultPerson[] side, DMatchResultPerson[] opponents, bool won)
    {
        var strongest = opponents.Select(p => Game._teamMember.GetValueOrDefault(p.teamMemberId)?.OverallAbility ?? 0f).DefaultIfEmpty(0f).Max();
        foreach (var person in side)
        {
            var member = Game.GetTeamMember(person.teamMemberId);
            if (member == null)
            {
                continue;
            }
            var ability = member.OverallAbility;
            var tooWeak = ability > strongest + TooWeakMargin;
            var factor = tooWeak ? 0f : ExperienceFactor;
            var rank = person.ratingRank;
            var basis = rank < 3 ? 1.5f : 1.0f;
            var bonus = won ? 0.5f + (rank == 1 ? 0.5f : 0f) : 0f;
            person.addExp += member.AddExperience(factor * (basis + bonus));
            if (person.addExp == 0 && tooWeak)
            {
                person.noAddExpReason = RivalsTooWeakReason;
            }
            if (member.PotentialIsFull)
            {
                person.addExp = 0;
                person.noAddExpReason = PotentialFullReason;
            }
        }
    }

    private static void GainUnderstanding(DMatchResultPerson person, bool won)
    {
        var member = Game.GetTeamMember(person.teamMemberId);
        if (member == null)
        {
            return;
        }
        var random = GameManager.Instance!._random;
        foreach (var skill in member.skills.Where(s => s.skill == member.mobaGameUseHeroSkill && s.hideTimes >= 1))
        {
            skill.hideTimes -= 1;
        }
        person.heroUnderstand ??= new Dictionary<string, int>();
        var level = member.GetSkill(member.mobaGameUseHeroSkillIndex)?.star ?? 1;
        var cfg = CfgManager.Instance;
        var hero = cfg.GetMobaMatchHeroUnderstandOutput(level, member.OverallStar, won, random);
        if (hero > 0)
        {
            person.AddHeroUnderstand(member.mobaGameUseHero.ToString(System.Globalization.CultureInfo.InvariantCulture), hero);
        }
        var common = cfg.GetMobaMatchCommonUnderstandOutput(level, won, random);
        var roles = cfg.CfgGetHeroData(member.mobaGameUseHero)?.role ?? [];
        if (common > 0 && roles.Length > 0)
        {
            person.AddHeroUnderstand(roles[Utility.Random(random, 0, roles.Length)], common);
        }
        foreach (var (key, amount) in person.heroUnderstand)
        {
            member.ChangeTargetHeroUnderstandExp(key, amount);
        }
    }
}
