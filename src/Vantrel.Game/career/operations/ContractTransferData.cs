namespace VantrelGame;

/// <summary>The transfer-fee terms of an offer for a member.</summary>
[Serializable]
public class ContractTransferData
{
    public int offerTeamId;
    public int memberTeamId;
    public int memberId;
    public long transferFee;
    public TransferDateType transferDateType;
    public DateTime transferDate;
}
