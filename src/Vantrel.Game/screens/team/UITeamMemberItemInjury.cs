/*
 * Displays a member's injury with an estimated recovery time and sells a treatment that ends it.
 * Show stores the member, which the recovery-time methods and the button handler then read. A
 * click goes to SpeedUp, which checks the conditions and asks for the price; SpeedUpCallback
 * checks again, books the cost and only then heals. A mental injury comes before a physical one
 * both in the display and in the cure, and beTreated blocks a second treatment.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The member's current injury (a mental one before a physical one), how long his recovery still takes, and a paid
/// treatment: a twenty-fourth of his value, with a health centre.
/// </summary>
public class UITeamMemberItemInjury : Component
{
    public const long TreatmentShare = 24;

    public TextScript? _injuryName;
    public Label? _recoveryTime;
    public Button? _speedUpbtn;

    [NonSerialized]
    public EMTeamMember? _member;

    protected override void OnCreate() => UIShell.Bind(_speedUpbtn, SpeedUp);

    public void Show(EMTeamMember member)
    {
        // Must come before the lines below: the recovery-time methods read this field, not the
        // parameter.
        _member = member;
        var cfg = CfgManager.Instance;
        var (name, time) = member.mentalInjuredId != 0 ? (cfg.GetMentalInjure(member.mentalInjuredId).name, GetMentalHurtRecoveryTime())
            : member.bodyInjuredId != 0 ? (cfg.GetPhysicalInjure(member.bodyInjuredId).name, GetPhysicalHurtRecoveryTime())
            : (string.Empty, string.Empty);
        _injuryName?.ShowText(name);
        if (_recoveryTime != null)
        {
            _recoveryTime.Text = time;
        }
        if (_speedUpbtn == null)
        {
            return;
        }
        // Treatment is for an injury: without one there is nothing to pay for.
        _speedUpbtn.Interactable = !member.beTreated && Injured(member);
        _speedUpbtn.GameObject.GetComponentInChildren<TextScript>(true)?.ShowText(member.beTreated ? "word.treated" : "word.treat");
    }

    public string GetMentalHurtRecoveryTime() => _member == null ? string.Empty : RecoveryTime(MentalRecoveryRate(_member), _member.mentalFitness);

    public string GetPhysicalHurtRecoveryTime() => _member == null ? string.Empty : RecoveryTime(0f, _member.bodyFitness);

    /// <summary>Mental fitness regained per day by the member's training record; none without a record.</summary>
    public static float MentalRecoveryRate(EMTeamMember member)
    {
        var game = UIShell.RunningGame;
        if (game == null || !game.trainingManager._trainingPlanData.TryGetValue(member._data.id, out var record))
        {
            return 0f;
        }
        // The configured daily amount for the current recovery level, scaled by the member's own
        // intensity. If either is zero the rate is zero, and RecoveryTime answers with the
        // infinity text.
        return CfgManager.Instance.GetTrainingRecoverData(game.trainingManager._recoverLevel).recoverMentalPerDay * record._psychologicalRecoveryIntensity;
    }

    public static string RecoveryTime(float rate, float fitness)
    {
        // Also keeps the division below from dividing by zero.
        if (rate <= 0f)
        {
            return UIText.GetText("word.infinity");
        }
        // Days until fitness reaches 100, rounded up: fitness 70 at a rate of 4 gives 30 / 4 =
        // 7.5, so 8 days. Fitness well above 100 gives a negative count, shown as infinity; 0 and
        // 1 take the singular word.
        var days = (int)MathF.Ceiling((100f - fitness) / rate);
        return days < 0 ? UIText.GetText("word.infinity")
            : days.ToString(CultureInfo.InvariantCulture) + UIText.GetText(days >= 2 ? "word.days" : "word.day");
    }

    private static bool Injured(EMTeamMember member) => member.mentalInjuredId != 0 || member.bodyInjuredId != 0;

    /// <summary>
    /// Whole-number division drops the remainder: a value of 1,000,000 costs 41,666, and a value
    /// below 24 costs nothing.
    /// </summary>
    public static long TreatmentCost(EMTeamMember member) => member.PlayerValue / TreatmentShare;

    public void SpeedUp()
    {
        if (_member is not { } member || member.beTreated || !Injured(member) || UIShell.RunningGame is not { } game)
        {
            return;
        }
        // Tested before the price is asked, so without a health centre the player gets the notice
        // and no payment question.
        if (game.GetRoomLevel(EMRoomType.HealthCenter) <= 0)
        {
            UIShell.Dialog(string.Empty, "word.needhealthcenter", UIDialogBtnStat.ok, null);
            return;
        }
        MemberPayment.Ask(UIText.GetText("word.treat") + " " + member._data.nickName, TreatmentCost(member), SpeedUpCallback);
    }

    public void SpeedUpCallback(UIDialogBtnStat stat)
    {
        if (stat != UIDialogBtnStat.ok || _member is not { } member || member.beTreated || UIShell.RunningGame is not { } game)
        {
            return;
        }
        // Recomputed from the member's present value, as the question may have been answered
        // later.
        var cost = TreatmentCost(member);
        // Expense runs only when the fund covers the cost, and takes it as a negative amount. If
        // it refuses, the member stays untreated and can be treated later.
        if (game._finance.CirculatingFund < cost
            || !game._finance.Expense(game.CurrentDate, UIText.GetText("word.treat") + " " + member._data.nickName, -cost, TransactionItem.ExpensesType.OtherOut))
        {
            return;
        }
        member.beTreated = true;
        // Only one branch runs, so with both injuries set the payment goes to the mental one.
        if (member.mentalInjuredId != 0)
        {
            member.RecoverFromMentalHurt();
        }
        else if (member.bodyInjuredId != 0)
        {
            member.RecoverFromPhysicalHurt();
        }
        UIManager.Instance?.RefreshActiveUI();
    }
}
