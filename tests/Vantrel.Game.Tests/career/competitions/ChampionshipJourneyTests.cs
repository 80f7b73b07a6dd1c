/*
 * Checks how the player's cup placings are shown, first through the static text helpers of
 * UIChampionshipJourneyItem and then in the opened screen. Text tests feed ranks in directly, with
 * History building the record where one is needed. The screen tests take cups from a ScreenCareer
 * and write a placing into a cup's PlayerHistory before opening the screen, so that the list is
 * built with it.
 */
using VantrelGame;
using Vantrel.Game.Tests.ui;

namespace Vantrel.Game.Tests.Career.Competitions;

public class ChampionshipJourneyTests
{
    /// <summary>
    /// Entries share one date, so the rank is all that tells them apart.
    /// </summary>
    private static EMCup.EMCupHistory History(params int[] ranks)
    {
        var history = new EMCup.EMCupHistory();
        foreach (var rank in ranks)
        {
            history._data.Add(new EMCup.EMCupHistoryDetail(new DateTime(2020, 6, 1), rank));
        }
        return history;
    }

    /// <summary>
    /// Ranks 1, 2, 1 give two first places and the second place is not mentioned; 2, 3, 9 give one
    /// second place. Third places, as in 3, 3, are counted under the CUP4THTIMES key.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 1 }, "STRINGS.UI.CHAMPION.CUP1STTIMES", 2)]
    [InlineData(new[] { 2, 3, 9 }, "STRINGS.UI.CHAMPION.CUP2NDTIMES", 1)]
    [InlineData(new[] { 3, 3 }, "STRINGS.UI.CHAMPION.CUP4THTIMES", 2)]
    public void The_podium_count_names_the_best_kind_of_finish_only(int[] ranks, string key, int count)
    {
        using var ui = new UiWorld();
        Assert.Equal(string.Format(UIText.GetText(key), count), UIChampionshipJourneyItem.GetAggregateText(History(ranks)));
    }

    [Fact]
    public void A_cup_without_a_podium_counts_nothing() => Assert.Equal("-", UIChampionshipJourneyItem.GetAggregateText(History(4, 9)));

    /// <summary>
    /// Ranks fall into bands: 5 reads as top 8 and 16 as top 16, while int.MaxValue reads as merely
    /// having joined. Rank 3 reads as third only where the cup's configuration has a third place,
    /// and otherwise as top 4.
    /// </summary>
    [Fact]
    public void Placings_read_by_band_and_third_place_depends_on_the_cup()
    {
        using var career = new ScreenCareer(days: 1);
        var game = career.Game;
        // First throws on no match, so the career must hold cups of both kinds.
        var withThird = game._cup.First(c => CfgManager.Instance.IsCupHasThirdRank(c.cupID));
        var withoutThird = game._cup.First(c => !CfgManager.Instance.IsCupHasThirdRank(c.cupID));

        Assert.Equal(UIText.GetText("STRINGS.UI.SPONSOR.CUP3RD"), UIChampionshipJourneyItem.GetRankText(3, withThird));
        Assert.Equal(UIText.GetText("STRINGS.UI.SPONSOR.CUP4TH"), UIChampionshipJourneyItem.GetRankText(3, withoutThird));
        Assert.Equal(UIText.GetText("STRINGS.UI.SPONSOR.CUP8TH"), UIChampionshipJourneyItem.GetRankText(5, withThird));
        Assert.Equal(UIText.GetText("STRINGS.UI.SPONSOR.CUP16TH"), UIChampionshipJourneyItem.GetRankText(16, withThird));
        Assert.Equal(UIText.GetText("STRINGS.UI.SPONSOR.CUPJOINED"), UIChampionshipJourneyItem.GetRankText(int.MaxValue, withThird));
    }

    [Fact]
    public void The_list_puts_placed_cups_first_filters_by_level_and_rebuilds_on_a_filter_change()
    {
        using var career = new ScreenCareer(days: 1);
        var game = career.Game;
        // The MINI cup with the greatest day gets the placing, so leading the list should come
        // from the placing and not from its day.
        var late = game._cup.Where(c => c.Const.type == EMCupType.MINI).MaxBy(c => c.day)!;
        late.PlayerHistory._data.Add(new EMCup.EMCupHistoryDetail(new DateTime(2020, 12, 1), 2));

        var screen = career.Open<UIChampionshipJourney>(UIModelName.ChampionshipJourney);
        Assert.Same(late, screen._cupsShowed[0]);
        Assert.Equal(game._cup.Count, screen._cupsShowed.Count);
        // Compares neighbours from the second entry on; the placed cup at index 0 stands outside
        // the day order.
        Assert.True(screen._cupsShowed.Skip(1).Zip(screen._cupsShowed.Skip(2)).All(p => p.First.day <= p.Second.day));

        // Switching the toggle on must change the filter, the list and the scroll's item count
        // together.
        screen._world!.IsOn = true;
        Assert.Equal(EMCupType.WORLD, screen._currentType);
        Assert.All(screen._cupsShowed, c => Assert.Equal(EMCupType.WORLD, c.Const.type));
        Assert.Equal(screen._cupsShowed.Count, screen._scroll!.TotalItemCount);
        Assert.Empty(career.Career.Errors);
    }

    [Fact]
    public void Each_row_shows_its_own_cups_emblem_and_a_medal_only_for_a_podium()
    {
        using var career = new ScreenCareer(days: 1);
        var placed = career.Game._cup.Where(c => c.Const.type == EMCupType.MINI).MaxBy(c => c.day)!;
        placed.PlayerHistory._data.Add(new EMCup.EMCupHistoryDetail(new DateTime(2020, 12, 1), 2));

        var screen = career.Open<UIChampionshipJourney>(UIModelName.ChampionshipJourney);
        var rows = screen.GameObject.GetComponentsInChildren<UIChampionshipJourneyItem>().Where(r => r.GameObject.ActiveInHierarchy).ToList();
        var emblems = rows.Select(r => r._cupIcon!._iconSimple!.Sprite?.Name).ToList();

        // With fewer than two rows, the checks for distinct emblems and for rows without a medal
        // would pass without testing anything.
        Assert.True(rows.Count >= 2);
        Assert.Equal(rows.Select(r => r._cupIcon!._cfgCup!.icon), emblems);
        Assert.Equal(emblems.Count, emblems.Distinct().Count());
        Assert.Equal(placed.Const.icon, emblems[0]);
        // The placing written above is rank 2, hence the silver colour on the first row.
        Assert.True(rows[0]._cup!.GameObject.ActiveSelf);
        Assert.Equal(rows[0]._silverColor, rows[0]._cup!.Color);
        Assert.All(rows.Skip(1), r => Assert.False(r._cup!.GameObject.ActiveSelf));
    }
}
