/*
 * Joins two drawn lines into one label beside the cup's badge, or shows a message without the
 * badge when the payload, its cup or the running game is missing.
 */
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The secretary's note that the team's cup begins tomorrow: the cup's badge and two drawn lines about it.</summary>
public sealed class UIEmailContentCupSecretaryStart : UIEmailContentItem
{
    public UICupIcon? _cupIcon;
    public Label? _infoText;

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        if (CupAnnouncementParts.Payload(data) is not { cup: { } cup } payload || GameManager.Instance?._gameData is not { } game)
        {
            MailViewRows.SetText(_infoText, UIText.GetText(UIEmailContentGameResult.OtherPayloadKey));
            Utility.SetActive(_cupIcon?.GameObject, false);
            return;
        }
        var generator = new Random(payload.seed);
        var facts = new CupEmailFacts(cup, game);
        object[] values = [CupAnnouncementParts.CupName(cup)];
        // The query runs only inside string.Concat, slot 1 before slot 2, which fixes the order of
        // draws from the seed. A missing text adds nothing, and one that can't be formatted is
        // added raw.
        var parts = new[] { 1, 2 }.Select(slot => CupAnnouncementParts.DrawText(EmailType.CupSecretaryBegin, slot, facts, generator))
            .Select(text => text == null ? "" : CupAnnouncementParts.Format(text, values) ?? text);
        MailViewRows.SetText(_infoText, string.Concat(parts));
        _cupIcon?.Show(cup.cupID);
    }
}
