namespace VantrelGame;

/// <summary>Hero text: title and description keys.</summary>
public class CFGContentText : EMData
{
    public string id = "";
    public string name = "";
    public string detail = "";
}
