using System.Globalization;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// What the cup announcements share: the organiser's header, the edition's dates, the drawn configured texts and
/// the media comment rows. Every draw comes from the one generator seeded by the mail, so a mail reads the same each time.
/// </summary>
public static class CupAnnouncementParts
{
    public const string SenderOfficialKey = "STRINGS.UI.EMAIL.CUPSTART.SENDEROFFICIAL";

    public static EmailData.CupAnnouncement? Payload(EmailData mail) =>
        mail.data is EmailData.CupAnnouncement { cup: not null } payload && CfgManager.Instance.GetCup(payload.cup.cupID) != null ? payload : null;

    public static string CupName(EMCup cup) => UIText.GetText(cup.Const.name);

    /// <summary>The header again, with the cup's organisers as sender and the cup's logo as picture.</summary>
    public static void ShowOfficialHeader(UIEmailContent reader, EmailData mail, EMCup cup)
    {
        var sender = Format(UIText.GetText(SenderOfficialKey), [CupName(cup)]) ?? CupName(cup);
        reader._sender?.Show(mail.GetTitle(), sender, ResourceManager.FindSprite(UICupIcon.LogoFolder + cup.Const.icon, cup.Const.icon));
    }

    /// <summary>The first and last day of the edition in the year the cup is played.</summary>
    public static (string Start, string End) Dates(EMCup cup, int year)
    {
        var first = new DateTime(year, 1, 1);
        return (Utility.FormatDateTime2(first.AddDays(cup.day - 1)), Utility.FormatDateTime2(first.AddDays(cup.day + cup.time - 1)));
    }

    public static int CycleValue(EMCup cup) => cup.Const.cycle.Length > 1 ? cup.Const.cycle[1] : 0;

    /// <summary>A key drawn from the slot's texts, localized; null when the configuration has none.</summary>
    public static string? DrawText(EmailType type, int slot, ICupEmailFacts facts, Random generator) =>
        CfgManager.Instance.GetEmailMediaContent(type, slot, facts) is { Count: > 0 } keys ? UIText.GetText(keys[Utility.Random(generator, 0, keys.Count)]) : null;

    /// <summary>The text with its values; null (logged) when its placeholders do not fit them.</summary>
    public static string? Format(string text, object[] values)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, values);
        }
        catch (FormatException failure)
        {
            EngineLog.Error("Cup mail text \"" + text + "\" does not fit its values: " + failure.Message);
            return null;
        }
    }

    /// <summary>
    /// The media rows of the cup's level: distinct media, as many as the level asks and the media table and the
    /// comments allow, each with a drawn comment and drawn like and dislike counts; rows beyond them are hidden.
    /// </summary>
    public static int ShowMediaRows(MailViewRows rows, GameObject? template, EMCup cup, EmailType type, Random generator, IReadOnlyList<int>? bestFive = null)
    {
        var score = CfgManager.Instance.GetScoreMedia(cup.Const.type);
        var media = CfgManager.Instance.AllMediaPublicity.MediaPublicity.Values.ToList();
        var comments = CfgManager.Instance.AllCompetitions.CfgEmailMediaContent.TryGetValue(type, out var row) ? row.contents.Length : 0;
        var count = Math.Min(score?.mediacount ?? 0, Math.Min(media.Count, comments));
        var picked = new List<int>();
        while (picked.Count < count)
        {
            var drawn = Utility.Random(generator, 1, media.Count + 1);
            if (!picked.Contains(drawn))
            {
                picked.Add(drawn);
            }
        }
        var speaks = count > 0 ? CfgManager.Instance.GetEmailMediaSpeak(type, count, generator) ?? new List<string>() : new List<string>();
        for (var k = 0; k < count && score != null; k++)
        {
            var like = Draw(generator, score.likearray);
            var hate = Draw(generator, score.hatearray);
            rows.Row(template, k)?.GetComponent<UIEmailCupMeidaItem>()?.ShowMediaSpeak(media[picked[k] - 1].id, cup, like, hate, type, speaks[k], generator, bestFive);
        }
        rows.HideFrom(count);
        if (count == 0 && rows.Rows.Count == 0)
        {
            template?.SetActive(false);
        }
        return count;
    }

    private static int Draw(Random generator, int[] range) => range.Length < 2 ? 0 : Utility.Random(generator, range[0], range[1]);
}
