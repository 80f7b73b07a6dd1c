/*
 * Fills one row of the training report with a member's training state and one page of his ability
 * values. The report view calls Show again on a page turn, so Show clears the old cells and marks
 * before it writes. The children of each parent object are its columns, and column i takes ability
 * page * pageSize + i. SetCell and ShowMark skip a column the row lacks.
 */
using System.Globalization;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// One member of a training report: his head, what he trained, and per ability the value the report starts from,
/// the gain and the loss. A change under a hundredth shows the unchanged mark instead of a number.
/// </summary>
public sealed class UIEmailContentAttributeItem : Component
{
    public const string FinishedKey = "STRINGS.UI.EMAIL.TRAIN.FINISHEDTRAINING";
    public const string NoTrainingKey = "STRINGS.UI.EMAIL.TRAIN.HAVENOTRAIN";
    public const string TrainingKey = "STRINGS.UI.EMAIL.TRAIN.ISTRAINING";
    /// <summary>
    /// The report view derives its page count from this too, so a change here moves both.
    /// </summary>
    public const int Abilities = 5;
    /// <summary>
    /// Changes print with two decimals, so 0.004 would read 0.00; the mark takes its place.
    /// </summary>
    private const float Unchanged = 0.01f;

    public static readonly Color TrainingColor = Color.FromBytes(240, 206, 101);

    public UITeamMemberHead? _memberHead;
    public GameObject? _originalValue;
    public GameObject? _addValue;
    public GameObject? _addValueIcon;
    public GameObject? _reduceValue;
    public GameObject? _reduceValueIcon;
    public Label? _haveNoTrain;

    public void Show(EmailData.AttributeData entry, int page, int pageSize)
    {
        ShowTraining(entry);
        if (GameManager.Instance?._gameData?._teamMember.GetValueOrDefault(entry.playerID) is { } member)
        {
            _memberHead?.Show(member);
        }
        // The last page may have filled more columns than this one will, and their numbers would
        // stay on.
        foreach (var parent in new[] { _originalValue, _addValue, _reduceValue })
        {
            foreach (var label in Cells(parent))
            {
                Utility.SetActive(label, false);
            }
        }
        // Marks lie one level deeper than numbers, several to a cell, so an old arrow could
        // otherwise stand beside the new mark.
        foreach (var marks in Cells(_addValueIcon).Concat(Cells(_reduceValueIcon)))
        {
            foreach (var mark in marks.Children)
            {
                mark.SetActive(false);
            }
        }
        var gains = entry.LastMonthAdd.Take(Abilities).ToArray();
        var first = page * pageSize;
        // The last page can be short: with five values at two a page, page 2 has first = 4 and a
        // count of 1. The shorter array sets the limit, and a count of zero or less skips the
        // loop.
        var count = Math.Min(pageSize, Math.Min(gains.Length, entry.OriAttribute.Length) - first);
        for (var i = 0; i < count; i++)
        {
            var idx = first + i;
            SetCell(_originalValue, i, ((int)Math.Floor(entry.OriAttribute[idx])).ToString(CultureInfo.InvariantCulture), null);
            var gain = gains[idx];
            if (Math.Abs(gain) < Unchanged)
            {
                ShowMark(_addValueIcon, i, "cp");
            }
            else
            {
                // A negative gain gets no arrow but still prints in the expense colour: -0.5 reads
                // -0.50.
                ShowMark(_addValueIcon, i, gain > 0 ? "up" : null);
                SetCell(_addValue, i, gain.ToString("0.00", CultureInfo.InvariantCulture), gain > 0 ? UIClubPlayerFee.IncomeColor : UIClubPlayerFee.ExpenseColor);
            }
            // The loss array may be shorter than the gains; a missing entry counts as unchanged.
            var loss = idx < entry.LastMonthReduce.Length ? entry.LastMonthReduce[idx] : 0f;
            if (Math.Abs(loss) < Unchanged)
            {
                ShowMark(_reduceValueIcon, i, "cp");
            }
            else if (loss > 0)
            {
                ShowMark(_reduceValueIcon, i, "down");
                SetCell(_reduceValue, i, loss.ToString("0.00", CultureInfo.InvariantCulture), UIClubPlayerFee.ExpenseColor);
            }
        }
        GameObject.SetActive(true);
    }

    /// <summary>The plan he followed (green), or whether he trains now (yellow) or not at all (white).</summary>
    private void ShowTraining(EmailData.AttributeData entry)
    {
        if (_haveNoTrain == null)
        {
            return;
        }
        _haveNoTrain.GameObject.SetActive(true);
        // Resets the colour a reused row may have from another member; the case without training
        // relies on it.
        _haveNoTrain.Color = Color.White;
        if (entry.haveTrain)
        {
            _haveNoTrain.Text = entry.trainingPlanID == 0 ? UIText.GetText(FinishedKey) : PlanName(entry.trainingPlanID);
            _haveNoTrain.Color = UIClubPlayerFee.IncomeColor;
            return;
        }
        // Looked up without making a record: drawing a mail changes nothing.
        var current = GameManager.Instance?._gameData?._trainingManager._trainingPlanData.GetValueOrDefault(entry.playerID)?._trainingPlan.id ?? 0;
        // A member without a record yields 0 and reads as not training.
        _haveNoTrain.Text = UIText.GetText(current < 1 ? NoTrainingKey : TrainingKey);
        if (current >= 1)
        {
            _haveNoTrain.Color = TrainingColor;
        }
    }

    private static string PlanName(int plan) => CfgManager.Instance.GetTrainingPlanData(plan).GetName();

    private static IEnumerable<GameObject> Cells(GameObject? parent) => parent?.Children ?? Enumerable.Empty<GameObject>();

    private static void SetCell(GameObject? parent, int index, string text, Color? color)
    {
        if (parent == null || index >= parent.Children.Count || parent.Children[index].GetComponent<Label>() is not { } label)
        {
            return;
        }
        label.GameObject.SetActive(true);
        label.Text = text;
        // Without a colour the label keeps its own, as the starting values do.
        if (color is { } tint)
        {
            label.Color = tint;
        }
    }

    private static void ShowMark(GameObject? parent, int index, string? mark)
    {
        if (mark != null && parent != null && index < parent.Children.Count)
        {
            Utility.SetActive(parent.Children[index].FindChild(mark), true);
        }
    }
}
