using Vantrel.Engine.Randomness;

namespace VantrelGame;

/// <summary>Transfer fee formulas and the day counts of the standing negotiation answers.</summary>
public static class EMDataFunctionTransferContract
{
    private const float MinFeeShare = 0.7f;

    /// <summary>Seeded by the member's id, so the same member with the same value always asks the same fee.</summary>
    public static long GetExpectedTransferFee(EMTeamMember member) => (long)ExpectedFee(member);

    public static long GetExpectedTransferFeeMin(EMTeamMember member) => (long)(ExpectedFee(member) * MinFeeShare);

    public static long GetMaxExpectedSalary(EMTeamMember member) => (long)(member.PlayerValue / 84.0 * 6 + 2400);

    public static long GetConvertTransferFee(ContractTransferData contract) => contract.transferFee;

    public static int GetContractResponseTypeParam(NegotiateContractResponseType type) => type switch
    {
        NegotiateContractResponseType.WontRenewContract => -5,
        NegotiateContractResponseType.WontRenewContractTooEarly or NegotiateContractResponseType.JustStartedANewContract => 90,
        NegotiateContractResponseType.CanceledNegotiation => 15,
        NegotiateContractResponseType.JustBeenFiredByPlayer => 30,
        _ => 0,
    };

    private static double ExpectedFee(EMTeamMember member)
    {
        var r = new SeededRandom(member._data.id).NextDouble();
        return (r * 0.2 + 1.5) * (member.PlayerValue / 84.0 * 2 + 800);
    }
}
