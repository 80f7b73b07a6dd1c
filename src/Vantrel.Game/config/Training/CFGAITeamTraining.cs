namespace VantrelGame;

/// <summary>Training intensity of AI teams at one league level.</summary>
public class CFGAITeamTraining : EMData
{
    public int level;
    public int mobaTrain;
}
