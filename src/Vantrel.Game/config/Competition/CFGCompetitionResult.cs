namespace VantrelGame;

/// <summary>Match-result texts of one win type.</summary>
public class CFGCompetitionResult : EMData
{
    public string ID = "";
    public string[] Descripetion = [];
}
