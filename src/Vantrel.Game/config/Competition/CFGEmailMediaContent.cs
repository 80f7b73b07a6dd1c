namespace VantrelGame;

/// <summary>Media comment texts of one mail type.</summary>
public class CFGEmailMediaContent : EMData
{
    public EmailType emailType;
    public string[] contents = [];
}
