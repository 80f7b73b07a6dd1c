namespace VantrelGame;

/// <summary>The month's wages: the payload's lines; confirming books their total on the mail's own date.</summary>
public sealed class UIEmailContentMonthFinance : UIEmailContentFinance
{
}
