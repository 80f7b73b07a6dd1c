/*
 * Holds one sponsor row, stored under an int key in CFGSponsorAll.Sponsor.
 */
namespace VantrelGame;

/// <summary>A sponsor.</summary>
public class CFGSponsor : EMData
{
    public int id;
    public string icon = "";
    public string name = "";
}
