/*
 * Draws one staff position as locked, empty or filled. Show asks the subclass whether the position
 * is open; if so, HiredIndex picks the entry of the Hired list that belongs here, and otherwise
 * the claim text is built from the configuration of the subclass's Kind.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One staff position: locked with the claim that opens it, empty, or holding a hired staff member.</summary>
public abstract class UIStaffSlotItem : Component
{
    public int _index;
    public GameObject? _locked;
    public GameObject? _empty;
    public UIStaffHead? _staffInfo;
    public Label? _claim;
    public GameObject? _unlocked;

    protected abstract EMStaffType Kind { get; }

    protected abstract bool IsUnlocked(EMStaffManager staff);

    /// <summary>
    /// Index into the Hired list for this position; a value outside the list, such as -1, draws the
    /// position as empty.
    /// </summary>
    protected abstract int HiredIndex(EMStaffManager staff);

    protected abstract List<int> Hired(EMStaffManager staff);

    public void Show(bool unlock)
    {
        // The argument switches only the newly unlocked mark; whether the position is locked comes
        // from IsUnlocked below.
        Utility.SetActive(_unlocked, unlock);
        if (UIShell.RunningGame?._staffManager is not { } staff)
        {
            return;
        }
        if (IsUnlocked(staff))
        {
            Utility.SetActive(_locked, false);
            var hired = Hired(staff);
            var k = HiredIndex(staff);
            var filled = k >= 0 && k < hired.Count;
            Utility.SetActive(_empty, !filled);
            if (filled)
            {
                _staffInfo?.Show(hired[k]);
            }
            else
            {
                Utility.SetActive(_staffInfo?.GameObject, false);
            }
            return;
        }
        if (_claim != null)
        {
            var claims = CfgManager.Instance.GetStaffPositionUnlockClaim(Kind)?.claim ?? [];
            // Without a claim at this index the row is null and the text becomes empty.
            var row = _index < claims.Length ? CfgManager.Instance.GetTeamMemberClaim(claims[_index]) : null;
            // The claim names the player's own club's nation, not a fixed one.
            var nation = UIShell.RunningGame?.GetPlayerClub()?._data.nation ?? EMNation.CHN;
            _claim.Text = row?.GetDesc(EMGameType.MOBA, nation) ?? "";
        }
        Utility.SetActive(_staffInfo?.GameObject, false);
        Utility.SetActive(_empty, false);
        Utility.SetActive(_locked, true);
    }
}
