using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>The career's feats (wins, signings, sales, league placings and titles) and the achievements they report.</summary>
[Serializable]
public class EMAchivementManager
{
    private const int TitleLevel = 4;

    [NonSerialized]
    public CFGGameAchievementAll? AllAchievements;

    public int _mWinsInRow;
    public int _mWins;
    public int _signFreeMembers;
    public int _sellMembers;
    public int _steamCupNum;
    public int _steamCupValue;
    public int _steamTitleNum;
    public int _steamTitleValue;

    /// <summary>The achievements reported so far, each once.</summary>
    public List<string> _unlocked = new();

    public void Init() => LoadAchivementCfg();

    private void LoadAchivementCfg()
    {
        if (World.HasCurrent && World.Current.Resources is { } resources)
        {
            AllAchievements = ConfigAssetLoader.Load<CFGGameAchievementAll>(resources, nameof(CFGGameAchievementAll));
        }
    }

    public void Init(EMAchivementManager other) => AllAchievements = other.AllAchievements;

    /// <summary>Reports an achievement; a name missing from the table is logged, the counters stay as they are.</summary>
    public void UnlockAchievement(string id)
    {
        if (AllAchievements != null && !AllAchievements.Achivements.ContainsKey(id))
        {
            EngineLog.Error("SteamAchivement ----- Fail to find achivement " + id);
            return;
        }
        if (!_unlocked.Contains(id))
        {
            _unlocked.Add(id);
        }
    }

    public void SetStatByAchivement(string id, int value) => UnlockAchievement(id);

    public void SetStat(string stat, int value)
    {
    }

    public void GameWin()
    {
        _mWinsInRow++;
        _mWins++;
        if (Goal("achivement003") >= _mWins)
        {
            UnlockAchievement("achivement003");
        }
        if (Goal("achivement002") >= _mWinsInRow)
        {
            UnlockAchievement("achivement002");
        }
    }

    public void GameLose() => _mWinsInRow = 0;

    public void SignFreeMember()
    {
        _signFreeMembers++;
        if (Goal("achivement006") >= _signFreeMembers)
        {
            UnlockAchievement("achivement006");
        }
    }

    public void SellMember()
    {
        _sellMembers++;
        if (Goal("achivement007") >= _sellMembers)
        {
            UnlockAchievement("achivement007");
        }
    }

    public void Income(long money) => UnlockAchievement("achivement010");

    /// <summary>A league placing (ranks 1 to 3, one bit per level and rank) and, at the top level, a title.</summary>
    public void WinCup(int level, int rank)
    {
        if (level == TitleLevel && rank == 1)
        {
            if ((_steamTitleNum & 4) == 0)
            {
                _steamTitleNum = Math.Min(3, _steamTitleNum + 2);
                _steamTitleValue++;
            }
            if (Goal("achivement009") >= _steamTitleValue)
            {
                UnlockAchievement("achivement009");
            }
        }
        else if (rank > 3)
        {
            return;
        }
        var bit = ((3 * level - 3 - rank) % 32 + 32) % 32;
        if ((_steamCupNum & (1 << bit)) == 0)
        {
            _steamCupNum |= 1 << bit;
            _steamCupValue++;
            UnlockAchievement("achivement001");
        }
    }

    /// <summary>The goal of a counted achievement; a row missing from the table is logged and reaches no goal.</summary>
    private float Goal(string id)
    {
        if (AllAchievements?.Achivements.GetValueOrDefault(id) is { } row)
        {
            return row.StatParam;
        }
        if (AllAchievements != null)
        {
            EngineLog.Error("SteamAchivement ----- Fail to find achivement " + id);
        }
        return float.MinValue;
    }
}
