namespace VantrelGame;

/// <summary>
/// The offer dossiers: one per member, his listing terms and every club's offers for him, with the player's bids and
/// listings kept apart; the member's answer to each of the player's offers follows his expected fee.
/// </summary>
public partial class EMTransferManager
{
    /// <summary>What <see cref="GetAllPlayerTransfer"/> lists: the player's listings, his bids, or both.</summary>
    public const int PlayerTransfersOut = 2;
    public const int PlayerTransfersIn = 1;

    public Dictionary<int, TransferData> _transferData = new();
    public List<int> _playerTransferDataIn = new();
    public List<int> _playerTransferDataOut = new();

    /// <summary>An offer joins its team's list of the member's dossier; no offer opens the dossier afresh.</summary>
    public void AddTransfer(EMTeamMember member, TransferOfferData? offer)
    {
        var id = member._data.id;
        if (!_transferData.TryGetValue(id, out var dossier))
        {
            _transferData[id] = new TransferData(member, offer);
            return;
        }
        if (offer == null)
        {
            _transferData[id] = new TransferData(member, null);
            return;
        }
        if (!dossier.offerData.TryGetValue(offer.offerTeamId, out var offers))
        {
            dossier.offerData[offer.offerTeamId] = offers = new List<TransferOfferData>();
        }
        offers.Add(offer);
    }

    public void RemoveTransfer(EMTeamMember member) => _transferData.Remove(member._data.id);

    public void AddPlayerTransferIn(EMTeamMember member, TransferOfferData offer)
    {
        AddTransfer(member, offer);
        _playerTransferDataIn.Add(member._data.id);
    }

    /// <summary>The player's team's offers leave the member's dossier.</summary>
    public void RemovePlayerTransferIn(EMTeamMember member)
    {
        if (_transferData.TryGetValue(member._data.id, out var dossier) && Game.GetPlayerTeam() is { } team)
        {
            dossier.offerData.Remove(team._data.id);
        }
    }

    public void AddPlayerTransferOut(EMTeamMember member, ContractTransferData listingOffer)
    {
        var id = member._data.id;
        if (!_transferData.TryGetValue(id, out var dossier))
        {
            _transferData[id] = dossier = new TransferData(member, null);
        }
        dossier.listingContract = listingOffer;
        _playerTransferDataOut.Add(id);
    }

    public void RemovePlayerTransferOut(EMTeamMember member) => RemoveTransfer(member);

    /// <summary>
    /// The member answers the player's latest offers: above his expected fee he accepts, below his least fee he
    /// refuses, in between he would talk on. Each answer joins its team's list as a new offer.
    /// </summary>
    public void HandleTransferIn(TransferData transferData)
    {
        if (Game.GetTeamMember(transferData.memberId) is not { } member)
        {
            return;
        }
        var expected = EMDataFunctionTransferContract.GetExpectedTransferFee(member);
        var least = EMDataFunctionTransferContract.GetExpectedTransferFeeMin(member);
        var answers = new List<TransferOfferData>();
        foreach (var (teamId, offers) in transferData.offerData)
        {
            if (!Game.IsPlayerTeam(teamId) || offers.Count == 0 || offers[^1].transferStatus != TransferStatus.TransferOffer)
            {
                continue;
            }
            var fee = EMDataFunctionTransferContract.GetConvertTransferFee(offers[^1].transferContract);
            var answer = new TransferOfferData(offers[^1])
            {
                transferStatus = fee > expected ? TransferStatus.AcceptTransferOffer
                    : fee < least ? TransferStatus.RejectTransfer
                    : TransferStatus.RejectTransferCanNegotiate,
            };
            answers.Add(answer);
        }
        foreach (var answer in answers)
        {
            if (!transferData.offerData.TryGetValue(answer.offerTeamId, out var offers))
            {
                transferData.offerData[answer.offerTeamId] = offers = new List<TransferOfferData>();
            }
            offers.Add(answer);
        }
    }

    /// <summary>The dossiers some club has made an offer in.</summary>
    public List<TransferData> GetAllTransfer(int type) => _transferData.Values.Where(d => d.offerData.Count > 0).ToList();

    /// <summary>The player's listings of his own members, his bids for other clubs' members, or both (bids first).</summary>
    public List<TransferData> GetAllPlayerTransfer(int type)
    {
        var listings = Dossiers(_playerTransferDataOut).Where(d => Game.IsPlayerTeam(d.memberTeamId));
        var bids = Dossiers(_playerTransferDataIn).Where(d => !Game.IsPlayerTeam(d.memberTeamId));
        return type switch
        {
            PlayerTransfersOut => listings.ToList(),
            PlayerTransfersIn => bids.ToList(),
            _ => bids.Concat(listings).ToList(),
        };
    }

    private IEnumerable<TransferData> Dossiers(List<int> ids) =>
        ids.Distinct().Where(_transferData.ContainsKey).Select(id => _transferData[id]);
}
