using System.Globalization;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The secretary's end of a cup: the cup prize, each cup sponsor's prize and their total, the cup points the
/// place earns, and media lines drawn from the mail's seed so the same mail reads the same every time.
/// Confirming books the money and the points once.
/// </summary>
public sealed class UIEmailContentCupPersonalEnd : UIEmailContentFinance
{
    public const string CupPrizeKey = "STRINGS.UI.EMAIL.CUPEND.CUPPRIZE";
    public const string SponsorFeeKey = "STRINGS.UI.EMAIL.CUPEND.CUPSPONSORFEE";
    public const string TotalKey = "STRINGS.UI.BUSINESS.TOTAL";

    // The authored texts of this mail: the opening, the comparison with the last placing, the closing.
    private const int OpeningSlot = 0;
    private const int PlacingSlot = 1;
    private const int ClosingSlot = 2;

    public Label? _cupPoints;

    [NonSerialized]
    public EmailData.CupPersonalEnd? UseData;

    [NonSerialized]
    public int _points;

    public override void ShowContentCustom()
    {
        UseData = _data?.data as EmailData.CupPersonalEnd;
        if (UseData is not { IsWhole: true } || CfgManager.Instance.GetCup(UseData.CupID) is not { } config)
        {
            _points = 0;
            ShowDamaged();
            ShowPoints();
            return;
        }
        var cupName = UIText.GetText(config.name);
        var lines = new List<TransactionItem>();
        if (UseData.CupPrize != 0)
        {
            lines.Add(new TransactionItem(Format(CupPrizeKey, cupName), UseData.CupPrize));
        }
        for (var i = 0; i < UseData.SponsorPrize.Count; i++)
        {
            var sponsor = CfgManager.Instance.AllSponsors.CupSponser.GetValueOrDefault(UseData.SponsorID[i]);
            lines.Add(new TransactionItem(Format(SponsorFeeKey, UIText.GetText(sponsor?.name)), UseData.SponsorPrize[i]));
        }
        lines.Add(new TransactionItem(TotalKey, UseData.CupPrize + UseData.SponsorPrize.Sum()));
        ShowLines(lines, Description(UseData, cupName));
        _points = UseData.CupPoints;
        ShowPoints();
    }

    /// <summary>The media lines of the cup still running, each filled with its name, the player's place and the place it is compared with.</summary>
    private static string Description(EmailData.CupPersonalEnd data, string cupName)
    {
        var game = GameManager.Instance?._gameData;
        if (game == null || EMCup.GetCup(data.CupID) is not { inited: true } cup)
        {
            return "";
        }
        var facts = new CupEmailFacts(cup, game);
        var total = CfgManager.Instance.GetCupTotalTeamCount(data.CupID);
        var compared = cup.PlayerHistory._recentRank is { } recent ? Math.Min(total, recent._rank) : total;
        object[] values = [cupName, cup.GetMyCupRank(), compared];
        var generator = new Random(data.seed);
        var slots = facts.RecentHistoryEntry == null ? new[] { OpeningSlot, ClosingSlot } : new[] { OpeningSlot, PlacingSlot, ClosingSlot };
        var texts = new List<string>();
        foreach (var slot in slots)
        {
            if (CfgManager.Instance.GetEmailMediaContent(EmailType.CupSecretaryEnd, slot, facts) is { Count: > 0 } keys)
            {
                var key = keys[Utility.Random(generator, 0, keys.Count)];
                texts.Add(string.Format(CultureInfo.InvariantCulture, UIText.GetText(key), values));
            }
        }
        return string.Join("\n", texts);
    }

    private void ShowPoints()
    {
        if (_cupPoints != null)
        {
            _cupPoints.Text = _points.ToString(CultureInfo.InvariantCulture);
        }
    }

    private static string Format(string key, string name) => string.Format(CultureInfo.InvariantCulture, UIText.GetText(key), name);
}
