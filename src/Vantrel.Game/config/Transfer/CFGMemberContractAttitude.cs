namespace VantrelGame;

/// <summary>Member replies of one negotiation response.</summary>
public class CFGMemberContractAttitude : EMData
{
    public int id;
    public NegotiateContractResponseType responseType;
    public string[] conversation = [];
    public string icon = "";
}
