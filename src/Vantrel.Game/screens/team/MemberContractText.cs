using System.Globalization;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>Texts the contract panels share: a club as a link, a contract date.</summary>
public static class MemberContractText
{
    public static string ClubLink(EMClub club) =>
        "<link=\"ai_club:" + club._data.id.ToString(CultureInfo.InvariantCulture) + "\">" + RichTextMarkup.Escape(club._data.name) + "</link>";

    public static string Date(DateTime date) => GameConst.CurrentTimeFormat(date, false);
}
