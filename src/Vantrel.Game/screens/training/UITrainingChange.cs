/*
 * Shows a member's ability values and their changes over a period chosen in a dropdown. ShowChange
 * takes his training record, or a new one if he has none, and starts with the week;
 * OnGameTypeChanged swaps in another period from the same record. Both fill UseArray and
 * UseArrayAdd, which OnContractItem reads row by row, so the arrays have to be ready before the
 * list reloads.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The chosen member's abilities and how each changed since Monday, the first of the month or New Year's Day.</summary>
public sealed class UITrainingChange : Component
{
    /// <summary>
    /// The position is the dropdown's value: 0 week, 1 month, 2 year. The description keys and the
    /// switch in OnGameTypeChanged follow the same order and have to change with it.
    /// </summary>
    public static readonly string[] PeriodKeys = ["STRINGS.UI.TRAINING.CHANGE.WEEK", "STRINGS.UI.TRAINING.CHANGE.MONTH", "STRINGS.UI.TRAINING.CHANGE.YEAR"];
    public static readonly string[] PeriodDescriptionKeys =
        ["STRINGS.UI.TRAINING.CHANGE.WEEKDES", "STRINGS.UI.TRAINING.CHANGE.MONTHDES", "STRINGS.UI.TRAINING.CHANGE.YEARDES"];

    public UIScrollView2? _contractItem;
    public Dropdown? _timeType;
    public Label? _DesText;

    [NonSerialized]
    public EMTeamMember? MyMember;

    [NonSerialized]
    public TrainingData? myData;

    [NonSerialized]
    public float[] UseArray = [];

    [NonSerialized]
    public float[] UseArrayAdd = [];

    protected override void OnCreate()
    {
        _contractItem?.Init(OnContractItem);
        _timeType?.OnValueChanged.AddListener(OnGameTypeChanged);
    }

    public void ShowChange(EMTeamMember member)
    {
        MyMember = member;
        // Needs a running game; ClickPerson has already found the member in one before it calls
        // this.
        var records = UIShell.RunningGame!._trainingManager._trainingPlanData;
        // The panel works on a copy, so its numbers stay as they were when the member was chosen,
        // until ShowChange runs again.
        myData = records.TryGetValue(member._data.id, out var record) ? Utility.Clone(record)! : new TrainingData(member);
        var count = member._data.abilityNew.Length;
        UseArray = new float[count];
        UseArrayAdd = new float[count];
        CopyInto(myData._latestWeekData, UseArray);
        CopyInto(myData._latestWeekDataAdd, UseArrayAdd);
        _contractItem?.Reload(count);
        if (_timeType != null)
        {
            _timeType.ClearOptions();
            _timeType.AddOptions(PeriodKeys.Select(UIText.GetText));
            // Set silently, because the week's arrays are already loaded and the handler would
            // only load them again.
            _timeType.SetValueWithoutNotify(0);
        }
        ShowDescription(0);
    }

    public void OnGameTypeChanged(int value)
    {
        if (myData == null || MyMember == null || value < 0 || value >= PeriodKeys.Length)
        {
            return;
        }
        // The range check above leaves 0 to 2, so the default case is the year.
        var (values, changes) = value switch
        {
            0 => (myData._latestWeekData, myData._latestWeekDataAdd),
            1 => (myData._latestMonthData, myData._latestMonthDataAdd),
            _ => (myData._latestYearData, myData._latestYearDataAdd),
        };
        // New arrays start at zero, so a missing or shorter period can't leave numbers from the
        // previous one behind.
        UseArray = new float[MyMember._data.abilityNew.Length];
        UseArrayAdd = new float[UseArray.Length];
        CopyInto(values, UseArray);
        CopyInto(changes, UseArrayAdd);
        ShowDescription(value);
        _contractItem?.ReloadView();
    }

    public bool OnContractItem(bool init, int index, GameObject row)
    {
        if (init || index >= UseArray.Length)
        {
            return false;
        }
        row.Name = index.ToString(CultureInfo.InvariantCulture);
        row.GetComponent<UITrainingChangeItem>()?.ShowItem(index, UseArray[index], UseArrayAdd[index]);
        return true;
    }

    private void ShowDescription(int period)
    {
        if (_DesText != null)
        {
            _DesText.Text = UIText.GetText(PeriodDescriptionKeys[period]);
        }
    }

    private static void CopyInto(float[]? source, float[] target)
    {
        if (source != null)
        {
            // Only the common length is copied: 8 values into 10 slots leave the last two at 0,
            // and a null source leaves them all at 0.
            Array.Copy(source, target, Math.Min(source.Length, target.Length));
        }
    }
}
