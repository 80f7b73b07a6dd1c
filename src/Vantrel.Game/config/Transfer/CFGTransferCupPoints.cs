namespace VantrelGame;

/// <summary>Cup points of members from a star rating upward.</summary>
public class CFGTransferCupPoints : EMData
{
    public float star;
    public int paramA;
    public int paramB;
}
