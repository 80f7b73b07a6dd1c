/*
 * Fills one row of the cup list from the player's history in that cup. Show reads the best and the
 * latest placing, either of which may be null, and turns them into the medal, the year with a
 * placing text, and a count. The two static text methods hold the rules for wording and use no
 * state of the row.
 */
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One cup of the championship journey: its emblem and name, its medal, best and latest placing and podium count.</summary>
public sealed class UIChampionshipJourneyItem : Component
{
    public UICupIcon? _cupIcon;
    public Image? _cup;
    public Label? _cupRank;
    public Image? _bg;
    public Label? _optimal;
    public Label? _recent;
    public Label? _aggregate;
    public Color _goldColor = new(0.88f, 0.71f, 0.35f);
    public Color _silverColor = new(0.79f, 0.82f, 0.87f);
    public Color _bronzeColor = new(0.79f, 0.56f, 0.35f);

    public void Show(EMCup cup)
    {
        _cupIcon?.Show(cup.cupID);
        var history = cup.PlayerHistory;
        var best = history._bestRank;
        // The null test comes first and is part of podium, which is why best! is used below only
        // where podium is true.
        var podium = best != null && best._rank is >= 1 and <= 3;
        // The medal beside the cup's emblem shows only a podium finish.
        if (_cup != null)
        {
            _cup.GameObject.SetActive(podium);
            if (podium)
            {
                // Podium limits the rank to 1, 2 or 3 here, so the default arm stands for rank 3.
                _cup.Color = best!._rank switch
                {
                    1 => _goldColor,
                    2 => _silverColor,
                    _ => _bronzeColor,
                };
            }
        }
        if (_cupRank != null)
        {
            _cupRank.Text = podium ? best!._rank.ToString() : "";
        }
        if (_bg != null)
        {
            // The background is gold for all three podium ranks; only the medal changes colour
            // with the rank.
            _bg.Color = _goldColor;
            _bg.GameObject.SetActive(podium);
        }
        SetText(_optimal, best == null ? "-" : best._time.Year + " " + GetRankText(best._rank, cup));
        var recent = history._recentRank;
        SetText(_recent, recent == null ? "-" : recent._time.Year + " " + GetRankText(recent._rank, cup));
        SetText(_aggregate, GetAggregateText(history));
    }

    /// <summary>
    /// The arms are tried from the top, so a bound covers what the arms above it left: rank 6 gives
    /// the CUP8TH text, 12 gives CUP16TH and 17 gives CUPJOINED. Rank 3 shares the text of rank 4
    /// unless the cup's configuration has a third rank.
    /// </summary>
    public static string GetRankText(int rank, EMCup cup) => UIText.GetText(rank switch
    {
        1 => "STRINGS.UI.SPONSOR.CUP1ST",
        2 => "STRINGS.UI.SPONSOR.CUP2ND",
        3 => CfgManager.Instance.IsCupHasThirdRank(cup.cupID) ? "STRINGS.UI.SPONSOR.CUP3RD" : "STRINGS.UI.SPONSOR.CUP4TH",
        4 => "STRINGS.UI.SPONSOR.CUP4TH",
        <= 8 => "STRINGS.UI.SPONSOR.CUP8TH",
        <= 16 => "STRINGS.UI.SPONSOR.CUP16TH",
        _ => "STRINGS.UI.SPONSOR.CUPJOINED",
    });

    /// <summary>The count of the best kind of podium finish only; "-" without one.</summary>
    public static string GetAggregateText(EMCup.EMCupHistory history)
    {
        // The first count above zero wins: with 2 first places and 5 second places, the text tells
        // of the 2 first places alone.
        var (key, count) = history._1stTimes > 0 ? ("STRINGS.UI.CHAMPION.CUP1STTIMES", history._1stTimes)
            : history._2ndTimes > 0 ? ("STRINGS.UI.CHAMPION.CUP2NDTIMES", history._2ndTimes)
            : history._3rdTimes > 0 ? ("STRINGS.UI.CHAMPION.CUP4THTIMES", history._3rdTimes)
            : ("", 0);
        return count == 0 ? "-" : string.Format(UIText.GetText(key), count);
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
