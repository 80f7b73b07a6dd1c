/*
 * Holds one hover tip's texts and icon as plain data.
 */
namespace VantrelGame;

/// <summary>A hover tip.</summary>
public class CFGTips : EMData
{
    public int id;
    public string icon = "";
    public string title = "";
    public string content = "";
}
