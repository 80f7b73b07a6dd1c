namespace VantrelGame;

/// <summary>Sponsor score and media reactions of a cup level.</summary>
public class CFGCupSponsorScore : EMData
{
    public EMCupType cupLevel;
    public int score16;
    public int score8;
    public int score4;
    public int score2;
    public int score1;
    public int mediacount;
    public int[] likearray = [];
    public int[] hatearray = [];
}
