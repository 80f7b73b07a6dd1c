using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The completed transfers of a period as a table of date, member, clubs joined and left, and fee, sorted by its
/// column titles; a row opens the member's card. Records of members or teams gone since are left out.
/// </summary>
public class UIEmailContentHistoryTransfers : UIEmailContentSortedList
{
    public UIScrollViewLayoutGroup? _transferItemGroup;
    public Label? _descripetion;

    [NonSerialized]
    public List<TransferHistoryData> _Historytransfer = new();

    [NonSerialized]
    public List<TransferHistoryData> useMemberList = new();

    protected override UIScrollViewLayoutGroup? List => _transferItemGroup;

    protected override int Count => useMemberList.Count;

    protected override float AscendingTurn => 90f;

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        ShowTitles();
        _Historytransfer = (data.data as EmailData.TransferHistoryList)?._transfers ?? new List<TransferHistoryData>();
        useMemberList = _Historytransfer.Where(TransferRecordText.IsShown).ToList();
        _transferItemGroup?.Init(OnContractItem, Count);
        MailViewRows.SetText(_descripetion, data.data is EmailData.TransferHistoryList
            ? string.Format(CultureInfo.InvariantCulture, UIText.GetText(data.content), CompetitionName(), Count)
            : UIText.GetText(UIEmailContentGameResult.OtherPayloadKey));
        SortByFirstTitle();
    }

    protected override bool Reorder(string key, bool ascending)
    {
        if (TransferHistorySort.Sort(key, useMemberList, ascending) is not { } sorted)
        {
            return false;
        }
        useMemberList = sorted;
        return true;
    }

    protected override void ShowRow(int index, GameObject row) => row.GetComponent<UIEmailContentHistoryTransfersItem>()?.Show(useMemberList[index]);

    protected override int MemberId(int index) => useMemberList[index].memberId;

    /// <summary>The league the first record was filed under, by its name.</summary>
    private string CompetitionName() =>
        _Historytransfer.Count > 0 && UIShell.RunningGame?.GetCompetitionBySeasonID(_Historytransfer[0]._competitionDataId) is { } competition
            ? UIText.GetText(competition.Const.name)
            : "";
}
