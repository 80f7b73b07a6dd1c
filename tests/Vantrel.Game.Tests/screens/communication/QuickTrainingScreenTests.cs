/*
 * Exercises the screen on which the player answers another club's training offer, pressing its
 * buttons inside a one-day career. Each test builds an offer with Offer, sets or reads the
 * endurance of real team members and opens the screen on that offer. It then compares the screen's
 * rows with the offer's state, the mail and the training manager's records. Rows of the screen and
 * the Member helper share one index, the order of the player's team.
 */
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Career.Competitions;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Communication;

public class QuickTrainingScreenTests
{
    /// <summary>
    /// Picks the first club that is not the player's and has at least one team, so the offer points
    /// at a club the career really holds. State and read flag stay at their defaults, which is why
    /// a test can see opening the screen set _beRead.
    /// </summary>
    private static EMCommunication.CommunicationTrain Offer(ScreenCareer career)
    {
        var club = career.Game._club.Values.First(c => c != career.Game.GetPlayerClub() && c._data.teams.Count > 0)._data.id;
        return new EMCommunication.CommunicationTrain { _club = club, _time = 30, _trainPosition = 2, _trainHero = 3 };
    }

    /// <summary>
    /// The position in this table is also the position in screen._selections, so one index picks
    /// both a length and its toggle.
    /// </summary>
    private static ConfigList<CFGCommunicationTrain> Lengths => CfgManager.Instance.ClublevelAllDatas.CfgCommunicationTrain;

    /// <summary>
    /// Checks that the button is visible and enabled before pressing, so a test fails with the
    /// button's name instead of going on to act through a control the player could not use.
    /// </summary>
    private static void Press(Button? button)
    {
        Assert.NotNull(button);
        Assert.True(button!.GameObject.ActiveInHierarchy && button.Interactable, button.GameObject.Name + " cannot be pressed");
        button.Press();
    }

    /// <summary>
    /// The team stores member ids, which the game then resolves to members. The index must lie
    /// within the player's team.
    /// </summary>
    private static EMTeamMember Member(ScreenCareer career, int index) =>
        career.Game.GetTeamMember(career.Game.GetPlayerTeam()!._data.members[index])!;

    [Fact]
    public void Confirming_sends_the_chosen_members_once_each_charged_the_length_endurance_and_answers_the_offer()
    {
        using var career = new ScreenCareer(days: 1);
        var offer = Offer(career);
        var mail = new EmailData();
        var (first, third) = (Member(career, 0), Member(career, 2));
        // Filled to their maximum, so the lengths both can afford follow from the table and not
        // from the state in which the career began.
        first._enduranceCurrent = first._data.endurance;
        third._enduranceCurrent = third._data.endurance;
        var screen = career.Open<UICommunicationTrain>(UIModelName.CommunicationTrain, offer, mail);
        Assert.True(offer._beRead);
        Assert.Equal(Lengths.Count, screen._selections.Count);
        Assert.True(screen._selections[0].IsOn);
        // A frame runs before the button is read. Nobody has been chosen yet, so confirming must
        // still be blocked.
        career.Career.Host.Step();
        Assert.False(screen._confirmBtn!.Interactable);

        // The weaker of the two sets the limit. With costs of 10, 20 and 30 and endurances of 25
        // and 40, the limit is 25 and the index found is 1.
        var last = Lengths.FindLastIndex(l => l.enduranceCost <= Math.Min(first.enduranceCurrent, third.enduranceCurrent));
        Assert.True(last >= 0);
        screen._selections[last].IsOn = true;
        Assert.Equal((Lengths[last].trainDay, Lengths[last].enduranceCost), (screen._time, screen._endurance));
        Press(screen._players![0].GameObject.GetComponent<Button>());
        Press(screen._players[2].GameObject.GetComponent<Button>());
        screen._players[0].OnSelectFinish(["Tank", "7"]);
        career.Career.Host.Step();
        // Read just before confirming, so the later difference is the charge for this confirmation
        // alone.
        var (before0, before2) = (first.enduranceCurrent, third.enduranceCurrent);
        Press(screen._confirmBtn);

        Assert.Equal(EMCommunication.CommunicationTrainState.Doing, offer._state);
        // The member at index 1 was never pressed, so his id must be missing from the list.
        Assert.Equal([first._data.id, third._data.id], offer._members);
        // The offer was made with a time of 30; confirming overwrites it with the days of the
        // chosen length.
        Assert.Equal(Lengths[last].trainDay, offer._time);
        Assert.Equal(before0 - Lengths[last].enduranceCost, first.enduranceCurrent);
        Assert.Equal(before2 - Lengths[last].enduranceCost, third.enduranceCurrent);
        var camp = career.Game._trainingManager.QuickTrainings[first._data.id];
        Assert.Equal((Lengths[last].trainDay, Lengths[last].trainDay), (camp.time, camp.totalTime));
        Assert.Equal(["Tank", "7"], camp.targetHeroes);
        Assert.True(mail.Responed);
        Assert.False(screen.GameObject.ActiveSelf);

        // The answered offer is opened again. Its members are now busy and start unselected, and
        // Confirm is called directly, past the button, to prove that a second confirmation charges
        // no endurance.
        screen = career.Open<UICommunicationTrain>(UIModelName.CommunicationTrain, offer);
        Assert.DoesNotContain(screen._members.Values, m => m.selected);
        Assert.True(screen._players![0]._busy!.ActiveSelf);
        screen.Confirm();
        Assert.Equal(before0 - Lengths[last].enduranceCost, first.enduranceCurrent);
    }

