/*
 * Checks two rows of the club home page, the transfer row and the team row, by putting each
 * template on a canvas with FacilityPanelVariantTests.Place and calling its show methods directly.
 * No screen is opened; a career of one day supplies the real team and member. The assertions read
 * the row's own fields straight after each call.
 */
using Vantrel.Game.Tests.Career.Competitions;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Business;

public class ClubHomeRowTests
{
    [Theory]
    [InlineData(12, new[] { 1f, 0.6f, 0.2f }, 0f)]
    [InlineData(0, new[] { 0.2f, 0.6f, 1f }, 180f)]
    public void A_transfer_row_points_its_arrows_in_green_or_out_in_red_fading_away(int inTeamId, float[] alphas, float rotation)
    {
        using var career = new ScreenCareer(days: 1);
        var member = career.Game.GetPlayerTeam()!.GetAllTeamMember()[0];
        var row = FacilityPanelVariantTests.Place<UIClubHomeTransferItem>(career, "UIPrefabs/Club/ClubHomeTransferRow");

        // Both cases keep outTeamId at 11, so the direction hangs on inTeamId alone: 12 gives
        // green arrows at rotation 0, while 0 gives red ones turned by 180.
        row.Show(new TransferHistoryData { memberId = member._data.id, outTeamId = 11, inTeamId = inTeamId });

        var tint = inTeamId != 0 ? row._green : row._red;
        // The alpha is left out here because it differs from arrow to arrow.
        Assert.All(row._transferStat, arrow => Assert.Equal((tint.R, tint.G, tint.B), (arrow.Color.R, arrow.Color.G, arrow.Color.B)));
        Assert.Equal(alphas, row._transferStat.Select(a => MathF.Round(a.Color.A, 2)));
        Assert.All(row._transferStat, arrow => Assert.Equal(rotation, arrow.Transform.LocalRotation));
        Assert.Same(member, row._member);
    }

    [Fact]
    public void A_team_row_links_its_league_and_an_empty_one_offers_to_found_a_team()
    {
        using var career = new ScreenCareer(days: 1);
        var team = career.Game.GetPlayerTeam()!;
        var row = FacilityPanelVariantTests.Place<UIClubHomeTeamItem>(career, "UIPrefabs/Club/ClubHomeTeamRow");

        row.Show(team);
        var league = team.GetCurrentLeague()!;
        Assert.Equal("<link=\"league:" + league.GetCurrentSeason()!.EMSeasonId + "\">" + Vantrel.Engine.UI.RichTextMarkup.Escape(UIText.GetText(league.Const.name)) + "</link>", row._league!.Text);
        Assert.Equal((true, false), (row._league.GameObject.ActiveSelf, row._createNewTeam!.GameObject.ActiveSelf));

        // The same row is reused, so this also proves that the league label and the team left by
        // Show are cleared.
        row.ShowEmpty((int)EMGameType.MOBA);
        Assert.Equal((false, true), (row._league.GameObject.ActiveSelf, row._createNewTeam.GameObject.ActiveSelf));
        Assert.Null(row._emTeam);
        Assert.Equal(EMGameType.MOBA.ToString(), row._team!.Text);
    }
}
