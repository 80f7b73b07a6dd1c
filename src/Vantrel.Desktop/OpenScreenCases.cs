/*
 * Joins the names in Driven with the Screens lists of the demo classes into the one list that
 * Program prints for "--list". A screen added to a demo class named here appears by itself, while
 * a case that ScreenshotScript drives itself must be entered in Driven by hand.
 */
namespace Vantrel.Desktop;

/// <summary>Every screen "--open-screen" drives a new career to; "--open-screen --list" prints them and the screen sweep opens each.</summary>
public static class OpenScreenCases
{
    public const string ListArgument = "--list";

    /// <summary>The cases the screenshot script drives itself; the rest belong to the demo classes.</summary>
    private static readonly string[] Driven =
    [
        "Login", "Setting", "LeagueSelect", "TeamInit", "GameMain", "NextDay", "Pause", "PerGame", "Calendar", "Record",
        "ChampionshipJourney", "Cup", "CompetitionDetail", "Tutorial", "BPSetting", "PerGameTactic", "BanPick", "BanPickRed",
        "BanPickEnd", "MonthEnd", "Email", "EventMail", "Dialog",
        "Finance", "FinanceSeason", "FinanceBudget", "Facility", "FacilityRoom", "FacilityBuilding", "Payment",
        "Business", "BusinessProducts", "BusinessPublicity", "CupSponsors", "Publicity", "Catalogue", "StartProduct",
        BusinessScreensDemo.FansScreen, BusinessScreensDemo.ClubScreen,
        BusinessScreensDemo.ProductsRoomScreen, BusinessScreensDemo.MediaRoomScreen, BusinessScreensDemo.MembersScreen,
    ];

    /// <summary>
    /// Printed in this order. Being listed does not mean that a screen opens in each mode: Record
    /// and TeamBuildingPanel, for instance, need developer mode and otherwise end in the script's
    /// error case. The extra BanPickDemo screens are not spread in here; Program reaches that class
    /// through its own option.
    /// </summary>
    public static readonly IReadOnlyList<string> Names =
    [
        .. Driven,
        .. MatchScreensDemo.Screens,
        .. MailViewsDemo.Screens,
        .. MatchResultRowsDemo.Screens,
        .. TrainingScreensDemo.Screens,
        .. StaffScreensDemo.Screens,
        .. TeamScreensDemo.Screens,
        .. TransferScreensDemo.Screens,
        .. ContractScreensDemo.Screens,
        .. RelationsScreensDemo.Screens,
        .. TacticsScreensDemo.Screens,
        .. SkillScreensDemo.Screens,
        .. CommunicationScreensDemo.Screens,
        .. LeagueMailViewsDemo.Screens,
        .. RequestMailViewsDemo.Screens,
        .. TradeRequestRowsDemo.Screens,
        .. MemberListMailViewsDemo.Screens,
        .. CupMailViewsDemo.Screens,
        .. CalendarDayDetailDemo.Screens,
        .. CalendarMonthDemo.Screens,
        .. ClubMailViewsDemo.Screens,
        .. DevelopmentMailViewsDemo.Screens,
    ];
}
