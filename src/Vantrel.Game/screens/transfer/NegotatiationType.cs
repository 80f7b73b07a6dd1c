namespace VantrelGame;

/// <summary>What a contract negotiation is for.</summary>
public enum NegotatiationType
{
    NewPlayer = 0,
    RenewPlayer = 1,
}
