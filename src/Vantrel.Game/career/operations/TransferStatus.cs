namespace VantrelGame;

/// <summary>Where one offer for a member stands.</summary>
public enum TransferStatus
{
    TransferOffer = 0,
    AcceptTransferOffer = 1,
    RejectTransferCanNegotiate = 2,
    RejectTransfer = 3,
    TransferListing = 4,
    TransferDone = 5,
}
