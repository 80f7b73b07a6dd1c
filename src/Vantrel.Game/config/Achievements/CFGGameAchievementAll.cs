namespace VantrelGame;

/// <summary>Achievements by key; loaded by the achievement manager, not by the registry.</summary>
public class CFGGameAchievementAll : EMData
{
    public OrderedDictionary<string,CFGGameAchievement> Achivements = new();
}
