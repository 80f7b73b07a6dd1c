namespace VantrelGame;

/// <summary>A conditional text of a cup mail.</summary>
public class CFGEmailContent : EMData
{
    public int id;
    public string name = "";
    public EmailType emailType;
    public int contentID;
    public EMEmailCupConditionEnum condition;
    public string[] dialog = [];
}
