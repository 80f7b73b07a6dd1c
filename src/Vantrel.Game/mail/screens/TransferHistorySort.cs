namespace VantrelGame;

/// <summary>
/// The orders of a transfer list's columns, by their title's name. Names are the member's nick name and the club
/// names of the two teams; the free agents (no team left) stand after the others ascending and before them descending.
/// </summary>
public static class TransferHistorySort
{
    /// <summary>The records in the column's order; null for a name that is no column.</summary>
    public static List<TransferHistoryData>? Sort(string key, List<TransferHistoryData> records, bool ascending)
    {
        var culture = StringComparer.CurrentCulture;
        return key switch
        {
            "date" => ColumnOrder.By(records, r => r.date, ascending),
            "name" => ColumnOrder.By(records, r => TransferRecordText.MemberName(r.memberId), ascending, culture),
            "clubin" => ColumnOrder.By(records, r => TransferRecordText.TeamName(r.inTeamId), ascending, culture),
            "clubout" => MySort(records, ascending),
            "fee" => ColumnOrder.By(records, r => r.price, ascending),
            _ => null,
        };
    }

    public static List<TransferHistoryData> MySort(List<TransferHistoryData> records, bool ascending) =>
        ColumnOrder.Apart(records, TransferRecordText.IsFreeAgent, false, r => TransferRecordText.TeamName(r.outTeamId), ascending, StringComparer.CurrentCulture);
}
