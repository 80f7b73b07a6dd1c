using System.Globalization;

namespace VantrelGame;

/// <summary>
/// The listed members other clubs bought: the transfer table of the sales, and a description naming the members;
/// confirming books the fees once as transfer income.
/// </summary>
public sealed class UIEmailContentPlayerSale : UIEmailContentHistoryTransfers
{
    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        if (data.data is EmailData.TransferHistoryList)
        {
            var names = _Historytransfer.Select(s => TransferRecordText.Member(s.memberId)?._data.fullname).OfType<string>();
            MailViewRows.SetText(_descripetion, string.Format(CultureInfo.InvariantCulture, UIText.GetText(data.content), string.Join(", ", names)));
        }
    }
}
