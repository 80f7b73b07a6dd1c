namespace VantrelGame;

/// <summary>A staff skill pool.</summary>
public class CFGStaffSkillRandom : EMData
{
    public int id;
    public int[] param = [];
}
