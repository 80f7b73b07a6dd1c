/*
 * Fills the contract summary in one pass of Show: the worth is written for everyone, the rest only
 * for hired staff. The early return for staff who are not hired splits the method, and what
 * follows it relies on a running game and a current contract. Comparing the current with the last
 * contract then decides between the ending-soon highlight and the note about an extension.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A staff member's worth and, when hired, his club, salary, end date and the renew and terminate buttons.</summary>
public sealed class UIStaffContract : Component
{
    public const string ValueKey = "STRINGS.UI.STAFF_DETAIL.PLAYERVALUE";
    public const string SalaryUntilKey = "STRINGS.UI.STAFF_DETAIL.SALARYUNTIL";
    public const string ExtendedKey = "STRINGS.UI.STAFF_DETAIL.CONTRACTEXTENDED";
    private const int EndingSoonDays = 90;

    public UIClubIcon? _clubIcon;
    public Label? _value;
    public Label? _contract;
    public GameObject? _renewalBtn;
    public GameObject? _terminateBtn;
    public GameObject? _shineBg;

    [NonSerialized]
    public EMStaff? _staff;

    /// <summary>Drawing changes nothing: a hired staff member without a running contract shows as not hired.</summary>
    public void Show(EMStaff staff)
    {
        _staff = staff;
        // Cleared first because only one of the later paths sets it again.
        Utility.SetActive(_shineBg, false);
        if (_value != null)
        {
            _value.Text = UIText.GetText(ValueKey) + " " + MemberPayment.Money(staff._data.value);
        }
        var game = UIShell.RunningGame;
        var current = staff.CurrentContract;
        // A recruited member whose CurrentContract is null counts as not hired, which also makes
        // the null-forgiving uses below hold.
        var hired = game != null && game._staffManager.StaffIsRecruited(staff._data.id) && current != null;
        Utility.SetActive(_clubIcon?.GameObject, hired);
        Utility.SetActive(_renewalBtn, hired);
        Utility.SetActive(_terminateBtn, hired);
        if (!hired)
        {
            if (_contract != null)
            {
                _contract.Text = "";
            }
            return;
        }
        _clubIcon?.ShowIcon(game!.GetClub(staff._data.clubID));
        var text = string.Format(UIText.GetText(SalaryUntilKey), MemberPayment.Money(current!.salary), GameConst.CurrentTimeFormat(current.EndDate, false));
        var last = staff.LastContract;
        // The same object means no further contract follows the current one, so only then can the
        // highlight light up: 90 days before the end it does, at 91 it does not.
        if (ReferenceEquals(last, current))
        {
            Utility.SetActive(_shineBg, (current.EndDate - game!.CurrentDate.Date).Days <= EndingSoonDays);
        }
        else if (last != null)
        {
            // With a follow-up contract the text keeps the current end date and adds the later one
            // in brackets.
            text += " (" + UIText.GetText(ExtendedKey) + " " + GameConst.CurrentTimeFormat(last.EndDate, false) + ")";
        }
        if (_contract != null)
        {
            _contract.Text = text;
        }
    }
}
