using System.Globalization;

namespace VantrelGame;

/// <summary>The trade item pickers' arguments: the giving and receiving team ids, read through their text, and the side's items.</summary>
public static class UICommunicationPickerArguments
{
    public static (int Giver, int Receiver, List<CommunicationTradeItem>? Items) Read(List<object?>? argument) =>
        (Id(argument, 0), Id(argument, 1), argument is { Count: > 2 } ? argument[2] as List<CommunicationTradeItem> : null);

    private static int Id(List<object?>? argument, int index) =>
        argument != null && index < argument.Count && int.TryParse(Convert.ToString(argument[index], CultureInfo.InvariantCulture), NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : 0;
}
