/*
 * Fills the end-of-cup mail from its payload, or blanks the view with a message when the payload
 * or the running game is missing. The payload's seed starts one Random that the three texts and
 * then the media rows draw from in turn, so the sequence of calls decides what each draw gets.
 * Clubs and players go into fixed arrays of icons and heads, and places without an entry are
 * emptied.
 */
using System.Globalization;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The organisers' announcement that a cup has ended: three drawn texts, the first three clubs, the all-star five
/// kept in the mail, and the media's comments.
/// </summary>
public sealed class UIEmailContentCupOfficialEnd : UIEmailContentItem
{
    public Label? _infoText;
    public Label? _fiveBestText;
    public Label? _mediaInfomation;
    public UIClubIcon[] _cupItem = [];
    public UITeamMemberHead[] _players = [];
    public Label[] _cupItemNames = [];
    public Label[] _playerNames = [];
    public UIEmailCupMeidaItem? _mediaItem;
    public float _rowHeight = 76f;

    [NonSerialized]
    public List<int> teamsID = new();

    [NonSerialized]
    public EMCup? cup;

    [NonSerialized]
    public int tick;

    [NonSerialized]
    public int mediaCount;

    private MailViewRows? _rows;

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        _rows ??= new MailViewRows(_rowHeight);
        if (CupAnnouncementParts.Payload(data) is not { } payload || GameManager.Instance?._gameData is not { } game)
        {
            ShowOtherPayload();
            return;
        }
        tick = payload.seed;
        cup = payload.cup!;
        // The five stored in the mail take precedence; the cup works them out only when the
        // payload holds none.
        var bestFive = payload.bestFive ?? cup.GetCupFinalBestFive();
        teamsID = cup.GetFinalPhaseTeams().Take(3).ToList();
        CupAnnouncementParts.ShowOfficialHeader(baseContent, data, cup);
        var generator = new Random(tick);
        var (start, end) = CupAnnouncementParts.Dates(cup, payload.year);
        var ranks = cup.GetCupTeamRanks();
        // Position is meaning here, as the texts are formatted with this array: 0 year, 1 cup
        // name, 2 start, 3 end, 4 number of ranked teams, 5 cycle, 6 and 7 the first two ranked
        // clubs. Append new values at the end.
        object[] values =
        [
            payload.year.ToString(CultureInfo.InvariantCulture), CupAnnouncementParts.CupName(cup), start, end, ranks.Count,
            CupAnnouncementParts.CycleValue(cup), ClubName(game, ranks, 0), ClubName(game, ranks, 1),
        ];
        var facts = new CupEmailFacts(cup, game);
        // Slots 1, 2 and 3 share the generator, so reordering these calls or adding a draw between
        // them changes the wording of mails already received.
        ShowText(_infoText, CupAnnouncementParts.DrawText(EmailType.CupOfficialEnd, 1, facts, generator), values);
        ShowText(_fiveBestText, CupAnnouncementParts.DrawText(EmailType.CupOfficialEnd, 2, facts, generator), values);
        ShowText(_mediaInfomation, CupAnnouncementParts.DrawText(EmailType.CupOfficialEnd, 3, facts, generator), values);
        for (var i = 0; i < _cupItem.Length; i++)
        {
            // With two teams in the list, the third icon gets a null club and its name is blanked,
            // so nothing stays from a mail shown before.
            var club = i < teamsID.Count ? game.GetTeam(teamsID[i])?.GetClub() : null;
            _cupItem[i].ShowIcon(club);
            SetName(_cupItemNames, i, club?._data.name);
        }
        for (var j = 0; j < _players.Length; j++)
        {
            // A member who can't be found hides the head and clears the name, just like a place
            // beyond the list.
            var member = j < bestFive.Count ? game.GetTeamMember(bestFive[j]) : null;
            Utility.SetActive(_players[j].GameObject, member != null);
            if (member != null)
            {
                _players[j].Show(member);
            }
            SetName(_playerNames, j, member?._data.nickName);
        }
        mediaCount = CupAnnouncementParts.ShowMediaRows(_rows, _mediaItem?.GameObject, cup, EmailType.CupOfficialEnd, generator, bestFive);
        // The press line only leads into press rows.
        Utility.SetActive(_mediaInfomation?.GameObject, mediaCount > 0);
    }

    private void ShowOtherPayload()
    {
        cup = null;
        teamsID = new List<int>();
        mediaCount = 0;
        MailViewRows.SetText(_infoText, UIText.GetText(UIEmailContentGameResult.OtherPayloadKey));
        MailViewRows.SetText(_fiveBestText, "");
        MailViewRows.SetText(_mediaInfomation, "");
        foreach (var item in _cupItem.Select(i => i.GameObject).Concat(_players.Select(h => h.GameObject)))
        {
            item.SetActive(false);
        }
        foreach (var name in _cupItemNames.Concat(_playerNames))
        {
            name.Text = "";
        }
        _rows?.HideFrom(0);
        _mediaItem?.GameObject.SetActive(false);
    }

    private static void SetName(Label[] names, int index, string? name)
    {
        // The name array may be shorter than the icon or head array; surplus places are skipped.
        if (index < names.Length)
        {
            names[index].Text = name ?? "";
        }
    }

    /// <summary>
    /// Place counts from zero; too few ranked teams or an unknown team gives an empty name.
    /// </summary>
    private static string ClubName(EMGame game, List<int> ranks, int place) => place < ranks.Count ? game.GetTeam(ranks[place])?.GetName() ?? "" : "";

    private static void ShowText(Label? label, string? text, object[] values)
    {
        // No drawn text leaves the label untouched, while a text that can't be formatted is shown
        // raw.
        if (text != null)
        {
            MailViewRows.SetText(label, CupAnnouncementParts.Format(text, values) ?? text);
        }
    }
}
