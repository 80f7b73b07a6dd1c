using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The listed members other clubs bought: one row per sale with its date, member, buyer, the club left and the
/// fee, and a description naming the members; confirming books the fees once as transfer income.
/// </summary>
public sealed class UIEmailContentPlayerSale : UIEmailContentItem
{
    public const string FreeAgentKey = "word.freeagent";

    public Label? _descripetion;
    public GameObject? _rowTemplate;
    public float _rowHeight = 32f;

    [NonSerialized]
    public List<TransferHistoryData> _Historytransfer = new();

    private MailViewRows? _rows;

    private MailViewRows Rows => _rows ??= new MailViewRows(_rowHeight);

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        var game = GameManager.Instance?._gameData;
        _Historytransfer = (data.data as EmailData.TransferHistoryList)?._transfers.OrderBy(t => t.date).ToList() ?? new List<TransferHistoryData>();
        var shown = 0;
        foreach (var sale in _Historytransfer)
        {
            // A member gone from the game since the sale has nothing left to show.
            if (game?._teamMember.GetValueOrDefault(sale.memberId) is not { } member || Rows.Row(_rowTemplate, shown) is not { } row)
            {
                continue;
            }
            MailViewRows.SetText(row, "Date", Utility.FormatDateTime(sale.date));
            MailViewRows.SetText(row, "Name", member._data.nickName);
            MailViewRows.SetText(row, "ClubIn", TeamName(game, sale.inTeamId));
            MailViewRows.SetText(row, "ClubOut", sale.outTeamId == 0 ? UIText.GetText(FreeAgentKey) : TeamName(game, sale.outTeamId));
            MailViewRows.SetText(row, "Fee", MemberPayment.Money(sale.price));
            shown++;
        }
        Rows.HideFrom(shown);
        if (_descripetion != null)
        {
            var names = _Historytransfer.Select(s => game?._teamMember.GetValueOrDefault(s.memberId)?._data.fullname).OfType<string>();
            _descripetion.Text = string.Format(CultureInfo.InvariantCulture, UIText.GetText(data.content), string.Join(" ,", names));
        }
    }

    private static string TeamName(EMGame game, int teamId) => game._team.GetValueOrDefault(teamId)?.GetClub()?._data.name ?? "";
}
