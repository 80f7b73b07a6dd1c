using System.Globalization;

namespace VantrelGame;

/// <summary>
/// Reads the operands of a saved filter row. Rows come back from saves, so a row whose operands do not read as its
/// type needs is reported and left out of the search rather than trusted.
/// </summary>
public static class MarketFilterParameters
{
    /// <summary>How many operands a row of each type holds once it has been shown.</summary>
    public static int CountFor(FilterType type) => type switch
    {
        FilterType.Attribute or FilterType.Age or FilterType.PlayerValue or FilterType.Nationality => 2,
        _ => 1,
    };

    public static bool TryInt(MarketFilterData row, int index, out int value)
    {
        value = 0;
        return index < row.parameterList.Count && int.TryParse(row.parameterList[index], NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
    }

    public static bool TryLong(MarketFilterData row, int index, out long value)
    {
        value = 0;
        return index < row.parameterList.Count && long.TryParse(row.parameterList[index], NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
    }

    public static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Whether the row's operands read as its type needs; a row that does not is logged once per search.</summary>
    public static bool IsReadable(MarketFilterData row)
    {
        var readable = row.parameterList != null && row.filterType switch
        {
            FilterType.Attribute => row.attribute is >= 1 and <= 5 && TryInt(row, 0, out _) && TryInt(row, 1, out _),
            FilterType.Age or FilterType.Nationality => TryInt(row, 0, out _) && TryInt(row, 1, out _),
            FilterType.PlayerValue => TryLong(row, 0, out _) && TryLong(row, 1, out _),
            FilterType.Position => TryInt(row, 0, out var position) && Enum.IsDefined((EMGamePositionMoba)position),
            FilterType.ContractStatus => TryInt(row, 0, out _),
            FilterType.League => row.parameterList.Count > 0,
            _ => true,
        };
        if (!readable)
        {
            Utility.LogError("A market filter row of type " + row.filterType + " has damaged operands [" + string.Join(", ", row.parameterList ?? new List<string>()) + "]; it is left out of the search.");
        }
        return readable;
    }
}
