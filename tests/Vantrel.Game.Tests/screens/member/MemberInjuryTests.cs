/*
 * Covers the injury panel: the recovery estimate, and paid treatment with its refusals. Injured
 * prepares an own member with a mental and a bodily injury, sets the health centre's level and
 * opens the card. Pressing Treat leads either to the payment window or, without a health centre,
 * to a message box. Money moves and the member is marked treated only after the payment is
 * confirmed.
 */
using Vantrel.Game.Tests.Moba;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Member;

public class MemberInjuryTests
{
    /// <summary>
    /// The missing fitness up to 100 is divided by the rate and rounded up: 8 / 5 = 1.6 gives 2
    /// days, 4 / 5 = 0.8 gives 1. Nothing missing gives 0, and a rate of zero never gets there. The
    /// plural starts at 2.
    /// </summary>
    [Theory]
    [InlineData(5f, 92f, "2word.days")]
    [InlineData(5f, 96f, "1word.day")]
    [InlineData(5f, 100f, "0word.day")]
    [InlineData(0f, 50f, "word.infinity")]
    public void The_recovery_estimate_counts_whole_days_at_the_daily_rate(float rate, float fitness, string text)
    {
        using var world = new MobaWorld();
        // The plural key has to be replaced first. The singular key is its beginning, so the other
        // order would turn "2word.days" into the singular word with a stray s.
        Assert.Equal(text.Replace("word.days", UIText.GetText("word.days")).Replace("word.day", UIText.GetText("word.day")).Replace("word.infinity", UIText.GetText("word.infinity")),
            UITeamMemberItemInjury.RecoveryTime(rate, fitness));
    }

    /// <summary>
    /// The career is handed over still open and the caller has to dispose it. Injuries and room
    /// level are set before the card opens, because the panel is read from them.
    /// </summary>
    private static (MemberScreenCareer Career, EMTeamMember Member, UITeamMemberItemInjury Panel) Injured(bool healthCentre)
    {
        var career = new MemberScreenCareer();
        var member = career.Own;
        member.mentalInjuredId = 1;
        member.bodyInjuredId = 1;
        member.mentalFitness = 40f;
        career.Game._roomLevel[(int)EMRoomType.HealthCenter] = healthCentre ? 1 : 0;
        career.Open(member);
        return (career, member, career.Card._injury!);
    }

    [Fact]
    public void Treatment_books_a_twenty_fourth_of_his_value_once_and_marks_the_mental_injury_treated()
    {
        var (career, member, panel) = Injured(healthCentre: true);
        // A deconstruction cannot carry a using, so the career is bound once more to be disposed
        // at the end of the test.
        using var _ = career;
        var fund = career.Game._finance.CirculatingFund;
        Assert.Equal(UIText.GetText(CfgManager.Instance.GetMentalInjure(1).name), panel._injuryName!.TextControl!.Text);

        MemberScreenCareer.Press(panel, "Treat");
        // An expense is a negative cost. The division is between whole numbers and drops the
        // remainder: a value of 2,400,050 costs 100,002.
        Assert.Equal(-(member.PlayerValue / 24), career.Payment._transactionItems.Single().cost);
        career.AnswerPayment(ok: false);
        Assert.False(member.beTreated);
        Assert.Equal(fund, career.Game._finance.CirculatingFund);

        MemberScreenCareer.Press(panel, "Treat");
        career.AnswerPayment(ok: true);
        Assert.True(member.beTreated);
        Assert.Equal(fund - member.PlayerValue / 24, career.Game._finance.CirculatingFund);
        // Treatment does not remove the injury at once: the id stays and only the treated mark
        // changes, which in turn disables the button.
        Assert.Equal(1, member.mentalInjuredId);
        Assert.False(career.Card._injury!._speedUpbtn!.Interactable);
        // The button can no longer be pressed, so the callback is called directly to show that a
        // second ok takes no more money.
        panel.SpeedUpCallback(UIDialogBtnStat.ok);
        Assert.Equal(fund - member.PlayerValue / 24, career.Game._finance.CirculatingFund);
    }

    [Fact]
    public void Without_a_health_centre_treatment_is_refused_and_nothing_is_paid()
    {
        var (career, member, panel) = Injured(healthCentre: false);
        using var _ = career;
        var fund = career.Game._finance.CirculatingFund;

        // The button stays pressable without a health centre. The refusal comes as a message after
        // the press.
        MemberScreenCareer.Press(panel, "Treat");

        Assert.Equal(UIText.GetText("word.needhealthcenter"), career.MessageBox._content!.Text);
        career.AnswerMessageBox(ok: true);
        Assert.False(member.beTreated);
        Assert.Equal(fund, career.Game._finance.CirculatingFund);
    }

    [Fact]
    public void A_club_that_cannot_pay_the_treatment_cannot_confirm_it()
    {
        var (career, member, panel) = Injured(healthCentre: true);
        using var _ = career;
        // One less than the fee is the smallest shortfall, so this tests the exact limit.
        // Cancelling must still be possible.
        career.Game._finance._circulatingFund = member.PlayerValue / 24 - 1;

        MemberScreenCareer.Press(panel, "Treat");

        Assert.False(career.Payment._btnConfirm!.Interactable);
        career.AnswerPayment(ok: false);
        Assert.False(member.beTreated);
    }

    [Fact]
    public void A_member_without_an_injury_cannot_be_treated()
    {
        using var career = new MemberScreenCareer();
        career.Open(career.Own);
        Assert.False(career.Card._injury!._speedUpbtn!.Interactable);
        // Without an injury the estimate is left empty instead of reading zero days.
        Assert.Equal(string.Empty, career.Card._injury._recoveryTime!.Text);
    }
}
