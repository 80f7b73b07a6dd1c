
/*
 * Stores a staff member's saved fields and derives age, ability totals and contract patience from
 * them. Age depends on the running game's date, the ability figures only on the ability array.
 * ResetContractPatience refills the current patience from the base value and
 * ConsumeContractPatience lowers it.
 */
namespace VantrelGame;

/// <summary>The saved record of a staff member.</summary>
[Serializable]
public class StaffData
{
    public int id;
    public int dataRandomId;
    public EMGameType game;
    public EMStaffType type;
    public string head = "";
    public float[] ability = Array.Empty<float>();
    public string birth = "1986.1.1";
    public EMNation nation;
    public string region = "";
    public string name = "";
    public int[] skillPool = Array.Empty<int>();
    public int[] functionPool = Array.Empty<int>();
    public int patience;
    public int[]? teamClaim;
    public int contractAttitude;
    public int conversationPoolID;
    public int value;
    public long salary;
    public int _patienceCurrent;
    public int clubID;

    public int patienceCurrent
    {
        get => _patienceCurrent;
        set => _patienceCurrent = value;
    }

    /// <summary>The game year minus the birth year; the birth year itself without a running game.</summary>
    public int Age
    {
        get
        {
            var dot = birth.IndexOf('.');
            // Only the text before the first dot counts, so "1986.1.1" gives 1986 and, in 2024,
            // age 38 whatever the month; unparsable text leaves year at 0.
            _ = int.TryParse(dot >= 0 ? birth[..dot] : birth, out var year);
            var game = GameManager.Instance?._gameData;
            return game == null ? year : game.CurrentDate.Year - year;
        }
    }

    public float OverallAbility => ability.Sum();

    /// <summary>
    /// The mean ability: 60 and 80 give 70. An empty array gives 1 instead of dividing by zero.
    /// </summary>
    public float Overall => ability.Length == 0 ? 1 : OverallAbility / ability.Length;

    /// <summary>An ability entry, 0 when the record has fewer entries.</summary>
    public float AbilityAt(int index) => index >= 0 && index < ability.Length ? ability[index] : 0;

    public void ResetContractPatience() => _patienceCurrent = patience;

    /// <summary>
    /// Takes one point per call and stops at 0.
    /// </summary>
    public void ConsumeContractPatience() => _patienceCurrent = Math.Max(0, _patienceCurrent - 1);
}
