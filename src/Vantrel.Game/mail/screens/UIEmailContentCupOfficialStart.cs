/*
 * Fills the cup-begins-tomorrow mail from its payload, or shows a message and hides the media rows
 * when the payload or the running game is missing. One Random, started from the payload's seed,
 * serves the first text, the second text and then the media rows, so their order is part of the
 * result.
 */
using System.Globalization;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The organisers' announcement that a cup begins tomorrow: two drawn texts about it and the media's comments.</summary>
public sealed class UIEmailContentCupOfficialStart : UIEmailContentItem
{
    public Label? _infoText1;
    public Label? _infoText2;
    public UIEmailCupMeidaItem? _mediaItem;

    [NonSerialized]
    public EMCup? cup;

    [NonSerialized]
    public int tick;

    [NonSerialized]
    public int mediaCount;

    private MailViewRows? _rows;

    public float _rowHeight = 76f;

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        // Created on the first showing and kept, so later mails reuse the same row holder.
        _rows ??= new MailViewRows(_rowHeight);
        if (CupAnnouncementParts.Payload(data) is not { } payload || GameManager.Instance?._gameData is not { } game)
        {
            cup = null;
            mediaCount = 0;
            MailViewRows.SetText(_infoText1, UIText.GetText(UIEmailContentGameResult.OtherPayloadKey));
            MailViewRows.SetText(_infoText2, "");
            _rows.HideFrom(0);
            _mediaItem?.GameObject.SetActive(false);
            return;
        }
        tick = payload.seed;
        cup = payload.cup!;
        CupAnnouncementParts.ShowOfficialHeader(baseContent, data, cup);
        var generator = new Random(tick);
        var (start, end) = CupAnnouncementParts.Dates(cup, payload.year);
        // The texts are formatted by position: 0 year, 1 cup name, 2 start, 3 end, 4 the
        // configured team total, 5 cycle. Moving an entry would put the wrong value into the
        // texts.
        object[] values =
        [
            payload.year.ToString(CultureInfo.InvariantCulture), CupAnnouncementParts.CupName(cup), start, end,
            CfgManager.Instance.GetCupTotalTeamCount(cup.cupID), CupAnnouncementParts.CycleValue(cup),
        ];
        var facts = new CupEmailFacts(cup, game);
        ShowText(_infoText1, CupAnnouncementParts.DrawText(EmailType.CupOfficialBegin, 1, facts, generator), values);
        ShowText(_infoText2, CupAnnouncementParts.DrawText(EmailType.CupOfficialBegin, 2, facts, generator), values);
        // Drawn last from the shared generator; a further draw above this line would change which
        // comments a given seed picks.
        mediaCount = CupAnnouncementParts.ShowMediaRows(_rows, _mediaItem?.GameObject, cup, EmailType.CupOfficialBegin, generator);
    }

    /// <summary>A text whose placeholders do not fit keeps what the field showed before.</summary>
    private static void ShowText(Label? label, string? text, object[] values)
    {
        if (text != null && CupAnnouncementParts.Format(text, values) is { } formatted)
        {
            MailViewRows.SetText(label, formatted);
        }
    }
}
