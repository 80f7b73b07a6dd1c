/*
 * Reports how the player's season ended. ShowContent resolves the payload and its season, then
 * fills the podium rows, the summary text and the prize for the player's own rank. Places count
 * from 0 throughout, so 0 is the champion and the team count less one is last. Summary and
 * PodiumTrophy depend only on their arguments and the game's texts, while ShowPodium and Prize
 * read the fields ShowContent has set.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The player's season end: the first three clubs with the prize of each place, what the final place means, the
/// season's record, and the prize of the player's place, booked once when the mail is confirmed.
/// </summary>
public sealed class UIEmailContentSeasonEndTeam : UIEmailContentItem
{
    private const string LeagueKeys = "STRINGS.UI.EMAIL.LEAGUE.";
    /// <summary>
    /// Limits the rows and also sets the highest number in the trophy names, so a new value changes
    /// which sprites are looked up.
    /// </summary>
    private const int PodiumPlaces = 3;

    public Label? _Dialog;
    public GameObject? _placeRow;
    public Label? _prizeTitle;
    public Label? _leagueText;
    public Label? _leaguePrize;
    public float _rowHeight = 56f;

    [NonSerialized]
    public EmailData.SeasonEndTeamData? _myData;

    [NonSerialized]
    public EMSeason? _season;

    private MailViewRows? _rows;

    private MailViewRows Rows => _rows ??= new MailViewRows(_rowHeight);

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        _myData = data.data as EmailData.SeasonEndTeamData;
        var game = GameManager.Instance?._gameData;
        // Set before ShowPodium and the prize label, as Prize takes the competition id from it.
        _season = _myData != null ? game?.GetSeason(_myData._seasonID) : null;
        if (_myData == null || _season == null || game == null)
        {
            // Rows drawn by an earlier showing would otherwise stay beside the note.
            Rows.HideFrom(0);
            TextExtends.ShowText(_Dialog, UIText.GetText(UIEmailContentGameResult.OtherPayloadKey));
            return;
        }
        ShowPodium(game);
        if (_Dialog != null)
        {
            _Dialog.Text = Summary(_myData, _season._teams.Count, _season.GetCompetitionConst().level);
        }
        TextExtends.ShowText(_prizeTitle, LeagueKeys + "PRIZE");
        TextExtends.ShowText(_leagueText, LeagueKeys + "TOURNEMENTBONUS");
        if (_leaguePrize != null)
        {
            _leaguePrize.Text = Prize(_myData._rank);
        }
    }

    /// <summary>What the final place means, in the order the player reads it, and the season's record.</summary>
    public static string Summary(EmailData.SeasonEndTeamData data, int teamCount, int leagueLevel)
    {
        var text = string.Format(CultureInfo.InvariantCulture, UIText.GetText(LeagueKeys + "SEASONRESULT"), EMUtility.GetRankStr(data._rank));
        // At most one of these texts is added. The promotion flag comes before the rank; without
        // it rank 0 has its own text, and ranks 1 and 2 count as a failed promotion only in
        // leagues of level 3 or lower numbers.
        if (data._promotion)
        {
            text += UIText.GetText(LeagueKeys + "PROMOTIONSUCCESS");
        }
        else if (data._rank == 0)
        {
            text += UIText.GetText(LeagueKeys + "SUPERFIRST");
        }
        else if (data._rank <= 2 && leagueLevel <= 3)
        {
            text += UIText.GetText(LeagueKeys + "PROMOTIONFAILED");
        }
        // The relegation flag comes before the rank. Without it the last three ranks get a text:
        // of 10 teams, ranks 7 and 8 read KEEPRELEGATION and rank 9 LOSERLAST.
        if (data._relegation)
        {
            text += UIText.GetText(LeagueKeys + "DEMOTED");
        }
        else if (data._rank >= teamCount - 3)
        {
            text += UIText.GetText(LeagueKeys + (data._rank == teamCount - 1 ? "LOSERLAST" : "KEEPRELEGATION"));
        }
        // The check avoids dividing by 0 games, and 100f keeps the fraction: 7 wins in 18 games
        // give 38.9%, no games 0.0%.
        var rate = data._totleGame > 0 ? data._winGame * 100f / data._totleGame : 0f;
        return text + string.Format(CultureInfo.InvariantCulture, UIText.GetText(LeagueKeys + "HOWMANYWIN"), data._totleGame, data._winGame,
            rate.ToString("0.0", CultureInfo.InvariantCulture) + "%");
    }

    private void ShowPodium(EMGame game)
    {
        var shown = 0;
        var level = game.GetPlayerTeam()?.GetCurrentLeague()?.Const.level ?? 0;
        // The place is fixed before any team is skipped, whereas shown counts drawn rows. If the
        // champion's club can't be found, the first row shows place 1 with that place's own trophy
        // and prize.
        foreach (var (teamId, place) in _myData!._teamRank.Take(PodiumPlaces).Select((t, i) => (t, i)))
        {
            if (game._team.GetValueOrDefault(teamId)?.GetClub() is not { } club || Rows.Row(_placeRow, shown) is not { } row)
            {
                continue;
            }
            row.FindChild("Club")?.GetComponent<UIClubIcon>()?.ShowIcon(club);
            if (row.FindChild("Cup")?.GetComponent<Image>() is { } cup)
            {
                cup.Sprite = ResourceManager.FindSprite("UI/common", PodiumTrophy(level, place));
            }
            MailViewRows.SetText(row, "Place", EMUtility.GetRankStr(place));
            MailViewRows.SetText(row, "Name", club._data.name);
            MailViewRows.SetText(row, "Prize", Prize(place));
            shown++;
        }
        // Hides rows left over when fewer clubs are drawn than in an earlier showing.
        Rows.HideFrom(shown);
    }

    /// <summary>The trophy of a podium place: the league level less one, "-cup", then 3 for the champion down to 1.</summary>
    public static string PodiumTrophy(int leagueLevel, int place) =>
        (leagueLevel - 1).ToString(CultureInfo.InvariantCulture) + "-cup" + (PodiumPlaces - place).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Expects a place counted from 0, as the payload's rank is.
    /// </summary>
    private string Prize(int place) => MemberPayment.Money(EMEmail.LeaguePrize(_season?._competitionId ?? 0, place));
}
