namespace VantrelFramework.Runtime.Ads;

/// <summary>The advertising library of a market: 2, 3 and 5 go through the native bridge, 4 through the network SDK.</summary>
public enum AdsPlatform
{
    SdkA = 0,
    SdkB = 1,
    Vivo = 2,
    Oppo = 3,
    AdNetwork = 4,
    Mi = 5,
}