    /// <summary>
    /// The boundary is inclusive: a spare of 0 leaves endurance equal to the cost and the member
    /// stays chosen, while -1 leaves one point too few, so the press does not hold and the shortage
    /// mark appears.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_member_stays_chosen_only_while_his_endurance_covers_the_length(int spare, bool stays)
    {
        using var career = new ScreenCareer(days: 1);
        var member = Member(career, 0);
        // Row 0 of the table is used because the screen opens with that length switched on.
        member._enduranceCurrent = Lengths[0].enduranceCost + spare;
        var screen = career.Open<UICommunicationTrain>(UIModelName.CommunicationTrain, Offer(career));
        Press(screen._players![0].GameObject.GetComponent<Button>());
        Assert.Equal(stays, screen._members[0].selected);
        Assert.Equal(!stays, screen._players[0]._notEnough!.ActiveSelf);
    }

    [Fact]
    public void Refusing_answers_the_offer_without_touching_a_member_and_the_last_camp_heroes_come_back()
    {
        using var career = new ScreenCareer(days: 1);
        var offer = Offer(career);
        var mail = new EmailData();
        var member = Member(career, 1);
        var endurance = member.enduranceCurrent;
        // Stored under 1 and expected back on row 1 once the record button is pressed.
        career.Game._trainingManager._playerQuickTrainingRecord[1] = ["Shooter", "12"];
        var screen = career.Open<UICommunicationTrain>(UIModelName.CommunicationTrain, offer, mail);

        Press(screen._recordBtn);
        // Endurance is not set in this test, so both outcomes are accepted: the member is chosen,
        // or he is too tired for the current length. His heroes must return in either case.
        Assert.True(screen._members[1].selected || member.enduranceCurrent < screen._endurance);
        Assert.Equal(["Shooter", "12"], screen._members[1].hero);
        // The row must hold its own copy of the list; with a shared one, editing heroes on the
        // screen would rewrite the stored record.
        Assert.NotSame(career.Game._trainingManager._playerQuickTrainingRecord[1], screen._members[1].hero);

        Press(screen._refuseBtn);
        Assert.Equal(EMCommunication.CommunicationTrainState.Refused, offer._state);
        Assert.True(mail.Responed);
        Assert.Equal(endurance, member.enduranceCurrent);
        Assert.Empty(career.Game._trainingManager.QuickTrainings);
    }

    [Fact]
    public void The_picker_result_replaces_the_first_heroes_and_keeps_the_rest()
    {
        using var career = new ScreenCareer(days: 1);
        // Full endurance lets the press below really choose the member.
        Member(career, 0)._enduranceCurrent = Member(career, 0)._data.endurance;
        var screen = career.Open<UICommunicationTrain>(UIModelName.CommunicationTrain, Offer(career));
        Press(screen._players![0].GameObject.GetComponent<Button>());
        var row = screen._players[0];
        // The second result has two entries and overwrites only the first two of the three: Tank,
        // Master, 5 becomes 9, Support, 5. Deleting the hero at index 1 then leaves 9 and 5.
        row.OnSelectFinish(["Tank", "Master", "5"]);
        row.OnSelectFinish(["9", "Support"]);
        Assert.Equal(["9", "Support", "5"], screen._members[0].hero);

        row.DeleteHero(row._heroes[1].GameObject);
        Assert.Equal(["9", "5"], screen._members[0].hero);
    }
}
