/*
 * Holds one row of CFGGameAchievementAll.Achivements as plain data; its strings start empty, not
 * null.
 */
namespace VantrelGame;

/// <summary>An achievement.</summary>
public class CFGGameAchievement : EMData
{
    public string AchiveName = "";
    public int StatControl;
    public string StatName = "";
    public float StatParam;
    public string Description = "";
}
