namespace VantrelGame;

/// <summary>The month's upkeep of the built rooms: the payload's lines; confirming books their total on the mail's date.</summary>
public sealed class UIEmailContentMaintenanceFee : UIEmailContentFinance
{
}
