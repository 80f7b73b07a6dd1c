namespace VantrelGame;

/// <summary>Cup ranking scores of one cup level by final rank band.</summary>
public class CFGCupScore : EMData
{
    public EMCupType cupLevel;
    public int score16;
    public int score8;
    public int score4;
    public int score2;
    public int score1;
}
