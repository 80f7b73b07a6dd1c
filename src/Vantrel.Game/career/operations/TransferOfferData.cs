namespace VantrelGame;

/// <summary>One club's offer for a member: its fee terms, where it stands and the player's answer.</summary>
[Serializable]
public class TransferOfferData
{
    public int offerId;
    public int offerTeamId;
    public TransferStatus transferStatus;
    public ContractTransferData transferContract = new();
    public PlayerResponsed playerresponsed;
    public DateTime date;

    public TransferOfferData()
    {
    }

    public TransferOfferData(int offerteam, EMTeamMember member, long transferFee, TransferDateType dateType, DateTime transferDate)
    {
        offerTeamId = offerteam;
        transferStatus = TransferStatus.TransferOffer;
        date = GameManager.Instance?._gameData?.CurrentDate ?? default;
        transferContract = new ContractTransferData
        {
            memberId = member._data.id,
            offerTeamId = offerteam,
            memberTeamId = member.GetTeam()?._data.id ?? 0,
            transferFee = transferFee,
            transferDateType = dateType,
            transferDate = transferDate,
        };
    }

    /// <summary>A copy of the offer's team, status, date and terms; a copy has no id and no answer yet.</summary>
    public TransferOfferData(TransferOfferData data)
    {
        offerTeamId = data.offerTeamId;
        transferStatus = data.transferStatus;
        date = data.date;
        var terms = data.transferContract;
        transferContract = new ContractTransferData
        {
            offerTeamId = terms.offerTeamId,
            memberTeamId = terms.memberTeamId,
            memberId = terms.memberId,
            transferFee = terms.transferFee,
            transferDateType = terms.transferDateType,
            transferDate = terms.transferDate,
        };
    }
}
