namespace VantrelGame;

/// <summary>A member's offer dossier: his listing terms and every club's offers for him, oldest first.</summary>
[Serializable]
public class TransferData
{
    public int memberId;
    public int memberTeamId;
    public ContractTransferData listingContract = new();
    public bool finished;
    public int targetTeamId;
    public TransferDateType dateTpye;
    public DateTime modifyDate;
    public Dictionary<int, List<TransferOfferData>> offerData = new();

    public TransferData()
    {
    }

    public TransferData(EMTeamMember member, TransferOfferData? offer)
    {
        memberId = member._data.id;
        memberTeamId = member.GetTeam()?._data.id ?? 0;
        if (offer != null)
        {
            offerData[offer.offerTeamId] = [offer];
        }
        modifyDate = GameManager.Instance?._gameData?.CurrentDate ?? default;
    }

    /// <summary>The dossier is closed in favour of the offer's team, on the offer's date terms.</summary>
    public void Finish(TransferOfferData offer)
    {
        finished = true;
        targetTeamId = offer.offerTeamId;
        dateTpye = offer.transferContract.transferDateType;
    }
}
