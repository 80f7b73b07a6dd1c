namespace VantrelGame;

/// <summary>Claims that unlock further positions of a staff type.</summary>
public class CFGStaffPositionUnlockClaim : EMData
{
    public EMStaffType staff;
    public int[] claim = [];
}
