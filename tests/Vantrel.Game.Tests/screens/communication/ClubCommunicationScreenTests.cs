/*
 * Checks the screen for dealing with other clubs: its training-level texts, the club list with
 * relation markers and training outputs, and the rules that block camps and trades. The screen
 * tests open it in a one-day career, change relation values, the weekly count or the waiting
 * offers directly, and then press a row or call Reopen so that the rows are drawn from the new
 * state. Row finds the visible row for a club by its position in the screen's club list.
 */
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Career.Competitions;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Communication;

public class ClubCommunicationScreenTests
{
    /// <summary>
    /// Levels -1, 0 and 1 have texts; null in a case stands for an empty string, which is what
    /// level 2 outside that range must give.
    /// </summary>
    [Theory]
    [InlineData(-1, "word.mcm_GoldNeedLow", "word.outputlittle")]
    [InlineData(0, "word.mcm_GoldNeedMedium", "word.outputnormal")]
    [InlineData(1, "word.mcm_GoldNeedHigh", "word.outputhigh")]
    [InlineData(2, null, null)]
    public void A_training_level_reads_as_its_demand_and_its_output(int level, string? demand, string? output)
    {
        using var world = new Vantrel.Game.Tests.Config.ConfigWorld();
        Assert.Equal(demand == null ? string.Empty : UIText.GetText(demand), UICommunicationTrainItemTip.GetShowLevelStr(level));
        Assert.Equal(output == null ? string.Empty : UIText.GetText(output), UICommunicationTrainItemTip.GetShowLevelStr2(level));
    }

    private static CFGClubLevelAll Levels => CfgManager.Instance.ClublevelAllDatas;

    /// <summary>
    /// Inactive rows are included in the search and then filtered, because the list may hold hidden
    /// ones. A row's name is the club's index, so callers pass a position in _clubs.
    /// </summary>
    private static UICommunicationTeamInfo Row(UICommunication screen, int index) =>
        screen._scroll!.GameObject.GetComponentsInChildren<UICommunicationTeamInfo>(true)
            .First(r => r.GameObject.ActiveInHierarchy && r.GameObject.Name == index.ToString(System.Globalization.CultureInfo.InvariantCulture));

    [Fact]
    public void The_screen_lists_the_league_s_other_clubs_and_shows_the_selected_club_s_relations_and_outputs()
    {
        using var career = new ScreenCareer(days: 1);
        var screen = career.Open<UICommunication>(UIModelName.ClubCommunication);
        var player = career.Game.GetPlayerTeam()!;
        // The order of the season's team list is part of the expectation, since the later tests
        // address rows by index.
        var expected = player.GetCurrentLeague()!.GetCurrentSeason()!._teams.Where(id => id != player._data.id).Select(id => career.Game.GetTeam(id)!.GetClub()!).ToList();
        Assert.Equal(expected, screen._clubs);
        Assert.Contains(career.Game.communicationTimes.ToString(System.Globalization.CultureInfo.InvariantCulture), screen._avaliableTimes!.Text);
        Assert.Equal(5, screen._trainingItems.Count);
        Assert.All(screen._trainingItems, row => Assert.False(string.IsNullOrEmpty(row._position!.Text)));

        var club = screen._clubs[1];
        club.relationData.relationValue = 300;
        // Only clubs that stand in some relation other than Normal to the selected one get a
        // marker. The selected club itself is left out.
        var marked = screen._clubs.Where(c => c != club && club.relationData.GetRelationState(c, club) != ClubRelation.RelationState.Normal).ToList();
        Row(screen, 1).GameObject.GetComponent<Button>()!.Press();
        // A relation of 300 puts the marker at 255, while -75 gives -127.5, or 1.7 units per
        // point. At that rate 300 would give 510, so the position is not simply proportional to
        // the value.
        Assert.Equal(255f, screen._playerRelationPosition!.AnchoredPosition.X);
        Assert.Equal(marked.Count, screen._otherRelations.Count(r => r.GameObject.ActiveSelf));
        Assert.Equal(marked, screen._otherRelations.Where(r => r.GameObject.ActiveSelf).Select(r => r._club));
        // With more than four markers the fifth starts lower than the first. The check is skipped
        // when the league's relations yield too few.
        if (marked.Count > 4)
        {
            Assert.True(screen._otherRelations[4].rectTransform.AnchoredPosition.Y < screen._otherRelations[0].rectTransform.AnchoredPosition.Y);
        }
        Assert.Equal(-127.5f, UICommunication.RelationX(-75f));

        var output = screen._trainingItems[2];
        output.OnPointerEnter(new PointerEventData(EventSystem.Current!));
        Assert.True(output._tip!.GameObject.ActiveSelf);
        Assert.Contains(output._position!.Text, output._tip._positionTip!.Text);
        Assert.NotEqual(string.Empty, output._expLevel!.Text);
        output.OnPointerExit(new PointerEventData(EventSystem.Current!));
        Assert.False(output._tip.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_row_refuses_camps_and_trades_by_relation_weekly_count_running_camp_and_waiting_offer()
    {
        using var career = new ScreenCareer(days: 1);
        var screen = career.Open<UICommunication>(UIModelName.ClubCommunication);
        // A club sharing no cup with the player is chosen, which keeps that circumstance out of
        // the results.
        var index = screen._clubs.FindIndex(c => !c.HaveCupWhichPlayerJoinedToPlay());
        var club = screen._clubs[index];
        // The relation sits exactly on the cooperation threshold and the weekly count is used up.
        // Reopen then redraws the row from both.
        club.relationData.relationValue = Levels.CriticalRelationValueOfCooperation;
        career.Game._communicationTimes = 0;
        screen.Reopen();
        var row = Row(screen, index);
        var (_, tradeRefused, _, tradeTip) = row.GetRefuseStat(ClubRelation.RelationState.Cooperative);
        // The refusal may carry another reason than the spent count, so the trade button is
        // checked only when the tip names that one.
        if (tradeTip == UIText.GetText("word.nodiscuss_times"))
        {
            Assert.True(tradeRefused);
            Assert.False(row._tradeBtn!.Interactable);
            Assert.Equal(tradeTip, row._tradeBtnTip!._content);
        }
        Assert.False(row._trainBtn!.Interactable);

        // With an offer waiting, the camp button depends on the rules alone: it is open exactly
        // when they do not refuse. Pressing it must hand that same offer object to the camp
        // screen.
        var offer = new EMCommunication.CommunicationTrain { _club = club._data.id, _time = 30 };
        career.Game.Communication._trains.Add(offer);
        screen.Reopen();
        var refusedByRules = row.GetRefuseStat(ClubRelation.RelationState.Cooperative).TrainRefused;
        Assert.Equal(!refusedByRules, row._trainBtn.Interactable);
        if (!refusedByRules)
        {
            row._trainBtn.Press();
            career.Career.Host.Step();
            Assert.Same(offer, career.UI.GetUI<UICommunicationTrain>(UIModelName.CommunicationTrain, UIManager.CanvasType.normal)!._trainData);
            UIShell.HideStack(UIModelName.CommunicationTrain);
            career.Career.Host.Step();
        }

        // The value and the state passed in both say Oppositional, which must refuse a camp and
        // give a reason.
        club.relationData.relationValue = Levels.CriticalRelationValueOfOppositional;
        var (trainRefused, _, trainTip, _) = row.GetRefuseStat(ClubRelation.RelationState.Oppositional);
        Assert.True(trainRefused);
        Assert.NotEqual(string.Empty, trainTip);
    }
}
