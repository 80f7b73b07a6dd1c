using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One transfer record: its date, the member, the clubs joined and left (the free-agent word for none) and the fee.</summary>
public sealed class UIEmailContentHistoryTransfersItem : UIScrollView2Item
{
    public const string FreeAgentKey = "word.freeagent";

    public Label? _date;
    public Label? _name;
    public Label? _transferFee;
    public UIClubIcon? _clubIn;
    public UIClubIcon? _clubOut;

    public void Show(TransferHistoryData data)
    {
        MailViewRows.SetText(_date, Utility.FormatDateTime(data.date));
        MailViewRows.SetText(_name, TransferRecordText.MemberName(data.memberId));
        _clubIn?.ShowIcon(TransferRecordText.Team(data.inTeamId)?.GetClub());
        if (_clubOut != null)
        {
            if (TransferRecordText.IsFreeAgent(data))
            {
                ShowFreeAgent(_clubOut);
            }
            else
            {
                // Showing a club sets every logo layer again.
                _clubOut.ShowIcon(TransferRecordText.Team(data.outTeamId)?.GetClub());
            }
        }
        MailViewRows.SetText(_transferFee, MemberPayment.Money(data.price));
    }

    /// <summary>The club widget stays for its names, which read the free-agent word; its logo is hidden.</summary>
    private static void ShowFreeAgent(UIClubIcon club)
    {
        club.GameObject.SetActive(true);
        foreach (var layer in new[] { club._di, club._di2, club._logo, club._kuang })
        {
            Utility.SetActive(layer?.GameObject, false);
        }
        var text = UIText.GetText(FreeAgentKey);
        MailViewRows.SetText(club._name, text);
        if (club._linkName != null)
        {
            club._linkName.Text = RichTextMarkup.Escape(text);
        }
    }
}
