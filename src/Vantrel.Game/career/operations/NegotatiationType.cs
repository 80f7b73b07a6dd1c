namespace VantrelGame;

/// <summary>Whether a negotiation signs a new member or renews one of the club's own.</summary>
public enum NegotatiationType
{
    NewPlayer = 0,
    RenewPlayer = 1,
}
