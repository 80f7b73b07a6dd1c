namespace VantrelGame;

public partial class EMEmail
{
    public const string HistoryTransfersTitle = "STRINGS.UI.EMAIL.TRANSFER.HISTORYTRANSFERS";
    public const string HistoryTransfersContent = "STRINGS.UI.EMAIL.TRANSFER.HISTORYTRANSFERSDESC";

    /// <summary>
    /// The completed-transfers report as the transfer step would make it from its recent records, not stored: the
    /// game sends none, the developer views and the measurements put it into the mailbox.
    /// </summary>
    public static EmailData HistoryTransfersMail(List<TransferHistoryData> transfers) => new()
    {
        time = GameManager.Instance?._gameData?.CurrentDate ?? default,
        tpye = EmailType.HistoryTransfers,
        category = EmailCategory.Transfer,
        title = HistoryTransfersTitle,
        content = HistoryTransfersContent,
        data = new EmailData.TransferHistoryList { _transfers = transfers },
        seasonId = EMFinance.CurrentSeasonId(),
    };
}
