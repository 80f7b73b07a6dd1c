/*
 * Keeps a club's saved identity, level and team ids, and works out its reputation and followers
 * from the game's teams on each read. Level progress goes through LevelValue, which raises the
 * level and notifies listeners. InitData completes a new club and starts it with no teams.
 */
using Vantrel.Engine.Randomness;

namespace VantrelGame;

/// <summary>The saved record of a club: identity, level and its teams.</summary>
[Serializable]
public class ClubData
{
    public int id;

    /// <summary>
    /// Handlers are not saved, so they must be attached again after loading. Receives the value
    /// before the change.
    /// </summary>
    [NonSerialized]
    public Action<float>? OnLevelChange;

    [NonSerialized]
    public Action<bool>? OnLevelUp;

    public int level;
    public float levelValue;
    public List<int> teams = new();
    public string name = "";
    public EMNation nation;
    public string region = "";
    public string figure = "";
    public string founded = "";

    /// <summary>
    /// Entry [level] is the threshold for the next level and must be exceeded, not just met. With a
    /// threshold of 100 at level 2, setting 130 gives level 3 with 30 left over. One assignment
    /// raises at most one level, and writing the levelValue field directly notifies nobody.
    /// </summary>
    public float LevelValue
    {
        get => levelValue;
        set
        {
            var old = levelValue;
            levelValue = value;
            OnLevelChange?.Invoke(old);
            var thresholds = CfgManager.Instance.ClublevelAllDatas.ClubLevel;
            if (level < thresholds.Count && levelValue > thresholds[level].value)
            {
                level += 1;
                levelValue -= thresholds[level - 1].value;
                OnLevelUp?.Invoke(true);
            }
        }
    }

    /// <summary>
    /// Only the best league level counts, but each team adds its rank points: levels 2 and 3 with
    /// 40 and 25 points give 3065.
    /// </summary>
    public int reputation
    {
        get
        {
            var game = GameManager.Instance!._gameData!;
            var highest = 0;
            var sum = 0;
            foreach (var teamId in teams)
            {
                var team = game.GetTeam(teamId);
                if (team == null)
                {
                    continue;
                }
                highest = Math.Max(highest, team.GetCurrentLeague()?.Const.level ?? 0);
                sum += EMDataFunctionLeague.LeagueTeamReputation(team.GetCurrentLeagueRank());
            }
            return 1000 * highest + sum;
        }
    }

    public int Follower
    {
        get
        {
            var game = GameManager.Instance?._gameData;
            return game == null ? 0 : teams.Sum(id => game._team.TryGetValue(id, out var t) ? t._data.Followers : 0);
        }
    }

    public void InitData(CFGClubData row)
    {
        id = row.id;
        name = row.name;
        nation = row.nation;
        region = row.region;
        figure = row.figure;
        founded = row.founded;
        InitData();
    }

    /// <summary>
    /// Fills figure and region only when empty, so set those and the nation first; the region is
    /// drawn from that nation.
    /// </summary>
    public void InitData()
    {
        teams = new List<int>();
        if (string.IsNullOrEmpty(figure))
        {
            figure = ClubLogoFigure.Random();
        }
        if (string.IsNullOrEmpty(region))
        {
            var regions = CfgManager.Instance.GetRegions(nation);
            region = regions[GlobalRandom.Range(0, regions.Length)];
        }
    }
}
