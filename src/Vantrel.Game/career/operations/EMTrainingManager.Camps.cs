/*
 * Keeps at most one camp per member in QuickTrainings, keyed by member id. AddQuickTrainingData
 * opens an entry, and ContinueCamps, the last step of Continue, takes one off each entry's
 * remaining time. Entries that reach zero leave the dictionary, are paid through RewardCamp and
 * are mailed in groups by host club. A member who transfers or retires loses his entry without a
 * reward.
 */
namespace VantrelGame;

/// <summary>Training camps at other clubs: members away for some days who come back with experience and hero understanding.</summary>
public partial class EMTrainingManager
{
    private const int DaysPerWeek = 7;

    /// <summary>Sends a member to a club's camp unless he is in one; the heroes are remembered for his position.</summary>
    public void AddQuickTrainingData(EMTeamMember member, int targetPosition, int club, EMCommunication.CommunicationTrain train, int time, List<string> heroes)
    {
        var camps = QuickTrainings;
        if (camps.ContainsKey(member._data.id))
        {
            return;
        }
        // Only time counts down; totalTime keeps the full length because the rewards scale with
        // it. The hero list is copied, so later changes to the caller's list don't reach the camp.
        camps[member._data.id] = new QuickTrainingData
        {
            member = member._data.id, targetPosition = targetPosition, targetClub = club, trainPosition = train._trainPosition,
            trainHeroCharacter = (EMCharacter)train._trainHero, time = time, totalTime = time, targetHeroes = new List<string>(heroes),
        };
        if (targetPosition >= 0 && targetPosition < PositionCount)
        {
            _playerQuickTrainingRecord[targetPosition] = new List<string>(heroes);
        }
    }

    public bool IsMemberHaveQuickTrainingData(int member) => QuickTrainings.ContainsKey(member);

    public bool IsClubHaveQuickTrainingData(int club) => QuickTrainings.Values.Any(c => c.targetClub == club);

    /// <summary>
    /// Several members can be at one club; this gives just one of their camps, or null when there
    /// is none.
    /// </summary>
    public QuickTrainingData? GetQuickTrainingDataByClub(int club) => QuickTrainings.Values.FirstOrDefault(c => c.targetClub == club);

    /// <summary>Counts the camps down; the ended ones give their rewards and one mail per host club.</summary>
    private void ContinueCamps()
    {
        var camps = QuickTrainings;
        if (camps.Count == 0)
        {
            return;
        }
        var ended = new List<QuickTrainingData>();
        foreach (var camp in camps.Values)
        {
            camp.time -= 1;
            if (camp.time <= 0)
            {
                ended.Add(camp);
            }
        }
        if (ended.Count == 0)
        {
            return;
        }
        foreach (var camp in ended)
        {
            camps.Remove(camp.member);
        }
        var level = CampLeagueLevel();
        foreach (var club in ended.GroupBy(c => c.targetClub))
        {
            // RewardCamp writes the gains into these clones and the mail reads the same ones, so
            // rewarding must come before sending.
            var results = club.Select(c => Utility.Clone(c)!).ToList();
            foreach (var camp in results)
            {
                RewardCamp(camp, level);
            }
            Game.emailManager.SendQuickTrainingEnd(results);
        }
    }

    private static int CampLeagueLevel()
    {
        if (Game.GetPlayerTeam()?.GetCurrentLeague() is { } league)
        {
            return league.Const.level;
        }
        Utility.LogError("Camp rewards: the player's league level cannot be read; level 2 is used.");
        return FallbackLeagueLevel;
    }

    private static void RewardCamp(QuickTrainingData camp, int level)
    {
        var cfg = CfgManager.Instance;
        var random = GameManager.Instance!._random;
        // A member who no longer exists gets nothing, yet his gains are still worked out for the
        // mail.
        var member = Game.GetTeamMember(camp.member);
        var focused = member != null && (int)member.MobaPosition == camp.trainPosition;
        var t = cfg.GetCfgCommunicationTrainExpOutput(level, focused, random) * camp.totalTime;
        // A total of 21 gives 3 experience; anything below 7 still gives 1.
        var gain = t >= DaysPerWeek ? t / DaysPerWeek : 1;
        camp.expAdd = gain;
        member?.AddExperience(gain);
        var character = camp.trainHeroCharacter.ToString();
        foreach (var hero in camp.targetHeroes)
        {
            // A hero entry matches by its own text or, when it is a numeric id, by that hero's
            // role.
            var heroFocused = hero == character
                || (int.TryParse(hero, out var heroId) && cfg.CfgGetHeroData(heroId)?.role.Contains(character) == true);
            // The output is split among the heroes, then scaled by weeks: 70 for 2 heroes over 14
            // days gives 35 * 14 / 7 = 70 each. An empty list never reaches this division.
            var v = cfg.GetCfgCommunicationTrainHeroOutput(level, heroFocused, random) / camp.targetHeroes.Count * camp.totalTime / DaysPerWeek;
            camp.understands[hero] = v;
            member?.ChangeTargetHeroUnderstandExp(hero, v);
        }
    }
}
