/*
 * Fills one plan card from the plan's data and the member's current experience and endurance; Show
 * sets everything in one pass and ends in Select, which can also be called alone to move the mark.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A plan card: name, days and costs, with a warning on each cost the member cannot pay.</summary>
public sealed class UITrainingPlanItem : Component
{
    public Label? _name;
    public GameObject? _lock;
    public GameObject? _selectedImg;
    public Label? _days;
    public Label? _expCost;
    public Label? _enduranceCost;
    public GameObject? _expWarning;
    public GameObject? _enduranceWarning;

    /// <summary>
    /// Id of the plan last shown, so a caller can tell which plan this card stands for.
    /// </summary>
    [NonSerialized]
    public int trainingDataID;

    public void Show(EMTeamMember member, CFGTrainingData trainingData, bool selected)
    {
        trainingDataID = trainingData.id;
        if (_name != null)
        {
            _name.Text = trainingData.GetName();
        }
        if (_days != null)
        {
            _days.Text = UIFacilityProgress.DaysText(trainingData.days);
        }
        SetNumber(_expCost, trainingData.expCost);
        SetNumber(_enduranceCost, trainingData.enduranceCost);
        Utility.SetActive(_lock, false);
        // Strictly less, so a member with exactly the cost gets no warning.
        Utility.SetActive(_expWarning, member.experienceCurrent < trainingData.expCost);
        Utility.SetActive(_enduranceWarning, member.enduranceCurrent < trainingData.enduranceCost);
        Select(selected);
    }

    public void Select(bool selected) => Utility.SetActive(_selectedImg, selected);

    /// <summary>
    /// The image's active flag is the only record of selection; without an image this reads false.
    /// </summary>
    public bool Selected => _selectedImg?.ActiveSelf ?? false;

    private static void SetNumber(Label? label, int value)
    {
        if (label != null)
        {
            label.Text = value.ToString("N0", CultureInfo.InvariantCulture);
        }
    }
}
